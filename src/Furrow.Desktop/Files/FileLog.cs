using System.Text.RegularExpressions;

namespace Furrow.Desktop.Files;

/// <summary>
/// The log in the data folder, a line at a time, as <see cref="RecentLog"/> has made it. Errors go to the console as well, and so
/// does any line that the file can't take.
/// </summary>
public sealed partial class FileLog(RollingFile file, TextWriter console) : ILog
{
    public void Info(string line) => Write($"info  {line}", echoes: false);

    public void Warning(string line) => Write($"WARN  {line}", echoes: false);

    public void Error(string line) => Write($"ERROR {line}", echoes: true);

    private void Write(string line, bool echoes)
    {
        line = ColorTag().Replace(line, "");
        try
        {
            file.Append(line);
        }
        catch (IOException)
        {
            echoes = true;
        }

        if (echoes)
            console.WriteLine(line);
    }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColorTag();
}
