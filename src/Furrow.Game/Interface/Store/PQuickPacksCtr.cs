namespace Furrow.Game.Interface;

/// <summary>The offer of one permanent pack, which opens by itself after a number of videos.</summary>
public sealed class PQuickPacksCtr : POPUP<PQuickPacksCtr>
{
    private const float ShowDelay = 1;

    private int _nShowMafia;
    private int _nShowX2Gold;
    private PackType _nextOffer;
    private bool _isBuy;

    public required PackPoster Poster { get; init; }
    public required Button Buy { get; init; }

    /// <summary>The poster and the button; the window takes its height from them.</summary>
    public required Node Content { get; init; }

    /// <summary>The pack in the window.</summary>
    public PackType Offer { get; private set; }

    private static GD_STORE Store => DTCtr.GD.Gd_store;

    public void SetCountToShow(TypeShowAdQuickPack tp)
    {
        if (!Store.IsUnlock || Store.IsUnlockUnstoppablePack)
            return;

        var isVisitor = tp == TypeShowAdQuickPack.Mafia;
        if (isVisitor)
            _nShowMafia++;
        else
            _nShowX2Gold++;
        if (!CheckCountToShow())
            return;

        _nextOffer = isVisitor ? PackType.UnstoppablePack : Random.Pick([.. Packs.Permanent.Where(pack => !Store.Owns(pack))]);
        _nShowMafia = _nShowX2Gold = 0;
        Cancel(DelayShow);
        After(ShowDelay, DelayShow);
    }

    protected override void Awake()
    {
        base.Awake();
        Buy.Clicked += BtBuy;
    }

    protected override void CallBackWhenShow()
    {
        (Offer, _isBuy) = (_nextOffer, false);
        Poster.Show(Offer);
        Frame.FitHeightTo(Content);
    }

    protected override void CallBackWhenHiden()
    {
        if (_isBuy)
            PStoreCtr.ins.IAPHandle(Offer);
    }

    private bool CheckCountToShow() =>
        _nShowMafia >= DTCtr.GC.Stores.PopupIap.AfterMafiaShowAd || _nShowX2Gold >= DTCtr.GC.Stores.PopupIap.AfterX2GoldShowAd;

    private void DelayShow() => Show(true);

    /// <summary>A window that is still opening can't close, and would be left with a button that no longer answers.</summary>
    private void BtBuy()
    {
        if (!IsOpen)
            return;
        _isBuy = true;
        BtBack();
        AudioCtr.PlaySoundButton();
    }
}
