using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Furrow.Desktop.Rendering;

/// <summary>The SVG files, each parsed once, by whichever thread asks first.</summary>
internal sealed class Drawings(IContentFiles content)
{
    private readonly ConcurrentDictionary<ArtKey, Lazy<Drawing>> _parsed = [];

    public Drawing this[ArtKey key] => _parsed.GetOrAdd(key, new Lazy<Drawing>(() => Parse(key))).Value;

    /// <summary>Starts on some folders' pictures in the background. One that can't be parsed throws when it is asked for.</summary>
    public void ParseAhead(params string[] folders)
    {
        foreach (var path in folders.SelectMany(Files))
            Task.Run(() => this[new ArtKey(path, null)]);
    }

    /// <summary>
    /// Every picture, the slowest to parse first, and every part of every skin. The files are read as the sequence is walked.
    /// </summary>
    public IEnumerable<ArtKey> All() =>
        Files("art").OrderByDescending(path => content.ReadText(path).Length).Select(path => new ArtKey(path, null)).Concat(
            from path in Files("rigs")
            from part in Parts(XElement.Parse(content.ReadText(path)))
            where part.HasElements
            select new ArtKey(path, (string?)part.Attribute("id")));

    private IEnumerable<string> Files(string folder) => content.List(folder).Where(path => path.EndsWith(".svg", StringComparison.Ordinal));

    private static IEnumerable<XElement> Parts(XElement svg) => svg.Elements(svg.Name.Namespace + "g");

    private Drawing Parse(ArtKey key)
    {
        var svg = XElement.Parse(content.ReadText(key.Path));
        if (key.Part is not null)
            Parts(svg).Where(part => (string?)part.Attribute("id") != key.Part).Remove();

        using var document = new SKSvg();
        var shapes = document.FromSvg(svg.ToString(SaveOptions.DisableFormatting))
            ?? throw new InvalidDataException($"{key} can't be drawn.");

        // A recording of the bare drawing calls is far smaller than the document, which owns the original.
        using var recorder = new SKPictureRecorder();
        shapes.Playback(recorder.BeginRecording(shapes.CullRect));
        return new Drawing(recorder.EndRecording(), IsSliced: svg.Attribute("data-slice") is not null);
    }
}
