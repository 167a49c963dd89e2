/*
 * Turns names into content paths and parses what it finds there. Pictures and rigs are cached by
 * name, whereas ReadSkin parses its file at each call. A picture is known here only by its path,
 * view box and slice; its shapes are not read. Malformed view boxes and unnamed skin groups throw.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Furrow.Engine;

/// <summary>Pictures and rigs by name, read on first use and kept. Asking for one that isn't shipped throws.</summary>
public sealed class Library(IContentFiles files)
{
    private readonly Dictionary<string, Picture> _pictures = [];
    private readonly Dictionary<string, Rig> _rigs = [];

    public IContentFiles Files { get; } = files;

    public IEnumerable<string> PictureNames => Names("art", ".svg");

    public IEnumerable<string> RigNames => Names("rigs", "/rig.json");

    /// <param name="name">Such as <c>icons/gold</c>, for <c>art/icons/gold.svg</c>.</param>
    public Picture Picture(string name)
    {
        if (_pictures.TryGetValue(name, out var known))
            return known;

        var path = $"art/{name}.svg";
        // Only the root element's attributes are needed, so the reader stops there instead of
        // parsing the whole drawing.
        using var svg = XmlReader.Create(new StringReader(Files.ReadText(path)));
        svg.MoveToContent();
        // Anything but exactly four numbers, a missing attribute included, means no slicing.
        Insets? slice = Numbers(svg.GetAttribute("data-slice")) is [var l, var t, var r, var b] ? new(l, t, r, b) : null;
        return _pictures[name] = new Picture(path, null, ViewBox(path, svg.GetAttribute("viewBox")), slice);
    }

    public Rig Rig(string name)
    {
        // Stored only once it is built, so a failed read leaves no entry and the next call tries
        // again.
        if (!_rigs.TryGetValue(name, out var rig))
            _rigs[name] = rig = new Rig(this, name, Files.ReadText($"rigs/{name}/rig.json"));
        return rig;
    }

    internal IEnumerable<string> SkinNames(Rig rig) => Names($"rigs/{rig.Name}", ".svg");

    internal Skin ReadSkin(Rig rig, string name)
    {
        var path = $"rigs/{rig.Name}/{name}.svg";
        var svg = XElement.Parse(Files.ReadText(path));
        var viewBox = ViewBox(path, (string?)svg.Attribute("viewBox"));
        // Only top-level groups are pieces. One without elements gets no picture but still keeps
        // its pivot, and the query runs when it is spread into the Skin.
        var pieces =
            from g in svg.Elements()
            where g.Name.LocalName == "g"
            let id = (string?)g.Attribute("id") ?? throw new InvalidDataException($"{path} has a top-level group without an id.")
            let pivot = Numbers((string?)g.Attribute("data-pivot"))
            select new Skin.Piece(
                rig.IndexOf(id),
                g.HasElements ? new Picture(path, id, viewBox, null) : null,
                pivot is [var x, var y] ? new Vector2(x, y) : null);
        return new Skin(viewBox, [.. pieces]);
    }

    /// <summary>
    /// Strips the folder, its slash and the ending: art/icons/gold.svg becomes icons/gold.
    /// </summary>
    private IEnumerable<string> Names(string folder, string ending) =>
        Files.List(folder).Where(path => path.EndsWith(ending, StringComparison.Ordinal)).Select(path => path[(folder.Length + 1)..^ending.Length]);

    /// <summary>
    /// Turns a size into a far corner: "10 20 100 50" spans (10, 20) to (110, 70).
    /// </summary>
    private static Rect ViewBox(string path, string? text) => Numbers(text) is [var x, var y, var width, var height]
        ? new Rect(new(x, y), new(x + width, y + height))
        : throw new InvalidDataException($"{path} has no view box.");

    /// <summary>
    /// Null gives an empty array, which the callers' patterns reject; text that is no number
    /// throws.
    /// </summary>
    private static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture))];
}
