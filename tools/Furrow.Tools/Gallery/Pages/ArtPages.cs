/*
 * Both sheets come from one game: Shoot lays captioned nodes out in a grid on a single backdrop
 * under the camera and snaps it page by page. The sequences are lazy, so a page's nodes are built
 * only when its chunk is reached.
 */
namespace Furrow.Tools.Gallery;

/// <summary>Contact sheets of every picture and of every rig in every skin.</summary>
public static class ArtPages
{
    private const int Columns = 7;
    private const float Cell = 150;

    public static void Sheets(Studio studio)
    {
        using var game = studio.Start();
        Shoot(studio, game, "sheet-art", Shipped.Content.PictureNames.Select(name => (name, Kit.Icon(name, Cell - 30).Node)));
        Shoot(studio, game, "sheet-rigs", Shipped.Content.RigNames.Select(Art.Rig).SelectMany(rig => rig.SkinNames.Select(skin => Figure(rig, skin))));
    }

    private static (string, Node) Figure(Rig rig, string skin)
    {
        var box = rig.Skin(skin).ViewBox;
        // The longer side decides the scale, so a view box of 300 by 100 becomes 150 by 50 and
        // fits its cell undistorted.
        var scale = Cell / MathF.Max(box.Size.X, box.Size.Y);
        // A skin with a slash in its name is put on together with the base skin; any other is
        // shown alone.
        var figure = Kit.Rig(rig.Name, skin.Contains('/') ? [GCtr.BaseSkin, skin] : [skin]);
        return ($"{rig.Name} {skin}", figure.Scaled(scale).At(-box.Centre.X * scale, box.Centre.Y * scale));
    }

    private static void Shoot(Studio studio, TestGame game, string name, IEnumerable<(string Caption, Node Item)> items)
    {
        var sheet = game.Scene.Camera.Adopt(Kit.Solid(Color.Hex("#cfe8b0"))).Fill().Sorted(Layers.Outside).Node;
        // The cast drops a row that would not fit whole: a sheet 1920 high holds 12 rows of 154,
        // so 84 cells. A sheet lower than one row would give a chunk size of 0, which Chunk
        // refuses.
        foreach (var (page, cells) in items.Chunk(Columns * (int)(sheet.Size.Y / (Cell + 4))).Index())
        {
            // The backdrop is reused, so the last page's cells must go before the next grid is
            // added.
            sheet.Clear();
            sheet.Adopt(Kit.Grid(Columns, 4, cells.Select(cell => Kit.Box(Cell, Cell).With(
                Kit.Box().At(0, 12).With(cell.Item),
                Kit.Label(Lettering.Ink(11), Cell + 60, 16, cell.Caption).Dock(Anchors.Bottom))))).Dock(Anchors.Top, 0, -4);
            studio.Snap(game, $"{name}-{page + 1}");
        }
    }
}
