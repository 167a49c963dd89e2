/*
 * Keeps the gold wallet and redraws its counter after each change.
 */
namespace Furrow.Game.Core;

public sealed class GD_Gold
{
    public float Gold;

    private Purse _purse;

    public void SetGold(double delta)
    {
        _purse.Add(ref Gold, delta);
        UiCtr.ins.uiTop.SetUiTextGold();
    }

    /// <summary>
    /// The purse clamps at 0, so this delta empties any balance.
    /// </summary>
    public void ResetGold() => SetGold(double.MinValue);
}
