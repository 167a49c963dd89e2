namespace Furrow.Game.Interface;

public sealed class GD_ACHIEVEMENT
{
    public bool IsUnlock;
    public bool IsShowRedNoti;
    public GD_ITEM_ACHIEVEMENT SellProduct = new();
    public GD_ITEM_ACHIEVEMENT Upgrade = new();
    public GD_ITEM_ACHIEVEMENT WordPassed = new();
    public GD_ITEM_ACHIEVEMENT OwnTheOutfit = new();
    public GD_ITEM_ACHIEVEMENT LevelUpTechnologies = new();
    public GD_ITEM_ACHIEVEMENT ClaimOfflineRewards = new();
    public GD_ITEM_ACHIEVEMENT LevelUpFurniture = new();
    public GD_ITEM_ACHIEVEMENT FillUpCargo = new();
}
