namespace Furrow.Game.Scenes;

public static class UpgradeBoxScene
{
    public static BoxUpgradeSlotCtr Build(Node farm, Node screen)
    {
        var panel = Kit.Panel("bubble", 540, 490).At(0, 265).Blocking().With(
            Kit.Picture("kit/bubble_tail").Dock(Anchors.Bottom, 0, -20),
            Kit.Panel("well", 116, 116).At(-178, 158).With(Kit.Icon("products/wheat", 92).Out(out var icon)),
            Kit.Label(Lettering.Ink(50).Left(), 340, 60).At(72, 184).Out(out var title),
            Kit.Label(Lettering.Soft(38).Left(), 340, 46).At(72, 128).Out(out var level),
            Kit.Bar(437, 72, Palette.Blue).At(-10, 44).Out(out var bar).With(
                Kit.Icon("icons/gem", 92).Dock(Anchors.Right, 28).Out(out var gemBadge).With(
                    Kit.Label(Lettering.Outlined(42).Right(), 130, 50).At(-112, 0).Out(out var gem))),
            Kit.Row(14,
                Kit.Panel("inset", 250, 76).With(Kit.Amount("gold", Lettering.Ink(38), 222, out var price)),
                Kit.Panel("inset", 208, 76).With(Kit.Amount("clock", Lettering.Ink(38), 180, out var time))).At(0, -50),
            Kit.PriceButton("gold", out var cost, 360, 120).At(0, -162).Out(out var buy),
            Kit.Panel("card_gold", 360, 116).At(0, -162).Out(out var maxed).With(
                Kit.Icon("icons/crown", 84).Dock(Anchors.Left, 30, 4),
                Kit.Text("tx15", Lettering.Ink(48), 200, 64).At(46, 4)));
        buy.And(new HoldButtonCtr(buy));

        var box = farm.Child("upgrade box").Sorted(Layers.UpgradeBox).With(panel);
        return box.Add(new BoxUpgradeSlotCtr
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
    }
}
