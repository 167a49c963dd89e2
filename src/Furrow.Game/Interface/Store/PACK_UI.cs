/*
 * Shows either the buy button or the claimed mark, depending on whether the store data owns the
 * pack; a purchase goes through PStoreCtr, which then refreshes every row.
 */
namespace Furrow.Game.Interface;

/// <summary>A permanent pack in the store.</summary>
public sealed class PACK_UI : Component
{
    public required PackType Pack { get; init; }
    public required PackPoster Poster { get; init; }
    public required Button Buy { get; init; }
    public required Node Claimed { get; init; }

    public void SetUi()
    {
        Poster.Show(Pack);
        Claimed.Active = DTCtr.GD.Gd_store.Owns(Pack);
        Buy.Active = !Claimed.Active;
    }

    protected override void Awake() => Buy.Clicked += BtBuy;

    private void BtBuy() => PStoreCtr.ins.IAPHandle(Pack);
}
