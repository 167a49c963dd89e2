namespace Furrow.Game.Interface;

/// <summary>Gets out of the way whatever stands between the player and a control that a tutorial points at.</summary>
public static class TutorialPath
{
    /// <summary>Does what can be done this frame, and tells whether a press would reach the control now.</summary>
    public static bool Clear(Button target)
    {
        var node = target.Node;
        var owners = node.Ancestors().ToArray();
        if (BgrLoadCtr.ins.Box.Active)
            return false;

        if (GCtr.ins.gameMode != GameMode.MainGame && (owners.Contains(UiCtr.ins.Node) || owners.Contains(GCtr.ins.BoxAllStages)))
        {
            GCtr.ins.ChangeGameMode(GameMode.MainGame);
            return false;
        }

        if (!node.ActiveInHierarchy)
            return false;
        owners.Select(owner => owner.Get<ScrollView>()).FirstOrDefault(list => list is not null)?.Reveal(node);
        if (owners.Contains(GCtr.ins.stageOrigin.Node))
            ScreenScrollCtr.ins.setResetPos();

        var front = node.Scene.Pointer.HitTest(node.ScreenBox.Centre);
        if (front != node)
            Dismiss(front?.Ancestors().Except(owners) ?? []);
        return front == node;
    }

    private static void Dismiss(IEnumerable<Node> covers)
    {
        foreach (var cover in covers)
        {
            if (cover.Get<POPUP>() is { IsOpen: true } window)
                window.BtBack();
            cover.Get<BoxUpgradeSlotCtr>()?.Hide();
        }
    }
}
