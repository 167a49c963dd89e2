/*
 * Connects the right bar's buttons to the features behind them and redraws the bar from the game
 * data in DTCtr.GD. UiCtr calls Initialize, which subscribes the handlers and ends with a full
 * SetUi; after that, features call back for smaller redraws, as GD_THRIFTYPIG does through
 * SetUiBtThriftyPig when its gold changes. The bar keeps no game state of its own, so a redraw
 * reads the feature objects again. Handlers are added with +=, so a second Initialize would run
 * them twice per press.
 */
namespace Furrow.Game.Interface;

/// <summary>The right bar: the piggy bank, the visitor and the side modes.</summary>
public sealed class UI_RIGHT : Component
{
    public required FeatureButton ThriftyPig { get; init; }
    public required Image PigIcon { get; init; }
    public required Label PigGold { get; init; }
    public required FeatureButton Mafia { get; init; }
    public required Label MafiaGold { get; init; }
    public required ProgressBar MafiaTime { get; init; }
    public required FeatureButton DiamondMine { get; init; }
    public required FeatureButton Hotel { get; init; }
    public required FeatureButton MiniGame { get; init; }

    /// <summary>The time left in the event, or the game's name when it is over.</summary>
    public required Label MiniGameCaption { get; init; }

    private static GAME_DATA GD => DTCtr.GD;

    public void Initialize()
    {
        ThriftyPig.Pressed += BtThriftyPig;
        Mafia.Pressed += CharMafiaCtr.ins.BtWatchVideo;
        DiamondMine.OnPress(() => GD.Gd_DiamondMine.IsUnlock, Notice.MineLocked, BtShowDiamondMine);
        Hotel.OnPress(() => GD.Gd_Hotel.IsUnlock, Notice.HotelLocked, BtShowHotel);
        // Stands apart from the expiry check below, so clearing the badge does not depend on the
        // event still running.
        MiniGame.Pressed += () => GD.Gd_MiniGame.CheckShowRedNoti(true);
        MiniGame.OnPress(() => GD.Gd_MiniGame.GetIsUnexpired(), Notice.EventOver, () => PMiniGameCtr.ins.Show(true));
        SetUi();
    }

    public void SetUi()
    {
        ThriftyPig.Active = GD.Gd_ThriftyPig.IsUnlock;
        SetUiBtThriftyPig();
        Mafia.Active = CharMafiaCtr.ins._isReady;
        DiamondMine.ShowWhen(GD.Gd_DiamondMine.IsUnlock, teasedBy: FuncType.Farmers);
        GD.Gd_DiamondMine.CheckShowRedNoti(false);
        Hotel.ShowWhen(GD.Gd_Hotel.IsUnlock, teasedBy: FuncType.Farmers);
        GD.Gd_Hotel.CheckShowRedNoti(false);
        // Both conditions are needed: an unlocked game whose event has run out is hidden as well.
        MiniGame.Active = GD.Gd_MiniGame.IsUnlock && GD.Gd_MiniGame.GetIsUnexpired();
        GD.Gd_MiniGame.CheckShowRedNoti(false);
        SetUiTimeBtMiniGame();
    }

    public Vector2 GetPosBoxThriftyPig() => ThriftyPig.WorldPosition;

    public void SetUiBtThriftyPig()
    {
        PigIcon.Picture = Art.Picture(GD.Gd_ThriftyPig.CheckIsCanClaim() ? "hud/piggy_full" : "hud/piggy_empty");
        PigGold.Text = FScript.FormatNumber(GD.Gd_ThriftyPig.Gold);
    }

    public void SetShowBtMafia(bool isShow, long vlGold = 0)
    {
        // Hiding returns early and leaves the old amount and bar in place; showing replaces both
        // and starts the bar full, at 1.
        Mafia.Active = isShow;
        if (!isShow)
            return;
        MafiaGold.Text = FScript.FormatNumber(vlGold);
        SetUiBarTimeMafia(1);
    }

    public void SetUiBarTimeMafia(float vl) => MafiaTime.Value = vl;

    public void SetUiTimeBtMiniGame()
    {
        if (!GD.Gd_MiniGame.IsUnlock || !GD.Gd_MiniGame.GetIsUnexpired())
            return;

        var left = new TimeSpan(DTCtr.GC.MiniGame.Tick_ExpirationDate - Ticks.Now);
        // The expiry is recorded here, when a redraw finds no time left. Later calls then stop at
        // the check above.
        if (left <= TimeSpan.Zero)
            GD.Gd_MiniGame.SetExpired();
        // Tries the largest unit first: 26 hours left gives 1 day and 2 hours, while 45 seconds
        // falls to the third case as 0 minutes and 45 seconds. Zero or less matches no unit and
        // shows the name.
        MiniGameCaption.Text = left switch
        {
            { Days: > 0 } => strTx.DaysHours.With(left.Days, left.Hours),
            { Hours: > 0 } => strTx.HoursMinutes.With(left.Hours, left.Minutes),
            { Ticks: > 0 } => strTx.MinutesSeconds.With(left.Minutes, left.Seconds),
            _ => LocalizationCtr.GetText("hudPairs"),
        };
    }

    private static void BtShowDiamondMine()
    {
        GD.Gd_DiamondMine.CheckShowRedNoti(true);
        GCtr.ins.ChangeGameMode(GameMode.DiamondMine);
        GD.Gd_System.SetAddFuncToLib(FuncType.DiamondMiner);
        PluginManagersCtr.ins.SetTrackingDiamondMine_Layout_Diamondmine();
    }

    private static void BtShowHotel()
    {
        GD.Gd_Hotel.CheckShowRedNoti(true);
        GCtr.ins.ChangeGameMode(GameMode.Hotel);
        GD.Gd_System.SetAddFuncToLib(FuncType.Hotel);
        PluginManagersCtr.ins.SetTrackingHotel_Layout_Hotel();
    }

    private void BtThriftyPig()
    {
        // An empty or locked bank must not play the sound. After a claim no redraw is needed here,
        // because SetClaim empties the bank through SetGold, which refreshes the icon and the
        // amount.
        if (!GD.Gd_ThriftyPig.CheckIsCanClaim())
            return;
        GD.Gd_ThriftyPig.SetClaim(GetPosBoxThriftyPig());
        AudioCtr.Plays(SOUND.giaoHangXong);
    }
}
