namespace Furrow.Engine;

/// <summary>Pictures for some of a rig's parts, all drawn in place in the rest pose.</summary>
public sealed record Skin(Rect ViewBox, IReadOnlyList<Skin.Piece> Pieces)
{
    /// <param name="Picture">Null hides what an earlier skin put on the part.</param>
    /// <param name="Pivot">Set where this skin's proportions move the joint.</param>
    public readonly record struct Piece(int Part, Picture? Picture, Vector2? Pivot);
}
