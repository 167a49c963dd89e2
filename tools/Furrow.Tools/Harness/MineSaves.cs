namespace Furrow.Tools.Harness;

public static class MineSaves
{
    /// <summary>An open mine with one cart for each load given, or a single empty one.</summary>
    public static GAME_DATA WithMine(this GAME_DATA save, int caves = 1, int miners = 1, float[]? loads = null)
    {
        loads ??= [0];
        save.Gd_DiamondMine = new GD_DIAMOND_MINE
        {
            IsUnlock = true,
            NumberOfCar = loads.Length,
            NumberOfMiner = miners,
            ListCar = [.. loads.Select(load => new GD_CAR_DIAMOND_MINE { Diamond = load })],
            ListIsUnlockCave = [true, caves > 1, caves > 2],
        };
        return save;
    }
}
