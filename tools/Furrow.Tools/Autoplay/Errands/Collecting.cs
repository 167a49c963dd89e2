/*
 * Offers up to three pickups in one visit's order: the pig first, then either one achievement or
 * the free pack, which waits for a later round while an achievement can be claimed.
 */
namespace Furrow.Tools.Autoplay;

/// <summary>Picks up what is there for the taking: tips, achievements and the free pack.</summary>
public sealed class Collecting(bool watchesVideos) : IErrand
{
    private static GAME_DATA GD => DTCtr.GD;

    public IEnumerable<IPlaceable?> Presses()
    {
        if (GD.Gd_ThriftyPig.CheckIsCanClaim())
            yield return UiCtr.ins.uiRight.ThriftyPig;

        // FindIndex gives -1 when no achievement can level up, which fails the pattern and leads
        // on to the store.
        if (GD.Gd_Achievement.GetItemAchievement().ToList().FindIndex(item => item.CheckIsLevelUp()) is >= 0 and var row)
        {
            yield return UiCtr.ins.uiLeft.Achievement;
            yield return PAchievementCtr.ins.Rows[row].Claim;
            yield return watchesVideos ? PClaimAchievementCtr.ins.X2 : PClaimAchievementCtr.ins.X1;
        }
        else if (GD.Gd_store.IsUnlock && GD.Gd_store.IsFreePackReady())
        {
            yield return UiCtr.ins.uiBottom.Store;
            yield return PStoreCtr.ins.FreePack.Buy;
        }
    }
}
