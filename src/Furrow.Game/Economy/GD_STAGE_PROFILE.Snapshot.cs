/*
 * Builds the numbers that the current stage runs on. LoadBlockDatas reads the configured values,
 * applies the bought big upgrades to a copy, then adds what cards, outfits and other bonuses give,
 * and returns a new BLOCK_DATAS. Purchases are found under the big-upgrade window's stage key, so
 * that window must have loaded its list for the current stage first, or another stage's purchases
 * would count.
 */
namespace Furrow.Game.Economy;

// Derives the current stage's numbers from the configuration, the progress and every bonus.
public sealed partial class GD_STAGE_PROFILE
{
    public BLOCK_DATAS LoadBlockDatas()
    {
        // Comes before the gold rate is worked out, since the rate multiplies by IsX2Gold.
        DTCtr.GD.Gd_X2Gold.SetUpdateX2Gold();
        var basis = DTCtr.GC.StageManage.Stage(StageCurrent).Values();
        var upgraded = ApplyBigUpgrades(basis);
        var rate = GoldRateCalculation();
        var profile = Profile(StageCurrent);

        BLOCK_ITEMS Entry(Product product)
        {
            var (item, configuredMultiplier) = basis.Product(product.Row);
            var level = profile.GetLevel(product.Type);
            // The price is rate × level price × multiplier: at rate 2, price 10 and bought
            // varieties worth 6, it is 120, whatever the configured multiplier says.
            return new BLOCK_ITEMS(
                _isUnlock: profile.GetIsUnlock(product.Type),
                _level: level,
                _levelMax: (int)item.MaxLevel,
                _growthTime: item.GetGrowthTime(level, upgraded.ReduceGrowthTime),
                _pricePerUpgrade: item.GetPriceForUpgrade(level, basis.FormulaCoefficient),
                _price: rate * (item.GetPrice(level) * (VarietyMultiplier(product) ?? configuredMultiplier)));
        }

        return new BLOCK_DATAS
        {
            Entries = Products.OfStage(StageCurrent).ToDictionary(product => product.Type, Entry),
            GemReward = basis.GemReward,
            GoldForUpgradeBusiness = basis.GoldForUpgradeBusiness,
            Farmer = upgraded.FarmerBase,
            Customer = upgraded.CustomerBase,
            FarmersMovementSpeed = FarmerSpeedCalculation(upgraded.FarmersMovementSpeedBase, basis.FarmersMovementSpeedBase),
            OrderReceivingTime = OrderReceivingCalculation(upgraded.OrderReceivingTimeBase, basis.OrderReceivingTimeBase),
            HarvestTime = HarvestTimeCalculation(upgraded.HarvestTimeBase, basis.HarvestTimeBase),
            IsAllItemMaxLevel = profile.isAllItemMaxLevel,
        };
    }

    /// <summary>
    /// The factors compound. Profit is a fraction added to 1, while the others multiply directly: 2
    /// × 1 × (1 + 0.2) × 1.5 gives 3.6.
    /// </summary>
    private static float GoldRateCalculation() =>
        DTCtr.GD.Gd_X2Gold.IsX2Gold
        * DTCtr.GD.Gd_store.GetGoldIncome()
        * (1 + Bonus.Of(ItemTypeFarmers.Profit))
        * GCtr.Card(CardLabType.SeedCard).GetValueCard(true);

    /// <summary>
    /// Bonuses add up and don't compound: with a configured speed of 2, raised to 2.4 by upgrades,
    /// bonuses of 0.1, 0.05 and 0.5 add 0.2, 0.1 and 1, giving 3.7.
    /// </summary>
    private static float FarmerSpeedCalculation(float upgraded, float basis) =>
        Bonus.Of(CardLabType.FlyingShoesCard) * basis
        + upgraded
        + Bonus.Of(ItemTypeFarmers.MovementSpeed) * basis
        + GCtr.ins.GetBonusSpeedFarmer() * basis;

    /// <summary>
    /// With 4 configured, 1 left after upgrades and an outfit bonus of 0.5, the result is 1 - 2 =
    /// -1, which becomes 0.1. An exact 0 passes through here and is replaced in
    /// GetOrderReceivingTime.
    /// </summary>
    private static float OrderReceivingCalculation(float upgraded, float basis) =>
        Bonus.Floored(upgraded - Bonus.Of(ItemTypeFarmers.OrderTime) * basis);

    private static float HarvestTimeCalculation(float upgraded, float basis) =>
        Bonus.Floored(upgraded - Bonus.Of(CardLabType.ExpressGlovesCard) * basis - Bonus.Of(ItemTypeFarmers.HarvestTime) * basis);

    /// <summary>Fractions are always of the configured value, never of one already raised.</summary>
    private BaseValueIndex ApplyBigUpgrades(BaseValueIndex basis)
    {
        // Works on a copy because the callers still need the configured values as the base for
        // their own fractions.
        var values = basis.Clone();
        foreach (var upgrade in Bought)
        {
            var size = upgrade.ValueIndex;
            switch (UpgradeEffects.Of(upgrade.ItemType, StageCurrent))
            {
                case UpgradeEffect.Customers: values.CustomerBase += (int)size; break;
                case UpgradeEffect.Farmers: values.FarmerBase += (int)size; break;
                // Two upgrades of 0.25 on a configured 2 give 2 + 0.5 + 0.5 = 3, not 3.125.
                case UpgradeEffect.Speed: values.FarmersMovementSpeedBase += basis.FarmersMovementSpeedBase * size; break;
                case UpgradeEffect.Order: values.OrderReceivingTimeBase -= basis.OrderReceivingTimeBase * size; break;
                case UpgradeEffect.Growth: values.ReduceGrowthTime += size; break;
                case UpgradeEffect.Harvest: values.HarvestTimeBase -= basis.HarvestTimeBase * size; break;
            }
        }

        return values;
    }

    /// <summary>The product of the bought varieties, which replaces the configured multiplier; null when there is none.</summary>
    private int? VarietyMultiplier(Product product)
    {
        // Null, unlike 1, tells the caller to keep the configured multiplier. Varieties of 2 and 3
        // give 6; the product is taken as a long and capped at the int maximum, so it can't wrap
        // round.
        int? multiplier = null;
        foreach (var upgrade in Bought.Where(upgrade => upgrade.ItemType == product.Variety))
            multiplier = int.CreateSaturating((long)(multiplier ?? 1) * (int)upgrade.ValueIndex);
        return multiplier;
    }
}
