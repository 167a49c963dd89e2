namespace Furrow.Engine;

/// <summary>The player's data folder. Every failure surfaces as an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Replaces the file in one step: after a failure or a kill it holds either the old bytes or the new.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Moves the file to a name that is not taken, and returns that name.</summary>
    string SetAside(string name);
}
