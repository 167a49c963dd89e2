/*
 * Holds a card's picture number and turns it between back and face. A card can be pressed only
 * while it lies face down, and dealing brings a used card back to that state.
 */
namespace Furrow.Game.Modes;

/// <summary>One card of the board.</summary>
public sealed class CARD_INFO : Component
{
    private static readonly Color WrongTint = Color.Hex("#FF9288");

    public required Button _obCard { get; init; }

    public required Node Back { get; init; }

    public required Image Face { get; init; }

    public required Image Motif { get; init; }

    public required Flip Flip { get; init; }

    /// <summary>Its picture, counted from 1.</summary>
    public int _idCard { get; private set; }

    public bool _isRemove { get; private set; }

    public void Deal(int idCard, Picture picture)
    {
        (_idCard, Motif.Picture, _isRemove, Node.Alpha) = (idCard, picture, false, 1);
        // Also clears the wrong tint and makes the card pressable again.
        SetCardFaceDown();
    }

    public void SetFlipCardUp() => Turn(isFaceUp: true);

    public void SetCardFaceDown() => Turn(isFaceUp: false);

    public void SetWrongCard() => Face.Tint = Motif.Tint = WrongTint;

    /// <summary>
    /// The card is only made transparent: it keeps its place, and still being face up, it can't be
    /// pressed.
    /// </summary>
    public void SetRemoveCard() => (_isRemove, Node.Alpha) = (true, 0);

    private void Turn(bool isFaceUp)
    {
        Face.Active = isFaceUp;
        Back.Active = _obCard.Interactable = !isFaceUp;
        Face.Tint = Motif.Tint = Color.White;
        Flip.Trigger();
    }
}
