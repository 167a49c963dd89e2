/*
 * Keeps the player's preferences and writes them through DTCtr after each change that its methods
 * make; music and language also take effect in the running game.
 */
namespace Furrow.Game.Core;

/// <summary>The player's settings. Each change is saved at once.</summary>
public sealed class GAME_SETTING
{
    public GS_USER_PROFILE GS_UserProfile = new();
    public bool IsOnMusic = true;
    public bool IsOnSound = true;
    public bool IsOnVibrate = true;
    public int IdLanguage;

    /// <summary>The app version whose change notes were last shown.</summary>
    public string VerUpdate = "";

    public void SetOnOffMusic()
    {
        Flip(ref IsOnMusic);
        // Flip has already changed the flag, so this mutes by its new value.
        AudioCtr.ins.SetMute(!IsOnMusic);
    }

    public void SetOnOffSound() => Flip(ref IsOnSound);

    public void SetOnOffVibrate() => Flip(ref IsOnVibrate);

    public void SetChangeLocalization(bool isArrowLeft)
    {
        // Stops at either end instead of wrapping: with 3 languages, a step right from 2 stays at
        // 2.
        IdLanguage = Math.Clamp(IdLanguage + (isArrowLeft ? -1 : 1), 0, LocalizationCtr.numberOfLanguages - 1);
        LocalizationCtr.ins.AddOrChangeLibrary();
        DTCtr.ins.SaveSetting();
    }

    private static void Flip(ref bool setting)
    {
        setting = !setting;
        DTCtr.ins.SaveSetting();
    }
}
