/*
 * Builds the mine's information window: a banner above four figures for miners, gems dug, speed
 * and capacity. Figure makes each card and returns its value label, which stays empty until the
 * PInfoDiamondMinerCtr on the root fills it.
 */
namespace Furrow.Game.Scenes;

public static class InfoDiamondMinerWindow
{
    public static PInfoDiamondMinerCtr Build(Node layer)
    {
        var window = Kit.Window(layer, "mineTitle", 900, 1080);
        window.Body.With(Kit.Column(16,
            Kit.Picture("mine/banner").Sized(780, 282),
            Figure("mine/icon_miner", "mineMiners", out var miners),
            Figure("mine/icon_haul", "mineDug", out var dug),
            Figure("mine/icon_speed", "mineSpeed", out var speed),
            Figure("mine/icon_cart", "mineCapacity", out var capacity)));

        return window.Root.Add(
            new PInfoDiamondMinerCtr { Frame = window, Miners = miners, DiamondDigged = dug, DigSpeed = speed, Capacity = capacity });
    }

    /// <summary>
    /// The text ends at 146 + 380 = 526 and the value's inset starts at 780 - 24 - 220 = 536, so a
    /// wider text would run into it.
    /// </summary>
    private static Image Figure(string picture, string key, out Label value) => Kit.Panel("card", 780, 140).With(
        Kit.Icon(picture, 104).Dock(Anchors.Left, 22, 4),
        Kit.Text(key, Lettering.Ink(40).Left(), 380, 100).Dock(Anchors.Left, 146, 4),
        Kit.Panel("inset", 220, 84).Dock(Anchors.Right, -24, 4).With(Kit.Label(Lettering.Ink(46), 196, 64).Out(out value)));
}
