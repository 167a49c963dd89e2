/*
 * Fills the box from a tab and a display position, which must be valid for that tab's rack. The
 * item's kind picks both the wording of the bonus and the description text.
 */
namespace Furrow.Game.Interface;

/// <summary>The box that tells what the selected outfit item does.</summary>
public sealed class OutfitInfo : Component
{
    private const string DescriptionKey = "DesPopFarmers{0}";
    private const int FirstDescription = 3;

    public required Image Icon { get; init; }
    public required Label Value { get; init; }
    public required Label Description { get; init; }
    public required StarRow Stars { get; init; }
    public required Button Equip { get; init; }
    public required Button Unequip { get; init; }

    public void Show(OutfitTab tab, int position)
    {
        var item = tab.Rack.At(position);
        var kind = item.GetKind(tab.Slot);
        Icon.Picture = tab.Icons[item.Id];
        Value.Text = ValueText(kind, item.GetValue(tab.Slot, kind));
        // Descriptions are numbered from 3 in the order of the kinds, so Tip, with value 7, reads
        // "DesPopFarmers10".
        Description.Text = Enum.IsDefined(kind) ? LocalizationCtr.GetText(DescriptionKey.With(FirstDescription + (int)kind)) : "";
        Stars.Show(item.Star);
        Unequip.Active = item.Id == tab.Rack.EquippedId;
        Equip.Active = !Unequip.Active;
    }

    /// <summary>
    /// Fractions become percentages, so 0.15 shows as 15. The gem level bonus is a plain amount and
    /// is not scaled. An undefined kind gives no text.
    /// </summary>
    private static string ValueText(ItemTypeFarmers kind, float value) => kind switch
    {
        ItemTypeFarmers.MaxLevelGem => strTx.BonusWithUnit.With(value, LocalizationCtr.GetText("tx46")),
        ItemTypeFarmers.GoldUpgrade or ItemTypeFarmers.MakingTime or ItemTypeFarmers.OrderTime => strTx.PercentLess.With(value * 100),
        _ => Enum.IsDefined(kind) ? strTx.PercentMore.With(value * 100) : "",
    };
}
