/*
 * Follows hotel guests from the press on the add button, through the video, to the end of their
 * stay. In a room's lists, guest 0 is the resident and guest 1 the visitor a video brings. Stays
 * are measured on the game's clock, so the tests move Clock.TrueTime to end them and then run a
 * moment for the hotel to notice.
 */
namespace Furrow.Tests.Modes;

public class HotelGuestTests
{
    private static List<GD_ROOM_HOTEL> Rooms => DTCtr.GD.Gd_Hotel.TotalRooms;

    [Fact]
    public void A_video_brings_a_guest_to_the_room_that_asked_until_the_stay_is_over()
    {
        using var game = TestGame.Start(save => save.WithHotel(rooms: 2), HotelBalance.Apply);
        var screen = game.EnterHotel();
        var view = screen.totalRooms[1];
        // Taken before the visitor comes, since his skin must be none of those the room had until
        // then.
        var looks = Rooms[1].TotalGuests.Select(guest => guest.IdSkin).ToList();

        game.TapInHotel(view.AddGuest);
        game.Run(0.6f);
        Assert.False(Rooms[1].IsGuestActive);
        // The first room asks while the video for the second is still on. Its press must neither
        // start another video nor take the guest.
        game.TapInHotel(screen.totalRooms[0].AddGuest);
        game.RunUntil(() => Rooms[1].IsGuestActive, 1);

        Assert.Equal((1, false), (game.Videos.Shows, Rooms[0].IsGuestActive));
        Assert.Equal((true, false, true), (view.Guests[1].Active, view.AddGuest.Active, view.TimeBox.Active));
        Assert.Equal("0:15:0s", view.TimeLeft.Text);
        Assert.DoesNotContain(Rooms[1].TotalGuests[1].IdSkin, looks);
        Assert.Equal([$"Char_{Rooms[1].TotalGuests[1].IdSkin}"], view.Guests[1].Figure.Skins);
        game.Run(3);
        Assert.StartsWith("0:14:5", view.TimeLeft.Text);

        // Together with the 3 seconds already run this passes the 15 minutes of the stay.
        game.Clock.TrueTime += TimeSpan.FromMinutes(15);
        game.Run(1.5f);
        Assert.Equal((false, true, false), (view.Guests[1].Active, view.AddGuest.Active, view.TimeBox.Active));
        Assert.True(UiCtr.ins.uiRight.Hotel.Badge.Active);
    }

    [Fact]
    public void Quitting_just_after_the_video_keeps_its_guest()
    {
        using var game = TestGame.Start(save => save.WithHotel(), HotelBalance.Apply);
        game.Tap(game.EnterHotel().totalRooms[0].AddGuest);
        // At 0.6 seconds the video has been shown but the guest is not in yet, as the first test
        // asserts, so the restart has to keep a reward still on its way.
        game.Run(0.6f);

        game.Restart();

        Assert.True(Rooms[0].IsGuestActive);
    }

    [Fact]
    public void A_guest_who_checks_in_while_the_clock_waits_for_the_server_still_leaves()
    {
        using var game = TestGame.Start(save => save.WithHotel(), HotelBalance.Apply);
        game.Leave();
        // The server never answers the question for the time, so the guest checks in under the
        // provisional clock. He must neither vanish when that clock is given up nor stay for good.
        game.Backend.Moods[FakeBackend.Call.Time] = Mood.Silent;
        game.Return();
        BoxHotelCtr.ins.totalRooms[0].SetAddGuest();
        game.RunUntil(() => !BackendCtr.ins.isFakeTime, 10);
        game.Run(1);
        Assert.True(Rooms[0].IsGuestActive);

        game.Clock.TrueTime += TimeSpan.FromMinutes(15);

        game.RunUntil(() => !Rooms[0].IsGuestActive, 10);
    }

    [Fact]
    public void Without_ads_the_guest_comes_at_once()
    {
        using var game = TestGame.Start(
            save => save.WithHotel().Gd_store.IsUnlockUnstoppablePack = true,
            config => config.Stores.UnstoppablePack.IsRemoveAllAd = true);
        var view = game.EnterHotel().totalRooms[0];
        Assert.False(view.AdIcon.Active);

        game.Tap(view.AddGuest);

        // No frames are run between the tap and this check.
        Assert.Equal((true, 0), (Rooms[0].IsGuestActive, game.Videos.Shows));
    }

    [Fact]
    public void A_guest_walks_and_pauses_inside_the_room_while_the_list_scrolls()
    {
        using var game = TestGame.Start(save => save.WithHotel(rooms: 3));
        var screen = game.EnterHotel();
        var (guest, room) = (screen.totalRooms[1].Guests[0], screen.totalRooms[1].Background.Node);
        var animations = new HashSet<string?>();

        for (var second = 0; second < 60; second++)
        {
            // Integer division switches the list between its two ends every ten seconds: 0 for
            // seconds 0 to 9, 1 for 10 to 19.
            screen.Scroll.NormalizedPosition = second / 10 % 2;
            game.Run(1);
            animations.Add(guest.Figure.Animation);
            Assert.True(room.ScreenBox.Contains(guest.Node.ScreenBox.Centre));
        }

        Assert.Equal([strTx.Idle, strTx.Move], animations.Order());
    }
}
