/*
 * Holds a hotel room's price, gem value and furnishings; ConfigRules requires at least DecoCount
 * furnishings, and a price of 0 for the first room.
 */
namespace Furrow.Game.Core;

public sealed class GC_ROOM_HOTEL
{
    public const int DecoCount = 8;

    public int PriceBuy;
    public float GemValue;
    public List<GC_DECO_HOTEL> TotalDecos = [];
}
