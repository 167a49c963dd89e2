/*
 * Lines items up along one axis, Gap apart, and aligns each by itself on the other. The base's
 * Arrange calls Measure, then hands Place a rectangle of that size. Both use Along and Across as
 * masks, so one formula serves rows and columns.
 */
namespace Furrow.Engine;

/// <summary>A column from the top down, or a row from left to right.</summary>
public sealed class StackLayout(bool vertical) : Layout
{
    private Vector2 Along => vertical ? Vector2.UnitY : Vector2.UnitX;

    private Vector2 Across => Vector2.One - Along;

    protected override Vector2 Measure(List<Node> items)
    {
        // Max keeps an empty list from measuring -Gap. Lengths 100 and 50 with a Gap of 10 give
        // 160.
        var length = Along * Gap * Math.Max(0, items.Count - 1);
        var breadth = Vector2.Zero;
        foreach (var item in items)
        {
            length += item.Size * Along;
            breadth = Vector2.Max(breadth, item.Size * Across);
        }

        return length + breadth;
    }

    protected override void Place(List<Node> items, Rect area)
    {
        // Y points up, so a column advances along -Y from the top edge.
        var onward = vertical ? -Along : Along;
        var edge = area.Centre - onward * area.Size / 2;
        foreach (var item in items)
        {
            // Align 0 centres the item. In an area 100 wide, an item of 60 at 0.5 shifts by 20 and
            // touches the right edge.
            Put(item, edge + onward * item.Size / 2 + Across * Align * (area.Size - item.Size));
            edge += onward * (item.Size + new Vector2(Gap));
        }
    }
}
