namespace Furrow.Game.Interface;

/// <summary>The parts that every window has.</summary>
/// <param name="Root">Covers the screen and carries the window's sorting order.</param>
/// <param name="Backdrop">Dims what lies behind the window.</param>
/// <param name="Box">The panel, which grows and fades.</param>
/// <param name="Body">The room inside the panel, below its title.</param>
public sealed record WindowFrame(Node Root, Button Backdrop, Node Box, Node Body, Button Close, Label Title)
{
    /// <summary>Makes the window just tall enough for something in its body.</summary>
    public void FitHeightTo(Node content) => Box.Size += new Vector2(0, content.Size.Y - Body.Size.Y + 20);
}
