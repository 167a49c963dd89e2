/*
 * Each scene starts from a save that a callback prepares, plays on until the wanted state shows,
 * and is then snapped; several snaps may follow one another in the same game, so their order
 * matters. A game is disposed before the next one starts. Busy is the shared recipe for a
 * well-developed farm, and FramePages uses it too.
 */
namespace Furrow.Tools.Gallery;

public static class FarmPages
{
    public static void Loading(Studio studio)
    {
        // Boot is used here in place of Start because the start-up itself is the subject: one
        // picture 90 frames in, and one just after play begins.
        using var game = studio.Install().Boot();
        game.Step(90);
        studio.Snap(game, "loading");
        game.RunUntil(() => game.Game.IsPlaying);
        game.Run(0.44f);
        studio.Snap(game, "rings");
    }

    public static void Stages(Studio studio)
    {
        for (var stage = 0; stage < Products.StageCount; stage++)
        {
            using (var game = studio.Start(save => save.AtStage(stage)))
            {
                game.Run(9);
                studio.Snap(game, $"stage-{stage}-new");
            }

            using (var game = studio.Start(save => Busy(save, stage)))
            {
                game.Run(40);
                studio.Snap(game, $"stage-{stage}-full");
                // The first drag pulls the farm down to show its top, and the second pulls it up
                // again from there, so the two can't be swapped. The run after each gives the
                // scroll time to move before the snap.
                game.Drag(new Vector2(0, 480), new Vector2(0, -700));
                game.Run(1);
                studio.Snap(game, $"stage-{stage}-top");
                game.Drag(new Vector2(0, 120), new Vector2(0, 700));
                game.Run(1);
                studio.Snap(game, $"stage-{stage}-bottom");
            }
        }
    }

    public static void Windows(Studio studio)
    {
        Upgrades(studio);
        LastLevel(studio);
        Map(studio);
        Visitor(studio);
        Boosts(studio);
    }

    public static void Busy(GAME_DATA save, int stage)
    {
        // Asks for one upgrade fewer than the stage has: with 12 rows, 11 are bought and one is
        // left to show.
        save.AtStage(stage).WithProducts(0.8f).WithUpgrades(BigUpgradeRows.Count(stage) - 1);
        save.Gd_Gem.Gem = 135;
    }

    private static void Upgrades(Studio studio)
    {
        using var game = studio.Start(save => save.AtStage(0).WithProducts(0.3f).Gd_Gold.Gold = 180);
        game.Tap(game.Row(ItemType.AgriculturalCorn));
        game.Run(12);
        studio.Snap(game, "upgrade-box");
        var window = game.Open(UiCtr.ins.uiBottom.Upgrades, PBigUpgradeCtr.ins);
        studio.Snap(game, "upgrades");
        // Position 0 is the far end of the list, where the last buy button is; the list goes there
        // before the tap. The short run that follows catches the notice while it is up.
        window.List.NormalizedPosition = 0;
        game.Tap(window.BuyButtons[^1]);
        game.Run(0.4f);
        studio.Snap(game, "upgrades-notice");
    }

    /// <summary>One level short of the top, where the bar promises the gem that the last level pays.</summary>
    private static void LastLevel(Studio studio)
    {
        using var game = studio.Start(save =>
        {
            save.AtStage(0).WithProducts().Gd_Gold.Gold = 5000;
            // WithProducts has to come first, since it sets the levels; wheat is then taken down
            // by one, and the flag that says everything is at its top level is cleared to agree
            // with that.
            save.Gd_StageProfile.ItemProfileStage0.WheatLevel--;
            save.Gd_StageProfile.ItemProfileStage0.isAllItemMaxLevel = false;
        });
        game.Tap(game.Row(ItemType.AgriculturalWheat));
        game.Run(1);
        studio.Snap(game, "upgrade-box-last");
        game.Tap(game.UpgradeBox.BuyButton);
        game.Run(2.5f);
        studio.Snap(game, "upgrade-box-last-paid");
    }

    private static void Map(Studio studio)
    {
        using (var game = studio.Start(save => save.AtStage(1).ReadyToAdvance()))
        {
            game.Tap(game.Row(ItemType.PoultryGoose));
            game.Run(1);
            studio.Snap(game, "upgrade-box-max");
            game.Open(UiCtr.ins.uiBottom.Upgrades, PBigUpgradeCtr.ins);
            studio.Snap(game, "upgrades-done");
            // The upgrades window is closed first, so that the map is opened from the farm and is
            // pictured without it.
            game.Close(PBigUpgradeCtr.ins);
            game.Open(UiCtr.ins.uiLeft.FarmBusiness, PFarmersBusinessCtr.ins);
            studio.Snap(game, "map-ready");
        }

        foreach (var stage in new[] { 4, 5 })
        {
            using var game = studio.Start(save => save.AtStage(stage));
            game.Open(UiCtr.ins.uiLeft.FarmBusiness, PFarmersBusinessCtr.ins);
            studio.Snap(game, $"map-{stage}");
        }
    }

    private static void Visitor(Studio studio)
    {
        // The second callback changes the balance instead of the save: with so short a TimeToShow,
        // the wait for _isReady below ends soon. The further run of 4 comes before the snap, and
        // only then is the offer opened.
        using var game = studio.Start(save => Busy(save, 2), balance => balance.System.MafiaChar.TimeToShow = 0.2f);
        game.RunUntil(() => CharMafiaCtr.ins._isReady);
        game.Run(4);
        studio.Snap(game, "visitor");
        game.Open(UiCtr.ins.uiRight.Mafia, PBigRewardCtr.ins);
        studio.Snap(game, "visitor-offer");
    }

    private static void Boosts(Studio studio)
    {
        using var game = studio.Start(save => Busy(save.WithCard(CardLabType.LuckyCatCard, 5).WithCard(CardLabType.AdTimeCard), 3));
        game.Data.Gd_ThriftyPig.SetGold(4820);
        game.Data.Gd_X2Gold.SetStartX2Gold(true);
        game.Run(20);
        game.Tap(new Vector2(0, -100));
        game.Run(0.2f);
        studio.Snap(game, "boost-running");
        // With the start above, these two make three, after which the boost is pictured as spent.
        // The fourth start below comes once the pack is unlocked, and gives the unlimited picture;
        // the order of calls and snaps therefore carries the state from one picture to the next.
        game.Data.Gd_X2Gold.SetStartX2Gold(true);
        game.Data.Gd_X2Gold.SetStartX2Gold(true);
        studio.Snap(game, "boost-spent");
        game.Data.Gd_store.IsUnlockUnstoppablePack = true;
        game.Data.Gd_X2Gold.SetStartX2Gold(true);
        studio.Snap(game, "boost-unlimited");
    }
}
