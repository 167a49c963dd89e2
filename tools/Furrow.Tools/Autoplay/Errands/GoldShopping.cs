/*
 * Buys one thing per pass, a product level or a big upgrade, whichever is cheaper, until neither
 * can be paid for. Both prices are read again on each pass, because the errand resumes only after
 * the last press has changed the game. Each branch first brings up its own buy button, and skips
 * that press when the button is already showing.
 */
namespace Furrow.Tools.Autoplay;

/// <summary>Spends gold on the cheapest level or big upgrade, for as long as it can be paid.</summary>
public sealed class GoldShopping : IErrand
{
    private static PBigUpgradeCtr Upgrades => PBigUpgradeCtr.ins;

    public IEnumerable<IPlaceable?> Presses()
    {
        while (true)
        {
            var (level, upgrade) = (CheapestLevel(), CheapestUpgrade());
            // A kind with nothing left to buy is priced at infinity, so the loop also ends when
            // both have run out.
            if (MathF.Min(level.Price, upgrade.Price) > Farm.Gold)
                yield break;

            // A tie goes to the upgrade.
            if (upgrade.Price <= level.Price)
            {
                if (!Upgrades.act)
                    yield return UiCtr.ins.uiBottom.Upgrades;
                yield return Upgrades.BuyButtons[upgrade.Row];
                continue;
            }

            // The upgrades' window has to go before a row on the farm can be pressed.
            if (Upgrades.act)
                yield return Upgrades.Frame.Close;
            if (BoxUpgradeSlotCtr.ins.Product != level.Product)
                yield return GCtr.ins.stageOrigin.Row(level.Product).Button;
            yield return BoxUpgradeSlotCtr.ins.BuyButton;
        }
    }

    private static (ItemType Product, float Price) CheapestLevel() => GCtr.ins.blockDatas.Entries
        .Where(entry => entry.Value is { _isUnlock: true, IsMaxLevel: false })
        .Select(entry => (Product: entry.Key, Price: entry.Value._pricePerUpgrade))
        .DefaultIfEmpty((Product: ItemType.None, Price: float.PositiveInfinity))
        .MinBy(level => level.Price);

    /// <summary>
    /// The row is numbered before the filter, so it still matches BuyButtons when earlier rows are
    /// left out.
    /// </summary>
    private static (int Row, float Price) CheapestUpgrade() => DTCtr.GC.StageManage.GetUpgradeItem()
        .Select((item, row) => (Row: row, Price: item.PricePerUpgrade))
        .Where(upgrade => DTCtr.GD.Gd_Upgrade.IsUnlock && !DTCtr.GD.Gd_StageProfile.CheckItemIdProcessing(upgrade.Row))
        .DefaultIfEmpty((Row: -1, Price: float.PositiveInfinity))
        .MinBy(upgrade => upgrade.Price);
}
