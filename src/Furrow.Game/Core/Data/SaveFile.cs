using System.Text;

namespace Furrow.Game.Core;

/// <summary>One of the three local files. Nothing that happens to it ends the game, and what can't be read is never overwritten.</summary>
public sealed class SaveFile(string name, Device device, SaveCipher cipher, SaveWatch watch)
{
    private bool _isProtected;

    /// <summary>The stored record; null when there is none, or when it is damaged and has been set aside.</summary>
    /// <param name="parse">Throws <see cref="InvalidDataException"/> for a text that can't be used.</param>
    public T? Read<T>(Func<string, T> parse) where T : class
    {
        try
        {
            return device.Files.Exists(name) ? parse(cipher.Open(device.Files.Read(name))) : null;
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            device.Log.Error($"{name} can't be read: {error.Message}");
            _isProtected |= Aside(
                Notice.SaveSetAside,
                () => device.Files.SetAside(name),
                keptAs => $"{name} is kept as {keptAs}.",
                $"{name} could not be set aside, so it will not be written in this run") is null;
            return null;
        }
    }

    /// <summary>The last write failed, so the file holds less than the game does.</summary>
    public bool IsBehind { get; private set; }

    /// <returns>False when the write failed; the old file is then as it was.</returns>
    public bool Write(object record)
    {
        var isWritten = !_isProtected && TryWrite(record);
        IsBehind = !isWritten;
        watch.Written(name, isWritten);
        return isWritten;
    }

    /// <summary>
    /// Puts a record from elsewhere in the place of the stored one, which is first kept whole beside it: at every moment, a kill
    /// included, the file is one of the two. A stored one that can't be kept is left as it is, and not written for the rest of the run.
    /// </summary>
    public void Replace(object record, string newcomer)
    {
        _isProtected |= Aside(
            Notice.SaveReplaced,
            () => device.Files.Keep(name, "replaced", device.Files.Read(name)),
            keptAs => $"{newcomer} replaces {name}, which is kept as {keptAs}.",
            $"{newcomer} is played, but {name} could not be kept, so it will not be written in this run") is null;
        Write(record);
    }

    /// <summary>Keeps a record of another game beside the file, in its format, and leaves the file as it is.</summary>
    /// <param name="said">What the log says of it, given the name that it is kept as.</param>
    /// <returns>False when it could not be kept.</returns>
    public bool KeepBeside(string json, string why, Func<string, string> said, string otherwise) =>
        Aside(Notice.OtherGameKept, () => device.Files.Keep(name, why, cipher.Seal(json)), said, otherwise) is not null;

    /// <summary>Keeps a text from elsewhere that can't be read beside the file, byte for byte as it came.</summary>
    /// <returns>False when it could not be kept.</returns>
    public bool KeepUnreadable(string text, string why, string what) => Aside(
        Notice.UnreadableKept,
        () => device.Files.Keep(name, why, Encoding.UTF8.GetBytes(text)),
        keptAs => $"{what} is kept as {keptAs}.",
        $"{what} could not be kept, so none is saved in this run") is not null;

    private bool TryWrite(object record)
    {
        try
        {
            device.Files.Write(name, cipher.Seal(Json.Compact(record)));
            return true;
        }
        catch (IOException error)
        {
            device.Log.Error($"{name} could not be saved: {error.Message}");
            return false;
        }
    }

    /// <summary>The one way to keep a game out of the file's way: the log names where it went, and the player hears of it.</summary>
    /// <returns>The name that it is kept as; null when it could not be kept.</returns>
    private string? Aside(Notice told, Func<string> keep, Func<string, string> said, string otherwise)
    {
        try
        {
            var keptAs = keep();
            device.Log.Info(said(keptAs));
            watch.Kept(name, told, keptAs);
            return keptAs;
        }
        catch (IOException error)
        {
            device.Log.Error($"{otherwise}: {error.Message}");
            return null;
        }
    }
}
