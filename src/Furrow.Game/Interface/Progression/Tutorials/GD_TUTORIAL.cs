namespace Furrow.Game.Interface;

public sealed class GD_TUTORIAL
{
    public bool isTutorialAct;
    public int indexTutorialCurent = -1;
    public Dictionary<int, GD_TUTORIAL_P> _tutorialLib = [];
}
