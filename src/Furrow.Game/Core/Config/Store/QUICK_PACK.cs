namespace Furrow.Game.Core;

/// <summary>How many videos of each kind open the pack offer.</summary>
public sealed class QUICK_PACK
{
    public int AfterMafiaShowAd;
    public int AfterX2GoldShowAd;
}
