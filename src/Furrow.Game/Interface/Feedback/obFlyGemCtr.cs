/*
 * Sends a flying icon to the top bar's gem box and credits gems.
 */
namespace Furrow.Game.Interface;

public sealed class obFlyGemCtr : obFlysCtr
{
    protected override Vector2 Target => UiCtr.ins.uiTop.GetPosBoxGem();

    protected override void Credit(double value) => DTCtr.GD.Gd_Gem.SetGem(value);
}
