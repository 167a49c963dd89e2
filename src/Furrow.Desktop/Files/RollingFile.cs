using System.Globalization;

namespace Furrow.Desktop.Files;

/// <summary>
/// Dated lines in a file that can't outgrow its limit: a full one becomes the previous one, <c>NAME.1</c>, and a new one begins.
/// </summary>
public sealed class RollingFile(string path, IClock clock, int limit = 256 * 1024)
{
    private readonly Lock _lock = new();

    public string Path { get; } = path;

    /// <param name="at">When it happened, if not now.</param>
    /// <exception cref="IOException">The line could not be written.</exception>
    public void Append(string text, DateTime? at = null) => DataFolder.WithIOErrors(() =>
    {
        var time = (at ?? clock.Now).ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = $"{time} {text[..Math.Min(text.Length, limit)]}\n";
        lock (_lock)
        {
            var file = new FileInfo(Path);
            file.Directory?.Create();
            if (file.Exists && file.Length + line.Length > limit)
                File.Move(Path, Path + ".1", overwrite: true);
            File.AppendAllText(Path, line);
        }
    });
}
