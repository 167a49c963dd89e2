/*
 * Keeps the diamond wallet and redraws its counter after each signed change.
 */
namespace Furrow.Game.Core;

public sealed class GD_Diamond
{
    public float Diamond;

    private Purse _purse;

    public void SetDiamond(double delta)
    {
        _purse.Add(ref Diamond, delta);
        UiCtr.ins.uiTop.SetUiTextDiamond();
    }
}
