/*
 * Takes one offer per visit: doubled gold when its counter stands at Charges, otherwise the
 * visitor if he is ready, whose window is answered only if it did open.
 */
namespace Furrow.Tools.Autoplay;

/// <summary>Keeps the gold doubled, and takes the visitor's offers.</summary>
public sealed class VideoWatching : IErrand
{
    public IEnumerable<IPlaceable?> Presses()
    {
        if (DTCtr.GD.Gd_X2Gold is { IsUnlock: true, TimeAd.times: GD_X2GOLD.Charges })
        {
            yield return UiCtr.ins.uiBottom.X2Gold;
        }
        else if (CharMafiaCtr.ins._isReady)
        {
            yield return UiCtr.ins.uiRight.Mafia;
            if (PBigRewardCtr.ins.act)
                yield return PBigRewardCtr.ins.Yes;
        }
    }
}
