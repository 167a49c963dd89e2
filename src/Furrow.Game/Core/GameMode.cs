namespace Furrow.Game.Core;

public enum GameMode
{
    MainGame,
    DiamondMine,
    Hotel,
}
