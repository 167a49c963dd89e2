/*
 * Checks the economy formulas by starting a game on a small, round-numbered balance and reading
 * back the prices, times, speeds and counts it works out. `Start` lets the test fill the save,
 * adds the bought upgrades, and sets up stage 0 before the test's own balance changes. Results
 * come through `Snapshot`, the static block data of the running game, so a game must be started
 * first.
 */
using static Furrow.Game.Economy.ItemUpgradeType;

namespace Furrow.Tests.Economy;

public sealed class FormulaTests
{
    private static BLOCK_DATAS Snapshot => GCtr.ins.blockDatas;

    private static ObItems Wheat() => new()
    {
        PriceBase = 10,
        PricePerLevel = 5,
        PricePerUpgrade = 50,
        GrowthTimeBase = 20,
        ReduceGrowthTimePerLevel = 1,
        MaxLevel = 30.9f,
    };

    private static TestGame Start(Action<GAME_DATA> save, params (ItemUpgradeType Kind, float Value)[] bought) => Start(save, _ => { }, bought);

    private static TestGame Start(
        Action<GAME_DATA> save, Action<GAME_CONFIG> balance, params (ItemUpgradeType Kind, float Value)[] bought) => TestGame.Start(
        data =>
        {
            // Goes first because the key below is built from the stage this may set: after
            // `AtStage(4)` it is Stage4.
            save(data);
            data.Gd_StageProfile.UpgradeItemProcessing_lib[$"Stage{data.Gd_StageProfile.StageCurrent}"] =
                [.. bought.Select((upgrade, row) => new GD_STAGE_PROFILE.UPGRADE_ITEM_PROCESSING(row, upgrade.Kind, upgrade.Value))];
        },
        config =>
        {
            config.StageManage.Stage0.BaseValueIndex = new()
            {
                FormulaCoefficient = 4,
                FarmerBase = 1,
                CustomerBase = 1,
                FarmersMovementSpeedBase = 2,
                HarvestTimeBase = 2,
                Wheat = Wheat(),
                Corn = Wheat(),
                Potato = Wheat(),
                XWheatPriceBase = 3,
            };
            config.Lab.GoldDiscountCard.CardBaseValue = config.Lab.FertilizerCard.CardBaseValue = 0.1f;
            config.Lab.FlyingShoesCard.CardBaseValue = 0.05f;
            config.System.TapToSpeedups = new() { IsActive = true, SpeedUp = 0.5f, TimeToReset = 3 };
            // Goes last, so a test can override the values set above.
            balance(config);
        });

    /// <summary>
    /// The steps between the costs are 5, 11, 20 and 31, which is 5 × n² / 4 rounded down for n = 2
    /// to 5.
    /// </summary>
    [Fact]
    public void The_level_cost_grows_by_floored_terms() =>
        Assert.Equal([50, 55, 66, 86, 117], Enumerable.Range(1, 5).Select(level => Wheat().FormulaCalculate(level, 4)));

    [Fact]
    public void Cards_and_upgrades_act_on_the_configured_base()
    {
        using var game = Start(
            save => save.WithCard(CardLabType.GoldDiscountCard).WithCard(CardLabType.FertilizerCard).WithCard(CardLabType.FlyingShoesCard)
                .Gd_StageProfile.ItemProfileStage0.WheatLevel = 4,
            (Herbicide, 0.25f), (NewShoes, 0.1f), (NewShoes, 0.1f), (HireMoreFarmer, 1.9f), (GardeningGloves, 1.1f));

        // Cuts are shares of the base and add up instead of compounding. Growth is 20 − 3 (levels)
        // − 2 (card) − 5 (Herbicide) = 10, the cost 86 × 0.9 = 77.4, and the price (10 + 3 × 5) ×
        // 3 = 75. A top of 30.9 loses its fraction.
        var wheat = Snapshot[ItemType.AgriculturalWheat];
        Assert.Equal((10, 77.4f, 30, 75), (wheat._growthTime, wheat._pricePerUpgrade, wheat._levelMax, wheat._price));
        Assert.Equal((2, 0.1f, 0.1f), (Snapshot.Farmer, Snapshot.GetHarvestTime(), Snapshot.GetOrderReceivingTime()));

        // The tap's 0.5 joins the other shares: 2 × (1 + 0.05 + 0.1 + 0.1 + 0.5) = 3.5. It lapses
        // after 3 seconds, which leaves 2.5.
        game.Tap(new Vector2(0, 700));
        Assert.All(GCtr.ins.charManager._totalFarmers, farmer => Assert.Equal(3.5, farmer._speed, 4));
        game.Run(3);
        Assert.All(GCtr.ins.charManager._totalFarmers, farmer => Assert.Equal(2.5, farmer._speed, 4));
    }

    /// <summary>
    /// At level 3 the cost is 66 × (1 − 0.1 − 0.05) = 56.1, and shares of 1 or more together make
    /// it 0. `card` alters the gold discount alone; fertilizer stays at 0.1, so a base of 10 grows
    /// in 10 − 2 − 1 = 7, while a base of 2 would reach −0.2 and stops at 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.05f, 20, 56.1f, 16)]
    [InlineData(0.5f, 0.5f, 2, 0, 0.1f)]
    [InlineData(0.7f, 0.5f, 10, 0, 7)]
    public void Discounts_and_shorter_times_stop_at_their_floors(float card, float outfit, float growthBase, float cost, float growth)
    {
        using var game = Start(
            save => save.WithCard(CardLabType.GoldDiscountCard).WithCard(CardLabType.FertilizerCard)
                .WithOutfit(EquipTypeFarmers.Hat, 0, isWorn: true).Gd_StageProfile.ItemProfileStage0.WheatLevel = 3,
            balance =>
            {
                balance.Lab.GoldDiscountCard.CardBaseValue = card;
                balance.Farmers.TotalHat_N1[0] = new() { ItemType = ItemTypeFarmers.GoldUpgrade, ValueForLevel_0 = outfit };
                balance.StageManage.Stage0.BaseValueIndex.Wheat.GrowthTimeBase = growthBase;
            });

        Assert.Equal((cost, growth), (Snapshot[ItemType.AgriculturalWheat]._pricePerUpgrade, Snapshot[ItemType.AgriculturalWheat]._growthTime));
    }

    /// <summary>
    /// Without varieties the price is 10 × 3. Factors multiply each other and take the place of
    /// that 3: 2 × 3 gives 60. A factor of 2.9 counts as 2, and a product too large for an int
    /// stays at its maximum.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 30)]
    [InlineData(new[] { 2f, 3f }, 60)]
    [InlineData(new[] { 2.9f }, 20)]
    [InlineData(new[] { 100_000f, 100_000f }, int.MaxValue)]
    public void Varieties_replace_the_configured_multiplier_and_never_wrap(float[] factors, int price)
    {
        using var game = Start(_ => { }, [.. factors.Select(factor => (NewWheatVarieties, factor))]);

        Assert.Equal((price, price), (Snapshot[ItemType.AgriculturalWheat].WholePrice, GCtr.ins.stageOrigin.GetTotalPriceSlotItems()));
    }

    [Theory]
    [InlineData(4, PushBroom)]
    [InlineData(5, GardeningGloves)]
    public void A_tool_of_another_stage_does_nothing(int stage, ItemUpgradeType tool)
    {
        using var game = Start(save => save.AtStage(stage), (tool, 0.5f));

        Assert.Equal(game.Config.StageManage.Stage(stage).Values().HarvestTimeBase, Snapshot.HarvestTime);
    }
}
