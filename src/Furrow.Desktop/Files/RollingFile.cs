using System.Globalization;
using System.Text;

namespace Furrow.Desktop.Files;

/// <summary>
/// Dated lines in a file that can't outgrow its limit: a full one becomes the previous one, <c>NAME.1</c>, and a new one begins.
/// Each line starts on a line of its own, even after one that a full disk or a killed process cut short.
/// </summary>
/// <param name="open">Opens the file for reading and writing, making it if need be.</param>
public sealed class RollingFile(string path, IClock clock, int limit = 256 * 1024, Func<string, Stream>? open = null)
{
    private readonly Lock _lock = new();
    private readonly Func<string, Stream> _open = open ?? (name => new FileStream(name, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0));

    public string Path { get; } = path;

    /// <param name="at">When it happened, if not now.</param>
    /// <exception cref="IOException">The line could not be written, or only in part.</exception>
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
            using var stream = _open(Path);
            if (!EndsALine(stream))
                line = "\n" + line;
            stream.Seek(0, SeekOrigin.End);
            stream.Write(Encoding.UTF8.GetBytes(line));
        }
    });

    /// <summary>Whether the file is empty or its last line is whole.</summary>
    private static bool EndsALine(Stream stream)
    {
        if (stream.Length == 0)
            return true;
        stream.Seek(-1, SeekOrigin.End);
        return stream.ReadByte() == '\n';
    }
}
