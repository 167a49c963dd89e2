/*
 * Gives a test its own temporary folder and stands in for the clock and the log that services ask
 * for. Time moves when a test sets it, and warnings and errors are collected for assertions.
 * Disposing deletes the folder with all its contents.
 */
using Furrow.Desktop.Files;

namespace Furrow.Tests.Desktop;

/// <summary>A real folder for one test, with a clock and a log to go with it.</summary>
internal sealed class Sandbox : IClock, ILog, IDisposable
{
    public DataFolder Data { get; } = new(Directory.CreateTempSubdirectory("furrow-").FullName);

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>
    /// A fixed moment in the middle of December, from which tests reckon month ends.
    /// </summary>
    public DateTime Now { get; set; } = new(2031, 12, 14, 9, 30, 0);

    /// <summary>
    /// Same as Now, so results do not depend on the machine's time zone.
    /// </summary>
    public DateTime UtcNow => Now;

    /// <summary>
    /// Lists the folder anew at each call, with names relative to its root.
    /// </summary>
    public IEnumerable<string> FileNames => new ContentFolder(Data.Root).List("");

    public void Put(string name, string text) => Data.Write(name, System.Text.Encoding.UTF8.GetBytes(text));

    public string Text(string name) => File.ReadAllText(Data.PathOf(name));

    public void Info(string line)
    {
    }

    public void Warning(string line) => Warnings.Add(line);

    public void Error(string line) => Errors.Add(line);

    public void Dispose() => Directory.Delete(Data.Root, recursive: true);
}
