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

    /// <summary>
    /// Lets <paramref name="use"/> see the progress as it will be once the icons in the air have landed, then puts the wallets
    /// back as they were. What paid for the icons is already in the progress.
    /// </summary>
    public void WithIconsLanded(GAME_DATA data, Action<GAME_DATA> use)
    {
        var kept = (data.Gd_Gem.Gem, data.Gd_Gold.Gold, data.Gd_ThriftyPig.Gold, data.Gd_Diamond.Diamond);
        try
        {
            Land(Gems, ref data.Gd_Gem.Gem);
            Land(Golds, ref data.Gd_Gold.Gold);
            Land(PiggyGolds, ref data.Gd_ThriftyPig.Gold);
            Land(Diamonds, ref data.Gd_Diamond.Diamond);
            use(data);
        }
        finally
        {
            (data.Gd_Gem.Gem, data.Gd_Gold.Gold, data.Gd_ThriftyPig.Gold, data.Gd_Diamond.Diamond) = kept;
        }

        static void Land(Pool<obFlysCtr> icons, ref float wallet)
        {
            var amount = 0.0;
            foreach (var icon in icons.Objects)
                amount += icon.Carried;
            if (amount > 0)
                new Purse().Add(ref wallet, amount);
        }
    }
}
