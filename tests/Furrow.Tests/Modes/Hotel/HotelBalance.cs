/*
 * Overwrites the hotel's prices, incomes and times, and the cards and hat that change them, so
 * that the tests can work out sums by hand.
 */
namespace Furrow.Tests.Modes;

/// <summary>Round numbers for the hotel's tests: a bare room earns 10 an hour, and a guest adds half for 15 minutes.</summary>
internal static class HotelBalance
{
    public static void Apply(GAME_CONFIG config)
    {
        (config.Hotel.RentalDuration, config.Hotel.RentalPeriod, config.Hotel.IncreasePercentage) = (60, 15, 50);
        foreach (var (idRoom, room) in config.Hotel.TotalRooms.Index())
        {
            (room.PriceBuy, room.GemValue) = (100 * idRoom, 10);
            room.TotalDecos = [.. room.TotalDecos.Select((_, idDeco) => Furnishing(price: 10 * idDeco))];
        }

        (config.Lab.RentalPeriodCard.CardBaseValue, config.Lab.RentalPeriodCard.CardValueUpPerLevel) = (5, 2);
        config.Lab.DiamondDiscountCard.CardBaseValue = 0.1f;
        config.Farmers.TotalHat_N1[0] = new GC_ITEM_FARMERS { ItemType = ItemTypeFarmers.HotelIncome, ValueForLevel_0 = 0.25f };
    }

    /// <summary>
    /// Level 1 earns 2, and each level above it adds 0.5 to the income and 20 to the upgrade price:
    /// level 3 earns 3, and leaving level 4 costs 160.
    /// </summary>
    private static GC_DECO_HOTEL Furnishing(int price) =>
        new() { PriceBuy = price, GemValue = 2, GemValuePerLevel = 0.5f, PriceUpgrade = 100, PricePerLevel = 20 };
}
