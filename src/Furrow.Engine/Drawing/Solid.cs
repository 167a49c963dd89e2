namespace Furrow.Engine;

/// <summary>Fills its node's box with one colour.</summary>
public sealed class Solid(Color color) : Graphic
{
    public Color Color { get; set; } = color;

    protected internal override void Draw(in Brush brush) => brush.Fill(Node.Box, Color);
}
