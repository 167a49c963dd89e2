namespace Furrow.Game.Core;

/// <summary>The balance of the whole game. No value is built in: all come from the document, <c>content/balance.json</c>.</summary>
public sealed class GAME_CONFIG
{
    public GC_SYSTEM System = new();
    public GC_STORE Stores = new();
    public GC_LAB Lab = new();
    public GC_FARMERS Farmers = new();
    public GC_ACHIEVEMENT Achievement = new();
    public GC_DIAMOND_MINE DiamondMine = new();
    public GC_HOTEL Hotel = new();
    public GC_MINI_GAME MiniGame = new();
    public STAGE_MANAGE StageManage = new();
}
