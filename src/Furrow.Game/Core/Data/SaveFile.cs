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
            SetAside();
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

    /// <summary>Moves the stored file out of the way of a record from elsewhere. The log names where it is kept.</summary>
    /// <returns>False when it could not be moved: it is then as it was, and must not be overwritten.</returns>
    public bool MakeWay(string newcomer)
    {
        try
        {
            device.Log.Info($"{newcomer} replaces {name}, which is kept as {device.Files.SetAside(name)}.");
            return true;
        }
        catch (IOException error)
        {
            device.Log.Error($"{newcomer} was not taken, as {name} could not be set aside: {error.Message}");
            return false;
        }
    }

    private void SetAside()
    {
        try
        {
            var keptAs = device.Files.SetAside(name);
            device.Log.Info($"{name} is kept as {keptAs}.");
            watch.SetAside(name, keptAs);
        }
        catch (IOException error)
        {
            device.Log.Error($"{name} could not be set aside, so it will not be written in this run: {error.Message}");
            _isProtected = true;
        }
    }
}
