namespace Furrow.Engine;

/// <summary>Cells of the first item's size, in reading order.</summary>
public sealed class GridLayout(int columns) : Layout
{
    public int Columns
    {
        get;
        set
        {
            field = value;
            Arrange();
        }
    } = columns;

    /// <summary>A short last line stands in the middle rather than at the left.</summary>
    public bool CentresLastLine { get; init; }

    protected override Vector2 Measure(List<Node> items) => items.Count == 0
        ? Vector2.Zero
        : Pitch(items) * new Vector2(Columns, (items.Count + Columns - 1) / Columns) - new Vector2(Gap);

    protected override void Place(List<Node> items, Rect area)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (line, column) = Math.DivRem(i, Columns);
            var indent = CentresLastLine ? Math.Max(0, (line + 1) * Columns - items.Count) / 2f : 0;
            var offset = Pitch(items) * new Vector2(column + indent, line) + items[0].Size / 2;
            Put(items[i], new Vector2(area.Min.X + offset.X, area.Max.Y - offset.Y));
        }
    }

    private Vector2 Pitch(List<Node> items) => items[0].Size + new Vector2(Gap);
}
