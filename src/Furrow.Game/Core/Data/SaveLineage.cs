using System.Security.Cryptography;
using System.Text;

namespace Furrow.Game.Core;

/// <summary>
/// Fingerprints of the saves of the game in play, oldest first, up to the one in the local file or, when that could not be
/// written, the one sent in its place: those sent to any account, and those still unsent. A cloud copy found before the end of
/// that line is older than the local progress that continues it.
/// </summary>
public sealed class SaveLineage(Device device)
{
    public const string FileName = "lineage.txt";

    private const string Unsent = "unsent";

    /// <summary>Stands for the saves that a damaged file has lost: the line can't tell whether a copy that it doesn't know is one.</summary>
    private const string Unknown = "unknown";

    private const int FingerprintBytes = 8;

    /// <summary>Days of auto-saves: a copy older still, come back from another account, counts as another game, and is kept.</summary>
    private const int Longest = 5000;

    private List<string> Saves { get => field ??= Load(); set; }

    /// <summary>Every save of the game in play is known, none lost with a damaged file.</summary>
    public bool IsWhole => !Saves.Contains(Unknown);

    public bool Continues(string cloudCopy) => Saves.LastIndexOf(Fingerprint(cloudCopy)) is >= 0 and var index && index < Saves.Count - 1;

    /// <summary>Both copies are saves of the game in play, and the first one is the older.</summary>
    public bool Precedes(string older, string newer) =>
        Saves.LastIndexOf(Fingerprint(older)) is >= 0 and var index && index < Saves.LastIndexOf(Fingerprint(newer));

    /// <summary>
    /// Records a new save before it is written, so that no kill can leave a local file that the line doesn't reach. One that the
    /// file missed stays in the line while it is being sent, so that the older local file gives way to it without a word.
    /// </summary>
    /// <param name="cloudCopy">The text being sent for it; null when none is.</param>
    /// <param name="writeLocalFile">Answers whether it worked, as this method then does.</param>
    public bool Extend(string? cloudCopy, Func<bool> writeLocalFile)
    {
        var before = Saves;
        Store([.. before.Where(save => save != Unsent), cloudCopy is null ? Unsent : Fingerprint(cloudCopy)]);
        var isWritten = writeLocalFile();
        if (!isWritten && cloudCopy is null)
            Store(before);
        return isWritten;
    }

    /// <summary>
    /// The backend now holds this save, so that no copy can be one that a damaged file lost. One that the line has dropped was
    /// overtaken, and is older than all of it.
    /// </summary>
    public void Acknowledge(string cloudCopy)
    {
        var fingerprint = Fingerprint(cloudCopy);
        var known = Saves.Where(save => save != Unknown);
        Store([.. Saves.Contains(fingerprint) ? known : known.Prepend(fingerprint)]);
    }

    /// <summary>The cloud copy took the place of the local progress. The line begins anew at it, unless it is its last save.</summary>
    public void BeginAt(string cloudCopy)
    {
        var fingerprint = Fingerprint(cloudCopy);
        if (Saves.LastOrDefault() != fingerprint)
            Store([fingerprint]);
    }

    /// <summary>The local progress was lost or replaced, and continues nothing.</summary>
    public void Forget() => Store([]);

    private static string Fingerprint(string text) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, FingerprintBytes);

    private static bool IsEntry(string line) =>
        line is Unsent or Unknown || (line.Length == 2 * FingerprintBytes && line.All(char.IsAsciiHexDigit));

    private List<string> Load()
    {
        try
        {
            var text = device.Files.Exists(FileName) ? Encoding.ASCII.GetString(device.Files.Read(FileName)) : "";
            var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            if (lines.All(IsEntry))
                return [.. lines];
            device.Log.Error($"{FileName} is damaged and was kept as {device.Files.SetAside(FileName)}.");
        }
        catch (IOException error)
        {
            device.Log.Error($"{FileName} can't be read: {error.Message}");
        }

        return [Unknown];
    }

    private void Store(List<string> saves)
    {
        if (saves.SequenceEqual(Saves))
            return;

        Saves = saves.Count > Longest ? saves[^Longest..] : saves;
        try
        {
            device.Files.Write(FileName, Encoding.ASCII.GetBytes(string.Join('\n', Saves)));
        }
        catch (IOException error)
        {
            device.Log.Error($"{FileName} could not be saved: {error.Message}");
        }
    }
}
