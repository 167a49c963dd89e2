/*
 * Works the hotel's screen by taps: claiming gems, buying rooms, furnishing them in edit mode,
 * scrolling and leaving. Rooms and furnishings are bought with gems, while upgrades cost diamonds,
 * so the tests fill the one wallet or the other. The screen shows either its main bar or its edit
 * bar, and furnishings can be selected only under the second.
 */
namespace Furrow.Tests.Modes;

public class HotelScreenTests
{
    private static GD_HOTEL Hotel => DTCtr.GD.Gd_Hotel;

    [Fact]
    public void A_claim_pays_the_whole_gems_and_drops_the_fraction()
    {
        using var game = TestGame.Start(save => save.WithHotel().Gd_Hotel.TotalGem = 7.8f, HotelBalance.Apply);
        var bar = game.EnterHotel().uiMain;
        Assert.Equal(("7", "10/60m"), (bar.Banked.Text, bar.Income.Text));

        game.Tap(bar.Claim);
        // The second tap finds nothing to claim, so the gems and the claim event must come once
        // only.
        game.Tap(bar.Claim);
        game.Run(4);

        // The 0.8 is neither paid nor kept.
        Assert.Equal((7f, 0f, "0"), (game.Data.Gd_Gem.Gem, Hotel.TotalGem, bar.Banked.Text));
        Assert.Equal(["Layout_Hotel_1", "Hotel_Claim_Gem_1"], game.Analytics.Events.Where(name => name.Contains("Hotel")));
    }

    [Fact]
    public void Rooms_are_bought_until_gems_run_short_or_the_hotel_is_full()
    {
        // The second room costs 100 and leaves 199, one gem short of the 200 for the third.
        using var game = TestGame.Start(save => save.WithHotel().Gd_Gem.Gem = 299, HotelBalance.Apply);
        var screen = game.EnterHotel();
        game.TapInHotel(screen.BuyRoom);
        game.TapInHotel(screen.BuyRoom);
        Assert.Equal((Notice.GemsShort, "200"), (QuickNotiOnScreen.ins.Showing, screen.BuyRoomPrice.Text));
        Assert.Equal([true, true, false], screen.totalRooms.Select(room => room.Guests[0].Node.ActiveInHierarchy));

        // SetGem adds to the wallet, so this makes the missing 200 and the purchase empties it.
        game.Data.Gd_Gem.SetGem(1);
        game.TapInHotel(screen.BuyRoom);
        game.TapInHotel(screen.BuyRoom);

        Assert.Equal((Notice.HotelFull, 0f), (QuickNotiOnScreen.ins.Showing, game.Data.Gd_Gem.Gem));
        Assert.Equal((true, false), (screen.Full.Active, screen.BuyRoomCost.Active));
        Assert.Equal(GCtr.idCharNpc.Skip(1).Take(3), Hotel.TotalRooms.Select(room => room.TotalGuests[0].IdSkin));
        Assert.Contains("Hotel_Own_Room_3", game.Analytics.Events);
    }

    [Fact]
    public void A_furnishing_is_bought_and_raised_in_edit_mode_which_saves_when_it_is_left()
    {
        using var game = TestGame.Start(save => save.WithHotel().Gd_Diamond.Diamond = 110, HotelBalance.Apply);
        var screen = game.EnterHotel();
        var (room, bar) = (screen.totalRooms[0], screen.uiEditRoom);
        // What edit mode hides and leaving it brings back.
        IPlaceable[] mainOnly = [UiCtr.ins.uiTop.Back, screen.BuyRoom, room.AddGuest, room.Guests[0]];
        Assert.Null(game.Reach(room.Decos[0].Selector));
        game.Tap(screen.uiMain.EditRoom);
        Assert.DoesNotContain(mainOnly, item => item.Node.Active);

        game.Tap(room.Decos[1].Selector);
        game.Tap(bar.BuyDeco);
        // Furnishing 1 costs 10 gems and the wallet holds none; the 110 diamonds do not help.
        Assert.Equal(Notice.GemsShort, QuickNotiOnScreen.ins.Showing);

        game.Tap(room.Decos[0].Selector);
        Assert.True(bar.Free.Active);
        game.Tap(bar.BuyDeco);
        game.Tap(bar.UpgradeDeco);
        game.Tap(bar.UpgradeDeco);
        // The first upgrade takes 100 of the 110 diamonds, and the next would cost 120.
        Assert.Equal(Notice.CannotUpgradeFurnishing, QuickNotiOnScreen.ins.Showing);
        Assert.Same(room.Decos[0], Assert.Single(room.Decos, deco => deco.Mark.Active));
        Assert.Same(room.Decos[0], Assert.Single(room.Decos, deco => deco.Picture.Active));
        Assert.Equal(("lv.2", "120"), (room.Decos[0].Level.Text, bar.UpgradePrice.Text));

        game.Tap(bar.Back);
        Assert.All(mainOnly, item => Assert.True(item.Node.Active));
        // Read from the stored file rather than from memory, so this proves that leaving edit mode
        // saved.
        var saved = game.Stored<GAME_DATA>(DTCtr.DataFile);
        Assert.Equal(2, saved.Gd_Hotel.TotalRooms[0].TotalDecos[0].Level);
        Assert.Equal((10f, 1f), (saved.Gd_Diamond.Diamond, saved.Gd_Achievement.LevelUpFurniture.Exp));
    }

    [Fact]
    public void The_tenth_level_is_the_last()
    {
        // Leaving level 9 costs 100 + 8 x 20 = 260 diamonds, so the wallet is no hindrance.
        using var game = TestGame.Start(save => save.WithHotel(furnishings: 1, level: 9).Gd_Diamond.Diamond = 1000, HotelBalance.Apply);
        var screen = game.EnterHotel();
        var bed = screen.totalRooms[0].Decos[0];
        game.Tap(screen.uiMain.EditRoom);
        game.Tap(bed.Selector);

        game.Tap(screen.uiEditRoom.UpgradeDeco);

        Assert.Equal(("MAX", true, false), (bed.Level.Text, screen.uiEditRoom.Maxed.Active, screen.uiEditRoom.UpgradeDeco.Active));
    }

    [Fact]
    public void Selectors_are_large_enough_and_never_overlap()
    {
        using var game = TestGame.Start(save => save.WithHotel(rooms: 3));
        var boxes = game.EnterHotel().totalRooms.SelectMany(room => room.Decos).Select(deco => deco.Selector.Node.ScreenBox).ToList();

        // Three rooms with eight furnishings each.
        Assert.Equal(24, boxes.Count);
        Assert.All(boxes, box => Assert.True(box.Size is { X: >= 96, Y: >= 96 }));
        // A box always meets itself, so exactly one match means that it meets no other.
        Assert.All(boxes, box => Assert.Single(boxes, other => !other.Intersect(box).IsEmpty));
    }

    [Fact]
    public void A_press_on_a_wallet_selects_no_furnishing_that_has_scrolled_under_it()
    {
        using var game = TestGame.Start(save => save.WithHotel(rooms: 3));
        var screen = game.EnterHotel();
        game.Tap(screen.uiMain.EditRoom);
        // Half way up, furnishings lie beneath the wallets at the top of the screen, where a press
        // could fall through to them.
        screen.Scroll.NormalizedPosition = 0.5f;
        game.Run(0.2f);
        game.Tap(UiCtr.ins.uiTop.Diamond.Node.ScreenBox.Centre);
        game.Tap(UiCtr.ins.uiTop.Gem.Icon.ScreenBox.Centre);

        // -1 means that no furnishing is selected.
        Assert.Equal(-1, screen.idSelectDeco);
    }

    [Fact]
    public void The_hotel_takes_no_press_on_the_farm_and_reopens_at_its_foot()
    {
        using var game = TestGame.Start(save => save.WithHotel(rooms: 3));
        var screen = game.EnterHotel();
        game.Drag(new Vector2(0, 300), new Vector2(0, -600));
        Assert.True(screen.Scroll.NormalizedPosition > 0);

        game.Tap(UiCtr.ins.uiTop.Back);
        game.Run(3);
        // Back on the farm the list must catch no press, and its guests are switched off.
        Assert.Null(game.Reach(screen.Scroll));
        Assert.DoesNotContain(screen.totalRooms, room => room.Guests[0].Active);

        // The list was left scrolled up, so 0 shows that entering resets it.
        Assert.Equal(0, game.EnterHotel().Scroll.NormalizedPosition);
    }
}
