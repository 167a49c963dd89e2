namespace Furrow.Tools.Harness;

/// <summary>Puts a save at a believable point of the game.</summary>
public static class Saves
{
    /// <summary>A player who has been through the tutorials and the consent form, so that nothing opens by itself.</summary>
    public static GAME_DATA Seasoned(this GAME_DATA save)
    {
        save.Gd_System.IsUnlock_GDPR = save.Gd_System.IsReview = true;
        foreach (var id in Enum.GetValues<TutorialId>())
            save.Gd_Tutorial._tutorialLib[(int)id] = new GD_TUTORIAL_P { isFinish = true };
        return save;
    }

    /// <summary>Newly arrived on a stage, with the farm's own buttons open. Other features unlock at the start, by their rules.</summary>
    public static GAME_DATA AtStage(this GAME_DATA save, int stage)
    {
        save.Gd_StageProfile.StageCurrent = stage;
        save.Gd_Upgrade.IsUnlock = save.Gd_X2Gold.IsUnlock = true;
        save.Gd_FarmBusiness.IsUnlock = stage > 0;
        return save;
    }

    /// <summary>Every product of the current stage unlocked, at a share of its top level.</summary>
    public static GAME_DATA WithProducts(this GAME_DATA save, float share = 1, GAME_CONFIG? balance = null)
    {
        var stage = save.Gd_StageProfile.StageCurrent;
        var (profile, values) = (save.Gd_StageProfile.Profile(stage), (balance ?? Shipped.Balance()).StageManage.Stage(stage).Values());
        var products = Products.OfStage(stage);
        foreach (var product in products)
        {
            var opensNext = product == products[^1] ? 1 : profile.UnlockLevel(product.Row + 1);
            profile.Row(product.Row).IsUnlock = true;
            profile.Row(product.Row).Level = Math.Max(opensNext, (int)(values.Product(product.Row).Item.MaxLevel * share));
        }

        profile.isAllItemMaxLevel = share >= 1;
        return save;
    }

    /// <summary>The first big upgrades of the current stage bought; all of them unless a count is given.</summary>
    public static GAME_DATA WithUpgrades(this GAME_DATA save, int count = int.MaxValue, GAME_CONFIG? balance = null)
    {
        var stage = save.Gd_StageProfile.StageCurrent;
        var upgrades = (balance ?? Shipped.Balance()).StageManage.Stage(stage).GetUpgradeItem().Take(count);
        save.Gd_StageProfile.UpgradeItemProcessing_lib[strTx.StageKey.With(stage)] =
            [.. upgrades.Select((item, row) => new GD_STAGE_PROFILE.UPGRADE_ITEM_PROCESSING(row, item.ItemType, item.ValueIndex))];
        return save;
    }

    /// <summary>The current stage complete, with the gold that moving on takes.</summary>
    public static GAME_DATA ReadyToAdvance(this GAME_DATA save)
    {
        save.Gd_Gold.Gold = Shipped.Balance().StageManage.Stage(save.Gd_StageProfile.StageCurrent).Values().GoldForUpgradeBusiness;
        return save.WithProducts().WithUpgrades();
    }

    /// <summary>Owns a hat or a body. Items show in the order of these calls, before all that the game adds itself.</summary>
    public static GAME_DATA WithOutfit(this GAME_DATA save, EquipTypeFarmers slot, int id, int star = 0, int exp = 1, bool isWorn = false)
    {
        var outfits = save.Gd_Farmers;
        outfits.Rack(slot).Items.Add(id, new GD_ITEM_FARMERS(id) { Star = star, Exp = exp });
        outfits.Rack(slot).Order.Add(id);
        if (isWorn)
            (slot == EquipTypeFarmers.Hat ? ref outfits.nHat : ref outfits.nBody) = id;
        return save;
    }

    public static GAME_DATA WithCard(this GAME_DATA save, CardLabType card, int level = 1)
    {
        var fields = save.Gd_Lab.Fields(card);
        save.Gd_Lab.LevelForAddNewCard += fields.IsUnlock ? 0 : 1;
        (fields.IsUnlock, fields.Level) = (true, level);
        return save;
    }
}
