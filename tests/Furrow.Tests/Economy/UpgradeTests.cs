/*
 * Drives level purchases and big upgrades through the interface and checks what they cost, what
 * they pay and what they open. A typical test shapes the save and balance, starts a game, taps a
 * product's row to open the upgrade box, buys there, and compares the box with the saved data and
 * the block data. Some call the profile directly where the button is hidden or many levels are
 * needed. Restarting or quitting the game shows what was really stored.
 */
namespace Furrow.Tests.Economy;

public sealed class UpgradeTests
{
    private const ItemType Wheat = ItemType.AgriculturalWheat;

    /// <summary>
    /// Leaves the NPC characters almost standing still. Tests that compare exact gold need no other
    /// income while the clock runs.
    /// </summary>
    private static void Quiet(GAME_CONFIG config) => config.System.NpcChar.Speed = 0.001f;

    [Fact]
    public void A_tenth_level_pays_gems_opens_the_next_row_and_is_kept()
    {
        using var game = TestGame.Start(
            save => (save.Gd_Gold.Gold, save.Gd_StageProfile.ItemProfileStage0.WheatLevel) = (100_000, 9), Quiet);
        // Read before the purchase, because afterwards the block data holds the price of the next
        // level.
        var cost = GCtr.ins.blockDatas[Wheat]._pricePerUpgrade;
        // At wheat level 9 the corn row can't be reached yet; the same check after the purchase
        // shows that level 10 opened it.
        Assert.Null(game.Reach(game.Row(ItemType.AgriculturalCorn)));
        game.Tap(game.Row(Wheat));
        game.Tap(game.UpgradeBox.BuyButton);
        // The bar counts within a block of ten levels, so reaching level 10 empties it again.
        Assert.Equal(0, game.UpgradeBox.LevelBar.Value);
        // The checks below then read what was saved and loaded, not what was left in memory.
        game.Restart();

        Assert.Equal(10, game.Data.Gd_StageProfile.ItemProfileStage0.WheatLevel);
        Assert.Equal((100_000 - cost, 1), (game.Data.Gd_Gold.Gold, game.Data.Gd_Gem.Gem));
        Assert.NotNull(game.Reach(game.Row(ItemType.AgriculturalCorn)));
    }

    /// <summary>
    /// The rows cover different stages and products because level, row and top are looked up per
    /// product. In each case the product starts one level under its top.
    /// </summary>
    [Theory]
    [InlineData(ItemType.AgriculturalWheat)]
    [InlineData(ItemType.AgriculturalCorn)]
    [InlineData(ItemType.AgriculturalPotato)]
    [InlineData(ItemType.PoultryDuck)]
    public void The_last_level_pays_the_gem_that_the_bar_fills_towards(ItemType product)
    {
        var (stage, row) = (Products.Of(product).Stage, Products.Of(product).Row);
        using var game = TestGame.Start(
            save =>
            {
                save.AtStage(stage).WithProducts().Gd_Gold.Gold = 1e9f;
                var profile = save.Gd_StageProfile.Profile(stage);
                // The level and the finished flag go back together: with the flag still set, the
                // stage would count as finished before the purchase.
                profile.Row(row).Level--;
                profile.isAllItemMaxLevel = false;
            },
            Quiet);
        var (box, gems) = (game.UpgradeBox, game.Data.Gd_Gem.Gem);
        game.Tap(game.Row(product));
        game.Run(0.4f);
        // One level short of a top that is a multiple of ten, the bar stands at 9 / 10.
        Assert.Equal(("+1", 0.9f), (box.RewardGem.Text, box.LevelBar.Value));

        game.Tap(box.BuyButton);
        game.Run(3);
        // At the top the bar stays full, unlike at level 10 on the way up, where it starts again
        // from 0.
        Assert.Equal((gems + 1, 1f), (game.Data.Gd_Gem.Gem, box.LevelBar.Value));
        Assert.True(box.Maxed.Active);
        Assert.False(box.GemBadge.Active);
    }

    /// <summary>
    /// Both times lie halfway between two tenths when written in decimals, and both go to the even
    /// tenth: 2.25 to 2.2 and 2.35 to 2.4. Rounding halves up would show 2.3 for the first.
    /// </summary>
    [Theory]
    [InlineData(2.25f, "2.2s")]
    [InlineData(2.35f, "2.4s")]
    public void The_box_shows_a_products_figures_and_follows_the_gold(float growth, string shown)
    {
        using var game = TestGame.Start(
            save =>
            {
                // Wheat stands at 10 because that is the level which opens the corn row tapped
                // below.
                var crops = save.AtStage(0).Gd_StageProfile.ItemProfileStage0;
                (crops.WheatLevel, crops.isCornUnlock, crops.CornLevel) = (10, true, 12);
            },
            balance =>
            {
                Quiet(balance);
                // With no reduction per level, the growth time at level 12 is still the configured
                // base, so the expected text depends on rounding alone.
                var corn = balance.StageManage.Stage0.BaseValueIndex.Corn;
                (corn.MaxLevel, corn.GrowthTimeBase, corn.ReduceGrowthTimePerLevel) = (40, growth, 0);
            });
        var box = game.UpgradeBox;
        game.Tap(game.Row(ItemType.AgriculturalCorn));
        game.Run(0.4f);
        // Level 12 is two levels into its block of ten, hence a bar of 0.2.
        Assert.Equal(("Lv.12/40", 0.2f, "+1", shown), (box.Level.Text, box.LevelBar.Value, box.RewardGem.Text, box.GrowthTime.Text));
        Assert.Equal(Tone.Muted, box.BuyButton.Tone);

        // Exactly the price is enough, and the open box has to notice the new gold without being
        // tapped again.
        game.Data.Gd_Gold.SetGold(GCtr.ins.blockDatas[ItemType.AgriculturalCorn]._pricePerUpgrade);
        Assert.NotEqual(Tone.Muted, box.BuyButton.Tone);
    }

    [Fact]
    public void Holding_the_button_repeats_up_to_the_top_level()
    {
        using var game = TestGame.Start(save => save.Gd_Gold.Gold = 1e7f, Quiet);
        game.Tap(game.Row(Wheat));
        game.Run(0.4f);
        // Three quarters of a second buys a single level, from 1 to 2. The long hold below then
        // shows that the purchases repeat.
        game.Hold(game.UpgradeBox.BuyButton, 0.75f);
        Assert.Equal(2, GCtr.ins.blockDatas[Wheat]._level);

        game.Hold(game.UpgradeBox.BuyButton, 15);
        // The hold goes on after the top is reached, so this also checks that repeating stops
        // there and doesn't run past it.
        Assert.Equal(GCtr.ins.blockDatas[Wheat]._levelMax, GCtr.ins.blockDatas[Wheat]._level);
        Assert.True(game.UpgradeBox.Maxed.Active);
        Assert.False(game.UpgradeBox.BuyButton.Active);
    }

    [Fact]
    public void The_last_level_of_the_stage_opens_the_way_on()
    {
        using var game = TestGame.Start(
            save =>
            {
                save.AtStage(0).WithProducts().WithUpgrades().Gd_Gold.Gold = 1e9f;
                // Wheat is left as the one product below its top, so the single purchase below is
                // the one that finishes the stage.
                save.Gd_StageProfile.ItemProfileStage0.WheatLevel--;
                save.Gd_StageProfile.ItemProfileStage0.isAllItemMaxLevel = false;
            },
            Quiet);
        // Gold and big upgrades are already in place, so the missing wheat level is what keeps the
        // way on shut.
        Assert.False(UiCtr.ins.uiLeft.CheckAvailableBtFarmBusiness());
        game.Tap(game.Row(Wheat));
        game.Run(0.4f);
        game.Tap(game.UpgradeBox.BuyButton);

        Assert.True(game.Data.Gd_StageProfile.ItemProfileStage0.isAllItemMaxLevel);
        Assert.True(UiCtr.ins.uiLeft.CheckAvailableBtFarmBusiness());
    }

    /// <summary>A balance may lower a top under a level that was bought before: it stays, and shows as the top.</summary>
    [Fact]
    public void A_level_over_a_lowered_top_shows_topped_out_costs_nothing_and_is_kept()
    {
        // Level 18 is set against a top of 10 in the balance below.
        using var game = TestGame.Start(
            save => (save.Gd_Gold.Gold, save.Gd_StageProfile.ItemProfileStage0.WheatLevel) = (5000, 18),
            balance =>
            {
                Quiet(balance);
                balance.StageManage.Stage0.BaseValueIndex.Wheat.MaxLevel = 10;
            });
        game.Tap(game.Row(Wheat));
        game.Run(0.4f);
        var box = game.UpgradeBox;
        Assert.Equal(("Lv.18/10", 1f, true, false), (box.Level.Text, box.LevelBar.Value, box.Maxed.Active, box.BuyButton.Active));

        // The buy button is hidden, so the call goes straight to the profile, which has to refuse
        // by itself: neither level nor gold may change.
        game.Data.Gd_StageProfile.SetAddLevelItem(Wheat);
        Assert.Equal((18, 5000f), (game.Data.Gd_StageProfile.ItemProfileStage0.WheatLevel, game.Data.Gd_Gold.Gold));
        Assert.DoesNotContain(game.Log.Lines, line => line.EndsWith(" is kept.", StringComparison.Ordinal));
        // A second load must not cut the level down to the top either.
        game.Restart();
        Assert.Equal(18, game.Data.Gd_StageProfile.ItemProfileStage0.WheatLevel);
    }

    /// <summary>Wheat and corn once stopped at 15. A field that was finished there may move on, or buy the levels added since.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_field_finished_at_the_lower_tops_of_an_earlier_balance_opens_the_way_on(bool buysTheNewLevels)
    {
        using var game = TestGame.Start(
            save =>
            {
                save.AtStage(0).ReadyToAdvance();
                var field = save.Gd_StageProfile.ItemProfileStage0;
                (field.WheatLevel, field.CornLevel, field.isAllItemMaxLevel) = (15, 15, true);
                // Added to the gold that moving on needs, so that the way on can still be paid for
                // after the extra levels are bought.
                save.Gd_Gold.Gold += buysTheNewLevels ? 1e6f : 0;
            },
            Quiet);
        Assert.True(UiCtr.ins.uiLeft.CheckAvailableBtFarmBusiness());
        if (!buysTheNewLevels)
        {
            game.Tap(game.Open(UiCtr.ins.uiLeft.FarmBusiness, PFarmersBusinessCtr.ins).NextStage);
            game.Run(3);
            // No level was bought on this path, so the gems are the stage reward alone.
            Assert.Equal((1, Shipped.Balance().StageManage.Stage0.BaseValueIndex.GemReward), (game.Data.Gd_StageProfile.StageCurrent, (int)game.Data.Gd_Gem.Gem));
            return;
        }

        game.Tap(game.Row(Wheat));
        game.Run(0.4f);
        Assert.Equal(("Lv.15/20", false), (game.UpgradeBox.Level.Text, game.UpgradeBox.Maxed.Active));
        game.Tap(game.UpgradeBox.BuyButton);
        // Buying one level makes the stage unfinished again: wheat at 16 is under 20, and the way
        // on shuts until both tops are reached.
        Assert.Equal((16, false), (game.Data.Gd_StageProfile.ItemProfileStage0.WheatLevel, UiCtr.ins.uiLeft.CheckAvailableBtFarmBusiness()));
        foreach (var product in (ItemType[])[Wheat, ItemType.AgriculturalCorn])
        {
            // The block data is fetched anew on each pass to see the level just bought. The loop
            // ends only if the calls raise the level, so the gold added above must cover them all.
            while (!GCtr.ins.blockDatas[product].IsMaxLevel)
                game.Data.Gd_StageProfile.SetAddLevelItem(product);
        }

        game.Run(3);

        // Wheat and corn each pass one multiple of ten on the way from 15 to 20, which pays 2 gems
        // in total.
        Assert.Equal((20, 20, 2f), (game.Data.Gd_StageProfile.ItemProfileStage0.WheatLevel, game.Data.Gd_StageProfile.ItemProfileStage0.CornLevel, game.Data.Gd_Gem.Gem));
        Assert.True(UiCtr.ins.uiLeft.CheckAvailableBtFarmBusiness());
    }

    /// <summary>
    /// A stage is finished by the purchase that tops its last product. One whose every product already stands at or over its top
    /// when the stage is loaded has no purchase left to finish it, so loading does: at the start, under a balance that lowered a
    /// top, and as a stage whose tops are all 1 is entered.
    /// </summary>
    [Fact]
    public void A_stage_whose_every_product_stands_over_a_lowered_top_is_finished_at_the_start()
    {
        using var game = TestGame.Start(
            save =>
            {
                // Goose is put at 25 over a top of 20 and the finished flag is cleared, so only
                // loading can set it again.
                save.AtStage(1).ReadyToAdvance();
                (save.Gd_StageProfile.ItemProfileStage1.GooseLevel, save.Gd_StageProfile.ItemProfileStage1.isAllItemMaxLevel) = (25, false);
            },
            balance => balance.StageManage.Stage1.BaseValueIndex.Goose.MaxLevel = 20);

        Assert.True(UiCtr.ins.uiLeft.CheckAvailableBtFarmBusiness());
        Assert.Single(game.Log.Lines, line => line == "Every product of stage 1 stands at its top, so the stage is finished.");
        Assert.DoesNotContain(game.Log.Lines, line => line.EndsWith(" is kept.", StringComparison.Ordinal));
        // Quitting comes before the read, so the stored file is checked and not the data in
        // memory.
        game.Quit();
        var stored = game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_StageProfile.ItemProfileStage1;
        Assert.Equal((25, true), (stored.GooseLevel, stored.isAllItemMaxLevel));
    }

    /// <inheritdoc cref="A_stage_whose_every_product_stands_over_a_lowered_top_is_finished_at_the_start"/>
    [Fact]
    public void A_stage_entered_with_every_top_at_1_is_finished_at_once()
    {
        using var game = TestGame.Start(
            save => save.AtStage(0).ReadyToAdvance(),
            balance =>
            {
                // A product that starts at level 1 is then already at its top, and no purchase is
                // left that could finish the stage.
                foreach (var product in Products.OfStage(1))
                    balance.StageManage.Stage(1).Values().Product(product.Row).Item.MaxLevel = 1;
            });
        var map = game.Open(UiCtr.ins.uiLeft.FarmBusiness, PFarmersBusinessCtr.ins);
        game.Tap(map.NextStage);
        game.Run(3);

        Assert.Equal(1, game.Data.Gd_StageProfile.StageCurrent);
        // The saved flag and the block data must agree, since the two are kept apart.
        Assert.Equal((true, true), (game.Data.Gd_StageProfile.ItemProfileStage1.isAllItemMaxLevel, GCtr.ins.blockDatas.IsAllItemMaxLevel));
        Assert.Single(game.Log.Lines, line => line == "Every product of stage 1 stands at its top, so the stage is finished.");
    }

    [Fact]
    public void Without_gold_nothing_is_sold_and_reopening_a_closing_box_keeps_it_open()
    {
        using var game = TestGame.Start(balance: Quiet);
        game.Tap(game.Row(Wheat));
        game.Run(0.4f);
        // A tap beside the box starts closing it, and the row is tapped again before the closing
        // has had time to run.
        game.Tap(new Vector2(400, 700));
        game.Tap(game.Row(Wheat));
        game.Run(1);
        game.Tap(game.UpgradeBox.BuyButton);

        // The notice also proves that the box stayed open, because it takes a tap on the buy
        // button to raise it.
        Assert.Equal((1, Notice.GoldShort), (GCtr.ins.blockDatas[Wheat]._level, QuickNotiOnScreen.ins.Showing));
    }

    [Fact]
    public void A_free_big_upgrade_costs_nothing_and_its_share_reads_as_a_whole_percent()
    {
        using var game = TestGame.Start(
            save => save.AtStage(0),
            balance =>
            {
                Quiet(balance);
                // Row 4 of the window is the entry keyed Item4. The float 0.15 lies slightly above
                // 0.15, so its percentage has to be rounded to read as 15.
                var shoes = balance.StageManage.Stage0.ItemForUpgrade["Item4"];
                (shoes.ValueIndex, shoes.PricePerUpgrade) = (0.15f, 0);
            });
        var window = game.Open(UiCtr.ins.uiBottom.Upgrades, PBigUpgradeCtr.ins);
        Assert.StartsWith("+15%", BigUpgradeRows.Describe(0, 4, 0.15f).Description);
        game.Tap(window.BuyButtons[4]);

        // A price of 0 passes with no gold at all, and no notice appears.
        Assert.Equal((true, 0, null), (game.Data.Gd_StageProfile.CheckItemIdProcessing(4), game.Data.Gd_Gold.Gold, QuickNotiOnScreen.ins.Showing));
    }

    [Fact]
    public void A_big_upgrade_takes_effect_at_once_and_stays_bought_in_another_language()
    {
        var price = Shipped.Balance().StageManage.Stage0.ItemForUpgrade["Item1"].PricePerUpgrade;
        // The gold covers row 1 exactly, so the tap on row 2 afterwards must fail for want of
        // gold.
        using var game = TestGame.Start(save => save.AtStage(0).Gd_Gold.Gold = price, Quiet);
        var farmers = GCtr.ins.charManager._totalFarmers.Count;
        var window = game.Open(UiCtr.ins.uiBottom.Upgrades, PBigUpgradeCtr.ins);
        game.Tap(window.BuyButtons[1]);
        game.Tap(window.BuyButtons[2]);
        Assert.Equal((0, farmers + 1), (game.Data.Gd_Gold.Gold, GCtr.ins.charManager._totalFarmers.Count));
        Assert.Equal(Notice.GoldShort, QuickNotiOnScreen.ins.Showing);

        DTCtr.GS.SetChangeLocalization(isArrowLeft: false);
        // The language change must not bring back the button of row 1, which was bought; rows 0
        // and 2 still offer theirs.
        Assert.Equal([true, false, true], window.BuyButtons.Take(3).Select(button => button.Node.ActiveInHierarchy));
    }

    [Fact]
    public void The_big_upgrades_badge_lights_only_for_an_affordable_row_not_yet_bought()
    {
        // The test rests on row 0 being free in the shipped balance. With a price there, the badge
        // could not light at 0 gold.
        Assert.Equal(0, Shipped.Balance().StageManage.Stage0.ItemForUpgrade["Item0"].PricePerUpgrade);
        using var game = TestGame.Start(save => save.AtStage(0).Gd_Gold.Gold = 0, Quiet);
        var badge = UiCtr.ins.uiBottom.Upgrades.Badge;
        var window = game.Open(UiCtr.ins.uiBottom.Upgrades, PBigUpgradeCtr.ins);
        Assert.True(badge.Active);

        game.Tap(window.BuyButtons[0]);
        // The other rows are still unbought, but none is affordable with 0 gold.
        Assert.False(badge.Active);
    }
}
