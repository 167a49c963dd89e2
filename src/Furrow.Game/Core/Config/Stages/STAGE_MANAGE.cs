namespace Furrow.Game.Core;

public sealed class STAGE_MANAGE
{
    public STAGE_0 Stage0 = new();
    public STAGE_1 Stage1 = new();
    public STAGE_2 Stage2 = new();
    public STAGE_3 Stage3 = new();
    public STAGE_4 Stage4 = new();
    public STAGE_5 Stage5 = new();

    public STAGE Stage(int number) => ((ReadOnlySpan<STAGE>)[Stage0, Stage1, Stage2, Stage3, Stage4, Stage5])[number];

    /// <summary>The big upgrades of the current stage.</summary>
    public List<UpgradeItem> GetUpgradeItem() => Stage(DTCtr.GD.Gd_StageProfile.StageCurrent).GetUpgradeItem();

    /// <summary>The gems that a product pays at every tenth level.</summary>
    public int GetGem() => (int)Bonus.Of(ItemTypeFarmers.MaxLevelGem) + (int)GCtr.Card(CardLabType.GemBonusCard).GetValueCard(true);
}
