/*
 * Sends a flying icon to the top bar's diamond box and credits diamonds on landing.
 */
namespace Furrow.Game.Interface;

public sealed class obFlyDiamondCtr : obFlysCtr
{
    protected override Vector2 Target => UiCtr.ins.uiTop.GetPosBoxDiamond();

    protected override void Credit(double value) => DTCtr.GD.Gd_Diamond.SetDiamond(value);
}
