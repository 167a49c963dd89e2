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
        foreach (var icon in new[] { Gems, Golds, PiggyGolds, Diamonds }.SelectMany(pool => pool.Objects).Where(icon => icon.Active).ToArray())
            icon.CallBackWhenFinishFly();
    }
}
