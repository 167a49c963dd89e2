/*
 * Shows one tip at a time on an overlay that Build makes once, with all the tips hidden inside it.
 * Play picks a tip and starts the clock, and Update then derives the fade, the bar, the countdown
 * and the tip's pose from the real time passed. Time running out and the close button both lead to
 * End, which hides the overlay and reports whether the tip was watched.
 */
namespace Furrow.Desktop.Services.Video;

/// <summary>Plays a farm tip over the whole window, in real time, with a countdown and a close button.</summary>
public sealed class VideoPlayer : Behaviour
{
    public const float Seconds = 5;

    private const float FadeInSeconds = 0.2f;

    private Action<bool>? _ended;
    /// <summary>
    /// Index of the current or last tip, or -1 before the first; it outlives End so that the next
    /// Play can move on from it.
    /// </summary>
    private int _playing = -1;
    private double _startedAt;
    private int _secondsShown;

    public required IReadOnlyList<FarmTip> Tips { get; init; }
    public required Label Advice { get; init; }
    public required Label Countdown { get; init; }
    public required ProgressBar Progress { get; init; }
    public required Button Close { get; init; }

    public static VideoPlayer Build()
    {
        FarmTip[] tips = [new HurryTip(), new LevelsTip(), new PiggyBankTip(), new StagesTip()];
        var meadow = Kit.Picture("services/meadow").With(tips.Select(tip => tip.Hidden())).With(
            Kit.Panel("ribbon", 760, 140).At(0, 660).With(Kit.Text("videoTitle", Lettering.Outlined(66), 580, 84).At(0, 13)),
            FarmTip.Actor("guide", "talk", "default").At(345, -1130),
            Kit.Panel("bubble", 630, 330).At(-195, -730).With(
                Kit.Picture("kit/bubble_tail").Rotated(90).At(322, 10),
                Kit.Label(Lettering.Ink(52), 0, 0).Fill(36, 26, 36, 26).Out(out var advice)));

        return Overlay.Create("video").FadingAsOne().Hidden().With(
                Kit.Solid(Palette.Ink).Fill(),
                meadow,
                Kit.Panel("card", 560, 130).Dock(Anchors.TopLeft, 30, -30).With(
                    Kit.Icon("icons/gift", 92).Dock(Anchors.Left, 22, 4),
                    Kit.Label(Lettering.Ink(40).Left(), 400, 50).At(48, 24).Out(out var countdown),
                    Kit.Bar(390, 22, Palette.Green).At(48, -24).Out(out var progress)),
                Kit.Icon("kit/close", 116).Dock(Anchors.TopRight, -30, -36).Pressable().OnBackKey().Out(out var close))
            .Add(new VideoPlayer { Tips = tips, Advice = advice, Countdown = countdown, Progress = progress, Close = close });
    }

    /// <param name="ended">Told whether the tip was watched to its end.</param>
    public void Play(Action<bool> ended)
    {
        // The first tip is random and the rest follow in turn, so none repeats until all have been
        // shown: of four, index 3 leads to 0.
        _playing = _playing < 0 ? Random.Range(0, Tips.Count) : (_playing + 1) % Tips.Count;
        (_ended, _startedAt, _secondsShown) = (ended, Time.RealNow, 0);
        Advice.Text = LocalizationCtr.GetText(Tips[_playing].TextKey);
        Tips[_playing].Node.Active = Active = true;
        // Poses the tip at once, so that it doesn't appear as the last showing left it.
        Update();
    }

    protected override void Awake() => Close.Clicked += () => End(wasWatched: false);

    protected override void Update()
    {
        var played = (float)(Time.RealNow - _startedAt);
        // Tested before anything is posed, so the fractions below stay under 1 and the countdown
        // at 1 or more.
        if (played >= Seconds)
        {
            End(wasWatched: true);
            return;
        }

        Node.Alpha = MathF.Min(1, played / FadeInSeconds);
        Progress.Value = played / Seconds;
        Tips[_playing].Pose(played);
        // Rounds up: 5 at the start, and still 1 after 4.2 s.
        var left = (int)MathF.Ceiling(Seconds - played);
        if (left != _secondsShown)
            Countdown.Text = LocalizationCtr.GetText("videoReward").With(_secondsShown = left);
    }

    private void End(bool wasWatched)
    {
        // Hidden before the callback runs, so that a callback which calls Play again isn't undone
        // here.
        Tips[_playing].Node.Active = Active = false;
        _ended?.Invoke(wasWatched);
    }
}
