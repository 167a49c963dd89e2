namespace Furrow.Engine;

/// <summary>One thing to draw: a picture, a block of text or, with neither, a plain rectangle.</summary>
/// <param name="Box">In local space, y down: where the picture's view box goes, or the bounds of the text or rectangle.</param>
/// <param name="Transform">From local space to the canvas, whose origin here is its top left corner, y down.</param>
/// <param name="Clip">On the canvas.</param>
public readonly record struct DrawCommand(Picture? Picture, TextBlock? Text, Rect Box, Matrix3x2 Transform, Color Tint, Rect Clip);
