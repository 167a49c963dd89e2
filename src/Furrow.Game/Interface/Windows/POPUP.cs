namespace Furrow.Game.Interface;

/// <summary>A window: hidden, opening, open or closing. A request that doesn't fit the state is dropped, never queued.</summary>
public abstract class POPUP : Behaviour
{
    private const float _bgrBlackAlpha = 0.95f;
    private const float HiddenScale = 0.5f;
    private const float ScaleSeconds = 0.3f;
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.6f;

    public required WindowFrame Frame { get; init; }

    /// <summary>From the start of opening until closing has finished.</summary>
    public bool act { get; private set; }

    /// <summary>Fully open, and so able to close.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Opening or closing: what is behind the window shows through it.</summary>
    public bool IsMoving => act && !IsOpen;

    public virtual void Show(bool isShow)
    {
        if (isShow && !act)
            Open();
        else if (!isShow && IsOpen)
            Close();
    }

    /// <summary>What the close button and the backdrop do.</summary>
    public virtual void BtBack()
    {
        Show(false);
        AudioCtr.PlaySoundButton();
    }

    protected override void Awake()
    {
        Frame.Backdrop.Pressed += OnBackdropPressed;
        Frame.Close.Clicked += OnCloseClicked;
        SetOnOff(false);
    }

    /// <summary>For an answer that has been acted on. A window that is still opening can't close, and would be left standing.</summary>
    protected void CloseOnceOpen()
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            while (act && !IsOpen)
                yield return Wait.Frame;
            BtBack();
        }
    }

    protected virtual void OnBackdropPressed() => BtBack();

    protected virtual void OnCloseClicked() => BtBack();

    /// <summary>Where a window fills itself, just before it appears.</summary>
    protected virtual void CallBackWhenShow()
    {
    }

    /// <summary>When it has gone.</summary>
    protected virtual void CallBackWhenHiden()
    {
    }

    private void Open()
    {
        BoxUpgradeSlotCtr.ins.Hide();
        TakeTopOrder();
        SetOnOff(true);
        act = true;
        CallBackWhenShow();
        Frame.Box.TweenAlpha(1, FadeInSeconds).InRealTime();
        Frame.Box.TweenScale(1, ScaleSeconds, Ease.OutBack).InRealTime();
        Frame.Backdrop.Node.TweenAlpha(_bgrBlackAlpha, FadeInSeconds).InRealTime().Then(() => IsOpen = true);
        ScreenScrollCtr.ins.SetLockScroll(true);
    }

    private void Close()
    {
        IsOpen = Frame.Box.TakesPointer = false;
        Frame.Box.TweenScale(HiddenScale, ScaleSeconds, Ease.InBack).InRealTime();
        Frame.Box.TweenAlpha(0, FadeOutSeconds).InRealTime();
        Frame.Backdrop.Node.TweenAlpha(0, FadeOutSeconds).InRealTime().Then(() =>
        {
            Frame.Root.SortOrder = Layers.Windows;
            SetOnOff(false);
            CallBackWhenHiden();
            act = false;
            ScreenScrollCtr.ins.SetLockScroll(false);
        });
    }

    /// <summary>When the counter has wrapped, the windows that are still open step down a whole round, to stay below this one.</summary>
    private void TakeTopOrder()
    {
        var order = MCtr.ins.GetPopupOrder();
        var others = Frame.Root.Parent!.Children.ToArray().Where(window => window.Active).ToArray();
        if (others.Any(window => window.SortOrder >= order))
            Array.ForEach(others, window => window.SortOrder -= MCtr.PopupOrders);
        Frame.Root.SortOrder = order;
    }

    private void SetOnOff(bool isShow)
    {
        (Frame.Box.Alpha, Frame.Box.Scale, Frame.Backdrop.Node.Alpha) = (0, new Vector2(HiddenScale), 0);
        Frame.Root.Active = Frame.Box.TakesPointer = isShow;
    }
}

/// <summary>A window of which a scene has one, reached through <see cref="ins"/>.</summary>
public abstract class POPUP<TSelf> : POPUP where TSelf : POPUP<TSelf>
{
    protected POPUP() => ins = (TSelf)this;

    public static TSelf ins { get; private set; } = null!;
}
