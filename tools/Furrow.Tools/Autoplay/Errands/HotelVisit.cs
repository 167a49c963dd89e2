/*
 * Goes to the hotel only when there is rent to claim or a furnishing that can be paid for. Inside,
 * it claims, fills at most one vacant room by video, and then raises furnishings one level at a
 * time. NextToRaise is worked out afresh at each use, so it follows the diamonds as they come and
 * go.
 */
namespace Furrow.Tools.Autoplay;

/// <summary>Collects the rent, and spends diamonds on the cheapest levels.</summary>
public sealed class HotelVisit(bool watchesVideos) : IErrand
{
    private static GD_HOTEL Hotel => DTCtr.GD.Gd_Hotel;

    private static BoxHotelCtr Screen => BoxHotelCtr.ins;

    /// <summary>
    /// Pairs saved rooms and furnishings with their views by position, so both sides must keep the
    /// same order; Zip drops whatever has no partner.
    /// </summary>
    public static IEnumerable<(GD_DECO_HOTEL Deco, Button Selector)> Furnishings => Hotel.TotalRooms
        .Zip(Screen.totalRooms)
        .SelectMany(room => room.First.TotalDecos.Zip(room.Second.Decos.Select(view => view.Selector)));

    /// <summary>The button that selects the cheapest furnishing to raise, if the diamonds pay for it.</summary>
    private static Button? NextToRaise => Furnishings
        .Where(item => item.Deco.IsUnlock && !item.Deco.CheckIsMaxLevel() && item.Deco.CheckPriceUpgarde())
        .OrderBy(item => item.Deco.GetPriceUpgrade())
        .Select(item => item.Selector)
        .FirstOrDefault();

    public IEnumerable<IPlaceable?> Presses()
    {
        if (!Hotel.IsUnlock || (!Hotel.CheckIsCanClaim() && NextToRaise is null))
            yield break;

        yield return UiCtr.ins.uiRight.Hotel;
        if (Hotel.CheckIsCanClaim())
            yield return Screen.uiMain.Claim;
        if (watchesVideos && Hotel.TotalRooms.FindIndex(room => !room.IsGuestActive) is >= 0 and var vacant)
            yield return Screen.totalRooms[vacant].AddGuest;
        if (NextToRaise is not null)
            yield return Screen.uiMain.EditRoom;
        // Ends once no unlocked furnishing below its top level can be paid for.
        while (NextToRaise is { } furnishing)
        {
            yield return furnishing;
            yield return Screen.uiEditRoom.UpgradeDeco;
        }
    }
}
