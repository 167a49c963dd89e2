namespace Furrow.Game.Interface;

/// <summary>A tip, on its way to the piggy bank.</summary>
public sealed class obFlyGold2Ctr : obFlysCtr
{
    protected override Node Target => UiCtr.ins.uiRight.ThriftyPig;

    protected override void Credit(double value) => DTCtr.GD.Gd_ThriftyPig.SetGold(value);
}
