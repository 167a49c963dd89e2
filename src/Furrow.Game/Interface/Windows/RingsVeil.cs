namespace Furrow.Game.Interface;

/// <summary>
/// Keeps a window that opens while the rings are up out of sight until they have gone, then fades it in, so that the iris
/// opens on the farm alone. A window that opened before the rings came stays as it is. Only the eye sees this: the window
/// opens, animates and takes presses as ever, and the rings hold every press while they are up.
/// </summary>
public sealed class RingsVeil : Flourish
{
    /// <summary>How long a window kept out of sight takes to come in once the rings have gone.</summary>
    public const float FadeSeconds = 0.25f;

    private double _openedAt;
    private double _fadeFrom = double.NaN;
    private bool _isShown;

    protected override void OnEnabled() => (_openedAt, _fadeFrom, _isShown) = (Time.RealNow, double.NaN, false);

    protected override Matrix3x2 Transform() => Matrix3x2.Identity;

    protected override float Opacity()
    {
        if (_isShown)
            return 1;

        if (double.IsNaN(_fadeFrom))
        {
            // Rings that came in the very frame of the opening were on screen before it, as what's new is at the start.
            var rings = BgrLoadCtr.ins;
            if (rings.CameAt <= _openedAt && rings.IsShowing)
                return 0;
            if (rings.CameAt > _openedAt || rings.WentAt < _openedAt)
                return Shown();
            _fadeFrom = rings.WentAt;
        }

        // Once begun, the fade runs to its end, even under rings that come again at once.
        var progress = (float)((Time.RealNow - _fadeFrom) / FadeSeconds);
        return progress < 1 ? Ease.Smooth.At(progress) : Shown();
    }

    private float Shown()
    {
        _isShown = true;
        return 1;
    }
}
