namespace Furrow.Engine;

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far a movement has come when the fraction <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.Step => t < 1 ? 0 : 1,
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
