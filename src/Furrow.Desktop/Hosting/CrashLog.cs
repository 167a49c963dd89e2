using Furrow.Desktop.Files;

namespace Furrow.Desktop.Hosting;

public sealed class CrashLog(RollingFile file)
{
    /// <summary>Records the exception with its stack, and returns what to tell the player.</summary>
    public string Record(Exception error)
    {
        const string Apology = "Furrow has run into an error and must close. Your last save is safe.";
        try
        {
            file.Append(error.ToString());
            return $"{Apology} The details are in {file.Path}";
        }
        catch (IOException)
        {
            return $"{Apology} {file.Path} could not be written, so here are the details: {error}";
        }
    }
}
