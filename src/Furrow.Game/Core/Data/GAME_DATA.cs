/*
 * Gathers the whole progress into one record, which DTCtr serializes for the local file and the
 * cloud copy, and swaps as a whole when a cloud copy wins.
 */
namespace Furrow.Game.Core;

/// <summary>The player's progress. The public fields of these records, in this order, are the save format.</summary>
public sealed class GAME_DATA
{
    public GD_TUTORIAL Gd_Tutorial = new();
    /// <summary>
    /// Its CountSaves helps to choose between the cloud copy and the local progress, so a reset
    /// carries it over.
    /// </summary>
    public GD_SYSTEM Gd_System = new();
    public GD_Diamond Gd_Diamond = new();
    public GD_Gold Gd_Gold = new();
    public GD_Gem Gd_Gem = new();
    public GD_STORE Gd_store = new();
    public GD_FARMBUSINESS Gd_FarmBusiness = new();
    public GD_FARMERS Gd_Farmers = new();
    public GD_ACHIEVEMENT Gd_Achievement = new();
    public GD_THRIFTYPIG Gd_ThriftyPig = new();
    public GD_DIAMOND_MINE Gd_DiamondMine = new();
    public GD_HOTEL Gd_Hotel = new();
    public GD_MINI_GAME Gd_MiniGame = new();
    public GD_LAB Gd_Lab = new();
    public GD_X2GOLD Gd_X2Gold = new();
    public GD_UPGRADE Gd_Upgrade = new();
    public GD_STAGE_PROFILE Gd_StageProfile = new();
}
