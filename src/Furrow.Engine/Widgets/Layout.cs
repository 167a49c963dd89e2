namespace Furrow.Engine;

/// <summary>Places the active children of its node, at once, whenever one of them comes, goes or changes size.</summary>
public abstract class Layout : Component
{
    private readonly List<Node> _items = [];
    private bool _isArranging;

    public float Gap { get; init; }

    public Insets Padding { get; init; }

    /// <summary>The node takes the size of its content. Otherwise the content stands at <see cref="Align"/> in its box.</summary>
    public bool FitsContent { get; set; } = true;

    public Vector2 Align { get; set; }

    internal void Arrange()
    {
        if (_isArranging)
            return;

        _isArranging = true;
        _items.Clear();
        foreach (var child in Node.Children)
        {
            if (child.Active)
                _items.Add(child);
        }

        var content = Measure(_items);
        if (FitsContent)
            Node.Size = content + Padding.Total;
        Place(_items, Rect.Around(Padding.Shift + Align * (Node.Size - Padding.Total - content), content));
        _isArranging = false;
    }

    protected internal override void Awake() => Arrange();

    protected abstract Vector2 Measure(List<Node> items);

    protected abstract void Place(List<Node> items, Rect area);

    protected static void Put(Node item, Vector2 centre) => (item.Anchor, item.Position) = (Anchors.Centre, centre);
}
