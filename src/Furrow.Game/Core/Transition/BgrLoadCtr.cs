namespace Furrow.Game.Core;

/// <summary>The ring transition, which hides a change of view.</summary>
public sealed class BgrLoadCtr : Controller<BgrLoadCtr>
{
    private const float _ringSize = 10;

    /// <summary>The seconds that the rings take to close, and to open.</summary>
    private const float _speedOut = 0.5f, _speedIn = 0.5f;

    public required Node Box { get; init; }

    /// <summary>Its position is the middle of the rings, and its scale how far they are open.</summary>
    public required Node Rings { get; init; }

    /// <summary>From the start of a transition until its rings have opened.</summary>
    public bool IsShowing => Box.Active;

    /// <summary>The real time at which the rings last came up, and at which they last went away, for what is drawn under them.</summary>
    public double CameAt { get; private set; } = double.NegativeInfinity;

    public double WentAt { get; private set; } = double.NegativeInfinity;

    /// <param name="callBack">Runs while the screen is covered.</param>
    /// <param name="delayHiden">Seconds for which it stays covered.</param>
    public void Show(BGRLOAD_TYPE tp, Vector2 pos, Action? callBack, float delayHiden)
    {
        Rings.WorldPosition = pos;
        Rings.Scale = new Vector2(tp == BGRLOAD_TYPE.OutIn ? _ringSize : 0);
        if (!Box.Active)
            CameAt = Time.RealNow;
        Box.Active = true;
        if (tp == BGRLOAD_TYPE.OutIn)
            Rings.TweenScale(0, _speedOut, Ease.Linear).InRealTime().Then(Covered);
        else
            Covered();

        void Covered()
        {
            callBack?.Invoke();
            Rings.TweenScale(_ringSize, _speedIn, Ease.Linear).InRealTime().Delayed(delayHiden).Then(() =>
            {
                Box.Active = false;
                WentAt = Time.RealNow;
            });
        }
    }
}
