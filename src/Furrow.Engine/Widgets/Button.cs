namespace Furrow.Engine;

/// <summary>Makes its node's box pressable, and dips while it is held.</summary>
public class Button : Flourish
{
    private const float DipSeconds = 0.07f;
    private const float DipPixels = 10;

    private bool _willClick;
    private double _changedAt = double.NegativeInfinity;

    /// <summary>When the pointer goes down on the button.</summary>
    public event Action? Pressed;

    /// <summary>When the pointer comes up on the button that it went down on, and has dragged no list meanwhile.</summary>
    public event Action? Clicked;

    /// <summary>When false, the button still swallows presses but reports none.</summary>
    public bool Interactable { get; set; } = true;

    public bool Dips { get; init; } = true;

    /// <summary>The back key presses it, while it is the frontmost such button within reach (<see cref="Pointer.BackTarget"/>).</summary>
    public bool AnswersBack { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>Reports a press that another part of the same control took.</summary>
    public void RelayPress() => Pressed?.Invoke();

    public void Click() => Clicked?.Invoke();

    /// <summary>The press under way will end without a click.</summary>
    public void CancelClick() => _willClick = false;

    internal void Press()
    {
        if (!Interactable)
            return;
        (IsHeld, _willClick, _changedAt) = (true, true, Time.RealNow);
        Pressed?.Invoke();
    }

    internal void Release()
    {
        if (!IsHeld)
            return;
        (IsHeld, _changedAt) = (false, Time.RealNow);
        if (_willClick && Interactable)
            Click();
    }

    protected internal override void Awake() => Node.BlocksPointer = true;

    protected internal override void OnDisabled() => IsHeld = false;

    protected internal override Matrix3x2 Transform()
    {
        var progress = (float)Math.Min(1, (Time.RealNow - _changedAt) / DipSeconds);
        var dip = Dips ? DipPixels * (IsHeld ? progress : 1 - progress) : 0;
        return dip == 0
            ? Matrix3x2.Identity
            : Matrix3x2.CreateScale(1 - dip / MathF.Max(Node.Size.X, Node.Size.Y)) * Matrix3x2.CreateTranslation(0, dip / 3);
    }
}
