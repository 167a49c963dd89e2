namespace Furrow.Game.Interface;

/// <summary>A lab card on screen: its picture and level, or its back while it is locked.</summary>
public sealed class CardFace : Component
{
    public required Image Picture { get; init; }
    public required Label Level { get; init; }

    public void Show(GD_CARD card)
    {
        Picture.Picture = card.IsUnlock ? CardInfo.Of(card.CardType).GetPicture() : Art.Picture(CardInfo.LockedPicture);
        Level.Active = card.IsUnlock;
        Level.Text = strTx.Level.With(card.Level);
    }
}
