namespace Furrow.Game.Core;

/// <summary>Sums a single-precision wallet in double precision, so that the twenty shares of a reward add up to the reward.</summary>
public struct Purse
{
    private double _exact;

    /// <summary>Adds a signed amount; the wallet never goes below 0.</summary>
    public void Add(ref float wallet, double delta)
    {
        var before = (float)_exact == wallet ? _exact : wallet;
        _exact = Math.Clamp(Math.Round(before + delta, 6), 0, float.MaxValue);
        wallet = (float)_exact;
    }
}
