namespace Furrow.Game.Interface;

/// <summary>Shows a notice for a moment, above everything that the player can press.</summary>
public sealed class QuickNotiOnScreen : Controller<QuickNotiOnScreen>
{
    private const float Lifetime = 1.8f;
    private const float Fade = 0.25f;

    /// <summary>A notice told stays long enough to be read twice.</summary>
    private const float TellingLifetime = 5;

    private readonly LinkedList<(Notice Id, string Detail)> _untold = new();
    private (Notice Id, string Detail)? _telling;

    public required Node Box { get; init; }
    public required Label Content { get; init; }

    /// <summary>The notice on screen, if any.</summary>
    public Notice? Showing { get; private set; }

    /// <summary>Each time that a notice comes on screen, with its text.</summary>
    public event Action<Notice, string>? Presented;

    /// <summary>A notice for a moment. One told that it takes the place of is told again after it.</summary>
    public void Show(Notice idNoti)
    {
        Withdraw();
        Present(idNoti, "", Lifetime, isTelling: false);
    }

    /// <summary>
    /// A notice that the player must not miss. It waits until the game is on screen and the notice before it is gone,
    /// and stays longer. <paramref name="detail"/> takes the place of "{0}" in its text.
    /// </summary>
    public void Tell(Notice idNoti, string detail = "") => _untold.AddLast((idNoti, detail));

    protected override void Update()
    {
        if (MCtr.ins.IsHeldStill)
        {
            // The platform's screen, such as the consent form, covers the notices: the one that it hid is told again once it is gone.
            Withdraw();
        }
        else if (Showing is null && MCtr.ins.isPlayGame && _untold.First?.Value is { } next)
        {
            _untold.RemoveFirst();
            Present(next.Id, next.Detail, TellingLifetime, isTelling: true);
        }
    }

    private void Withdraw()
    {
        if (_telling is not { } covered)
            return;
        _untold.AddFirst(covered);
        Box.StopTweens();
        (Box.Active, Showing, _telling) = (false, null, null);
    }

    private void Present(Notice idNoti, string detail, float lifetime, bool isTelling)
    {
        (Showing, _telling) = (idNoti, isTelling ? (idNoti, detail) : null);
        Content.Text = LocalizationCtr.GetText(idNoti == Notice.EventOver ? "tx77" : $"noti{(int)idNoti}").Replace("{0}", detail);
        Presented?.Invoke(idNoti, Content.Text);
        (Box.Active, Box.Alpha, Box.Scale) = (true, 1, new Vector2(0.85f));
        Box.TweenScale(1, Fade, Ease.OutBack).InRealTime();
        Box.TweenAlpha(0, Fade).InRealTime().Delayed(lifetime).Then(() => (Box.Active, Showing, _telling) = (false, null, null));
    }
}
