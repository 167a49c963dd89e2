namespace Furrow.Game.Interface;

/// <summary>The store. Nothing in it has a price: a pack is simply claimed.</summary>
public sealed class PStoreCtr : POPUP<PStoreCtr>
{
    public required ScrollView List { get; init; }

    /// <summary>What the next gem pack pays on top.</summary>
    public required Label BonusLine { get; init; }
    public required IReadOnlyList<PACK_UI> PermanentPacks { get; init; }

    /// <summary>The free pack first, then the five gem packs.</summary>
    public required IReadOnlyList<PACK_RESOURCE_UI> GemPacks { get; init; }

    public PACK_RESOURCE_UI FreePack => GemPacks[0];

    private static GD_STORE Store => DTCtr.GD.Gd_store;

    /// <summary>Grants a pack and refreshes every row, since the unstoppable pack also changes what the free one holds.</summary>
    public void IAPHandle(PackType packType)
    {
        Store.SetUnlockPack(packType, WorldPosition);
        SetUi();
    }

    public void SetUi()
    {
        SetUiDes();
        foreach (var row in PermanentPacks)
            row.SetUi();
        foreach (var row in GemPacks)
            row.SetUi();
    }

    public void SetUiDes() => BonusLine.Text = LocalizationCtr.GetText("tx24").With(
        strTx.Gain.With(Store.GetNextBonus() * 100),
        LocalizationCtr.GetText(Store.CountBuyResourcePack == 0 ? "tx29" : "tx30"));

    protected override void CallBackWhenShow()
    {
        SetUi();
        List.NormalizedPosition = 1;
    }
}
