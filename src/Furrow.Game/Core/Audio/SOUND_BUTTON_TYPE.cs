/*
 * Chooses a button's effect in AudioCtr: Upgrade plays SOUND.upgrade, any other value SOUND.click.
 */
namespace Furrow.Game.Core;

public enum SOUND_BUTTON_TYPE
{
    Normal,
    Upgrade,
}
