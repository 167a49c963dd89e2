/*
 * Two games show the hotel at its extremes: just entered with a few gems, and with its rooms and
 * decorations filled in by the save. Within a game each tap builds on the one before, so the edit
 * pictures depend on the order of the steps.
 */
namespace Furrow.Tools.Gallery;

public static class HotelPages
{
    public static void Screens(Studio studio)
    {
        New(studio);
        FullyBuilt(studio);
    }

    private static void New(Studio studio)
    {
        using var game = studio.Start(save => save.AtStage(3).Gd_Gem.Gem = 22);
        var hotel = game.EnterHotel();
        var decos = hotel.totalRooms[0].Decos;
        game.Run(2);
        studio.Snap(game, "hotel-new");

        game.Tap(hotel.uiMain.EditRoom);
        Shoot("hotel-edit");
        game.Tap(decos[0].Selector);
        Shoot("hotel-edit-free");
        // The first decoration is bought before the last is selected, so the next picture shows
        // the room with that purchase made.
        game.Tap(hotel.uiEditRoom.BuyDeco);
        game.Tap(decos[^1].Selector);
        Shoot("hotel-edit-dear");

        void Shoot(string name)
        {
            // Half a second passes between the tap and the picture, so that the panel has time to
            // respond.
            game.Run(0.5f);
            studio.Snap(game, name);
        }
    }

    private static void FullyBuilt(Studio studio)
    {
        using var game = studio.Start(save =>
        {
            save.AtStage(4).WithHotel(GC_HOTEL.RoomCount, GC_ROOM_HOTEL.DecoCount, GD_DECO_HOTEL.MaxLevel);
            (save.Gd_Gem.Gem, save.Gd_Diamond.Diamond, save.Gd_Hotel.TotalGem) = (340, 2150, 186);
            // Lowered after WithHotel has set the levels, so that room 1 offers an upgrade below,
            // while room 2 still shows a decoration at its maximum.
            save.Gd_Hotel.TotalRooms[1].TotalDecos[0].Level = 7;
        });
        var hotel = game.EnterHotel();
        game.Tap(hotel.totalRooms[0].AddGuest);
        game.Run(8);
        studio.Snap(game, "hotel-full");
        // Position 1 is the top of the scroll.
        hotel.Scroll.NormalizedPosition = 1;
        studio.Snap(game, "hotel-full-top");

        game.Tap(hotel.uiMain.EditRoom);
        game.TapInHotel(hotel.totalRooms[1].Decos[0].Selector);
        game.Run(0.5f);
        studio.Snap(game, "hotel-edit-upgrade");
        game.TapInHotel(hotel.totalRooms[2].Decos[0].Selector);
        game.Run(0.5f);
        studio.Snap(game, "hotel-edit-max");
    }
}
