/*
 * Shoots the farmers' outfits: a window with nothing owned, one partly filled, one nearly
 * complete, and a sheet of all the outfits side by side. The first three games differ in the
 * outfits written to their saves and share one way into the window. The last opens no window and
 * draws its figures straight onto the camera. Each method disposes its own game.
 */
namespace Furrow.Tools.Gallery;

public static class OutfitPages
{
    /// <summary>
    /// The ids from 0 to ItemCount - 1 serve for hats and bodies alike, so both kinds are taken to
    /// have the same number of items.
    /// </summary>
    private static readonly int[] Ids = [.. Enumerable.Range(0, GC_FARMERS.ItemCount)];

    public static void Windows(Studio studio)
    {
        Empty(studio);
        PartFilled(studio);
        Complete(studio);
        Wardrobe(studio);
    }

    private static PFarmersCtr Open(TestGame game) => game.Open(UiCtr.ins.uiLeft.Farmers, PFarmersCtr.ins);

    private static void Empty(Studio studio)
    {
        using var game = studio.Start(save => save.AtStage(2));
        var window = Open(game);
        studio.Snap(game, "outfits-empty-hats");
        game.Tap(window.Bodies.Button);
        game.Run(0.2f);
        studio.Snap(game, "outfits-empty-bodies");
    }

    private static void PartFilled(Studio studio)
    {
        using var game = studio.Start(save =>
        {
            FarmPages.Busy(save, 2);
            // Stars follow from the id, from 0 to 3: hat 4 gets 0, hat 9 gets 1, hat 14 gets 2 and
            // hat 7 gets 3. Only hat 2 is worn, along with body 2 below.
            foreach (var id in new[] { 4, 2, 9, 0, 13, 7, 14 })
                save.WithOutfit(EquipTypeFarmers.Hat, id, star: id % 4, isWorn: id == 2);
            save.WithOutfit(EquipTypeFarmers.Body, 2, isWorn: true);
        });
        var window = Open(game);
        game.Tap(window.Buy);
        game.Run(0.35f);
        studio.Snap(game, "outfits-drawn");
        // The window has to go before the last shot, which is of the farm behind it.
        game.Close(window);
        game.Run(5);
        studio.Snap(game, "outfits-on-the-farm");
    }

    /// <summary>Every body at its top, and every hat but the three that the third stage keeps out of the draw.</summary>
    private static void Complete(Studio studio)
    {
        var top = Shipped.Balance().Farmers;
        using var game = studio.Start(save =>
        {
            save.AtStage(2);
            foreach (var id in Ids)
                save.WithOutfit(EquipTypeFarmers.Body, id, top.MaxStar, top.MaxExp, isWorn: id == 12);
            // Id 12 is not among the three left out, so the worn hat is one that the save owns.
            foreach (var id in Ids.Except([8, 10, 11]))
                save.WithOutfit(EquipTypeFarmers.Hat, id, top.MaxStar, top.MaxExp, isWorn: id == 12);
        });
        var window = Open(game);
        studio.Snap(game, "outfits-gated");
        game.Tap(window.Bodies.Button);
        // DistinctBy keeps the lowest id of each item type, which gives one picture per type: if
        // ids 0 and 1 share a type and 2 has another, only 0 and 2 are shown. The type also ends
        // the file name, so no picture overwrites another.
        foreach (var id in Ids.DistinctBy(id => top.TotalBody_N1[id].ItemType))
        {
            // The cell may lie outside the visible part of the list, so it is scrolled into view
            // before the tap.
            window.List.Reveal(window.Bodies.Cells[id]);
            game.Tap(window.Bodies.Cells[id]);
            game.Run(0.2f);
            studio.Snap(game, $"outfits-complete-{top.TotalBody_N1[id].ItemType}");
        }
    }

    private static void Wardrobe(Studio studio)
    {
        using var game = studio.Start();
        var sheet = game.Scene.Camera.Adopt(Kit.Solid(Color.Hex("#9ddb66"))).Fill().Sorted(Layers.Outside);
        // Each figure gets the same id for both arguments of FarmerSkins, so the sheet shows
        // matching sets and not every combination.
        sheet.With(Kit.Grid(4, 0, Ids.Select(id =>
            Kit.Box(266, 440).With(Kit.Rig("person", GCtr.FarmerSkins(id, id)).Scaled(1.65f).At(0, -160)))));
        studio.Snap(game, "sheet-outfits");
    }
}
