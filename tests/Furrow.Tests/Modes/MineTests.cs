/*
 * Follows the diamond mine from its opening through digging, loading, claiming, buying and
 * doubling, both in play and over absences. Start gives a game the round numbers of Plain and then
 * lets a test change them: a miner digs 0.5 a second and brings 5 a trip, a cart holds 100 and a
 * cave three miners. Leave and Return keep the program running, Restart quits and starts it again,
 * and Launch starts it without quitting, as after a crash. Loads, Mine and Screen read the current
 * game, so they stay right after a new launch.
 */
namespace Furrow.Tests.Modes;

public sealed class MineTests
{
    private static GD_DIAMOND_MINE Mine => DTCtr.GD.Gd_DiamondMine;

    private static BoxDiamondMineCtr Screen => BoxDiamondMineCtr.ins;

    private static float[] Loads => [.. Mine.ListCar.Select(car => car.Diamond)];

    [Fact]
    public void The_mine_opens_on_the_fourth_stage_with_one_miner_and_a_badge_until_it_is_visited()
    {
        using var game = Start(save => save.AtStage(2));
        Assert.Empty(Screen.Miners);

        // Stages count from 0, so 3 is the fourth.
        game.Data.Gd_StageProfile.StageCurrent = 3;
        game.Restart();
        Assert.Single(Screen.Miners);
        Assert.True(UiCtr.ins.uiRight.DiamondMine.Badge.Active);
        // The carts exist while the farm is shown, but must not take its presses.
        Assert.Null(game.Reach(Screen.Cars[0].Button));

        var panel = game.EnterMine();
        Assert.False(UiCtr.ins.uiRight.DiamondMine.Badge.Active);
        Assert.Contains("Layout_Diamondmine_1", game.Analytics.Events);

        game.Tap(UiCtr.ins.uiTop.Back);
        game.Run(3);
        Assert.Null(game.Reach(panel.Claim));
    }

    [Fact]
    public void Diamonds_collected_on_the_way_out_fly_on_under_the_shut_rings()
    {
        using var game = Start(save => save.WithMine(loads: [80]));
        game.Tap(game.EnterMine().Claim);
        game.Tap(UiCtr.ins.uiTop.Back);
        // Long enough for the rings to shut while the diamonds are still in the air.
        game.Run(0.6f);
        var frame = new DrawList();
        game.Game.Draw(frame);

        Assert.Contains(game.Scene.Root.Descendants(), node => node.Get<obFlyDiamondCtr>() is { Active: true });
        // The last command is drawn on top, so the loading picture covers the flying diamonds.
        Assert.Equal("art/loading/emblem.svg", frame.Commands[^1].Picture?.Path);
        game.Run(3);
        Assert.Equal(80, game.Data.Gd_Diamond.Diamond);
    }

    [Fact]
    public void A_miner_makes_his_whole_trip_while_the_farm_is_scrolled_about()
    {
        using var game = Start(save => save.WithMine());
        var miner = Screen.Miners[0];

        // Moves the farm's camera during the walk; the miner must still arrive at his cave, and
        // later at the cart, wherever the view has gone.
        game.Drag(new Vector2(0, 400), new Vector2(0, -600));
        Assert.NotEqual(0, game.Scene.Camera.WorldPosition.Y);
        game.RunUntil(() => Screen.MinersInCaves[0] == 1, 10);
        Assert.InRange(Vector2.Distance(miner.WorldPosition, Screen.Caves[0].WorldPosition), 0, 0.11f);

        // Digging takes ten seconds. After 8.9 the miner is still hidden in the cave, and after
        // 10.2 he is out and carries a gem.
        game.Run(8.9f);
        Assert.False(miner.Figure.Active);
        game.Run(1.3f);
        Assert.Contains("body/gem", miner.Figure.Skins);

        game.Drag(new Vector2(0, -200), new Vector2(0, 600));
        game.RunUntil(() => Loads[0] > 0, 10);
        Assert.InRange(Vector2.Distance(miner.WorldPosition, Screen.Cars[0].LoadingPoint.WorldPosition), 0, 0.11f);
        // Ten seconds at 0.5 make the load of 5.
        Assert.Equal((5, 5), (Loads[0], Mine.DiamondDigged));
    }

    [Fact]
    public void Jobs_count_the_miners_and_loads_that_are_on_their_way()
    {
        using var game = Start(
            save => save.WithMine(caves: 3, miners: 4, [30, 0]),
            mine => (mine.MaxMinerInCave, mine.CapacityPerCar, mine.DigValue) = (1, 50, 1.05f));

        // A trip brings 10.5. The first cart counts 30, then 40.5 with one miner under way and 51
        // with two, which is over its 50, so the third miner is sent to the second cart. With one
        // place in each cave the fourth miner has to wait.
        Assert.Equal([(0, 0), (1, 0), (2, 1)], Screen.Jobs.Select(job => (job._idCave, job._idCar)));
        Assert.True(Screen.Miners[3]._isReady);
    }

    [Fact]
    public void Miners_who_enter_together_leave_together()
    {
        // At this speed the walk takes next to no time, so the three are in the cave together at
        // once.
        using var game = Start(save => save.WithMine(miners: 3), mine => mine.MinerSpeed = 1000);
        var sign = game.EnterMine().Caves[0].Occupancy;
        Assert.Equal((3, "3/3", Palette.Gold), (Screen.MinersInCaves[0], sign.Text, sign.Color));

        game.RunUntil(() => Screen.MinersInCaves[0] < 3, 11);

        // Checked in the very frame in which the count first drops: it goes from 3 straight to 0.
        Assert.Equal((0, "0/3", Color.White), (Screen.MinersInCaves[0], sign.Text, sign.Color));
    }

    [Fact]
    public void A_claim_pays_whole_diamonds_with_the_outfit_and_turns_the_miners_to_the_first_cart()
    {
        using var game = TestGame.Start(
            save => save.WithMine(miners: 2, loads: [40, 27.5f]).WithOutfit(EquipTypeFarmers.Hat, 0, isWorn: true),
            balance =>
            {
                Plain(balance).CapacityPerCar = 40;
                balance.Farmers.TotalHat_N1[0] = new() { ItemType = ItemTypeFarmers.DiamondBonus, ValueForLevel_0 = 0.1f };
            });
        var panel = game.EnterMine();
        // The first cart is full at 40, so both miners are bound for the second.
        Assert.Equal([1, 1], Screen.Jobs.Select(job => job._idCar));

        // A press on one cart claims the loads of both: 67.5 with the outfit's tenth is 74.25,
        // paid as 74.
        game.Tap(Screen.Cars[1].Button);
        game.Run(2);
        Assert.Equal(74, game.Data.Gd_Diamond.Diamond);
        Assert.False(panel.Claim.Interactable);

        game.RunUntil(() => Mine.DiamondDigged == 10);
        // The miners were under way to the second cart when the claim emptied the first, and both
        // loads go to the first after all.
        Assert.Equal([10, 0], Loads);
    }

    /// <summary>
    /// In 95 seconds a miner digs 47.5, counted as 47. Four miners bring 188, which fills one cart
    /// and puts 88 in the next. One cave has room for only three of five miners, who bring 141. The
    /// 3e9 seconds are more than an int holds, and a clock set back brings nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 95, new float[] { 100, 88, 0 })]
    [InlineData(1, 5, 95, new float[] { 100, 41, 0 })]
    [InlineData(3, 9, 3e9, new float[] { 100, 100, 100 })]
    [InlineData(3, 9, -5000, new float[] { 0, 0, 0 })]
    public void An_absence_fills_the_carts_in_order(int caves, int miners, double seconds, float[] expected)
    {
        using var game = Start(save => save.WithMine(caves, miners, [0, 0, 0]));
        game.Leave();
        game.Return(TimeSpan.FromSeconds(seconds));

        Assert.Equal(expected, Loads);
        Assert.Equal(expected.Sum(), Mine.DiamondDigged);
        // Counts the carts that were filled; Plain sets the goal at 99, far above the three
        // possible here.
        Assert.Equal(expected.Count(load => load == 100), game.Data.Gd_Achievement.FillUpCargo.Exp);
        Assert.Equal(expected.Sum() == 300, UiCtr.ins.uiRight.DiamondMine.Badge.Active);
    }

    [Fact]
    public void An_absence_is_credited_once_across_a_return_a_crash_and_a_restart()
    {
        using var game = Start(save => save.WithMine(), mine => mine.CapacityPerCar = 10_000);
        game.Leave();
        game.Return(TimeSpan.FromSeconds(1000));
        Assert.Equal(500, Loads[0]);

        // Loading takes a few seconds, which count as time away.
        DTCtr.ins.SaveAllGameData(false);
        game.Replies.Deliver();
        game.Launch();
        // A credit stored without its moment would be given again here and make about 1000.
        Assert.InRange(Loads[0], 500, 505);

        game.Restart(TimeSpan.FromSeconds(1000));
        Assert.InRange(Loads[0], 1000, 1010);
    }

    [Fact]
    public void Gems_buy_caves_carts_and_miners_up_to_the_last_price()
    {
        // The price at index 1 buys the second of a kind. The taps cost 10, 20 and 30 and leave 5
        // gems, too few for the cave at 500 or the third miner at 6.
        using var game = Start(
            save => save.WithMine().Gd_Gem.Gem = 65,
            mine => (mine.PriceBuyCar, mine.PriceBuyMiner, mine.PriceBuyCave) = ([0, 10], [0, 20, 6], [0, 500, 30]));
        var panel = game.EnterMine();

        foreach (var button in new[] { panel.BuyCar, panel.BuyMiner, panel.Caves[2].Unlock, panel.Caves[1].Unlock, panel.BuyMiner })
            game.Tap(button);

        Assert.Equal(Notice.GemsShort, QuickNotiOnScreen.ins.Showing);
        // The cart button is gone because the price list has no third entry.
        Assert.Equal((false, true, 2), (panel.BuyCar.Active, Screen.Cars[1].Active, Screen.Miners.Count));
        Assert.Equal(
            ["Mine_Own_CarGo_2", "Mine_Own_Digger_2", "Mine_Own_Mine_3"],
            game.Analytics.Events.Where(name => name.StartsWith("Mine_")));

        // Nothing has told the game to quit, so the purchases must have been stored as they were
        // made.
        game.Launch();
        Assert.Equal((5, 2, 2), (game.Data.Gd_Gem.Gem, Mine.NumberOfCar, Mine.NumberOfMiner));
        Assert.Equal([true, false, true], Mine.ListIsUnlockCave);
    }

    [Fact]
    public void A_video_doubles_the_digging_until_its_time_is_up_and_the_lab_lengthens_it()
    {
        using var game = TestGame.Start(save => save.WithMine().WithCard(CardLabType.X2DiamondTimeCard).Gd_Gem.Gem = 9999, balance =>
        {
            Plain(balance).TimeX2Diamond = 2;
            (balance.Lab.X2DiamondTimeCard.CardBaseValue, balance.Lab.X2DiamondTimeCard.CardValueUpPerLevel) = (0.5f, 1);
        });
        var panel = game.EnterMine();
        // The button shows whole minutes: 2.5 reads as 2, and later 3.5 as 3.
        Assert.Equal("Boost 2m", panel.X2Text.Text);

        game.Tap(panel.X2Diamond);
        game.RunUntil(() => Mine.IsX2Diamond, 5);
        Assert.Equal(("0:2:30s", false), (panel.X2Text.Text, panel.X2Diamond.Interactable));

        // Raises the card during the doubling, which now lasts 2 + 1.5 minutes, or 210 seconds.
        game.Data.Gd_Lab.SetAddCardLevel(CardLabType.X2DiamondTimeCard);
        game.RunUntil(() => Loads[0] > 0);
        Assert.Equal(10, Loads[0]);

        // By now more than the first 150 seconds have passed, so only the raised card can keep the
        // doubling on.
        game.Run(170);
        Assert.True(Mine.IsX2Diamond);
        game.RunUntil(() => !Mine.IsX2Diamond, 40);
        Assert.Equal(("Boost 3m", true), (panel.X2Text.Text, panel.X2Diamond.Interactable));
    }

    [Fact]
    public void Quitting_right_after_the_video_keeps_its_doubling()
    {
        using var game = Start(save => save.WithMine());
        game.Tap(game.EnterMine().X2Diamond);
        // The video has been earned but the doubling has not begun; quitting at this point must
        // not lose it.
        game.RunUntil(() => Screen.IsX2Pending, 5);
        game.Restart();
        Assert.True(Mine.IsX2Diamond);
    }

    [Fact]
    public void A_doubling_earned_just_before_leaving_starts_and_ends_though_the_server_is_slow()
    {
        using var game = Start(save => save.WithMine(), mine => mine.TimeX2Diamond = 1);
        game.Tap(game.EnterMine().X2Diamond);
        game.RunUntil(() => Screen.IsX2Pending, 5);
        game.Leave();
        // From here the server gives no answer about the time. The doubling, still pending at
        // leaving, has to start on return and last its full minute, no less and not much more.
        game.Backend.Moods[FakeBackend.Call.Time] = Mood.Silent;
        game.Return();

        game.Run(58);
        Assert.True(Mine.IsX2Diamond);
        game.RunUntil(() => !Mine.IsX2Diamond, 5);
    }

    [Fact]
    public void A_doubling_earned_while_a_return_still_waits_for_the_time_ends_on_time()
    {
        using var game = Start(save => save.WithMine(), mine => mine.TimeX2Diamond = 1);
        var panel = game.EnterMine();
        game.Leave();
        game.Backend.Moods[FakeBackend.Call.Time] = Mood.Silent;
        game.Return();
        // Unlike the test above, the video is watched after the return, while the time is still
        // unknown.
        game.Tap(panel.X2Diamond);
        game.RunUntil(() => Mine.IsX2Diamond, 5);

        game.RunUntil(() => !Mine.IsX2Diamond, 75);
    }

    /// <summary>
    /// The doubling lasts one minute and the absence 1000 seconds. A return doubles the whole 500
    /// to 1000; a restart pays the plain 500.
    /// </summary>
    [Theory]
    [InlineData(false, 1000)]
    [InlineData(true, 500)]
    public void A_doubling_that_ran_out_while_away_counts_at_a_return_but_not_at_a_restart(bool isRestart, float diamonds)
    {
        using var game = Start(save => save.WithMine(), mine => (mine.CapacityPerCar, mine.TimeX2Diamond) = (10_000, 1));
        Mine.SetX2Diamond(true);
        game.Leave();
        if (isRestart)
            game.Restart(TimeSpan.FromSeconds(1000));
        else
            game.Return(TimeSpan.FromSeconds(1000));

        Assert.InRange(Loads[0], diamonds, diamonds + 5);
        // Either way the doubling is over as soon as play goes on.
        game.RunUntil(() => !Mine.IsX2Diamond, 2);
    }

    [Fact]
    public void The_pack_that_removes_videos_doubles_the_digging_for_good()
    {
        using var game = TestGame.Start(save => save.WithMine(), balance => balance.Stores.UnstoppablePack.IsRemoveAllAd = true);
        game.Data.Gd_store.SetUnlockPack(PackType.UnstoppablePack, default);
        Assert.True(Mine.IsX2Diamond);

        // Three days would end any timed doubling.
        game.Restart(TimeSpan.FromDays(3));
        Assert.Equal((true, "Forever"), (Mine.IsX2Diamond, Screen.uiDiamondMine.X2Text.Text));
    }

    [Fact]
    public void The_info_window_shows_the_capacity_with_the_cargo_card_in_whole_diamonds()
    {
        using var game = TestGame.Start(save => save.WithMine(loads: [12.5f, 0]).WithCard(CardLabType.ExpandTheCargoBoxCard), balance =>
        {
            Plain(balance);
            balance.Lab.ExpandTheCargoBoxCard.CardBaseValue = 2.9f;
        });
        var info = game.Open(game.EnterMine().Info, PInfoDiamondMinerCtr.ins);
        // The card's 2.9 counts as 2, so a cart holds 102 and the two together 204. The load
        // itself keeps its fraction.
        Assert.Equal(("204", "0.5/s", "12.5/102"), (info.Capacity.Text, info.DigSpeed.Text, Screen.Cars[0].Load.Text));
    }

    /// <summary>
    /// The cargo card makes room in every cart. A load over what the carts hold now was loaded when they held more: it stays,
    /// takes no more and is paid in full.
    /// </summary>
    [Fact]
    public void A_cart_holds_what_the_cargo_card_makes_room_for_and_keeps_a_load_over_it()
    {
        using var game = Start(save => save.WithMine(loads: [120, 400]).WithCard(CardLabType.ExpandTheCargoBoxCard));
        // The bonus comes from the shipped balance, cut to whole diamonds, so this follows a
        // change of the card. The 125 below needs a capacity above 120.
        Assert.Equal(100 + (int)Shipped.Balance().Lab.ExpandTheCargoBoxCard.CardBaseValue, Mine.GetCapacityValue());
        Assert.Equal([120, 400], Loads);
        Assert.DoesNotContain(game.Log.Lines, line => line.EndsWith(" is kept.", StringComparison.Ordinal));

        // Each call brings one trip of 5: the first cart still has room, the second is far over
        // and stays at 400.
        Mine.SetAddDiamondToCar(0);
        Mine.SetAddDiamondToCar(1);
        Assert.Equal([125, 400], Loads);
        game.EnterMine();
        game.Tap(Screen.Cars[0].Button);
        game.Run(2);
        Assert.Equal(525, game.Data.Gd_Diamond.Diamond);
    }

    [Fact]
    public void The_outfit_counts_toward_the_badge_of_a_full_mine()
    {
        using var game = TestGame.Start(
            save => save.WithMine(loads: [80]).WithOutfit(EquipTypeFarmers.Hat, 0, isWorn: true),
            balance =>
            {
                Plain(balance);
                balance.Farmers.TotalHat_N1[0] = new() { ItemType = ItemTypeFarmers.DiamondBonus, ValueForLevel_0 = 0.25f };
            });
        // 80 with the outfit's quarter comes to the 100 of a full cart, though the load itself
        // stays 80.
        Assert.Equal((80, true), (Loads[0], UiCtr.ins.uiRight.DiamondMine.Badge.Active));
    }

    /// <summary>
    /// The steps are uneven: 98 of 100 still shows the fourth picture and 99 the last.
    /// </summary>
    [Fact]
    public void A_cart_looks_fuller_in_five_steps() =>
        Assert.Equal([0, 1, 2, 3, 4], new float[] { 0, 28, 40, 98, 99 }.Select(load => CarView.FillLevel(load, 100)));

    private static TestGame Start(Action<GAME_DATA> save, Action<GC_DIAMOND_MINE>? mine = null) => TestGame.Start(save, balance =>
    {
        // Plain comes first, so what a test sets in its own callback wins.
        var plain = Plain(balance);
        mine?.Invoke(plain);
    });

    /// <summary>
    /// Returns the balance's own object, not a copy, so callers can go on changing the mine through
    /// it.
    /// </summary>
    private static GC_DIAMOND_MINE Plain(GAME_CONFIG balance)
    {
        Array.Fill(balance.Achievement.FillUpCargo.Goal, 99);
        var mine = balance.DiamondMine;
        (mine.MinerSpeed, mine.DigValue, mine.CapacityPerCar, mine.MaxMinerInCave) = (1.5f, 0.5f, 100, 3);
        return mine;
    }
}
