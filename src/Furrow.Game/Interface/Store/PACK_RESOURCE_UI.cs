namespace Furrow.Game.Interface;

/// <summary>A pile of gems in the store. The free one has a countdown in place of its button while it is not ready.</summary>
public sealed class PACK_RESOURCE_UI : Component
{
    public required PackType Pack { get; init; }
    public required Label Gems { get; init; }
    public required Button Buy { get; init; }
    public required Node Waiting { get; init; }
    public required Label Countdown { get; init; }

    private static GD_STORE Store => DTCtr.GD.Gd_store;

    public void SetUi()
    {
        var isFree = Pack == PackType.ResourceFreePack;
        Gems.Text = FScript.FormatNumber(isFree ? Store.GetFreePackGems() : Pack.Gems());
        Waiting.Active = isFree && !Store.IsFreePackReady();
        Buy.Active = !Waiting.Active;
        if (Waiting.Active)
            SetUiFreeGemPackTime();
    }

    public void SetUiFreeGemPackTime()
    {
        var left = Store.TimeFreeToClaimGem.GetTimeOut();
        Countdown.Text = $"{(int)left.TotalHours}:{left.Minutes}:{left.Seconds}{CharTx.Seconds}";
    }

    protected override void Awake() => Buy.Clicked += BtBuy;

    private void BtBuy() => PStoreCtr.ins.IAPHandle(Pack);
}
