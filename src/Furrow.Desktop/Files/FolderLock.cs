namespace Furrow.Desktop.Files;

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class FolderLock : IDisposable
{
    // What opening a locked file reports on Windows, Linux and macOS.
    private static readonly int LockedCode = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private readonly FileStream? _file;

    private FolderLock(FileStream? file) => _file = file;

    /// <summary>Null when another copy holds the folder. A folder that takes no lock file is played in without one.</summary>
    public static FolderLock? TryTake(DataFolder folder, ILog log)
    {
        try
        {
            Directory.CreateDirectory(folder.Root);
            return new FolderLock(new FileStream(folder.PathOf("furrow.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException error) when (error.HResult == LockedCode)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Error($"The data folder {folder.Root} can't be written, so progress will not be kept: {error.Message}");
            return new FolderLock(null);
        }
    }

    public void Dispose() => _file?.Dispose();
}
