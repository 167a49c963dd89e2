/*
 * Measures what a lab card really changes in the game. Promises gives for each card the value to
 * set, a way to read the promised number, and the result expected from the first reading. One
 * theory reads the number, buys a level in the lab and reads again in the same game, so a reader
 * must work twice in a row and leave the lab usable.
 */
using static Furrow.Game.Interface.CardLabType;

namespace Furrow.Tests.Interface;

/// <summary>Each card is raised in the lab from a value of 0, and the number that it promises is read before and after.</summary>
public sealed class CardEffectTests
{
    /// <summary>
    /// The last cards concern the mine and the hotel, so the farm has to be at a stage where both
    /// are open.
    /// </summary>
    private const int SideModeStage = 3;
    private const int MinutesAway = 10;

    /// <summary>
    /// A boosted price of 200 is a plain 100 doubled; with the 0.5 of AdBonusCard it becomes 250,
    /// hence the division by 2 first. The two cards with a value of 2 count in minutes, while their
    /// readers return seconds, hence 120.
    /// </summary>
    private static readonly Dictionary<CardLabType, Promise> Promises = new()
    {
        [SeedCard] = new(0.25f, _ => Fish._price, price => price * 1.25),
        [FertilizerCard] = new(0.25f, _ => Fish._growthTime, seconds => seconds * 0.75),
        [ExpressGlovesCard] = new(0.25f, _ => GCtr.ins.blockDatas.GetHarvestTime(), seconds => seconds * 0.75),
        [FlyingShoesCard] = new(0.25f, _ => GCtr.ins.blockDatas.FarmersMovementSpeed, speed => speed * 1.25),
        [LuckyCatCard] = new(1, AnyTipInAMinute, _ => 1),
        [AdTimeCard] = new(60, SecondsOfOneBoost, seconds => seconds + 60),
        [AdBonusCard] = new(0.5f, BoostedPrice, price => price / 2 * 2.5),
        [OfflineRewardTimeCard] = new(30, game => AfterAnAbsence(game, MinutesOfCap), minutes => minutes + 30),
        [OfflineRewardBonusedCard] = new(0.25f, game => AfterAnAbsence(game, offer => double.Parse(offer.Gold.Text)), gold => gold * 1.25),
        [GemBonusCard] = new(2, game => game.Config.StageManage.GetGem(), gems => gems + 2),
        [GoldDiscountCard] = new(0.25f, _ => Fish._pricePerUpgrade, cost => cost * 0.75),
        [X2DiamondTimeCard] = new(2, game => game.Data.Gd_DiamondMine.GetValueTime(), seconds => seconds + 120),
        [RentalPeriodCard] = new(2, game => game.Data.Gd_Hotel.GetValueTime(), seconds => seconds + 120),
        [DiamondDiscountCard] = new(0.25f, game => game.Data.Gd_Hotel.TotalRooms[0].TotalDecos[0].GetPriceUpgrade(), cost => cost * 0.75),
        [ExpandTheCargoBoxCard] = new(50, game => game.Data.Gd_DiamondMine.GetCapacityValue(), diamonds => diamonds + 50),
    };

    /// <summary>
    /// Taken from the enum, so a new card without an entry in Promises fails its case.
    /// </summary>
    public static TheoryData<CardLabType> Cards => [.. Enum.GetValues<CardLabType>()];

    private static BLOCK_ITEMS Fish => GCtr.ins.blockDatas[Products.OfStage(SideModeStage)[0].Type];

    [Theory]
    [MemberData(nameof(Cards))]
    public void A_card_changes_the_number_that_it_promises(CardLabType card)
    {
        var promise = Promises[card];
        // The value starts at 0 and grows by promise.Value per level, so a single raise makes it
        // exactly that. The 7 gems pay for just this raise.
        using var game = LabTests.OpenLab(gems: 7, save => save.WithCard(card).WithHotel(furnishings: 1).AtStage(SideModeStage), balance =>
            (balance.Lab.Card(card).CardBaseValue, balance.Lab.Card(card).CardValueUpPerLevel) = (0, promise.Value));
        var before = promise.Read(game);

        LabTests.OpenCard(game, card);
        game.Tap(PCardInfo_LabCtr.ins.Upgrade);
        var after = promise.Read(game);

        // Guards against a reader that returns the same number twice, which an expectation such as
        // LuckyCatCard's fixed 1 would not reveal.
        Assert.NotEqual(before, after);
        // The tolerance is a thousandth of the result, because the readings range from single
        // units to large prices.
        Assert.Equal(promise.Expected(before), after, tolerance: after / 1000);
    }

    private static double AnyTipInAMinute(TestGame game)
    {
        game.Run(60);
        // Reduced to 0 or 1, since only whether a tip came matters, not how much.
        return Math.Sign(game.Data.Gd_ThriftyPig.Gold);
    }

    private static double SecondsOfOneBoost(TestGame game)
    {
        var boost = game.Data.Gd_X2Gold;
        // Clears the boost left by the first reading, whose remaining time would otherwise add to
        // the second.
        boost.TimeAd.SetReset();
        boost.SetStartX2Gold(true);
        return boost.TimeAd.GetTimeOut(isAllTime: true).TotalSeconds;
    }

    private static double BoostedPrice(TestGame game)
    {
        // A boost still running from the first reading is kept, so both readings see a boosted
        // price.
        if (!game.Data.Gd_X2Gold.IsStart)
            game.Data.Gd_X2Gold.SetStartX2Gold(true);
        return Fish._price;
    }

    /// <summary>
    /// Goes through a whole absence per call, so the second reading is an offer made with the
    /// raised card.
    /// </summary>
    private static double AfterAnAbsence(TestGame game, Func<POfflineRewardCtr, double> read)
    {
        // One period, worth an amount that the window writes in full.
        var rules = game.Config.System.OfflineReward;
        (rules.TimeX, rules.GoldX) = (MinutesAway, 100f / GCtr.ins.stageOrigin.GetTotalPriceSlotItems());
        game.Leave();
        game.Return(TimeSpan.FromMinutes(MinutesAway));
        // The window is closed before it is read, so that the lab can be tapped again; its text
        // and bar keep their last values.
        game.Close(POfflineRewardCtr.ins);
        return read(POfflineRewardCtr.ins);
    }

    /// <summary>
    /// The bar shows the absence as a share of the cap: 10 minutes at 0.125 mean a cap of 80.
    /// </summary>
    private static double MinutesOfCap(POfflineRewardCtr offer) => MinutesAway / offer.TimeBar.Value;

    private sealed record Promise(float Value, Func<TestGame, double> Read, Func<double, double> Expected);
}
