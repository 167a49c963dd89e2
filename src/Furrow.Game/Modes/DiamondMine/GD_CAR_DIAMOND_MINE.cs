namespace Furrow.Game.Modes;

public sealed class GD_CAR_DIAMOND_MINE
{
    public float Diamond;

    private static GD_DIAMOND_MINE Mine => DTCtr.GD.Gd_DiamondMine;

    public bool CheckIsMaxCapacity() => Diamond >= Mine.GetCapacityValue();

    /// <summary>How full the cart is, from 0 to 1.</summary>
    public float GetValue() => Diamond / Mine.GetCapacityValue();

    /// <summary>Loads as much of an amount as fits, and returns how much that was.</summary>
    public float SetAddDiamond(float amount)
    {
        if (CheckIsMaxCapacity())
            return 0;

        var before = Diamond;
        Diamond += amount;
        if (CheckIsMaxCapacity())
        {
            Diamond = Mine.GetCapacityValue();
            amount = Diamond - before;
            DTCtr.GD.Gd_Achievement.FillUpCargo.SetAddExp();
        }

        Mine.SetAddDiamondDigged(amount);
        return amount;
    }

    public void SetResetDiamond() => Diamond = 0;
}
