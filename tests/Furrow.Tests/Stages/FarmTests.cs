namespace Furrow.Tests.Stages;

public sealed class FarmTests
{
    public static TheoryData<int> Stages => [.. Enumerable.Range(0, Products.StageCount)];

    /// <summary>A farmer is drawn about 0.8 units wide: centres nearer than this overlap by more than half a body.</summary>
    private const float HalfABody = 0.4f;

    private static STAGES_ORIGIN Stage => GCtr.ins.stageOrigin;

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_stage_sells_each_of_its_products(int stage)
    {
        using var game = TestGame.Start(save => save.AtStage(stage).WithProducts().WithUpgrades());
        var unsold = Products.OfStage(stage).Select(product => product.Type).ToHashSet();
        var ordered = new ItemType[Stage.Counters.Length];
        var customers = new CharNpcsCtr?[Stage.Counters.Length];
        game.RunUntil(() =>
        {
            foreach (var (i, counter) in Stage.Counters.Index())
            {
                if (counter._charNpc != customers[i])
                    unsold.Remove(ordered[i]);
                (customers[i], ordered[i]) = (counter._charNpc, counter.Order._itemType);
            }

            return unsold.Count == 0 && game.Data.Gd_Gold.Gold > 0;
        }, 300);

        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(0, new[] { 2, 3 })]
    [InlineData(998, new[] { 999, 1000 })] // the ticket after 1000 is 0, and it is served first
    public void The_lowest_ticket_is_served_first(int ticketsAlreadyTaken, int[] stillWaiting)
    {
        using var game = TestGame.Start(balance: config =>
        {
            var values = config.StageManage.Stage0.BaseValueIndex;
            (values.FarmerBase, values.CustomerBase) = (0, 0);
        });
        for (var i = 0; i < ticketsAlreadyTaken; i++)
            GCtr.ins.generalSources.GetCountCallNpc();
        game.Data.Gd_StageProfile.SetAddItemProcessing(0, ItemUpgradeType.AttractCustomers, 3);
        game.RunUntil(() => Stage.Counters.Count(counter => counter._isHaveOrders) == 3);
        game.Data.Gd_StageProfile.SetAddItemProcessing(1, ItemUpgradeType.HireMoreFarmer, 1);
        game.Step();

        Assert.Equal(stillWaiting, Stage.Counters.Where(counter => counter._isHaveOrders).Select(counter => counter._charNpc!._countCall));
    }

    [Fact]
    public void The_nearest_free_farmer_is_sent_else_the_first_roaming_one()
    {
        using var game = TestGame.Start(balance: config =>
        {
            var values = config.StageManage.Stage0.BaseValueIndex;
            (values.FarmerBase, values.CustomerBase, values.Wheat.GrowthTimeBase) = (3, 1, 9000);
        });
        var farmers = GCtr.ins.charManager._totalFarmers;

        // The first farmer of the list waits at the counter, so that it is the one that comes to stand at a slot.
        void StayAtCounter()
        {
            if (farmers[0]._sttLevel == CharFarmersCtr.JobStep.Roaming)
                farmers[0].WorldPosition = Stage.Counters[0].PosOrder;
        }

        game.Stepped += StayAtCounter;
        game.RunUntil(() => farmers.Any(farmer => farmer._sttLevel == CharFarmersCtr.JobStep.AtSlot));
        game.Stepped -= StayAtCounter;
        var atSlot = farmers.Single(farmer => farmer._sttLevel == CharFarmersCtr.JobStep.AtSlot);
        var roaming = farmers.Where(farmer => farmer._sttLevel == CharFarmersCtr.JobStep.Roaming).ToArray();
        (atSlot.WorldPosition, roaming[0].WorldPosition, roaming[1].WorldPosition) = (new(1, 10), new(1, 4), new(1, -2));

        // Nearer than the roaming ones; as near as each other; all too far away.
        Assert.Equal(
            [atSlot, roaming[0], roaming[0]],
            new Vector2[] { new(1, 9), new(-3, 1), new(0, 2000) }.Select(point => GCtr.ins.charManager.CheckAndGetFarmerReady(point)));
        Assert.Equal(0, farmers.IndexOf(atSlot));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void At_the_busiest_counters_no_two_farmers_walk_or_stand_as_one(int stage)
    {
        using var game = TestGame.Start(save => save.AtStage(stage).WithProducts(0.8f).WithUpgrades(BigUpgradeRows.Count(stage) - 1));
        game.Run(40);
        var farmers = GCtr.ins.charManager._totalFarmers;
        var together = new int[farmers.Count, farmers.Count];
        var (longest, pair, piled, pile, frames) = (0, "", 0, "", (int)MathF.Round(60 / TestGame.FrameSeconds));
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            var piledNow = false;
            for (var i = 0; i < farmers.Count; i++)
            {
                for (var j = i + 1; j < farmers.Count; j++)
                {
                    var distance = Vector2.Distance(farmers[i].WorldPosition, farmers[j].WorldPosition);
                    together[i, j] = distance < 0.1f ? together[i, j] + 1 : 0;
                    if (together[i, j] > longest)
                        (longest, pair) = (together[i, j], $"{farmers[i]._sttLevel} and {farmers[j]._sttLevel} at {farmers[i].WorldPosition}");
                    for (var k = j + 1; k < farmers.Count && distance < HalfABody && !piledNow; k++)
                    {
                        if (Vector2.Distance(farmers[i].WorldPosition, farmers[k].WorldPosition) < HalfABody
                            && Vector2.Distance(farmers[j].WorldPosition, farmers[k].WorldPosition) < HalfABody)
                            (piledNow, pile) = (true, $"{farmers[i]._sttLevel}, {farmers[j]._sttLevel} and {farmers[k]._sttLevel} at {farmers[i].WorldPosition}");
                    }
                }
            }

            piled += piledNow ? 1 : 0;
        }

        // Three bodies drawn more than half over one another read as one heap, even for a moment.
        Assert.True(piled < frames / 10, $"{stage}: three farmers or more overlapped in {piled} of {frames} frames, the last around {pile}.");

        // Passing one another is fine; a second on one spot reads as a pile.
        Assert.True(longest < 60, $"Two farmers, {pair}, kept to one spot for {longest} frames.");
    }

    [Fact]
    public void A_crop_shows_its_pictures_at_a_half_three_quarters_and_the_end()
    {
        using var game = TestGame.Start(balance: config => config.StageManage.Stage0.BaseValueIndex.CustomerBase = 0);
        var slot = (SLOT_AGRICULTURAL)Stage.Rows[0].Slots[0];
        slot.StartGrowth(8);
        var shown = new List<string>();
        foreach (var seconds in new[] { 3.9f, 0.3f, 2, 2 })
        {
            game.Run(seconds);
            shown.Add(Path.GetFileNameWithoutExtension(slot.Plot.Picture.Path));
        }

        Assert.Equal(["plot", "wheat_1", "wheat_2", "wheat_3"], shown);
    }

    [Fact]
    public void A_growth_time_of_zero_still_sells()
    {
        using var game = TestGame.Start(balance: config => config.StageManage.Stage0.BaseValueIndex.Wheat.GrowthTimeBase = 0);
        Assert.Equal(0, Stage.Rows[0].Entry._growthTime);

        game.RunUntil(() => game.Data.Gd_Gold.Gold > 0, 30);
    }

    [Fact]
    public void A_bird_keeps_its_species_as_it_grows_and_a_station_cooks_until_its_last_slot_is_fetched()
    {
        using (var game = TestGame.Start(save => save.AtStage(1).WithProducts()))
        {
            var slot = (AnimalSlot)Stage.Row(ItemType.PoultryDuck).Slots[0];
            slot.StartGrowth(0);
            game.Step();
            Assert.Equal((CharPoultryCtr.GrownRig, "duck"), (slot.Animal.Figure.Rig.Name, slot.Animal.Figure.Skins.Single()));
        }

        using (var game = TestGame.Start(save => save.AtStage(5)))
        {
            var slots = Stage.Rows[0].Slots.Cast<SLOT_FASTFOOD>().Take(2).ToArray();
            Array.ForEach(slots, slot => slot.StartGrowth(0));
            game.Step();
            slots[0].SetHarvest();
            Assert.True(slots[0].Station.IsCooking);
            slots[1].SetHarvest();
            Assert.False(slots[0].Station.IsCooking);
        }
    }

    [Fact]
    public void The_farm_follows_the_finger_and_the_wheel_within_its_limits_but_not_under_a_window()
    {
        using var game = TestGame.Start(save => save.AtStage(0));
        game.Drag(new Vector2(0, 600), new Vector2(0, -120));
        Assert.Equal(1, game.Scene.Camera.WorldPosition.Y, 0.01);
        game.Drag(new Vector2(0, -100), new Vector2(0, 700));
        Assert.Equal(ScreenScrollCtr.minY, game.Scene.Camera.WorldPosition.Y, 0.01);

        game.Wheel(new Vector2(0, 300), 2);
        Assert.Equal(ScreenScrollCtr.minY + 2, game.Scene.Camera.WorldPosition.Y, 0.01);
        game.Wheel(new Vector2(0, 300), -9);
        Assert.Equal(ScreenScrollCtr.minY, game.Scene.Camera.WorldPosition.Y, 0.01);

        game.Open(UiCtr.ins.uiBottom.Upgrades, PBigUpgradeCtr.ins);
        game.Drag(new Vector2(-200, 300), new Vector2(0, -300));
        game.Wheel(new Vector2(0, 300), 2);
        Assert.Equal(ScreenScrollCtr.minY, game.Scene.Camera.WorldPosition.Y, 0.01);
    }
}
