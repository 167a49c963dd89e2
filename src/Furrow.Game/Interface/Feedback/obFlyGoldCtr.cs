/*
 * Sends a flying icon to the top bar's gold box and credits gold.
 */
namespace Furrow.Game.Interface;

public sealed class obFlyGoldCtr : obFlysCtr
{
    protected override Vector2 Target => UiCtr.ins.uiTop.GetPosBoxGold();

    protected override void Credit(double value) => DTCtr.GD.Gd_Gold.SetGold(value);
}
