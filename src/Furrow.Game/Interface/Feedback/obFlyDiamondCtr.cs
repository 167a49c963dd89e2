namespace Furrow.Game.Interface;

public sealed class obFlyDiamondCtr : obFlysCtr
{
    protected override Node Target => UiCtr.ins.uiTop.Diamond.Icon;

    protected override void Credit(double value) => DTCtr.GD.Gd_Diamond.SetDiamond(value);
}
