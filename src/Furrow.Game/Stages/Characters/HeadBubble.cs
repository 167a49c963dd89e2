namespace Furrow.Game.Stages;

/// <summary>The bubble over a figure's head that shows a product.</summary>
public sealed class HeadBubble(Image icon) : Component
{
    public void SetShowIconItem(ItemType tp)
    {
        icon.Picture = Art.Picture(Products.Of(tp).Icon);
        Active = true;
    }
}
