using System.Runtime.InteropServices;
using Furrow.Desktop.Hosting;
using Microsoft.Win32.SafeHandles;

namespace Furrow.Desktop.Files;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends. No copy plays
/// without it: two that both saved would each overwrite the other's progress.
/// </summary>
/// <remarks>
/// On Windows the file's sharing is the lock, and the system enforces it. On Linux and macOS the runtime turns
/// <see cref="FileShare.None"/> into an advisory lock that it leaves out when <c>DOTNET_SYSTEM_IO_DISABLEFILELOCKING</c> is set
/// and when the file system refuses it, and its <see cref="FileStream.Lock"/> is missing on macOS and held by the process, not
/// the file, on Linux. So the lock on Unix is taken here, with <c>flock</c>, and a copy that can't have it doesn't play.
/// </remarks>
public sealed partial class FolderLock : IDisposable
{
    public const string FileName = "furrow.lock";

    // What a lock that another process holds reports on Windows, Linux and macOS.
    private static readonly int LockedCode = OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private const int Exclusive = 2;
    private const int NoWait = 4;

    private readonly FileStream _file;

    private FolderLock(FileStream file) => _file = file;

    /// <exception cref="StartupException">Another copy holds the folder, or nothing can: the message says which, and why.</exception>
    public static FolderLock Take(DataFolder folder) => Take(folder, OperatingSystem.IsWindows() ? _ => 0 : LockWhole);

    /// <param name="lockWhole">Locks the open file for this copy alone, and gives 0 or what the system said was in the way.</param>
    internal static FolderLock Take(DataFolder folder, Func<SafeFileHandle, int> lockWhole)
    {
        var file = Open(folder);
        var refusal = lockWhole(file.SafeFileHandle);
        if (refusal == 0)
            return new FolderLock(file);

        file.Dispose();
        throw refusal == LockedCode
            ? AlreadyRunning(folder)
            : new StartupException(
                $"Furrow can't start: the disk of its data folder {folder.Root} can't lock {FileName} ({Marshal.GetPInvokeErrorMessage(refusal)}), and without that lock a second copy could overwrite your saves. Set FURROW_DATA_DIR to a folder on another disk, and start Furrow again.");
    }

    public void Dispose() => _file.Dispose();

    private static FileStream Open(DataFolder folder)
    {
        var path = folder.PathOf(FileName);
        try
        {
            Directory.CreateDirectory(folder.Root);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult == LockedCode)
        {
            throw AlreadyRunning(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The system calls a folder in the way a refused access, which would send the player looking at permissions.
            throw new StartupException(Directory.Exists(path)
                ? $"Furrow can't start: {path} is a folder, and Furrow needs that name for the file that keeps a second copy off your saves. Move the folder away, and start Furrow again."
                : $"Furrow can't start: it can't use its data folder {folder.Root}. {error.Message}");
        }
    }

    private static StartupException AlreadyRunning(DataFolder folder) => new($"Furrow is already running on the saves in {folder.Root}.");

    private static int LockWhole(SafeFileHandle file) => Flock(file, Exclusive | NoWait) == 0 ? 0 : Marshal.GetLastPInvokeError();

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(SafeFileHandle file, int operation);
}
