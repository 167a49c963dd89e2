namespace Furrow.Tools;

/// <summary>The folder that a tool writes into, as its command line names it.</summary>
public static class OutputFolder
{
    /// <summary>Makes the folder where there is none yet, and returns its full path.</summary>
    /// <param name="contents">What the tool keeps there, as a sentence begins: "The pictures".</param>
    /// <exception cref="UsageException">There can be no folder there: the message says why.</exception>
    public static string Make(string path, string contents)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new UsageException($"{contents} can't be kept in {path}: {error.Message}");
        }
    }
}
