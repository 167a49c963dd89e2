namespace Furrow.Engine;

/// <summary>Where a node sorts: by the order of its nearest canvas, or of its sorting group first and then within that.</summary>
internal readonly record struct Depth(int Outer, int Inner, bool InGroup)
{
    private const int GroupFloor = -1_000_000;

    public long Key => ((long)Outer << 32) + Inner;

    public Depth Enter(Node node) => node.SortOrder switch
    {
        null => this,
        { } order when InGroup => this with { Inner = order },
        { } order => new Depth(order, GroupFloor, node.IsSortGroup),
    };
}
