namespace Furrow.Game.Core;

public sealed class GC_HOTEL
{
    public const int RoomCount = 3;

    /// <summary>What a guest adds to a room's income.</summary>
    public float IncreasePercentage;

    /// <summary>Minutes for which a guest stays.</summary>
    public int RentalPeriod;

    /// <summary>Minutes in one income period.</summary>
    public int RentalDuration;
    public List<GC_ROOM_HOTEL> TotalRooms = [];
}
