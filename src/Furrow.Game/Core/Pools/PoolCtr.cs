namespace Furrow.Game.Core;

/// <summary>The reusable objects of the game. All pools but the tap effect's grow, so no figure or icon is taken while in use.</summary>
public sealed class PoolCtr : Controller<PoolCtr>
{
    public required Pool<obFlysCtr> Gems { get; init; }
    public required Pool<obFlysCtr> Golds { get; init; }
    public required Pool<CharFarmersCtr> Farmers { get; init; }
    public required Pool<CharNpcsCtr> Customers { get; init; }
    public required Pool<obFlysCtr> PiggyGolds { get; init; }
    public required Pool<obFlysCtr> Diamonds { get; init; }
    public required Pool<DE> TapEffects { get; init; }

    /// <summary>Clears the farm for another stage. Gold still in the air is lost with the rest of the gold.</summary>
    public void ResetAllPool()
    {
        Golds.SetReset();
        Farmers.SetReset();
        Customers.SetReset();
        PiggyGolds.SetReset();
    }

    /// <summary>Credits every icon that is in the air.</summary>
    public void LandAllIcons()
    {
        Pool<obFlysCtr>[] pools = [Gems, Golds, PiggyGolds, Diamonds];
        foreach (var icon in pools.SelectMany(pool => pool.Objects).Where(icon => icon.Active).ToArray())
            icon.CallBackWhenFinishFly();
    }

    /// <summary>The progress as it will be once the icons in the air have landed. What paid for them is already in it.</summary>
    public GAME_DATA WithIconsLanded(GAME_DATA data)
    {
        var copy = Json.Read<GAME_DATA>(Json.Compact(data));
        Land(Gems, ref copy.Gd_Gem.Gem);
        Land(Golds, ref copy.Gd_Gold.Gold);
        Land(PiggyGolds, ref copy.Gd_ThriftyPig.Gold);
        Land(Diamonds, ref copy.Gd_Diamond.Diamond);
        return copy;

        static void Land(Pool<obFlysCtr> icons, ref float wallet)
        {
            if (icons.Objects.Sum(icon => icon.Carried) is > 0 and var amount)
                new Purse().Add(ref wallet, amount);
        }
    }
}
