/*
 * Shows the saved settings and passes each press on to them. The controls keep no state of their
 * own: a press changes the setting, and SetUi then reads everything back, as it also does when the
 * window opens. Most buttons are wired through OnClick, which adds that refresh and a sound; the
 * hidden button and UnlockAll are wired directly and get neither from it.
 */
namespace Furrow.Game.Interface;

/// <summary>Music, sound, vibration and language; the version and the player's id; and the hidden developer box.</summary>
public sealed class PSettingCtr : POPUP<PSettingCtr>
{
    private const float _gold = 1_000_000;
    private const float _gem = 10_000;
    private const float _diamond = 10_000;
    private const float QuitDelay = 1;

    /// <summary>
    /// Presses of the hidden button so far. Closing the window does not reset it.
    /// </summary>
    private int _nUnlockBoxDel;

    public required Toggle Music { get; init; }
    public required Toggle Sound { get; init; }
    public required Toggle Vibrate { get; init; }
    public required RaisedButton ArrowLeft { get; init; }
    public required RaisedButton ArrowRight { get; init; }
    public required Button CopyId { get; init; }
    public required Label PlayerId { get; init; }
    public required Label Version { get; init; }
    public required Button HiddenButton { get; init; }
    public required DeveloperBox Developer { get; init; }

    /// <summary>A developer has unlocked everything; no tutorial starts for the rest of the run.</summary>
    public bool isUnlockAll { get; private set; }

    private static GAME_SETTING Settings => DTCtr.GS;

    protected override void Awake()
    {
        base.Awake();
        OnClick(Music, BtSetOnOffMusic);
        OnClick(Sound, BtSetOnOffSound);
        OnClick(Vibrate, BtSetOnOffVibrate);
        OnClick(ArrowLeft, () => BtSetChangeLocalization(isArrowLeft: true));
        OnClick(ArrowRight, () => BtSetChangeLocalization(isArrowLeft: false));
        OnClick(CopyId, BtGetId);

        HiddenButton.Clicked += SetShowBoxDev;
        Developer.UnlockAll.Clicked += BtSetUnlockAll;
        OnClick(Developer.Reset, BtReset);
        OnClick(Developer.Gold, BtHackGold);
        OnClick(Developer.Gems, BtHackGem);
        OnClick(Developer.Diamonds, BtHackDiamond);
    }

    protected override void CallBackWhenShow() => SetUi();

    /// <summary>
    /// The refresh comes after the action, so the toggles and arrows show the new values, and the
    /// texts are built again after a change of language.
    /// </summary>
    private void OnClick(Button button, Action action) => button.Clicked += () =>
    {
        action();
        SetUi();
        AudioCtr.PlaySoundButton();
    };

    private void SetUi()
    {
        Version.Text = strTx.Version + MCtr.ins.App.Version;
        PlayerId.Text = strTx.PlayerId.With(Settings.GS_UserProfile.PlayerId);
        (Music.IsOn, Sound.IsOn, Vibrate.IsOn) = (Settings.IsOnMusic, Settings.IsOnSound, Settings.IsOnVibrate);
        // Languages count from 0, so with three of them the left arrow is unavailable at 0 and the
        // right one at 2.
        ArrowLeft.SetAvailable(Settings.IdLanguage > 0);
        ArrowRight.SetAvailable(Settings.IdLanguage < LocalizationCtr.numberOfLanguages - 1);
    }

    private static void BtSetOnOffMusic() => Settings.SetOnOffMusic();

    private static void BtSetOnOffSound() => Settings.SetOnOffSound();

    private static void BtSetOnOffVibrate() => Settings.SetOnOffVibrate();

    private static void BtSetChangeLocalization(bool isArrowLeft) => Settings.SetChangeLocalization(isArrowLeft);

    private void BtGetId()
    {
        Device.Shell.CopyToClipboard(Settings.GS_UserProfile.PlayerId);
        QuickNotiOnScreen.ins.Show(Notice.IdCopied);
    }

    /// <summary>
    /// Counts before comparing: if five taps are asked for, the fifth opens the box, and later taps
    /// leave it open.
    /// </summary>
    private void SetShowBoxDev() => Developer.Box.Active = ++_nUnlockBoxDel >= MCtr.ins.App.DeveloperBoxTaps;

    private void BtSetUnlockAll()
    {
        // Set before the unlocking, so that code called from there already sees it.
        isUnlockAll = true;
        GCtr.ins.CheckUnlockFunctions(true);
        BtBack();
    }

    private void BtReset()
    {
        // The data is reset at once, and OnClick still refreshes the window and plays the sound in
        // the second before the game quits.
        DTCtr.ins.ResetData();
        After(QuitDelay, Device.Shell.Quit);
    }

    private static void BtHackGold() => DTCtr.GD.Gd_Gold.SetGold(_gold);

    private static void BtHackGem() => DTCtr.GD.Gd_Gem.SetGem(_gem);

    private static void BtHackDiamond() => DTCtr.GD.Gd_Diamond.SetDiamond(_diamond);

    public sealed record DeveloperBox(Node Box, Button UnlockAll, Button Reset, Button Gold, Button Gems, Button Diamonds);
}
