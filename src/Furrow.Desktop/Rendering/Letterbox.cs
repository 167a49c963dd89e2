namespace Furrow.Desktop.Rendering;

/// <summary>Where the canvas lies in a window of any shape: as large as fits, in the middle.</summary>
internal readonly record struct Letterbox(Vector2 Window, Vector2 Canvas)
{
    /// <summary>Window pixels to one canvas pixel.</summary>
    public float Density => MathF.Min(Window.X / Canvas.X, Window.Y / Canvas.Y);

    public Vector2 Corner => Vector2.Round((Window - Canvas * Density) / 2);

    public Matrix3x2 CanvasToWindow => Matrix3x2.CreateScale(Density) * Matrix3x2.CreateTranslation(Corner);

    /// <summary>A point of the window as the game sees it: canvas pixels from the middle, y up.</summary>
    public Vector2 ToPointer(Vector2 inWindow) => ((inWindow - Corner) / Density - Canvas / 2) * new Vector2(1, -1);
}
