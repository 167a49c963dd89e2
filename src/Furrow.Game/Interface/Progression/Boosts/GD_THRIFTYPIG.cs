namespace Furrow.Game.Interface;

/// <summary>The piggy bank, which collects tips once the lucky cat's card is unlocked.</summary>
public sealed class GD_THRIFTYPIG
{
    public bool IsUnlock;
    public bool IsShowRedNoti;
    public float Gold;

    private Purse _purse;

    public bool CheckIsCanClaim() => IsUnlock && Gold > 0;

    public void CheckSetUnlock()
    {
        if (IsUnlock || !GCtr.Card(CardLabType.LuckyCatCard).IsUnlock)
            return;
        IsUnlock = true;
        UiCtr.ins.uiRight.SetUi();
    }

    public void SetGold(double gold)
    {
        _purse.Add(ref Gold, gold);
        UiCtr.ins.uiRight.SetUiBtThriftyPig();
    }

    /// <summary>Empties the bank into the wallet; the fraction is dropped.</summary>
    public void SetClaim(Vector2 button)
    {
        if (CheckIsCanClaim())
            GCtr.ins.SetCreateGoldsOnScreen(long.CreateSaturating(Gold), button - Vector2.UnitX, OrderLayerType.CreateFromChar);
        ResetGold();
    }

    public void ResetGold()
    {
        if (CheckIsCanClaim())
            SetGold(double.MinValue);
    }
}
