namespace Furrow.Game.Interface;

/// <summary>A tip, on its way to the piggy bank.</summary>
public sealed class obFlyGold2Ctr : obFlysCtr
{
    protected override Vector2 Target => UiCtr.ins.uiRight.GetPosBoxThriftyPig();

    protected override void Credit(double value) => DTCtr.GD.Gd_ThriftyPig.SetGold(value);
}
