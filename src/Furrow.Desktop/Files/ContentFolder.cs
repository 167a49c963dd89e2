/*
 * Gives read access to the game's content as files under one root folder, with paths relative to
 * that root.
 */
namespace Furrow.Desktop.Files;

public sealed class ContentFolder(string path) : IContentFiles
{
    public string Root { get; } = Path.GetFullPath(path);

    /// <summary>The copy of <c>content/</c> that every build and every published folder carries.</summary>
    public static ContentFolder BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public string ReadText(string path) => File.ReadAllText(Path.Combine(Root, path));

    public IReadOnlyList<string> List(string folder)
    {
        var directory = new DirectoryInfo(Path.Combine(Root, folder));
        // A folder that doesn't exist lists as empty.
        var files = directory.Exists ? directory.EnumerateFiles("*", SearchOption.AllDirectories) : [];
        // Forward slashes and ordinal order make the list the same on each system, and its paths
        // fit ReadText as they are.
        return [.. files.Select(file => Path.GetRelativePath(Root, file.FullName).Replace('\\', '/')).Order(StringComparer.Ordinal)];
    }
}
