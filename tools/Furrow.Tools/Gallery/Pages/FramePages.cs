namespace Furrow.Tools.Gallery;

/// <summary>
/// A few frames of each moment in which one thing shows through another: what the guide's highlighted press opens, the
/// guide rising as a window goes, and the busiest counters.
/// </summary>
public static class FramePages
{
    public static void Shoot(Studio studio)
    {
        Guided(studio);
        Counters(studio);
    }

    private static void Guided(Studio studio)
    {
        using var game = studio.Start(save => save.Unschooled(TutorialId.ProductUpgrade, TutorialId.BigUpgrades));
        var spotlight = BoxTutorialCtr.ins.Spotlight;
        foreach (var (id, moments) in new[] { (TutorialId.ProductUpgrade, new[] { "level" }), (TutorialId.BigUpgrades, ["upgrades", "guide"]) })
        {
            game.RunUntil(() => game.Data.Gd_Tutorial is { isTutorialAct: true } state && state.indexTutorialCurent == (int)id);
            foreach (var moment in moments)
            {
                game.FollowTutorial(until: () => spotlight.Target is not null);
                game.Run(0.5f);
                game.ObeyGuide();
                for (var frame = 0; frame <= 90; frame += 10)
                {
                    studio.Snap(game, $"frames-{moment}-{frame:00}");
                    game.Step(10);
                }
            }

            game.FollowTutorial();
        }
    }

    private static void Counters(Studio studio)
    {
        using var game = studio.Start(save => FarmPages.Busy(save, 4));
        game.Run(40);
        for (var shot = 0; shot < 6; shot++)
        {
            studio.Snap(game, $"frames-counters-{shot}");
            game.Run(0.5f);
        }
    }
}
