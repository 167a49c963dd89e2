namespace Furrow.Game.Interface;

/// <summary>The saved state of one tutorial.</summary>
public sealed class GD_TUTORIAL_P
{
    public bool isFinish;
}
