namespace Furrow.Engine;

/// <summary>The read-only files shipped with the game. Paths are relative and use forward slashes.</summary>
public interface IContentFiles
{
    bool Exists(string path);

    string ReadText(string path);

    /// <summary>The paths of all files below a folder, in ordinal order.</summary>
    IReadOnlyList<string> List(string folder);
}
