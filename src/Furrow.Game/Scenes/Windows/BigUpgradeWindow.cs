/*
 * Builds the upgrades window: a scrolling list, and a column that says everything is bought. Build
 * creates no rows itself; it passes Row to the controller as BuildRow, and Row calls BuyButton to
 * suit the price.
 */
namespace Furrow.Game.Scenes;

public static class BigUpgradeWindow
{
    public static PBigUpgradeCtr Build(Node layer)
    {
        var window = Kit.Window(layer, "upgradesTitle", 1000, 1400);
        // The list and the column are both placed in the body and neither is hidden here, so
        // choosing between them falls to the holder of List and AllBought.
        window.Body.With(
            Kit.List(922, 1250, Kit.Column(12)).At(5, 0).Out(out var list),
            Kit.Column(20,
                Kit.Box(520, 440).With(Kit.Rays(620, Palette.Gold), Kit.Icon("hud/achievements", 320), Kit.Sparkles(460, 380)),
                Kit.Text("upgradesDone", Lettering.Ink(56), 820, 140),
                Kit.Text("upgradesDoneHint", Lettering.Soft(42), 780, 170)).Out(out var allBought));
        list.Content.At(-8, 0);
        return window.Root.Add(new PBigUpgradeCtr { Frame = window, List = list, BuildRow = Row, AllBought = allBought });
    }

    /// <summary>
    /// Returns the row with its button, so the caller can wire the purchase without searching the
    /// tree. The texts end at 174 + 440 = 614 and the button starts at 892 - 20 - 250 = 622, which
    /// leaves 8 units between them.
    /// </summary>
    private static (Node, RaisedButton) Row(BigUpgradeRows.ItemInfo info, float price)
    {
        var row = Kit.Panel("card", 892, 180).With(
            Kit.Panel("well", 136, 136).Dock(Anchors.Left, 20, 4).With(Kit.Picture(info.Icon)),
            Kit.Label(Lettering.Ink(42).Left(), 440, 52, info.Name).Dock(Anchors.Left, 174, 42),
            Kit.Label(Lettering.Soft(33).Left(), 440, 76, info.Description).Dock(Anchors.Left, 174, -24));
        return (row, row.Node.Adopt(BuyButton(price)).Dock(Anchors.Right, -20, 2));
    }

    private static RaisedButton BuyButton(float price)
    {
        // Zero or less gets a plain text button with no figure; a price of 250 gets the gold
        // button with the formatted number.
        if (price <= 0)
            return Kit.TextButton(Tone.Yes, "tx6", 250, 116);
        var button = Kit.PriceButton("gold", out var label, 250);
        label.Text = FScript.FormatNumber(price);
        return button;
    }
}
