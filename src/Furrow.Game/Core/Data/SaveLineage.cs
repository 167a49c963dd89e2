using System.Security.Cryptography;
using System.Text;

namespace Furrow.Game.Core;

/// <summary>
/// Fingerprints of the saves from the last one that the backend acknowledged to the one in the local file.
/// A cloud copy found before the end of that line is older than the local progress that continues it.
/// </summary>
public sealed class SaveLineage(Device device)
{
    public const string FileName = "lineage.txt";

    private const string Unsent = "unsent";

    private List<string> Saves => field ??= Load();

    public bool Continues(string cloudCopy) => Saves.LastIndexOf(Fingerprint(cloudCopy)) is >= 0 and var index && index < Saves.Count - 1;

    /// <summary>The local file holds a new save.</summary>
    /// <param name="cloudCopy">The text being sent for it; null when none is.</param>
    public void Extend(string? cloudCopy)
    {
        Saves.Remove(Unsent);
        Saves.Add(cloudCopy is null ? Unsent : Fingerprint(cloudCopy));
        Store();
    }

    /// <summary>The backend holds this copy, so no earlier one matters any more.</summary>
    public void Acknowledge(string cloudCopy)
    {
        var fingerprint = Fingerprint(cloudCopy);
        var later = Saves.LastIndexOf(fingerprint) is >= 0 and var index ? Saves[(index + 1)..] : [];
        Saves.Clear();
        Saves.AddRange([fingerprint, .. later]);
        Store();
    }

    /// <summary>The local progress was lost or replaced, and continues nothing.</summary>
    public void Forget()
    {
        if (Saves.Count == 0)
            return;
        Saves.Clear();
        Store();
    }

    private static string Fingerprint(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 8);

    private List<string> Load()
    {
        try
        {
            var text = device.Files.Exists(FileName) ? Encoding.ASCII.GetString(device.Files.Read(FileName)) : "";
            return [.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        }
        catch (IOException error)
        {
            device.Log.Error($"{FileName} can't be read: {error.Message}");
            return [];
        }
    }

    private void Store()
    {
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
