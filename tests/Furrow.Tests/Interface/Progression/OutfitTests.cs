/*
 * Exercises the outfit window together with the hats and bodies stored in Gd_Farmers, by playing
 * whole games through TestGame. Apart from the unlock test, the tests begin with Start, which puts
 * the save at stage index 2 and fixes a small balance: 10 gems a draw, 2 stars, 3 points. They
 * then tap controls of Window, or draw straight from the data, and compare what is shown with what
 * is stored. Window reads PFarmersCtr.ins at each use, so no test holds on to a window across a
 * restart.
 */
using static Furrow.Game.Interface.EquipTypeFarmers;

namespace Furrow.Tests.Interface;

public sealed class OutfitTests
{
    private const int Price = 10;

    private static readonly int[] Ids = [.. Enumerable.Range(0, GC_FARMERS.ItemCount)];

    private static PFarmersCtr Window => PFarmersCtr.ins;

    [Fact]
    public void The_third_stage_unlocks_the_outfits_with_a_badge_that_the_first_visit_clears()
    {
        // Stage indexes count from 0, so this is the second stage, one short of the unlock.
        using var game = TestGame.Start(save => save.AtStage(1).Gd_System.SetAddFuncToLib(FuncType.Store));
        var button = UiCtr.ins.uiLeft.Farmers;
        game.Tap(button);
        Assert.Equal((Notice.OutfitsLocked, false), (QuickNotiOnScreen.ins.Showing, Window.act));

        // The stage is written straight into the data, and the restart lets the game start up on
        // the third stage.
        game.Data.Gd_StageProfile.StageCurrent = 2;
        game.Restart();
        Assert.True(UiCtr.ins.uiLeft.Farmers.Badge.Active);

        // The second restart shows that the visit itself was saved, not just that the badge was
        // hidden on screen.
        Open(game);
        game.Restart();
        Assert.False(UiCtr.ins.uiLeft.Farmers.Badge.Active);
        Assert.True(game.Data.Gd_System.CheckFuncUnlock(FuncType.Farmers));
    }

    [Fact]
    public void The_first_start_shuffles_in_the_missing_items_behind_those_already_saved()
    {
        using var game = Start(save => save.WithOutfit(Hat, 15).WithOutfit(Hat, 3));
        var outfits = game.Data.Gd_Farmers;

        // Saved ids keep their places, 15 before 3, although the rest are shuffled. Sorting the
        // whole list then proves that each id occurs exactly once.
        Assert.Equal([15, 3], outfits.IdHat[..2]);
        Assert.Equal(Ids, outfits.IdHat.Order());
        Assert.Equal(Ids, outfits.IdBody.Order());
        Assert.NotEqual(Ids, outfits.IdBody);
    }

    [Fact]
    public void A_drawn_hat_can_be_worn_by_every_farmer_kept_over_a_restart_and_taken_off()
    {
        // Enough for one draw with 1 gem left over, so the second tap on Buy has to be refused.
        using var game = Start(save => save.Gd_Gem.Gem = Price + 1);
        Open(game);
        Assert.True(Window.Hats.EmptyHint.Active);

        game.Tap(Window.Buy);
        var cell = Assert.Single(Window.Hats.Cells, cell => cell.Active);
        var id = Assert.Single(game.Data.Gd_Farmers.TotalHat.Values, item => item.IsActive()).Id;
        Assert.Equal((false, false, cell.Node), (Window.Hats.EmptyHint.Active, Window.Info.Active, Window.NewPointEffect.Parent));

        game.Tap(Window.Buy);
        Assert.Equal((Notice.GemsShort, Tone.Muted), (QuickNotiOnScreen.ins.Showing, Window.Buy.Tone));
        // The refused draw must change nothing: 11 - 10 leaves 1 gem, and the cell still counts
        // one of three points.
        Assert.Equal((1, "1/3"), (game.Data.Gd_Gem.Gem, cell.Points.Text));
        Assert.Equal(1, game.Data.Gd_Achievement.OwnTheOutfit.Exp);

        game.Tap(cell);
        game.Tap(Window.Info.Equip);
        AssertAllWear(id);
        Assert.Equal(cell.Node, Window.EquippedMarker.Parent);

        // The whole outfit record is compared as text, so a restart that reshuffled the ids or
        // lost a point would show up too.
        var saved = Json.Compact(game.Data.Gd_Farmers);
        game.Restart();
        Open(game);
        Assert.Equal(saved, Json.Compact(game.Data.Gd_Farmers));
        AssertAllWear(id);

        game.Tap(Window.Info.Unequip);
        AssertAllWear(GD_FARMERS.Nothing);
        Assert.False(Window.EquippedMarker.Active);
        Assert.False(Window.Hats.WornIcon.Active);
    }

    [Fact]
    public void Points_make_stars_until_the_top_and_the_draw_finds_the_last_item_that_can_grow()
    {
        using var game = Start(save =>
        {
            save.Gd_Gem.Gem = 100;
            // Leaves only body 5 to draw: 8, 10 and 11 wait for features that are closed here, and
            // the others are already at the top.
            foreach (var id in Ids.Except([5, 8, 10, 11]))
                save.WithOutfit(Body, id, star: 2, exp: 3);
        });
        game.Tap(Open(game).Bodies.WornFrame);
        var item = game.Data.Gd_Farmers.TotalBody[5];

        // Each pair is star and points after one draw. The third point turns into a star and
        // resets the points, but at the top star of 2 the points stay at 3, so six draws fill an
        // item.
        foreach (var expected in new[] { (0, 1), (0, 2), (1, 0), (1, 1), (1, 2), (2, 3) })
        {
            game.Tap(Window.Buy);
            Assert.Equal(expected, (item.Star, item.Exp));
        }

        Assert.NotNull(game.Reach(Window.NewPointEffect.Parent!));
        Assert.True(Window.SoldOut.Active);
        Assert.False(Window.Offer.Active);
        // A draw with nothing left to grow must neither throw nor cost gems: six paid draws leave
        // 40 of 100.
        game.Data.Gd_Farmers.SetAddNewABody();
        Assert.Equal(100 - 6 * Price, game.Data.Gd_Gem.Gem);
    }

    [Theory]
    [InlineData(false, false, false, new int[0])]
    [InlineData(true, false, false, new[] { 8 })]
    [InlineData(false, true, false, new[] { 10 })]
    [InlineData(false, false, true, new[] { 11 })]
    public void Three_items_stay_out_of_the_draw_until_their_feature_opens(bool mine, bool hotel, bool piggyBank, int[] admitted)
    {
        using var game = Start();
        var (data, outfits) = (game.Data, game.Data.Gd_Farmers);
        (data.Gd_DiamondMine.IsUnlock, data.Gd_Hotel.IsUnlock, data.Gd_ThriftyPig.IsUnlock) = (mine, hotel, piggyBank);

        // At most 14 of the 16 items can come up here, and at six draws each 84 draws fill them,
        // so 200 exhaust the pool whatever the order.
        for (var draw = 0; draw < 200; draw++)
            outfits.SetAddNewAHat();

        Assert.False(outfits.IsCanAddHat());
        Assert.Equal(Ids.Except([8, 10, 11]).Concat(admitted).Order(), Ids.Where(id => outfits.TotalHat[id].IsActive()));
    }

    [Fact]
    public void A_drag_scrolls_without_selecting_and_a_tab_reopens_at_the_top_on_its_equipped_item()
    {
        // Bodies are saved in reverse, 15 first, so the worn one is body 13 at position 2. The
        // later checks on Selected and Cells therefore count positions, not ids.
        using var game = Start(save => Array.ForEach(Ids, id => save.WithOutfit(Hat, id).WithOutfit(Body, 15 - id, isWorn: id == 2)));
        Open(game);

        game.Drag(Window.Hats.Cells[5].Node.ScreenBox.Centre, new Vector2(0, 200));
        // 1 is the top of the list, so a smaller value means that it scrolled.
        Assert.True(Window.List.NormalizedPosition < 1);
        Assert.False(Window.Info.Active);

        game.Tap(Window.Bodies.Button);
        Assert.Equal((1, 2), (Window.List.NormalizedPosition, Window.Bodies.Selected));
        game.Tap(Window.Bodies.Cells[1]);
        Assert.True(Window.Info.Equip.Active);
        Assert.False(Window.Info.Unequip.Active);

        game.Close(Window);
        Open(game);
        // Cell 1 was the last one tapped, yet reopening goes back to the equipped cell 2, on the
        // tab that was left open.
        Assert.Equal((Window.Bodies, Window.Bodies.Cells[2].Node), (Window.Tab, Window.SelectionMarker.Parent));
    }

    private static TestGame Start(Action<GAME_DATA>? save = null) => TestGame.Start(
        data =>
        {
            // Runs before the test's own changes, so that those can override it.
            data.AtStage(2);
            save?.Invoke(data);
        },
        balance => (balance.Farmers.GemForBuyItem, balance.Farmers.MaxStar, balance.Farmers.MaxExp) = (Price, 2, 3));

    private static PFarmersCtr Open(TestGame game) => game.Open(UiCtr.ins.uiLeft.Farmers, Window);

    /// <summary>
    /// Checks the farmers on the farm and the window's preview figure alike, and expects no body to
    /// be worn.
    /// </summary>
    private static void AssertAllWear(int hat) => Assert.All(
        GCtr.ins.charManager._totalFarmers.Select(farmer => farmer.Figure).Append(Window.Preview),
        figure => Assert.Equal(GCtr.FarmerSkins(hat, GD_FARMERS.Nothing), figure.Skins));
}
