/*
 * Composes the callout that stands in the world over the farm, catching each part the controller
 * needs in an out variable while the tree is put together. Those parts then go to a
 * BoxUpgradeSlotCtr on the box's root node.
 */
namespace Furrow.Game.Scenes;

public static class UpgradeBoxScene
{
    public static BoxUpgradeSlotCtr Build(Node farm, Node screen)
    {
        // The panel is 540 high and centred 292 above the box's origin, so its lower edge is 22
        // above that point, with the tail hanging below the edge.
        var panel = Kit.Panel("callout", 560, 540).At(0, 292).Blocking().With(
            Kit.Picture("kit/callout_tail").Dock(Anchors.Bottom, 0, -24),
            Kit.Panel("well", 112, 112).At(-184, 181).With(Kit.Icon("products/wheat", 90).Out(out var icon)),
            Kit.Label(Lettering.Ink(50).Left(), 350, 60).At(66, 206).Out(out var title),
            Kit.Label(Lettering.Soft(38).Left(), 350, 46).At(66, 152).Out(out var level),
            Kit.Bar(437, 72, Palette.Blue).At(0, 56).Out(out var bar).With(
                Kit.Icon("icons/gem", 88).Dock(Anchors.Right, 20).Out(out var gemBadge).With(
                    Kit.Label(Lettering.Outlined(42).Right(), 130, 50).At(-112, 0).Out(out var gem))),
            Kit.Row(14,
                Kit.Panel("inset", 256, 76).With(Kit.Amount("gold", Lettering.Ink(38), 232, out var price)),
                Kit.Panel("inset", 208, 76).With(Kit.Amount("clock", Lettering.Ink(38), 184, out var time))).At(0, -38),
            Kit.Button(Tone.Yes, 478, 124, Kit.Amount("gold", Lettering.Outlined(54), 400, out var cost)).At(0, -154).Out(out var buy),
            Kit.Panel("card_gold", 478, 124).At(0, -154).Out(out var maxed).With(
                Kit.Captioned(Kit.Icon("icons/crown", 84), Kit.Text("tx15", Lettering.Ink(52), 300, 64), 400).At(0, 4)));
        // The buy button and the gold card have the same place and size, and neither is hidden
        // here; the controller receives both.
        buy.And(new HoldButtonCtr(buy));

        var box = farm.Child("upgrade box").Sorted(Layers.UpgradeBox).FadingAsOne().With(panel);
        // The box lives under the farm, but its safe area is a child of the screen, inset from the
        // screen's edges, so the two do not share a parent.
        var controller = box.Add(new BoxUpgradeSlotCtr
        {
            Box = box,
            Panel = panel,
            SafeArea = screen.Child("safe area").Fill(16, 150, 16, 230),
            Icon = icon,
            Title = title,
            Level = level,
            LevelBar = bar,
            GemBadge = gemBadge,
            RewardGem = gem,
            PriceGold = price,
            GrowthTime = time,
            BuyButton = buy,
            Cost = cost,
            Maxed = maxed,
        });

        // The back key puts the box away as a tap beside it does, while nothing in front of it answers the key first.
        panel.Node.Add(new BackAnswer(controller.Hide));
        // The back answer above needs the controller's Hide, so it can be added only once the
        // controller exists.
        return controller;
    }
}
