namespace Furrow.Engine;

/// <summary>The player's data folder. Every failure surfaces as an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Replaces the file in one step: after a failure or a kill it holds either the old bytes or the new.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Moves a file that can't be used to a name that is not taken (<c>name.damaged-N</c>), and returns that name.</summary>
    string SetAside(string name);

    /// <summary>
    /// Writes the bytes whole to a new file beside the named one, <c>name.why-N</c> for the first N not taken, and returns its name.
    /// The named file is left as it is; after a failure or a kill the new one is either whole or absent.
    /// </summary>
    string Keep(string name, string why, byte[] bytes);
}
