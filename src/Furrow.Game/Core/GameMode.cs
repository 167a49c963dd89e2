/*
 * Selects which one of three views GCtr.SwapViews leaves visible.
 */
namespace Furrow.Game.Core;

public enum GameMode
{
    MainGame = 0,
    DiamondMine = 1,
    Hotel = 2,
}
