using Furrow.Desktop.Hosting;

namespace Furrow.Desktop.Files;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends. No copy plays
/// without it: two that both saved would each overwrite the other's progress.
/// </summary>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "furrow.lock";

    // What opening a locked file reports on Windows, Linux and macOS.
    private static readonly int LockedCode = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <exception cref="StartupException">Another copy holds the folder, or nothing can: the message says which, and why.</exception>
    public static FolderLock Take(DataFolder folder)
    {
        var path = folder.PathOf(FileName);
        try
        {
            Directory.CreateDirectory(folder.Root);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.HResult == LockedCode)
        {
            throw new StartupException($"Furrow is already running on the saves in {folder.Root}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The system calls a folder in the way a refused access, which would send the player looking at permissions.
            throw new StartupException(Directory.Exists(path)
                ? $"Furrow can't start: {path} is a folder, and Furrow needs that name for the file that keeps a second copy off your saves. Move the folder away, and start Furrow again."
                : $"Furrow can't start: it can't use its data folder {folder.Root}. {error.Message}");
        }
    }

    public void Dispose() => _file.Dispose();
}
