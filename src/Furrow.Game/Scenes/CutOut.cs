namespace Furrow.Game.Scenes;

/// <summary>Shades the whole screen but for the inside of a frame.</summary>
public sealed class CutOut(Node frame, Color shade) : Graphic
{
    /// <summary>The shade reaches under the frame's line, which hides its square corners.</summary>
    private const float Tuck = 14;

    private const float Far = 3000;

    /// <summary>With the frame hidden, nothing is left out.</summary>
    protected override void Draw(in Brush brush)
    {
        if (frame.Active)
            brush.FillAround(Rect.Around(frame.Position * new Vector2(1, -1), frame.Size).Grown(-Tuck), shade);
        else
            brush.Fill(Rect.Around(Vector2.Zero, new Vector2(2 * Far)), shade);
    }
}
