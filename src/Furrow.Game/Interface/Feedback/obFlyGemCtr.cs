namespace Furrow.Game.Interface;

public sealed class obFlyGemCtr : obFlysCtr
{
    protected override Node Target => UiCtr.ins.uiTop.Gem.Icon;

    protected override void Credit(double value) => DTCtr.GD.Gd_Gem.SetGem(value);
}
