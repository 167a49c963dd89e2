namespace Furrow.Game.Interface;

/// <summary>A new card springs out of its place in the grid in a burst of light, and settles back.</summary>
public sealed class CardUnlockEffect : Component
{
    private const float SmallScale = 0.4f;
    private const float LargeScale = 1.18f;
    private const float SpringSeconds = 0.4f;
    private const float HoldSeconds = 0.6f;
    private const float SettleSeconds = 0.35f;

    public required CardFace Card { get; init; }

    /// <param name="order">The sorting order that lifts the effect over the neighbouring cards.</param>
    public void Play(GD_CARD card, Node place, int? order)
    {
        Card.Show(card);
        Node.StopTweens();
        Cancel(Settle);
        (Node.SortOrder, Node.Alpha, Node.Scale) = (order, 1, new Vector2(SmallScale));
        place.Adopt(Node).Replay();
        Node.TweenScale(LargeScale, SpringSeconds, Ease.OutBack).InRealTime();
        AfterRealTime(SpringSeconds + HoldSeconds, Settle);
    }

    private void Settle()
    {
        Node.TweenScale(1, SettleSeconds).InRealTime();
        Node.TweenAlpha(0, SettleSeconds).InRealTime().Then(() => Active = false);
    }
}
