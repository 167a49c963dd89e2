namespace Furrow.Game.Interface;

/// <summary>A question with yes on the left and no on the right. Closing it in any other way counts as no.</summary>
public sealed class PConfirmCtr : POPUP<PConfirmCtr>
{
    private Action? _onYes;
    private bool _yesOrNo;

    public required Label Question { get; init; }

    public required Button Yes { get; init; }

    public required Button No { get; init; }

    /// <param name="onYes">Runs when the window has closed.</param>
    public void Ask(string questionKey, Action onYes)
    {
        if (act)
            return;
        (Question.Text, _onYes, _yesOrNo) = (LocalizationCtr.GetText(questionKey), onYes, false);
        Show(true);
    }

    protected override void Awake()
    {
        base.Awake();
        Yes.Clicked += BtLeft;
        No.Clicked += BtRight;
    }

    protected override void CallBackWhenHiden()
    {
        if (_yesOrNo)
            _onYes?.Invoke();
    }

    private void BtLeft() => Answer(true);

    private void BtRight() => Answer(false);

    private void Answer(bool isYes)
    {
        // While the window is still opening it won't close, and a yes left standing would be acted on after a later dismissal.
        _yesOrNo = isYes && IsOpen;
        BtBack();
    }
}
