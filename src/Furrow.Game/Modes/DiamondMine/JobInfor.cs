namespace Furrow.Game.Modes;

/// <summary>One miner's trip, from being sent to a cave until the load is in a cart.</summary>
public sealed class JobInfor(int idCave, int idMiner, int idCar)
{
    public int _idCave => idCave;

    public int _idMiner => idMiner;

    /// <summary>A claim may point the trip to another cart.</summary>
    public int _idCar { get; set; } = idCar;

    /// <summary>The miner is still on the way to the cave, where a place is kept.</summary>
    public bool IsHeadingToCave { get; set; } = true;

    private int _digSecondsLeft = GD_DIAMOND_MINE.DigSeconds;

    /// <summary>Counts one second of digging in the cave. True when the digging is done.</summary>
    public bool RunCountDown() => --_digSecondsLeft <= 0;
}
