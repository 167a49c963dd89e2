/*
 * Holds the shipped balance to rules that must survive tuning. Some tests read the configuration
 * alone; others start a TestGame from a prepared save and read the numbers the running game
 * derives from it. The stage theories run once for each stage index. Wearing changes the running
 * game's outfits, so a game must have been started first, and a bonus read afterwards reflects the
 * outfit put on last.
 */
using static Furrow.Game.Economy.ItemUpgradeType;

namespace Furrow.Tests.Content;

/// <summary>What must stay true of the shipped numbers, however they are tuned. Their pace is measured by autoplay.</summary>
public sealed class BalanceTests
{
    private readonly GAME_CONFIG _balance = Shipped.Balance();

    /// <summary>
    /// The indexes run from 0 to StageCount - 1, so a further stage joins the theories without a
    /// change here.
    /// </summary>
    public static TheoryData<int> Stages => [.. Enumerable.Range(0, Products.StageCount)];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_big_upgrade_does_what_its_row_shows_and_costs_more_than_the_one_above(int stage)
    {
        var upgrades = _balance.StageManage.Stage(stage).GetUpgradeItem();

        // The second argument is the position in the list, which must match the row that KindShown
        // looks up.
        Assert.All(upgrades, (upgrade, row) =>
        {
            Assert.Equal(KindShown(stage, row), upgrade.ItemType);
            // Row 0 has nothing above it; the short circuit keeps the index from becoming -1.
            Assert.True(row == 0 || upgrade.PricePerUpgrade > upgrades[row - 1].PricePerUpgrade);
            // An upgrade without effect on its stage fails. The cast drops fractions, so a price
            // upgrade of 2.9 counts as 2 and fails against a configured multiplier of 2.
            // ConfiguredMultiplier is reached only for price upgrades, because it throws for a
            // kind that is no product's variety.
            Assert.True(UpgradeEffects.Of(upgrade.ItemType, stage) switch
            {
                UpgradeEffect.None => false,
                UpgradeEffect.Customers or UpgradeEffect.Farmers => upgrade.ValueIndex >= 1,
                UpgradeEffect.Price => (int)upgrade.ValueIndex > ConfiguredMultiplier(upgrade.ItemType),
                _ => upgrade.ValueIndex >= 0.1f,
            });
        });
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Each_product_outearns_the_one_before_both_when_it_opens_and_at_the_end(int stage)
    {
        using var game = TestGame.Start(save => save.AtStage(stage).WithProducts().WithUpgrades());
        var (values, profile) = (_balance.StageManage.Stage(stage).Values(), game.Data.Gd_StageProfile.Profile(stage));
        // Worked out from the configuration alone, without the bonuses of the running game.
        float Price(int row, int level) => values.Product(row).Item.GetPrice(level) * values.Product(row).Multiplier;

        // The first product is skipped because it has no predecessor to outearn.
        Assert.All(Products.OfStage(stage).Skip(1), product =>
        {
            // At level 1 the new product is set against its predecessor at the level that unlocks
            // it: if that one earns 100 by then, the new one must earn at least 120.
            Assert.True(Price(product.Row, 1) >= 1.2f * Price(product.Row - 1, profile.UnlockLevel(product.Row)));
            // The live prices at the end must keep the same gap. Subtracting 1 from the type
            // relies on a stage's products being consecutive in the enum, in row order.
            Assert.True(GCtr.ins.blockDatas[product.Type]._price >= 1.2f * GCtr.ins.blockDatas[product.Type - 1]._price);
        });
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void With_every_bonus_customers_have_counters_and_no_time_or_cost_runs_out(int stage)
    {
        using var game = StartWithEveryBonus(stage);

        // The insect stage lists nine customer upgrades for its eight counters; the last two only add to the crowd that waits.
        var counters = GCtr.ins.stageOrigin.Counters.Length;
        // The pairs expected are (6, 6) on stages 0 and 1, (8, 10) on stage 4 and (8, 8) on the
        // others.
        Assert.Equal((stage < 2 ? 6 : 8, stage == 4 ? counters + 2 : counters), (counters, GCtr.ins.blockDatas.Customer));
        // Each check dresses the farmers anew for the bonus that presses hardest on its number.
        // The comparison is strict, so a time that only equals the shortest one fails.
        Assert.True(Wearing(ItemTypeFarmers.OrderTime).OrderReceivingTime > Bonus.ShortestTime);
        Assert.True(Wearing(ItemTypeFarmers.HarvestTime).HarvestTime > Bonus.ShortestTime);
        Assert.All(Wearing(ItemTypeFarmers.MakingTime).Entries.Values, product => Assert.True(product._growthTime > Bonus.ShortestTime));
        Assert.All(Wearing(ItemTypeFarmers.GoldUpgrade).Entries.Values, product => Assert.True(product._pricePerUpgrade > 0));
        Assert.True(Bonus.Of(CardLabType.DiamondDiscountCard) < 1);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void With_every_bonus_rewards_fit_32_bits_and_the_smallest_coin_moves_the_fullest_wallet(int stage)
    {
        using var game = StartWithEveryBonus(stage);
        var (away, visitor) = (_balance.System.OfflineReward, _balance.System.MafiaChar);
        // Summed at once, in double, so the total keeps the prices of the profit outfit after the
        // farmers change clothes below.
        var prices = Wearing(ItemTypeFarmers.Profit).Entries.Values.Sum(product => (double)product._price);
        // The longest absence that pays, with the card's extension, counted in periods of TimeX.
        var periods = (away.MaxTime + Bonus.Of(CardLabType.OfflineRewardTimeCard)) / away.TimeX;
        var doubledAwayReward = 2 * prices * (1 + Bonus.Of(CardLabType.OfflineRewardBonusedCard)) * away.GoldX * periods;
        Wearing(ItemTypeFarmers.GoldBussinessGuy);
        // Follows the visitor's own sum at its highest, with his visit count at its cap. It joins
        // the profit outfit's prices to the bonus of another outfit.
        var visitorsOffer = prices * (visitor.ValueX + visitor.TheNumberOfOccurrences) * (1 + Bonus.Of(ItemTypeFarmers.GoldBussinessGuy));

        Assert.InRange(Math.Max(doubledAwayReward, visitorsOffer), 1, int.MaxValue);

        var values = _balance.StageManage.Stage(stage).Values();
        var coin = GCtr.CalculateQuantity((long)values.Product(0).Item.PriceBase).Value;
        // The larger of the two sums a player has to save up: the move to the next business or the
        // last big upgrade.
        var wallet = MathF.Max(values.GoldForUpgradeBusiness, _balance.StageManage.Stage(stage).GetUpgradeItem()[^1].PricePerUpgrade);
        // The gap between neighbouring floats grows with their size, and a coin much smaller than
        // the gap is lost in rounding. At 16,777,216 the gap is 2, so adding 1 changes nothing.
        Assert.True(MathF.BitIncrement(wallet) - wallet <= coin);
    }

    /// <summary>The level bar fills towards the next tenth level's gem: a top level between tenths promises one it never pays.</summary>
    [Fact]
    public void Every_product_tops_out_at_a_tenth_level()
    {
        // The cast drops any fraction before the remainder is taken.
        var topLevels = Products.All.Select(product =>
            (product.Name, Top: (int)_balance.StageManage.Stage(product.Stage).Values().Product(product.Row).Item.MaxLevel));

        Assert.All(topLevels, product =>
            Assert.True(product.Top % ITEM_PROFILE_STAGE.GemLevels == 0, $"{product.Name} stops at {product.Top}"));
    }

    [Fact]
    public void A_new_player_can_pay_for_whatever_a_tutorial_points_at()
    {
        var (crops, poultry) = (_balance.StageManage.Stage0, _balance.StageManage.Stage1);

        // One sale at the base price must cover a wheat upgrade. Below, a stage's gem reward must
        // cover one card or one outfit item, and the first big upgrade and the first decoration
        // must be free.
        Assert.True(crops.BaseValueIndex.Wheat.PriceBase >= crops.BaseValueIndex.Wheat.PricePerUpgrade);
        Assert.Equal(0, crops.GetUpgradeItem()[0].PricePerUpgrade);
        Assert.True(crops.BaseValueIndex.GemReward >= _balance.Lab.GemForUnlockNewCard);
        Assert.True(poultry.BaseValueIndex.GemReward >= _balance.Farmers.GemForBuyItem);
        Assert.Equal(0, _balance.Hotel.TotalRooms[0].TotalDecos[0].PriceBuy);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_night_away_in_the_middle_of_a_stage_buys_an_upgrade_but_not_the_rest_of_the_stage(int stage)
    {
        var upgrades = _balance.StageManage.Stage(stage).GetUpgradeItem();
        // Rounds down, and doubles as the index of the next upgrade to buy: of nine, four are
        // bought and upgrades[4] is next.
        var bought = upgrades.Count / 2;
        using var game = TestGame.Start(save => save.AtStage(stage).WithProducts(0.5f).WithUpgrades(bought));

        game.Restart(TimeSpan.FromHours(9));
        game.Close(POfflineRewardCtr.ins);
        game.Run(3);

        // Everything still to be paid on this stage, the move to the next business included. The
        // gold in hand must lie between the next upgrade's price and this sum.
        var rest = upgrades.Skip(bought).Sum(upgrade => upgrade.PricePerUpgrade) + GCtr.ins.blockDatas.GoldForUpgradeBusiness;
        Assert.InRange(game.Data.Gd_Gold.Gold, upgrades[bought].PricePerUpgrade, rest);
    }

    /// <summary>
    /// Ties two settings together: with a TimeX of 60, MaxTime has to be 480, so neither can be
    /// changed alone.
    /// </summary>
    [Fact]
    public void The_away_cap_is_the_eight_periods_that_reaching_it_pays() =>
        Assert.Equal(8 * _balance.System.OfflineReward.TimeX, _balance.System.OfflineReward.MaxTime);

    [Fact]
    public void Pairs_boards_grow_steadily_to_a_full_one()
    {
        var boards = _balance.MiniGame.Game1_MakeAPair.TotalLevels.Select(level => level.TotalPairs).ToArray();

        Assert.InRange(boards[0], 2, 3);
        // Zip pairs each board with its successor: 2, 3, 5 gives steps of 1 and 2. A repeated size
        // passes, a shrinking one fails.
        Assert.All(boards.Zip(boards.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 2));
        Assert.Equal(GC_GAME1_MINI_GAME.MostPairs, boards[^1]);
    }

    /// <summary>
    /// Turns the title number a row displays into the kind its configuration must carry. A number
    /// not listed has to be the title of a product on the same stage, and the upgrade is then that
    /// product's variety; Single throws if none or several match.
    /// </summary>
    private static ItemUpgradeType KindShown(int stage, int row) => BigUpgradeRows.Title(stage, row) switch
    {
        0 => AttractCustomers,
        1 or 47 => HireMoreFarmer,
        2 => Herbicide,
        3 => NewShoes,
        4 => OrganicFertilizer,
        5 => Order,
        6 => GardeningGloves,
        7 => NewWheatVarieties,
        8 => NewCornVarieties,
        9 => NewPotatoVariety,
        10 => Vaccine,
        11 => NewFood,
        21 => PushBroom,
        28 => AntibacterialMedicine,
        29 => FishingRod,
        30 => Flippers,
        38 => Raket,
        39 => Tweezers,
        44 => CookingSpoon,
        45 => CuttingBoard,
        46 => ovenMitts,
        var title => Products.OfStage(stage).Single(product => product.TitleKey == $"nameUpgradeItem{title}").Variety,
    };

    /// <summary>Puts on the best hat and the best body of a kind, at their top star.</summary>
    private static BLOCK_DATAS Wearing(ItemTypeFarmers kind)
    {
        var outfits = DTCtr.GD.Gd_Farmers;
        // Stars go up before Best compares, so the items are ranked as they will be worn.
        foreach (var item in outfits.TotalHat.Values.Concat(outfits.TotalBody.Values))
            item.Star = DTCtr.GC.Farmers.MaxStar;
        // Hat and body are chosen separately, each by its own value for the kind; on a tie the
        // first one wins.
        int Best(EquipTypeFarmers slot) => outfits.Rack(slot).Items.Values.MaxBy(item => item.GetValue(slot, kind))!.Id;
        outfits.SetChangeHat(Best(EquipTypeFarmers.Hat));
        outfits.SetChangeBody(Best(EquipTypeFarmers.Body));
        return GCtr.ins.blockDatas;
    }

    private int ConfiguredMultiplier(ItemUpgradeType variety)
    {
        // Searches the products of all stages, and throws unless exactly one has this variety.
        var product = Products.All.Single(product => product.Variety == variety);
        return _balance.StageManage.Stage(product.Stage).Values().Product(product.Row).Multiplier;
    }

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    private TestGame StartWithEveryBonus(int stage)
    {
        var game = TestGame.Start(save =>
        {
            save.AtStage(stage).WithProducts().WithUpgrades();
            save.Gd_store.IsUnlockStarterPack = save.Gd_store.IsUnlockMasterPack = save.Gd_store.IsUnlockWisdomPack = true;
            foreach (var card in Enum.GetValues<CardLabType>())
                save.WithCard(card, _balance.Lab.Card(card).CardLevelMax + 1);
        });
        // Double gold is switched on in the running game, after the save has been loaded.
        game.Data.Gd_X2Gold.SetStartX2Gold(true);
        return game;
    }
}
