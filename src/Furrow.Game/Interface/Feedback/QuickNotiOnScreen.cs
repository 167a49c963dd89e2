namespace Furrow.Game.Interface;

/// <summary>Shows a notice for a moment, above everything that the player can press.</summary>
public sealed class QuickNotiOnScreen : Controller<QuickNotiOnScreen>
{
    private const float Lifetime = 1.8f;
    private const float Fade = 0.25f;

    public required Node Box { get; init; }
    public required Label Content { get; init; }

    /// <summary>The notice on screen, if any.</summary>
    public Notice? Showing { get; private set; }

    public void Show(Notice idNoti)
    {
        Showing = idNoti;
        Content.Text = LocalizationCtr.GetText(idNoti == Notice.EventOver ? "tx77" : $"noti{(int)idNoti}");
        (Box.Active, Box.Alpha, Box.Scale) = (true, 1, new Vector2(0.85f));
        Box.TweenScale(1, Fade, Ease.OutBack).InRealTime();
        Box.TweenAlpha(0, Fade).InRealTime().Delayed(Lifetime).Then(() => (Box.Active, Showing) = (false, null));
    }
}
