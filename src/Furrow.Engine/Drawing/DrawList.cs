using System.Runtime.InteropServices;

namespace Furrow.Engine;

/// <summary>A frame, back to front, ready for a device to paint. Reused from frame to frame without allocating.</summary>
/// <remarks>
/// A group (see <see cref="Node.FadesAsOne"/>) sorts as one thing at its node's depth, and what it holds sorts among itself.
/// </remarks>
public sealed class DrawList
{
    private static readonly Rect Nowhere = new(new Vector2(float.MaxValue), new Vector2(float.MinValue));

    private readonly List<DrawCommand> _unsorted = [];
    private readonly List<DrawCommand> _sorted = [];
    private readonly List<Entry> _entries = [];
    private readonly List<Recording> _recordings = [];
    private readonly List<int> _open = [];
    private readonly List<int> _firstEntries = [];
    private readonly List<DrawGroup> _groups = [];

    public Vector2 CanvasSize { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_sorted);

    /// <summary>The runs of <see cref="Commands"/> to fade as one, in the order in which they start, outer before inner.</summary>
    public ReadOnlySpan<DrawGroup> Groups => CollectionsMarshal.AsSpan(_groups);

    /// <summary>The group that commands added now belong to, counting from 1; 0 is none.</summary>
    private int Owner => _open.Count == 0 ? 0 : _open[^1] + 1;

    internal void Begin(Vector2 canvasSize)
    {
        CanvasSize = canvasSize;
        _unsorted.Clear();
        _entries.Clear();
        _recordings.Clear();
        _open.Clear();
    }

    internal void Add(long depth, in DrawCommand command)
    {
        if (command.Tint.A <= 0)
            return;
        var covers = command.Box.Transformed(command.Transform).Intersect(command.Clip);
        if (covers.IsEmpty)
            return;

        var owner = Owner;
        if (_entries is [.., var last] && last.Group < 0 && last.Owner == owner && last.Depth == depth)
            _entries[^1] = last with { Count = last.Count + 1 };
        else
            _entries.Add(new Entry(owner, depth, Group: -1, _unsorted.Count, Count: 1));
        _unsorted.Add(command);
        if (owner > 0)
            Cover(owner - 1, covers);
    }

    /// <summary>Starts a group at a depth among what is drawn around it. What is added until it ends is faded as one.</summary>
    internal void BeginGroup(long depth, float alpha)
    {
        var group = _recordings.Count;
        _recordings.Add(new Recording(alpha, Nowhere));
        _entries.Add(new Entry(Owner, depth, group, _unsorted.Count, Count: 0));
        _open.Add(group);
    }

    internal void EndGroup()
    {
        var group = _open[^1];
        _open.RemoveAt(_open.Count - 1);
        if (_open.Count > 0)
            Cover(_open[^1], _recordings[group].Bounds);
    }

    internal void End()
    {
        _entries.Sort();
        CollectionsMarshal.SetCount(_firstEntries, _recordings.Count + 1);
        CollectionsMarshal.AsSpan(_firstEntries).Fill(_entries.Count);
        for (var i = _entries.Count - 1; i >= 0; i--)
            _firstEntries[_entries[i].Owner] = i;

        _sorted.Clear();
        _groups.Clear();
        Emit(owner: 0);
    }

    private void Emit(int owner)
    {
        for (var i = _firstEntries[owner]; i < _entries.Count && _entries[i].Owner == owner; i++)
        {
            var entry = _entries[i];
            if (entry.Group < 0)
            {
                _sorted.AddRange(CollectionsMarshal.AsSpan(_unsorted).Slice(entry.Start, entry.Count));
                continue;
            }

            // A group of which nothing shows leaves no trace.
            var recording = _recordings[entry.Group];
            if (recording.Bounds.IsEmpty)
                continue;
            var at = _groups.Count;
            _groups.Add(new DrawGroup(_sorted.Count, 0, recording.Alpha, recording.Bounds));
            Emit(entry.Group + 1);
            _groups[at] = _groups[at] with { End = _sorted.Count };
        }
    }

    private void Cover(int group, Rect area)
    {
        var bounds = _recordings[group].Bounds;
        _recordings[group] = _recordings[group] with
        {
            Bounds = new Rect(Vector2.Min(bounds.Min, area.Min), Vector2.Max(bounds.Max, area.Max)),
        };
    }

    private readonly record struct Recording(float Alpha, Rect Bounds);

    /// <summary>
    /// A run of commands added one after another at one depth, or a group, among what its owner holds. A group starts where
    /// its first command would be; only an empty one, which is dropped, shares its start with what comes after it.
    /// </summary>
    private readonly record struct Entry(int Owner, long Depth, int Group, int Start, int Count) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Owner != other.Owner ? Owner.CompareTo(other.Owner)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Start.CompareTo(other.Start);
    }
}
