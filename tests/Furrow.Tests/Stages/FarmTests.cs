/*
 * Runs whole farms frame by frame and checks what farmers, customers, crops and the camera do. A
 * test starts a game at some stage, often with a changed balance that removes customers or farmers
 * so that only the behaviour in question is left. It then steps the game and compares positions
 * and job steps with those of the frame before. The arrays for this are indexed like the live list
 * of farmers, so they are made only after hiring is done. The current stage is reached through
 * GCtr.ins, and so only once a game has started.
 */
namespace Furrow.Tests.Stages;

public sealed class FarmTests
{
    /// <summary>
    /// One row for each stage number from 0 to StageCount - 1, so a new stage is tested as soon as
    /// it is counted.
    /// </summary>
    public static TheoryData<int> Stages => [.. Enumerable.Range(0, Products.StageCount)];

    /// <summary>A farmer is drawn about 0.8 units wide: centres nearer than this overlap by more than half a body.</summary>
    private const float HalfABody = 0.4f;

    /// <summary>A walking figure has reached a point once it is this near, with a rounding's worth to spare.</summary>
    private const float Arrival = 0.1f + 1e-4f;

    /// <summary>
    /// It is read anew at each use, since a test may start more than one game, each with its own
    /// stage.
    /// </summary>
    private static STAGES_ORIGIN Stage => GCtr.ins.stageOrigin;

    [Theory]
    [MemberData(nameof(Stages))]
    public void Every_stage_sells_each_of_its_products(int stage)
    {
        using var game = TestGame.Start(save => save.AtStage(stage).WithProducts().WithUpgrades());
        var unsold = Products.OfStage(stage).Select(product => product.Type).ToHashSet();
        // These two arrays remember, for each counter, the customer and the order seen in the last
        // frame.
        var ordered = new ItemType[Stage.Counters.Length];
        var customers = new CharNpcsCtr?[Stage.Counters.Length];
        game.RunUntil(() =>
        {
            foreach (var (i, counter) in Stage.Counters.Index())
            {
                // A customer who is no longer the one remembered has left, so the order remembered
                // with them counts as sold. The comparison has to come before the arrays take the
                // new values, or that order would already be lost.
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
            // With no farmers and no customers at the start, nobody can take a ticket or be served
            // before the test has set its numbers.
            var values = config.StageManage.Stage0.BaseValueIndex;
            (values.FarmerBase, values.CustomerBase) = (0, 0);
        });
        // Each call uses up one ticket. With none taken the three customers draw 1, 2 and 3; with
        // 998 taken they draw 999, 1000 and 0.
        for (var i = 0; i < ticketsAlreadyTaken; i++)
            GCtr.ins.generalSources.GetCountCallNpc();
        game.Data.Gd_StageProfile.SetAddItemProcessing(0, ItemUpgradeType.AttractCustomers, 3);
        // The only farmer is hired after all three orders stand, so the first choice is made among
        // three tickets and not among whoever came first.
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
            // One customer calls one of the three farmers, and wheat that needs 9000 to grow keeps
            // that farmer waiting at the slot. This gives one farmer at a slot and two roaming for
            // as long as the test needs them.
            var values = config.StageManage.Stage0.BaseValueIndex;
            (values.FarmerBase, values.CustomerBase, values.Wheat.GrowthTimeBase) = (3, 1, 9000);
        });
        var farmers = GCtr.ins.charManager._totalFarmers;
        game.RunUntil(() => farmers.Any(farmer => farmer._sttLevel == CharFarmersCtr.JobStep.AtSlot));
        var atSlot = farmers.Single(farmer => farmer._sttLevel == CharFarmersCtr.JobStep.AtSlot);
        // The places set next make the distances plain. Point (1, 9) is 1 from the farmer at the
        // slot. Point (-3, 1) is 5 from both roaming farmers, a tie that goes to the first. Point
        // (0, 2000) is too far for all, and there the first roaming farmer is sent although the
        // one at the slot is a little nearer.
        var roaming = farmers.Where(farmer => farmer._sttLevel == CharFarmersCtr.JobStep.Roaming).ToArray();
        (atSlot.WorldPosition, roaming[0].WorldPosition, roaming[1].WorldPosition) = (new(1, 10), new(1, 4), new(1, -2));

        // Nearer than the roaming ones; as near as each other; all too far away.
        Assert.Equal(
            [atSlot, roaming[0], roaming[0]],
            new Vector2[] { new(1, 9), new(-3, 1), new(0, 2000) }.Select(point => GCtr.ins.charManager.CheckAndGetFarmerReady(point)));
        // The farmer at the slot also heads the list, so the third answer above cannot come from
        // simply taking the first farmer.
        Assert.Equal(0, farmers.IndexOf(atSlot));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_farmer_set_roaming_walks_first_to_farmer_point_0_straight_and_at_its_own_speed(int stage)
    {
        using var game = TestGame.Start(save => save.AtStage(stage).WithProducts());
        var farmers = GCtr.ins.charManager._totalFarmers;
        // The list is live and grows by the four hired below, so the old count is kept to tell the
        // new farmers from the others.
        var hired = farmers.Count;
        game.Data.Gd_StageProfile.SetAddItemProcessing(0, ItemUpgradeType.HireMoreFarmer, 4);
        Assert.Equal(hired + 4, farmers.Count);

        var point0 = Stage.Parts.FarmerPoints[0];
        var step = GCtr.ins.blockDatas.FarmersMovementSpeed * TestGame.FrameSeconds;
        var arrived = new bool[farmers.Count];
        // Farmers who were there before count as arrived from the outset; only the four new ones
        // are followed.
        Array.Fill(arrived, true, 0, hired);
        while (!arrived.All(done => done))
        {
            // The positions are copied before the step, because the figures themselves move during
            // it.
            var before = farmers.Select(farmer => farmer.WorldPosition).ToArray();
            game.Step();
            foreach (var (i, farmer) in farmers.Index().Where(farmer => !arrived[farmer.Index]))
            {
                // A new farmer roams; sent on a trip, it has nothing more to show here.
                if (farmer._sttLevel != CharFarmersCtr.JobStep.Roaming)
                {
                    arrived[i] = true;
                    continue;
                }

                // Straight toward point 0 by a full step, or the last stretch onto it.
                var (from, to) = (Vector2.Distance(before[i], point0), Vector2.Distance(farmer.WorldPosition, point0));
                Assert.True(to < 1e-4f || MathF.Abs(from - to - step) < 1e-4f, $"Farmer {i} went from {before[i]} to {farmer.WorldPosition}.");
                // Once near enough the farmer is followed no further, as its next stride may lead
                // to another point.
                arrived[i] = to <= Arrival;
                Assert.Equal(step / TestGame.FrameSeconds, farmer._speed, 1e-4f);
            }
        }
    }

    [Fact]
    public void A_roaming_farmer_takes_any_point_of_the_route_at_random_the_same_one_possibly_again_and_never_rests()
    {
        using var game = TestGame.Start(balance: config =>
        {
            // Without customers there are no orders, so the three farmers do nothing but roam.
            var values = config.StageManage.Stage0.BaseValueIndex;
            (values.FarmerBase, values.CustomerBase) = (3, 0);
        });
        var (farmers, points) = (GCtr.ins.charManager._totalFarmers, Stage.Parts.FarmerPoints);
        var speed = GCtr.ins.blockDatas.FarmersMovementSpeed;
        // The counters hold the choices of each point, the frames each farmer has stood in a row,
        // the longest such stand, and the choices that repeated a point.
        var (chosen, stood, longestStand, repeats) = (new int[points.Length], new int[farmers.Count], 0, 0);
        var before = farmers.Select(farmer => farmer.WorldPosition).ToArray();
        for (var frame = 0; frame < 300 / TestGame.FrameSeconds; frame++)
        {
            game.Step();
            foreach (var (i, farmer) in farmers.Index())
            {
                var (at, moved) = (farmer.WorldPosition, Vector2.Distance(before[i], farmer.WorldPosition));
                // The index is -1 when no point is within reach, which matters only for a farmer
                // that has not moved.
                var point = Array.FindIndex(points, point => Vector2.Distance(point, at) <= Arrival);
                before[i] = at;
                // A stride ends any stand, so the count of frames stood begins again at 0.
                if (moved > 0)
                {
                    // Every stride is a full one at the farmer's own speed, but the last of a stretch, which ends on a point.
                    Assert.True(MathF.Abs(moved - speed * TestGame.FrameSeconds) < 1e-4f || points.Contains(at), $"A stride of {moved} to {at}.");
                    stood[i] = 0;
                    continue;
                }

                // A farmer stands only at a point, for the frame in which it sees that it is there, and for one more each time
                // the same point comes again; and it still walks, as it were.
                Assert.True(point >= 0, $"Farmer {i} stood at {at}, which is no point of the route.");
                // Each frame stood is one draw of a point, and each after the first is a repeat.
                // Standing three frames at a point thus adds 3 choices and 2 repeats.
                Assert.Equal(strTx.Move, farmer.Figure.Animation);
                (stood[i], chosen[point]) = (stood[i] + 1, chosen[point] + 1);
                (repeats, longestStand) = (repeats + (stood[i] > 1 ? 1 : 0), Math.Max(longestStand, stood[i]));
            }
        }

        Assert.All(farmers, farmer => Assert.Equal(speed, farmer._speed));
        Assert.True(longestStand <= 6, $"A farmer stood {longestStand} frames at a point.");

        // Each point comes about as often as any other, and the one just reached about as often again.
        var choices = chosen.Sum();
        // The shares below mean little for a small sample, so enough choices must have been made
        // first.
        Assert.True(choices > 500, $"Only {choices} points were chosen.");
        // An even draw gives each point choices / points.Length. With 5 points and 1000 choices
        // that would be 200, and counts from 120 to 280 would pass.
        Assert.All(chosen, count => Assert.InRange(count, 0.6 * choices / points.Length, 1.4 * choices / points.Length));
        // If the point just reached can be drawn like the others, one choice in points.Length
        // repeats it. A rule against repeats would bring this count to 0.
        Assert.InRange(repeats, 0.5 * choices / points.Length, 1.5 * choices / points.Length);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Order_and_harvest_trips_pass_the_corridor_point_itself_and_roaming_begins_there(int stage)
    {
        using var game = TestGame.Start(save => save.AtStage(stage).WithProducts().WithUpgrades(2));
        var (farmers, corridor) = (GCtr.ins.charManager._totalFarmers, Stage.Parts.FarmerPoints[0]);
        // The stage's own first position must be farmer point 0, as the distances below are
        // measured to that point.
        Assert.Equal(corridor, Stage.GetPosFirst());
        var passed = new bool[farmers.Count];
        // For each farmer the last step and the number of stops since it began are kept; legs and
        // sales are counted over all farmers.
        var (last, stops, legs, sold) = (new CharFarmersCtr.JobStep[farmers.Count], new int[farmers.Count], 0, 0);
        var before = farmers.Select(farmer => farmer.WorldPosition).ToArray();
        while (sold < 12)
        {
            game.Step();
            foreach (var (i, farmer) in farmers.Index())
            {
                var (step, at, moved) = (farmer._sttLevel, farmer.WorldPosition, farmer.WorldPosition != before[i]);
                before[i] = at;
                // A changed step means that the leg under the old step has just ended, so it is
                // judged now by what was recorded while it lasted.
                if (step != last[i])
                {
                    // Every leg but the walk to a slot to harvest it passes the corridor point.
                    if (last[i] is CharFarmersCtr.JobStep.TakingOrder or CharFarmersCtr.JobStep.CarryingOrder or CharFarmersCtr.JobStep.Delivering)
                    {
                        Assert.True(passed[i], $"Farmer {i} did not pass {corridor} while {last[i]}.");
                        legs++;
                    }

                    // A sale is counted when Delivering ends. The records are then cleared for the
                    // new step, so that passing the corridor on one leg cannot serve for the next,
                    // and only the first stop of a new roam is tested.
                    sold += last[i] == CharFarmersCtr.JobStep.Delivering ? 1 : 0;
                    (passed[i], last[i], stops[i]) = (false, step, 0);
                    continue;
                }

                // Once true it stays true until the step changes, since the farmer is at the
                // corridor for only part of the leg.
                passed[i] |= Vector2.Distance(at, corridor) <= Arrival;

                // After a sale the farmer roams, from farmer point 0 on, which is the corridor point.
                if (step == CharFarmersCtr.JobStep.Roaming && !moved && stops[i]++ == 0 && sold > 0)
                    Assert.True(Vector2.Distance(at, corridor) <= Arrival, $"Farmer {i} first stopped at {at}.");
            }
        }

        // A sale needs three checked legs: taking the order, carrying it and delivering. Twelve
        // sales therefore mean at least 36, and fewer would show that the check above was passed
        // over.
        Assert.True(legs >= 3 * sold, $"Only {legs} legs were walked for {sold} sales.");
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void At_the_busiest_counters_no_two_farmers_are_drawn_as_one(int stage)
    {
        using var game = TestGame.Start(save => save.AtStage(stage).WithProducts(0.8f).WithUpgrades(BigUpgradeRows.Count(stage) - 1));
        // The farm first runs for 40 seconds so that the counters are busy before anything is
        // measured.
        game.Run(40);
        var farmers = GCtr.ins.charManager._totalFarmers;
        // Only cells with i below j are used, one for each pair. A cell counts the frames in a row
        // in which the two were drawn nearer than 0.1, and falls back to 0 as soon as they part.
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
                    var distance = Vector2.Distance(farmers[i].DrawnPosition, farmers[j].DrawnPosition);
                    together[i, j] = distance < 0.1f ? together[i, j] + 1 : 0;
                    if (together[i, j] > longest)
                        (longest, pair) = (together[i, j], $"{farmers[i]._sttLevel} and {farmers[j]._sttLevel} at {farmers[i].DrawnPosition}");
                    // A third farmer is sought only when the first two are already close. All
                    // three distances must be short: a chain with gaps of 0.3, 0.3 and 0.6 is no
                    // heap. The flag ends the search, so a frame counts once however many trios
                    // there are.
                    for (var k = j + 1; k < farmers.Count && distance < HalfABody && !piledNow; k++)
                    {
                        if (Vector2.Distance(farmers[i].DrawnPosition, farmers[k].DrawnPosition) < HalfABody
                            && Vector2.Distance(farmers[j].DrawnPosition, farmers[k].DrawnPosition) < HalfABody)
                            (piledNow, pile) = (true, $"{farmers[i]._sttLevel}, {farmers[j]._sttLevel} and {farmers[k]._sttLevel} at {farmers[i].DrawnPosition}");
                    }
                }
            }

            // The limit below is a tenth of the frames, which is six of the sixty seconds, however
            // the heaps are spread over them.
            piled += piledNow ? 1 : 0;
        }

        // Three bodies drawn more than half over one another read as one heap, even for a moment.
        Assert.True(piled < frames / 10, $"{stage}: three farmers or more were drawn over one another in {piled} of {frames} frames, the last around {pile}.");

        // Passing one another is fine; a second on one spot reads as a pile.
        Assert.True(longest < 60, $"Two farmers, {pair}, were drawn on one spot for {longest} frames.");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_farmer_is_drawn_aside_only_as_it_walks_and_where_the_paving_leaves_room(int stage)
    {
        using var game = TestGame.Start(save => save.AtStage(stage).WithProducts(0.8f).WithUpgrades(BigUpgradeRows.Count(stage) - 1));
        var farmers = GCtr.ins.charManager._totalFarmers;
        // The lowest of the places where orders are taken marks how high a farmer may be shifted
        // in the picture.
        var orderRow = Stage.Counters.Min(counter => counter.PosOrder.Y);
        var before = farmers.Select(farmer => (farmer.WorldPosition, farmer.DrawnPosition)).ToArray();
        var (aside, farthest) = (0, 0f);
        for (var frame = 0; frame < 60 / TestGame.FrameSeconds; frame++)
        {
            game.Step();
            foreach (var (i, farmer) in farmers.Index())
            {
                var (at, drawn) = (farmer.WorldPosition, farmer.DrawnPosition);
                // The shift is how much the gap between place and picture changed in this frame,
                // not the gap itself. A stride of 0.04 allows a change of 0.1, and a farmer
                // standing still allows none beyond rounding.
                var (stride, shift) = (Vector2.Distance(at, before[i].WorldPosition), Vector2.Distance(drawn - at, before[i].DrawnPosition - before[i].WorldPosition));
                before[i] = (at, drawn);

                // The picture follows the farmer: it sidesteps by no more than a couple of strides, and only while the farmer walks.
                Assert.True(shift <= 2.5f * stride + 1e-4f, $"Farmer {i} was drawn {shift} further aside after a stride of {stride}.");

                // At work, at a counter or a slot, it stands where it is; it is never drawn in a counter.
                if (farmer.WorkBar.Active || farmer._sttLevel == CharFarmersCtr.JobStep.AtSlot)
                    Assert.Equal(at, drawn);
                // A farmer whose own place is above the order row may be drawn up to its own
                // height, but no farther up.
                Assert.True(drawn.Y <= Math.Max(at.Y, orderRow), $"Farmer {i} at {at} was drawn in a counter, at {drawn}.");
                // What is in front is decided by the height at which the farmer is drawn, so a
                // shifted figure is also sorted by its shifted place.
                Assert.Equal(Layers.ByHeight(Layers.Figures, drawn.Y), farmer.Node.SortOrder);
                Assert.True(Vector2.Distance(drawn, farmer.Figure.Node.WorldPosition) < 1e-4f);
                (aside, farthest) = (aside + (drawn != at ? 1 : 0), Math.Max(farthest, Vector2.Distance(drawn, at)));
            }
        }

        // At least one farmer must have been drawn aside, or the checks above would have passed
        // with nothing to check.
        Assert.True(aside > 0 && farthest <= FarmerSpread.Reach.Length() + 1e-4f, $"Drawn aside in {aside} frames, {farthest} at the most.");
    }

    [Fact]
    public void A_crop_shows_its_pictures_at_a_half_three_quarters_and_the_end()
    {
        // Without customers nobody comes to harvest the crop while its pictures are being
        // compared.
        using var game = TestGame.Start(balance: config => config.StageManage.Stage0.BaseValueIndex.CustomerBase = 0);
        var slot = (SLOT_AGRICULTURAL)Stage.Rows[0].Slots[0];
        slot.StartGrowth(8);
        var shown = new List<string>();
        // The waits add up to 3.9, 4.2, 6.2 and 8.2 seconds. With a growth time of 8 the changes
        // fall at 4, 6 and 8, so the first two readings lie just either side of the half.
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

        // No assertion follows: the sale has to happen within the limit of 30.
        game.RunUntil(() => game.Data.Gd_Gold.Gold > 0, 30);
    }

    [Fact]
    public void A_bird_keeps_its_species_as_it_grows_and_a_station_cooks_until_its_last_slot_is_fetched()
    {
        // Each half has its own using block, so the first game is disposed of before the second
        // starts. Both are reached through the same static fields, such as GCtr.ins.
        using (var game = TestGame.Start(save => save.AtStage(1).WithProducts()))
        {
            var slot = (AnimalSlot)Stage.Row(ItemType.PoultryDuck).Slots[0];
            // A growth time of 0 makes the bird full grown at the next step; the rig must then be
            // the grown one while the skin is still the duck's.
            slot.StartGrowth(0);
            game.Step();
            Assert.Equal((CharPoultryCtr.GrownRig, "duck"), (slot.Animal.Figure.Rig.Name, slot.Animal.Figure.Skins.Single()));
        }

        using (var game = TestGame.Start(save => save.AtStage(5)))
        {
            var slots = Stage.Rows[0].Slots.Cast<SLOT_FASTFOOD>().Take(2).ToArray();
            Array.ForEach(slots, slot => slot.StartGrowth(0));
            game.Step();
            // The two slots share a station. Fetching from the first leaves the second still
            // occupied, so cooking goes on until that one is fetched too.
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
        // A finger moving down takes the camera up, here to 1. The upward drag after it is long
        // enough to go past the lower limit and be stopped there.
        game.Drag(new Vector2(0, 600), new Vector2(0, -120));
        Assert.Equal(1, game.Scene.Camera.WorldPosition.Y, 0.01);
        game.Drag(new Vector2(0, -100), new Vector2(0, 700));
        Assert.Equal(ScreenScrollCtr.minY, game.Scene.Camera.WorldPosition.Y, 0.01);

        game.Wheel(new Vector2(0, 300), 2);
        Assert.Equal(ScreenScrollCtr.minY + 2, game.Scene.Camera.WorldPosition.Y, 0.01);
        // From minY + 2, nine steps down would end 7 below the limit; the camera must stop at
        // minY.
        game.Wheel(new Vector2(0, 300), -9);
        Assert.Equal(ScreenScrollCtr.minY, game.Scene.Camera.WorldPosition.Y, 0.01);

        game.Open(UiCtr.ins.uiBottom.Upgrades, PBigUpgradeCtr.ins);
        // Under the window both the drag and the wheel push upward, away from the limit. A push
        // downward would prove nothing, since the camera already stands at minY.
        game.Drag(new Vector2(-200, 300), new Vector2(0, -300));
        game.Wheel(new Vector2(0, 300), 2);
        Assert.Equal(ScreenScrollCtr.minY, game.Scene.Camera.WorldPosition.Y, 0.01);
    }
}
