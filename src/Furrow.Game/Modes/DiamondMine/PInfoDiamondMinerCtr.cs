/*
 * Copies the mine's figures into four labels in CallBackWhenShow, so later digging or purchases
 * don't reach them until that runs again.
 */
namespace Furrow.Game.Modes;

/// <summary>The mine's figures, as they stand when the window opens.</summary>
public sealed class PInfoDiamondMinerCtr : POPUP<PInfoDiamondMinerCtr>
{
    public required Label Miners { get; init; }

    public required Label DiamondDigged { get; init; }

    public required Label DigSpeed { get; init; }

    public required Label Capacity { get; init; }

    protected override void CallBackWhenShow()
    {
        var mine = DTCtr.GD.Gd_DiamondMine;
        Miners.Text = mine.NumberOfMiner.ToString();
        DiamondDigged.Text = FScript.FormatNumber(mine.DiamondDigged);
        // One miner's rate, not the whole team's, with doubling already counted.
        DigSpeed.Text = strTx.PerSecond.With(mine.GetValueDig());
        Capacity.Text = FScript.FormatNumber(mine.GetTotalCapacity());
    }
}
