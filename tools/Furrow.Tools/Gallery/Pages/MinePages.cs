/*
 * Shoots the diamond mine at three points of its growth, each in a game of its own that is
 * disposed before the next one starts. The saves set the caves, miners and cart loads, and the
 * game then runs until the miners are where the picture needs them. Built prepares the richest of
 * the three saves.
 */
namespace Furrow.Tools.Gallery;

public static class MinePages
{
    public static void Screens(Studio studio)
    {
        using (var game = studio.Start(save => save.AtStage(3).Gd_Gem.Gem = 60))
        {
            game.EnterMine();
            studio.Snap(game, "mine-new");
        }

        using (var game = studio.Start(save => Built(save, Shipped.Balance().DiamondMine.CapacityPerCar)))
        {
            var panel = game.EnterMine();
            game.Data.Gd_DiamondMine.SetX2Diamond(true);
            // Two waits catch the miners on the move: first all nine from the save are in the
            // caves, then at least three have left.
            game.RunUntil(() => BoxDiamondMineCtr.ins.MinersInCaves.Sum() == 9);
            game.RunUntil(() => BoxDiamondMineCtr.ins.MinersInCaves.Sum() <= 6);
            game.Run(0.8f);
            studio.Snap(game, "mine-full");
            game.Open(panel.Info, PInfoDiamondMinerCtr.ins);
            studio.Snap(game, "mine-info");
        }

        // WithMine makes one cart for each load, so this mine has two, the second empty.
        using (var game = studio.Start(save => save.WithMine(caves: 2, miners: 5, [12.5f, 0]).Gd_store.IsUnlockUnstoppablePack = true))
        {
            game.EnterMine();
            game.Run(13);
            studio.Snap(game, "mine-growing");
        }
    }

    private static void Built(GAME_DATA save, float cart)
    {
        // The caller passes a cart's capacity, so the four carts stand at full, a quarter, 35% and
        // a tenth: a capacity of 200 gives 200, 50, 70 and 20.
        save.AtStage(5).WithMine(caves: 3, miners: 9, [cart, cart / 4, cart * 0.35f, cart / 10]);
        (save.Gd_Diamond.Diamond, save.Gd_Gem.Gem, save.Gd_DiamondMine.DiamondDigged) = (8420, 135, 48_250);
    }
}
