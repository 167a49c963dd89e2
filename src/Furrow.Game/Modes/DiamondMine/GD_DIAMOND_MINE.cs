namespace Furrow.Game.Modes;

public sealed class GD_DIAMOND_MINE
{
    public bool IsUnlock;
    public bool IsShowRedNoti;
    public float DiamondDigged;
    public int NumberOfCar = 1;
    public int NumberOfMiner = 1;
    public List<GD_CAR_DIAMOND_MINE> ListCar = [];
    public List<bool> ListIsUnlockCave = [];
    public bool IsX2Diamond;
    public TIMERUN_INFO TimeX2Diamond = new();
}
