namespace Furrow.Desktop.Files;

/// <summary>A folder of the player's files. It is made when the first one is written.</summary>
/// <param name="isDurable">Each write waits until its bytes are on the disk, so that they outlast a power cut.</param>
/// <param name="halfWritten">Hears of each file that is being written when half its bytes are out, and may throw to stop there.</param>
public sealed class DataFolder(string path, bool isDurable = true, Action<string>? halfWritten = null) : IFileStore
{
    public string Root { get; } = Path.GetFullPath(path);

    private static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary><c>FURROW_DATA_DIR</c> when it is set, and otherwise the place where this system keeps a user's application data.</summary>
    public static DataFolder OfThisUser() => new(Environment.GetEnvironmentVariable("FURROW_DATA_DIR") is { Length: > 0 } chosen
        ? chosen
        : Path.Combine(ApplicationData, "Furrow"));

    public string PathOf(string name) => Path.Combine(Root, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => WithIOErrors(() =>
        Directory.Exists(PathOf(name)) ? throw new IOException($"'{PathOf(name)}' is a folder, not a file.") : File.ReadAllBytes(PathOf(name)));

    public void Write(string name, byte[] bytes) => WithIOErrors(() => WriteWhole(PathOf(name), bytes, overwrite: true));

    public string SetAside(string name) => WithIOErrors(() =>
    {
        var free = FreeName(name, "damaged");
        File.Move(PathOf(name), PathOf(free));
        return free;
    });

    public string Keep(string name, string why, byte[] bytes) => WithIOErrors(() =>
    {
        var free = FreeName(name, why);
        WriteWhole(PathOf(free), bytes, overwrite: false);
        return free;
    });

    private string FreeName(string name, string why) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.{why}-{n}").First(aside => !Path.Exists(PathOf(aside)));

    /// <summary>The bytes reach the disk under a draft's name first, so that the target is never seen half written.</summary>
    private void WriteWhole(string target, byte[] bytes, bool overwrite)
    {
        var draft = target + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                file.Write(bytes, 0, bytes.Length / 2);
                halfWritten?.Invoke(Path.GetRelativePath(Root, target));
                file.Write(bytes, bytes.Length / 2, bytes.Length - bytes.Length / 2);
                file.Flush(flushToDisk: isDurable);
            }

            File.Move(draft, target, overwrite);
        }
        catch (IOException) when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    internal static void WithIOErrors(Action work) => WithIOErrors(() =>
    {
        work();
        return true;
    });

    /// <summary>.NET reports a refused permission apart from other failures; to the game they are all the same.</summary>
    internal static T WithIOErrors<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
