/*
 * Keeps the gem wallet and the flag that reveals its counter on the top panel.
 */
namespace Furrow.Game.Core;

public sealed class GD_Gem
{
    /// <summary>The top panel shows the gem counter.</summary>
    public bool IsUnlock;
    public float Gem;

    /// <summary>
    /// Private, so it isn't saved; after a load it starts again from Gem.
    /// </summary>
    private Purse _purse;

    public void SetGem(double delta)
    {
        _purse.Add(ref Gem, delta);
        UiCtr.ins.uiTop.SetUiTextGem();
    }

    public void CheckSetUnlock()
    {
        if (IsUnlock)
            return;
        IsUnlock = true;
        UiCtr.ins.uiTop.SetUi();
    }
}
