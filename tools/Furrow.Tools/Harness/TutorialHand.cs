namespace Furrow.Tools.Harness;

/// <summary>Does what the guide asks, as a willing player would.</summary>
public static class TutorialHand
{
    /// <summary>Makes the one tap that the tutorial is waiting for; false when it is waiting for none.</summary>
    public static bool ObeyGuide(this TestGame game)
    {
        var (speech, spotlight) = (BoxTutorialCtr.ins.Speech, BoxTutorialCtr.ins.Spotlight);
        var wanted = spotlight.Target ?? (speech.ActionButton.Active ? speech.ActionButton : speech.TapToContinue.Active ? speech.Surface : null);
        if (wanted is null || game.Reach(wanted) is not { } point)
            return false;
        game.Tap(point);
        return true;
    }

    /// <summary>Follows the running tutorial, leaving each place that it has led to once it is done there, until something holds.</summary>
    public static void FollowTutorial(this TestGame game, Func<bool>? until = null) => game.RunUntil(() =>
    {
        if (until?.Invoke() == true || !game.Data.Gd_Tutorial.isTutorialAct)
            return true;
        if (!game.ObeyGuide() && game.Scene.Time.Scale > 0)
            game.LeaveWhenIgnored();
        return false;
    });

    private static void LeaveWhenIgnored(this TestGame game)
    {
        bool IsAddressed() => game.Scene.Time.Scale == 0 || !game.Data.Gd_Tutorial.isTutorialAct;
        for (var frames = 0; frames < 8 / TestGame.FrameSeconds && !IsAddressed(); frames++)
            game.Step();

        Button[] exits = [PReviewCtr.ins.Frame.Close, PFarmersCtr.ins.Frame.Close, BoxHotelCtr.ins.uiEditRoom.Back, UiCtr.ins.uiTop.Back];
        if (!IsAddressed() && exits.FirstOrDefault(exit => game.Reach(exit) is not null) is { } way)
            game.Tap(way);
    }

    /// <summary>Puts tutorials back on offer in a save.</summary>
    public static GAME_DATA Unschooled(this GAME_DATA save, params TutorialId[] tutorials)
    {
        foreach (var id in tutorials)
            save.Gd_Tutorial._tutorialLib.Remove((int)id);
        return save;
    }
}
