namespace Furrow.Game.Core;

/// <summary>A ring of objects, made on first use and handed out oldest first.</summary>
/// <param name="limit">At this size the oldest object is reused even while it is active; below it the ring grows instead.</param>
public sealed class Pool<T>(Node parent, Func<T> create, int limit = int.MaxValue) where T : Component
{
    private readonly Queue<T> _ring = [];

    public IReadOnlyCollection<T> Objects => _ring;

    public T CallObj(Vector2 pos = default)
    {
        var reuses = _ring.TryPeek(out var oldest) && (!oldest.Active || _ring.Count >= limit);
        var item = reuses ? _ring.Dequeue() : parent.Adopt(create().Hidden());
        _ring.Enqueue(item);
        item.Node.Scale = Vector2.One;
        item.WorldPosition = pos;
        item.Active = true;
        return item;
    }

    public void SetReset()
    {
        foreach (var item in _ring)
            item.Active = false;
    }
}
