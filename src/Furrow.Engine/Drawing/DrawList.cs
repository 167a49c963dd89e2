using System.Runtime.InteropServices;

namespace Furrow.Engine;

/// <summary>A frame, back to front, ready for a device to paint. Reused from frame to frame without allocating.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> _unsorted = [];
    private readonly List<DrawCommand> _sorted = [];
    private readonly List<Batch> _batches = [];

    public Vector2 CanvasSize { get; private set; }

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_sorted);

    internal void Begin(Vector2 canvasSize)
    {
        CanvasSize = canvasSize;
        _unsorted.Clear();
        _batches.Clear();
    }

    internal void Add(long depth, in DrawCommand command)
    {
        if (command.Tint.A <= 0 || !command.Box.Transformed(command.Transform).Overlaps(command.Clip))
            return;

        if (_batches is [.., var last] && last.Depth == depth)
            _batches[^1] = last with { Count = last.Count + 1 };
        else
            _batches.Add(new Batch(depth, _unsorted.Count, 1));
        _unsorted.Add(command);
    }

    internal void End()
    {
        _batches.Sort();
        _sorted.Clear();
        foreach (var batch in _batches)
            _sorted.AddRange(CollectionsMarshal.AsSpan(_unsorted).Slice(batch.Start, batch.Count));
    }

    private readonly record struct Batch(long Depth, int Start, int Count) : IComparable<Batch>
    {
        public int CompareTo(Batch other) => Depth != other.Depth ? Depth.CompareTo(other.Depth) : Start.CompareTo(other.Start);
    }
}
