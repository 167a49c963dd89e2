/*
 * Decides what a big upgrade does from its kind and the stage together, since the same kind can
 * work on one stage and do nothing on another.
 */
using static Furrow.Game.Economy.ItemUpgradeType;

namespace Furrow.Game.Economy;

public static class UpgradeEffects
{
    /// <summary>
    /// Kinds not matched by an arm count as Price only if a product of this stage names them as its
    /// variety: NewDuck gives Price on stage 1 and None on stage 2.
    /// </summary>
    public static UpgradeEffect Of(ItemUpgradeType kind, int stage) => (kind, stage) switch
    {
        (AttractCustomers, _) => UpgradeEffect.Customers,
        (HireMoreFarmer, _) => UpgradeEffect.Farmers,
        (NewShoes, _) => UpgradeEffect.Speed,
        (Order, _) => UpgradeEffect.Order,

        (Herbicide or OrganicFertilizer, 0) => UpgradeEffect.Growth,
        (Vaccine or NewFood, >= 1 and <= 4) => UpgradeEffect.Growth,
        (AntibacterialMedicine, 3) => UpgradeEffect.Growth,
        (Tweezers, 4) => UpgradeEffect.Growth,
        (CookingSpoon or CuttingBoard, 5) => UpgradeEffect.Growth,

        (GardeningGloves, <= 4) => UpgradeEffect.Harvest,
        (PushBroom, <= 3) => UpgradeEffect.Harvest,
        (FishingRod or Flippers, 3) => UpgradeEffect.Harvest,
        (Raket, 4) => UpgradeEffect.Harvest,
        (ovenMitts, 5) => UpgradeEffect.Harvest,

        _ => Products.OfStage(stage).Any(product => product.Variety == kind) ? UpgradeEffect.Price : UpgradeEffect.None,
    };
}
