/*
 * Plays seven tutorials, each in a game whose save is set just short of it, and stops at each line
 * or control on the way. Play does the work for all of them: it gets the tutorial going, then
 * follows the guide, records the stop and does what the guide asks, until the tutorial is no
 * longer active.
 */
namespace Furrow.Tools.Gallery;

/// <summary>Every line that the guide says and every control that it points at.</summary>
public static class TutorialPages
{
    public static void Shoot(Studio studio)
    {
        Play(studio, TutorialId.ProductUpgrade, _ => { });
        Play(studio, TutorialId.BigUpgrades, _ => { });
        Play(studio, TutorialId.FirstAdvance, save => save.AtStage(0).ReadyToAdvance());
        Play(studio, TutorialId.Lab, save => save.AtStage(1).Gd_Gem.Gem = 500, offers: true);
        Play(studio, TutorialId.Outfits, save => save.AtStage(2).Gd_Gem.Gem = 500, offers: true);
        Play(studio, TutorialId.Hotel, save => save.AtStage(3), offers: true);
        Play(studio, TutorialId.SixthStage, save => save.AtStage(4).ReadyToAdvance());
    }

    /// <summary>
    /// With offers, the tutorial is started by an explicit call; without it, the save alone must
    /// bring it about, and the wait below would not end otherwise. The save action runs after
    /// Unschooled, so it builds on that state.
    /// </summary>
    private static void Play(Studio studio, TutorialId id, Action<GAME_DATA> save, bool offers = false)
    {
        using var game = studio.Start(data => save(data.Unschooled(id)));
        if (offers)
            game.Data.Gd_Tutorial.CheckUnlockAndStartATutorial(id);
        game.RunUntil(() => game.Data.Gd_Tutorial.isTutorialAct);

        var (speech, spotlight) = (BoxTutorialCtr.ins.Speech, BoxTutorialCtr.ins.Spotlight);
        // Has no end condition, as the way out is the return below. Numbers count stops, not
        // pictures: if stops 1 to 3 are plain lines and 4 points at a control, only 1 and 4 are
        // painted.
        for (var shot = 1; ; shot++)
        {
            game.FollowTutorial(until: () => spotlight.Target is not null || speech.TapToContinue.Active || speech.ActionButton.Active);
            // Following the guide can also end because the tutorial is over, and then there is
            // nothing left to record.
            if (!game.Data.Gd_Tutorial.isTutorialAct)
                return;
            game.Run(0.5f);

            // Of a run of lines, one picture is enough; the others are only checked.
            if (shot == 1 || !speech.TapToContinue.Active)
                studio.Snap(game, $"tutorial-{(int)id}-{shot}");
            else
                studio.Check(game, $"tutorial-{(int)id}-{shot}");
            // Carries out the current step; without it the next pass would meet the same stop
            // again.
            game.ObeyGuide();
        }
    }
}
