namespace Furrow.Game.Interface;

public sealed class obFlyGoldCtr : obFlysCtr
{
    protected override Node Target => UiCtr.ins.uiTop.Gold.Icon;

    protected override void Credit(double value) => DTCtr.GD.Gd_Gold.SetGold(value);
}
