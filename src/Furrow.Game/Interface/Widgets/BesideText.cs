namespace Furrow.Game.Interface;

/// <summary>Draws an icon up to the centred label on its right, so that the two stand together however short the text.</summary>
public sealed class BesideText(Label label) : Flourish
{
    protected override Matrix3x2 Transform() => Matrix3x2.CreateTranslation((label.Node.Size.X - label.Block.Extent.X) / 2, 0);
}
