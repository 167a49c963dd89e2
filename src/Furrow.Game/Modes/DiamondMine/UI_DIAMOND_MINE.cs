/*
 * Connects the mine's buttons to its rules and redraws them. Initialize attaches the handlers and
 * calls SetUi, which refreshes the whole panel; the mine's data also calls single parts, such as
 * SetUiBtClaim after a delivery. Purchases go through Buy, which runs them if the gems suffice and
 * then refreshes everything. The panel keeps no figures of its own: it reads them from Mine, and
 * the miners in caves and a pending video from Screen.
 */
namespace Furrow.Game.Modes;

/// <summary>The mine's buttons and signs.</summary>
public sealed class UI_DIAMOND_MINE : Component
{
    public required Button Info { get; init; }

    public required IReadOnlyList<CaveView> Caves { get; init; }

    public required RaisedButton X2Diamond { get; init; }

    public required Label X2Text { get; init; }

    public required Node X2VideoMark { get; init; }

    public required Pulse X2Pulse { get; init; }

    public required Button BuyCar { get; init; }

    public required Label CarPrice { get; init; }

    public required Button BuyMiner { get; init; }

    public required Label MinerPrice { get; init; }

    public required RaisedButton Claim { get; init; }

    public required Label ClaimAmount { get; init; }

    public required Pulse ClaimPulse { get; init; }

    private static GD_DIAMOND_MINE Mine => DTCtr.GD.Gd_DiamondMine;

    private static BoxDiamondMineCtr Screen => BoxDiamondMineCtr.ins;

    /// <summary>
    /// Call it once, since a second call would attach each handler again and one click would then
    /// act twice.
    /// </summary>
    public void Initialize()
    {
        Info.Clicked += BtShowInfo;
        foreach (var (idCave, cave) in Caves.Index())
            cave.Unlock.Clicked += () => BtUnlockCave(idCave);
        X2Diamond.Pressed += BtX2Diamond;
        BuyCar.Clicked += BtBuyCar;
        BuyMiner.Clicked += BtBuyMiner;
        Claim.Pressed += BtClaim;
        SetUi();
    }

    public void SetUi()
    {
        SetUiBtX2Diamond();
        SetUiBtBuyCar();
        Screen.SetLoadCars();
        SetUiBtBuyMiner();
        SetUiBtClaim();
        SetUICaves();
    }

    /// <param name="idCaveIsFxOnCave">The cave that a miner has just entered, whose sign flashes.</param>
    public void SetUICaves(int? idCaveIsFxOnCave = null)
    {
        var config = DTCtr.GC.DiamondMine;
        // The cave's position in Caves is also its index in the unlock list, the miner counts and
        // the prices, so these must share one order and be long enough.
        for (var idCave = 0; idCave < Caves.Count; idCave++)
        {
            var cave = Caves[idCave];
            if (Mine.ListIsUnlockCave[idCave])
                cave.ShowOpen(Screen.MinersInCaves[idCave], config.MaxMinerInCave);
            else
                cave.ShowClosed(config.PriceBuyCave[idCave]);
            // Without an argument this compares with null, which equals no index, so no sign
            // flashes.
            if (idCave == idCaveIsFxOnCave)
                cave.Flash.Trigger();
        }
    }

    public void SetUiBtX2Diamond()
    {
        var isForGood = !MCtr.ins.CheckAvailableAd();
        // Offered only while videos exist, no doubling runs and no earned one is pending.
        SetAvalableBtX2Diamond(!isForGood && !Mine.IsX2Diamond && !Screen.IsX2Pending);
        // Permanent doubling is tested first, as IsX2Diamond is true then too and would show a
        // countdown. The offer's minutes are whole: 630 seconds read as 10.
        if (isForGood)
            X2Text.Text = LocalizationCtr.GetText("tx54");
        else if (Mine.IsX2Diamond)
            SetUiTxTimeX2Diamond();
        else
            X2Text.Text = $"{LocalizationCtr.GetText("tx0")} {strTx.Minutes.With(Mine.GetValueTime() / 60)}";
    }

    public void SetUiTxTimeX2Diamond()
    {
        // The clock calls this as well, so the test keeps a countdown from overwriting the offer
        // or the permanent text.
        if (MCtr.ins.CheckAvailableAd() && Mine.IsX2Diamond)
            X2Text.Text = Mine.TimeX2Diamond.FormatTimeOut();
    }

    public void SetUiBtClaim()
    {
        // Whole diamonds decide: 0.9 shows as 0 and leaves the button unavailable.
        var total = (long)Mine.GetTotalDiamond();
        ClaimAmount.Text = FScript.FormatNumber(total);
        Claim.SetAvailable(total > 0);
        ClaimPulse.IsOn = Mine.CheckIsFullCapacity();
    }

    public Vector2 GetPosBtClaim() => Claim.WorldPosition;

    /// <summary>The claim button, or any cart.</summary>
    public void BtClaim()
    {
        // A tap on a cart arrives here without passing the button, so its state is checked by
        // hand.
        if (!Claim.Interactable)
            return;
        // Empties the carts first, so that the refresh below shows 0 and disables the button.
        Mine.SetClaimTotalCars();
        SetUiBtClaim();
        Screen.CheckChangeIdCar();
        AudioCtr.PlaySoundButton();
    }

    private static void BtShowInfo()
    {
        PInfoDiamondMinerCtr.ins.Show(true);
        AudioCtr.PlaySoundButton();
    }

    private static void BtX2Diamond() => PluginManagersCtr.ins.ShowRewardBasedVideo(RewardType.DoubledDiamonds, isShowWarning: true);

    private void BtUnlockCave(int idCave) => Buy(Mine.CheckGemForBuyCave(idCave), () => Mine.SetUnLockTheCave(idCave));

    private void BtBuyCar()
    {
        // Tested before Buy, because its price argument is worked out first and there is no price
        // beyond the last cart.
        if (Mine.CheckIsNotMaxCar())
            Buy(Mine.CheckGemForBuyCar(), Mine.SetBuyACar);
    }

    private void BtBuyMiner()
    {
        if (Mine.CheckIsNotMaxMiner())
            Buy(Mine.CheckGemForBuyMiner(), Mine.SetBuyAMiner);
    }

    /// <summary>
    /// Affordability is settled by the caller at the click. The full refresh follows a purchase
    /// because the count, the next price and the carts may all have changed.
    /// </summary>
    private void Buy(bool isAffordable, Action purchase)
    {
        if (isAffordable)
        {
            purchase();
            SetUi();
        }
        else
        {
            QuickNotiOnScreen.ins.Show(Notice.GemsShort);
        }

        AudioCtr.PlaySoundButton();
    }

    private void SetAvalableBtX2Diamond(bool isAvailable)
    {
        X2Diamond.SetAvailable(isAvailable);
        X2Pulse.IsOn = X2VideoMark.Active = isAvailable;
    }

    private void SetUiBtBuyCar()
    {
        // At the limit the button disappears and the price is not read, as its index would be past
        // the end.
        BuyCar.Active = Mine.CheckIsNotMaxCar();
        if (BuyCar.Active)
            CarPrice.Text = FScript.FormatNumber(Mine.GetPriceCar());
    }

    private void SetUiBtBuyMiner()
    {
        BuyMiner.Active = Mine.CheckIsNotMaxMiner();
        if (BuyMiner.Active)
            MinerPrice.Text = FScript.FormatNumber(Mine.GetPriceMiner());
    }
}
