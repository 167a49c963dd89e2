namespace Furrow.Tools.Harness;

public sealed partial class TestGame
{
    /// <summary>Presses the mine's button and waits for the rings to open.</summary>
    public UI_DIAMOND_MINE EnterMine()
    {
        Tap(UiCtr.ins.uiRight.DiamondMine);
        RunUntil(() => !BgrLoadCtr.ins.Box.Active, 5);
        return BoxDiamondMineCtr.ins.uiDiamondMine;
    }
}
