/*
 * Passes effects and music to the device's audio by enum name, once the player's settings allow
 * it. Music also leaves its name in _nameMusic, from which SetMute can start it again.
 */
namespace Furrow.Game.Core;

/// <summary>Music and effects, as far as the settings allow them.</summary>
public sealed class AudioCtr : Controller<AudioCtr>
{
    private MUSIC _nameMusic;

    public static void Plays(SOUND nameSound, float vl = 1)
    {
        if (DTCtr.GS.IsOnSound)
            ins.Device.Audio.PlayEffect(nameSound.ToString(), vl);
    }

    public static void PlaySoundButton(SOUND_BUTTON_TYPE tp = SOUND_BUTTON_TYPE.Normal) =>
        Plays(tp == SOUND_BUTTON_TYPE.Upgrade ? SOUND.upgrade : SOUND.click);

    public void ChangeMusic(MUSIC nameMusic)
    {
        // While music is off the request is dropped, and _nameMusic keeps its earlier value.
        if (!DTCtr.GS.IsOnMusic)
            return;
        _nameMusic = nameMusic;
        Device.Audio.PlayMusic(nameMusic.ToString());
    }

    public void SetMute(bool isMute)
    {
        // Muting goes through whatever the setting; unmuting needs music to be on.
        if (!isMute && !DTCtr.GS.IsOnMusic)
            return;
        Device.Audio.IsMusicMuted = isMute;
        if (!isMute && !Device.Audio.IsMusicPlaying)
            ChangeMusic(_nameMusic);
    }
}
