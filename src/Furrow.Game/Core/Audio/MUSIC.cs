/*
 * Names the music tracks; AudioCtr sends the member's name as text, so renaming one changes the
 * track requested.
 */
namespace Furrow.Game.Core;

public enum MUSIC
{
    BgrMainGame,
}
