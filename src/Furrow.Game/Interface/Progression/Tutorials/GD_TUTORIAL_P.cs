namespace Furrow.Game.Interface;

public sealed class GD_TUTORIAL_P
{
    public bool isFinish;
}
