/*
 * Shows the wallet amounts and switches the bar between its farm layout and the one for the other
 * modes. UiCtr drives it: Initialize subscribes the buttons, SetUi refreshes the amounts, and
 * SetShowBoxs passes on to SetShowBoxResource for the layout. SetUiTextGold reaches furthest,
 * since it also redraws panels whose offers depend on the gold.
 */
namespace Furrow.Game.Interface;

/// <summary>The top bar: the wallets, and the settings or back button.</summary>
public sealed class UI_TOP : Component
{
    /// <summary>
    /// Taps on the hidden corner so far; it only goes up, so the taps need not be quick or in a
    /// row.
    /// </summary>
    private int _nCountShowDebug;

    public required WalletBox Gold { get; init; }
    public required WalletBox Gem { get; init; }
    public required WalletBox Diamond { get; init; }
    public required Button Settings { get; init; }
    public required Button Back { get; init; }

    /// <summary>An unmarked corner; a few taps on it show the developer log.</summary>
    public required Button HiddenButton { get; init; }

    public void Initialize()
    {
        Settings.Pressed += BtShowSetting;
        Back.Pressed += BtBack;
        HiddenButton.Clicked += BtHidenShowDebug;
    }

    public void SetUi()
    {
        Gem.Active = DTCtr.GD.Gd_Gem.IsUnlock;
        SetUiTextDiamond();
        SetUiTextGold();
        SetUiTextGem();
    }

    public void SetShowBoxResource()
    {
        // The farm pairs gold with the settings button; any other mode pairs diamonds with the
        // back button, which leads to the farm.
        var isFarm = GCtr.ins.gameMode == GameMode.MainGame;
        Gold.Active = Settings.Active = isFarm;
        Diamond.Active = Back.Active = !isFarm;
        Gem.Active = true;
    }

    /// <summary>
    /// Overrides the back button only until the next SetShowBoxResource sets it from the mode
    /// again.
    /// </summary>
    public void SetShowBtBack(bool isShow) => Back.Active = isShow;

    public Vector2 GetPosBoxGold() => Gold.Icon.WorldPosition;

    public Vector2 GetPosBoxGem() => Gem.Icon.WorldPosition;

    public Vector2 GetPosBoxDiamond() => Diamond.Icon.WorldPosition;

    public void SetUiTextDiamond() => Diamond.Show(DTCtr.GD.Gd_Diamond.Diamond);

    public void SetUiTextGem() => Gem.Show(DTCtr.GD.Gd_Gem.Gem);

    /// <summary>Also refreshes everything that shows what the gold can buy.</summary>
    public void SetUiTextGold()
    {
        Gold.Show(DTCtr.GD.Gd_Gold.Gold);
        GCtr.ins.stageOrigin.CheckRedNotiSlotItemCanUpgrade();
        PBigUpgradeCtr.ins.SetUi();
        BoxUpgradeSlotCtr.ins.SetUi();
        UiCtr.ins.uiLeft.SetUiBtFarmBusiness();
        PFarmersBusinessCtr.ins.SetUiBtUpgradeBusiness();
    }

    private void BtHidenShowDebug()
    {
        NotiCtr.ins.GetPermission();
        // Counts before comparing: with a limit of 5, the fifth tap already shows the log.
        if (++_nCountShowDebug >= MCtr.ins.App.LogViewTaps)
            LCtr.ins.Reposter.Active = true;
    }

    private static void BtShowSetting()
    {
        PSettingCtr.ins.Show(true);
        AudioCtr.PlaySoundButton();
    }

    private static void BtBack()
    {
        GCtr.ins.ChangeGameMode(GameMode.MainGame);
        AudioCtr.PlaySoundButton();
    }
}
