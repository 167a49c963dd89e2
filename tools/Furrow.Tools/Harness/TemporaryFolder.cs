using Furrow.Desktop.Files;

namespace Furrow.Tools.Harness;

/// <summary>A real data folder that is gone afterwards, and whose disk can be made to fill up or the program to die at a change.</summary>
public sealed class TemporaryFolder : IFileStore, IDisposable
{
    private readonly DataFolder _folder;

    // Nothing here has to survive a power cut, and waiting for the disk would slow every run down.
    public TemporaryFolder() => _folder = new DataFolder(Path, isDurable: false, halfWritten: name => HalfWritten?.Invoke(name));

    public string Path { get; } = Directory.CreateTempSubdirectory("furrow-").FullName;

    public bool IsFull { get; set; }

    /// <summary>Hears of each change before it is made ("write NAME", "keep NAME", "set NAME aside"), and may throw to stop it.</summary>
    public Action<string>? BeforeChange { get; set; }

    /// <summary>Hears of each file being written when half its bytes are out, and may throw to stop the program there.</summary>
    public Action<string>? HalfWritten { get; set; }

    public bool Exists(string name) => _folder.Exists(name);

    public byte[] Read(string name) => _folder.Read(name);

    public void Write(string name, byte[] bytes)
    {
        Change($"write {name}");
        _folder.Write(name, bytes);
    }

    public string SetAside(string name)
    {
        BeforeChange?.Invoke($"set {name} aside");
        return _folder.SetAside(name);
    }

    public string Keep(string name, string why, byte[] bytes)
    {
        Change($"keep {name}");
        return _folder.Keep(name, why, bytes);
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);

    private void Change(string change)
    {
        BeforeChange?.Invoke(change);
        if (IsFull)
            throw new IOException("No space left on device.");
    }
}
