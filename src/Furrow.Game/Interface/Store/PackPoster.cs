/*
 * Fills a poster for one permanent pack from the store configuration. Show sets the banner and
 * name, picks either the multiplier or the Forever node, then gathers the perks from
 * UnstoppablePerks or IncomePerks and copies them into the prepared Lines. Nothing is kept between
 * calls, so a poster can be shown again for another pack.
 */
namespace Furrow.Game.Interface;

/// <summary>A permanent pack's banner and the list of what it gives, in the store and in the offer alike.</summary>
public sealed class PackPoster : Component
{
    /// <summary>
    /// The longest list, from UnstoppablePerks: two for the ads, two for the automatic claim and
    /// one for gems.
    /// </summary>
    public const int MostPerks = 5;

    public required Image Banner { get; init; }
    public required Label Name { get; init; }
    public required Label Multiplier { get; init; }

    /// <summary>Stands in the multiplier's place on the pack that has none.</summary>
    public required Node Forever { get; init; }
    public required IReadOnlyList<PerkLine> Lines { get; init; }

    public void Show(PackType pack)
    {
        // The enum name forms the asset and text keys: StarterPack becomes Starter, giving
        // store/banner_starter and packStarter. Renaming a member therefore breaks both lookups.
        var name = pack.ToString().Replace("Pack", "");
        Banner.Picture = Art.Picture($"store/banner_{name.ToLowerInvariant()}");
        Name.Text = LocalizationCtr.GetText($"pack{name}");
        Multiplier.Text = strTx.Multiplier.With(pack.GoldIncome());
        Forever.Active = pack == PackType.UnstoppablePack;
        Multiplier.Active = !Forever.Active;

        var perks = (pack == PackType.UnstoppablePack ? UnstoppablePerks() : IncomePerks(pack)).ToArray();
        // Rows without a perk are switched off, so two perks on five lines hide the last three.
        // Perks beyond the last line would be dropped.
        foreach (var (i, line) in Lines.Index())
        {
            line.Row.Active = i < perks.Length;
            if (line.Row.Active)
                (line.Icon.Picture, line.Text.Text) = (Art.Picture(perks[i].Icon), perks[i].Text);
        }
    }

    private static IEnumerable<(string Icon, string Text)> IncomePerks(PackType pack)
    {
        yield return Perk("icons/gold", "tx23", pack.GoldIncome());
        // Gems gives 0 for the wisdom pack, which is left with its gold line alone.
        if (pack.Gems() > 0)
            yield return Perk("icons/gem", "tx52", FScript.FormatNumber(pack.Gems()));
    }

    private static IEnumerable<(string Icon, string Text)> UnstoppablePerks()
    {
        var pack = DTCtr.GC.Stores.UnstoppablePack;
        if (pack.IsRemoveAllAd)
        {
            yield return Perk("icons/no_ads", "packNoVideos");
            yield return Perk("icons/bolt", "packBoosts");
        }

        if (pack.IsAutoClaimGemInStore)
        {
            yield return Perk("icons/clock", "packAutoClaim");
            yield return Perk("icons/gift", "tx51", strTx.Gain.With(pack.GemFreePerTime));
        }

        if (pack.Gem != 0)
            yield return Perk("icons/gem", "tx52", strTx.Gain.With(pack.Gem));
    }

    private static (string, string) Perk(string icon, string key, params object[] values) =>
        (icon, LocalizationCtr.GetText(key).With(values));

    public sealed record PerkLine(Node Row, Image Icon, Label Text);
}
