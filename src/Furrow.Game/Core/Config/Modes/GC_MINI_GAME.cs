namespace Furrow.Game.Core;

public sealed class GC_MINI_GAME
{
    /// <summary>When the event ends.</summary>
    public long Tick_ExpirationDate;

    /// <summary>Only "game1", the pairs game, runs.</summary>
    public string? IdGame;
    public GC_GAME1_MINI_GAME Game1_MakeAPair = new();
}
