/*
 * Parses a figure's JSON once, in the constructor, into parts and animations that refer to parts
 * by index. Skins are instead read through the library when first asked for, then kept. RigView
 * walks ParentsFirst to chain the joints, then paints in the order of Parts.
 */
using System.Text.Json.Nodes;

namespace Furrow.Engine;

/// <summary>A cut-out figure: jointed parts in drawing order, its skins and its animations. Rig space is y down, feet at the origin.</summary>
public sealed class Rig
{
    private readonly Library _library;
    private readonly List<string> _partNames;
    private readonly Dictionary<string, Skin> _skins = [];

    internal Rig(Library library, string name, string json)
    {
        _library = library;
        Name = name;
        var document = JsonNode.Parse(json)!;
        var parts = document["parts"]!.AsArray();
        // The names must be in place before Parts and Animations are built, since both look up
        // indices through IndexOf.
        _partNames = [.. parts.Select(part => (string)part!["name"]!)];
        Parts = [.. parts.Select(part => new Part(
            Parent: part!["parent"] is { } parent ? IndexOf((string)parent!) : -1,
            Pivot: part["pivot"] is { } pivot ? new Vector2((float)pivot[0]!, (float)pivot[1]!) : Vector2.Zero,
            Alpha: (float?)part["alpha"] ?? 1))];
        // The sort is stable, so parts of one generation keep their drawing order.
        ParentsFirst = [.. Enumerable.Range(0, Parts.Length).OrderBy(Generation)];
        Animations = document["animations"]!.AsObject().ToDictionary(entry => entry.Key, entry => new RigAnimation(this, entry.Value!));
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, RigAnimation> Animations { get; }

    public IEnumerable<string> SkinNames => _library.SkinNames(this);

    internal Part[] Parts { get; }

    internal int[] ParentsFirst { get; }

    public Skin Skin(string name)
    {
        if (!_skins.TryGetValue(name, out var skin))
            _skins[name] = skin = _library.ReadSkin(this, name);
        return skin;
    }

    internal int IndexOf(string part) =>
        _partNames.IndexOf(part) is >= 0 and var index ? index : throw new InvalidDataException($"The rig {Name} has no part {part}.");

    /// <summary>
    /// A root counts 1 and its child 2. The recursion ends only because each chain of parents ends
    /// at -1.
    /// </summary>
    private int Generation(int part) => part < 0 ? 0 : 1 + Generation(Parts[part].Parent);

    internal readonly record struct Part(int Parent, Vector2 Pivot, float Alpha);
}
