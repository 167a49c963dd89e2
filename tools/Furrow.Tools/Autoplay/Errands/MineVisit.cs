/*
 * Visits the mine only at full capacity: it claims the diamonds, then asks for the doubling video
 * if videos are watched and the doubling isn't already on.
 */
namespace Furrow.Tools.Autoplay;

/// <summary>Empties the carts when they are full.</summary>
public sealed class MineVisit(bool watchesVideos) : IErrand
{
    private static GD_DIAMOND_MINE Mine => DTCtr.GD.Gd_DiamondMine;

    private static UI_DIAMOND_MINE Screen => BoxDiamondMineCtr.ins.uiDiamondMine;

    public IEnumerable<IPlaceable?> Presses()
    {
        if (!Mine.IsUnlock || !Mine.CheckIsFullCapacity())
            yield break;
        yield return UiCtr.ins.uiRight.DiamondMine;
        yield return Screen.Claim;
        if (watchesVideos && !Mine.IsX2Diamond)
            yield return Screen.X2Diamond;
    }
}
