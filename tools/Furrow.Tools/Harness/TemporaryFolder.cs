using Furrow.Desktop.Files;

namespace Furrow.Tools.Harness;

/// <summary>A real data folder that is gone afterwards, and whose disk can be made to fill up.</summary>
public sealed class TemporaryFolder : IFileStore, IDisposable
{
    private readonly DataFolder _folder;

    public TemporaryFolder() => _folder = new DataFolder(Path);

    public string Path { get; } = Directory.CreateTempSubdirectory("furrow-").FullName;

    public bool IsFull { get; set; }

    public bool Exists(string name) => _folder.Exists(name);

    public byte[] Read(string name) => _folder.Read(name);

    public void Write(string name, byte[] bytes)
    {
        if (IsFull)
            throw new IOException("No space left on device.");

        // Nothing here has to survive a power cut, and waiting for the disk would slow every run down.
        File.WriteAllBytes(System.IO.Path.Combine(Path, name), bytes);
    }

    public string SetAside(string name) => _folder.SetAside(name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
