namespace Furrow.Game.Interface;

/// <summary>Makes a button click as soon as it is pressed, and again and again while it is held.</summary>
public sealed class HoldButtonCtr(Button button) : Behaviour
{
    private const float _timeToTrigger = 0.8f;
    private const float _interval = 0.1f;

    private double _timePress;
    private double _lastTimeClick;

    protected override void Awake() => button.Pressed += () =>
    {
        _timePress = Time.RealNow;
        button.CancelClick();
        Fire();
    };

    protected override void Update()
    {
        if (button.IsHeld && Time.RealNow - _timePress > _timeToTrigger && Time.RealNow - _lastTimeClick > _interval)
            Fire();
    }

    private void Fire()
    {
        _lastTimeClick = Time.RealNow;
        button.Click();
    }
}
