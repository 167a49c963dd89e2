namespace Furrow.Game.Interface;

/// <summary>The guide, who types out a page while the game stands still. A tap finishes a line, or goes on to the next.</summary>
public sealed class SpeechBox : Behaviour
{
    private const float SlideSeconds = 0.6f;
    private const float _timePerChar = 0.05f;
    private const string _strFormat = "<color=#00000000>{0}</color>";
    private static readonly string[] TalkAnimations = ["talk", "talk1"];

    private string[] _strSpeechTemp = [];
    private Action? _action;
    private int _speechIndex;
    private int _charIndex;
    private float _timer;
    private bool _isRunText;

    /// <summary>Covers the screen and takes the taps.</summary>
    public required Button Surface { get; init; }

    /// <summary>Darkens the game behind the guide. It fades, where the guide and the bubble only slide.</summary>
    public required Node Shade { get; init; }

    public required WindowLayer Windows { get; init; }

    /// <summary>The guide and the bubble, which slide in from below.</summary>
    public required Node Slide { get; init; }
    public required RigView Guide { get; init; }
    public required Label Line { get; init; }
    public required Node TapToContinue { get; init; }
    public required Button ActionButton { get; init; }

    private string CurrentLine => _strSpeechTemp[_speechIndex];

    private bool IsLastLine => _speechIndex == _strSpeechTemp.Length - 1;

    /// <summary>A script's step: says a page, and ends when the box has gone again.</summary>
    /// <param name="action">When set, the last line shows a button that does this, in place of the tap prompt.</param>
    public IEnumerable<Wait> ShowNPC(string[] keys, Action? action)
    {
        // First of all: a spotlight left up would keep the player from closing the window that is being waited for. Its shade
        // hands over to the guide's, which then comes at once, so that the farm never flashes bright between the two.
        var spotlight = BoxTutorialCtr.ins.Spotlight;
        var isShaded = spotlight.Active;
        spotlight.ShowBoxAct(false);
        if (BoxTutorialCtr.IsInterrupted)
            yield return Wait.While(() => BoxTutorialCtr.IsInterrupted);

        // A window that is still fading would show through the guide's shade as it rises, and the shade through it.
        if (Windows.AnyMoving)
            yield return Wait.While(() => Windows.AnyMoving);

        (_strSpeechTemp, _action, _speechIndex) = (Array.ConvertAll(keys, LocalizationCtr.GetText), action, 0);
        (Line.Text, Active) = ("", true);

        // The bubble and the guide stay opaque as they come, so that nothing behind shows through them, or one part through another.
        (Shade.Alpha, Slide.Position) = (isShaded ? 1 : 0, new Vector2(0, -Slide.Size.Y));
        Shade.TweenAlpha(1, SlideSeconds / 2).InRealTime();
        Slide.TweenPosition(Vector2.Zero, SlideSeconds, Ease.OutBack).InRealTime().Then(StartRunText);
        MCtr.ins.SetGameSpeed(isPause: true);
        yield return Wait.While(() => Active);
    }

    protected override void Awake()
    {
        Surface.Pressed += FinalOrNextText;
        ActionButton.Pressed += SetClickBtnAction;
        Guide.Play(strTx.Idle);
        Active = TapToContinue.Active = ActionButton.Active = false;
    }

    protected override void Update() => RunText();

    private void RunText()
    {
        if (!_isRunText)
            return;

        for (_timer -= Time.RealDelta; _timer <= 0 && _isRunText; _timer += _timePerChar)
        {
            // The rest of the line is there but unseen, so that no word jumps as it appears.
            if (++_charIndex < CurrentLine.Length)
                Line.Text = CurrentLine[.._charIndex] + _strFormat.With(CurrentLine[_charIndex..]);
            else
                FinishLine();
        }
    }

    private void StartRunText()
    {
        Guide.Play(Random.Pick(TalkAnimations));
        (Line.Text, _charIndex, _timer, _isRunText) = ("", 0, 0, true);
    }

    private void FinishLine()
    {
        Guide.Play(strTx.Idle);
        (Line.Text, _isRunText) = (CurrentLine, false);
        SetShowContinueOrBtAction();
    }

    private void SetShowContinueOrBtAction()
    {
        ActionButton.Active = _action is not null && IsLastLine;
        TapToContinue.Active = !ActionButton.Active;
    }

    private void FinalOrNextText()
    {
        if (_isRunText)
        {
            FinishLine();
        }
        else if (TapToContinue.Active && IsLastLine)
        {
            Close();
        }
        else if (TapToContinue.Active)
        {
            TapToContinue.Active = false;
            _speechIndex++;
            StartRunText();
        }
    }

    private void SetClickBtnAction()
    {
        Close();
        _action!();
    }

    private void Close()
    {
        TapToContinue.Active = ActionButton.Active = false;
        Slide.TweenPosition(new Vector2(0, -Slide.Size.Y), SlideSeconds, Ease.InBack).InRealTime();
        Shade.TweenAlpha(0, SlideSeconds, Ease.InQuad).InRealTime().Then(() => Active = false);
        MCtr.ins.SetGameSpeed(isPause: false);
    }
}
