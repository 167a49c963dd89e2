/*
 * Lays a copy of a matched card over it, with the same place, size and picture, so the real card
 * can vanish at once while the copy plays. Alpha and scale are reset first, so an effect can be
 * used again.
 */
namespace Furrow.Game.Modes;

/// <summary>A matched card swelling and fading in a burst of sparkles.</summary>
public sealed class MatchEffect : Component
{
    private const float Seconds = 0.5f;

    public required Node Card { get; init; }

    public required Image Motif { get; init; }

    public void PlayOver(CARD_INFO card)
    {
        (WorldPosition, Node.Scale, Motif.Picture) = (card.WorldPosition, card.Node.Scale, card.Motif.Picture);
        (Card.Alpha, Card.Scale) = (1, Vector2.One);
        Card.TweenScale(1.2f, Seconds, Ease.OutBack);
        // Waits 0.25 seconds and fades for 0.25, ending together with the swelling.
        Card.TweenAlpha(0, Seconds / 2).Delayed(Seconds / 2);
        Node.Replay();
    }
}
