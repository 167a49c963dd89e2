namespace Furrow.Game.Scenes;

/// <summary>Covers the screen but for a round hole, whose place and size follow a node; the emblem shows while it is shut.</summary>
public sealed class Iris(Node hole) : Graphic
{
    /// <summary>How much of the ring picture's width is hole.</summary>
    private const float HoleShare = 400f / 512;

    // Pixels of radius for each unit of the node's scale. The wider ring lies on top, so that the other shows as its rim.
    private static readonly (Color Color, float Radius)[] Rings = [(Palette.Cream, 165), (Color.Hex("#6db542"), 190)];

    private readonly Picture _ring = Art.Picture("kit/ring");
    private readonly Picture _emblem = Art.Picture("loading/emblem");

    protected override void Draw(in Brush brush)
    {
        var centre = hole.Position * new Vector2(1, -1);
        foreach (var (color, radius) in Rings)
        {
            var square = Rect.Around(centre, new Vector2(2 * radius * hole.Scale.X / HoleShare));
            brush.Draw(_ring, square, color);

            // The four sides reach a little into the picture, so that no seam shows.
            brush.FillAround(square.Grown(-square.Size.X / 40), color);
        }

        brush.Draw(_emblem, Rect.Around(Vector2.Zero, _emblem.Size * 1.4f), Color.White.Faded(1 - hole.Scale.X / 2));
    }
}
