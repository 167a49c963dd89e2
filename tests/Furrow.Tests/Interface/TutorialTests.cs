/*
 * Plays the guided tutorials from start to finish and disturbs them with stray taps, open windows,
 * absences, restarts and missing money. Unschooled in the save names the tutorials a test wants to
 * see, Await runs the game until one of them is active, and FollowTutorial does what the guide
 * asks, up to an optional stopping point. AssertFinished then checks that the tutorial is stored
 * as done and has released its hold on time and input. Arrive is the shortcut for those that begin
 * after moving to a new stage.
 */
namespace Furrow.Tests.Interface;

public sealed class TutorialTests
{
    private static BoxTutorialCtr Tutor => BoxTutorialCtr.ins;

    private static void AssertFinished(TestGame game, TutorialId id)
    {
        // Read from the stored file, so a tutorial that is finished only in memory fails.
        Assert.True(game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_Tutorial._tutorialLib[(int)id].isFinish, $"{id} is not saved as finished.");
        // A running tutorial can stop time and limit the pointer to one target; leaving either
        // behind would lock up the game.
        Assert.Equal((false, 1, null), (game.Data.Gd_Tutorial.isTutorialAct, game.Scene.Time.Scale, game.Scene.Pointer.OnlyTarget));
    }

    private static void Await(TestGame game, TutorialId id) =>
        game.RunUntil(() => game.Data.Gd_Tutorial is { isTutorialAct: true } state && state.indexTutorialCurent == (int)id);

    /// <summary>Moves on from a stage through the map, which is what offers the lab's, the outfits' and the hotel's tutorials.</summary>
    private static TestGame Arrive(int from, TutorialId id, Action<GAME_CONFIG>? balance = null)
    {
        var game = TestGame.Start(save => save.AtStage(from).ReadyToAdvance().Unschooled(id).Gd_System.IsReview = false, balance);
        // Goes through the real button, as setting the stage directly would skip the step that
        // offers these tutorials.
        game.Tap(game.Open(UiCtr.ins.uiLeft.FarmBusiness, PFarmersBusinessCtr.ins).NextStage);
        Await(game, id);
        return game;
    }

    [Fact]
    public void A_new_player_is_led_to_a_level_and_then_to_the_free_upgrade()
    {
        using var game = TestGame.Start(save => save.Unschooled(TutorialId.ProductUpgrade, TutorialId.BigUpgrades));
        Await(game, TutorialId.ProductUpgrade);
        game.FollowTutorial(until: () => Tutor.Spotlight.Target is not null);
        // A tap beside the highlighted target must open nothing and leave time stopped.
        game.Tap(UiCtr.ins.uiTop.Settings);
        Assert.Equal((0, false), (game.Scene.Time.Scale, PSettingCtr.ins.act));
        game.FollowTutorial();
        AssertFinished(game, TutorialId.ProductUpgrade);
        Assert.Equal(2, game.Data.Gd_StageProfile.ItemProfileStage0.WheatLevel);

        Await(game, TutorialId.BigUpgrades);
        game.FollowTutorial();
        AssertFinished(game, TutorialId.BigUpgrades);
        Assert.True(game.Data.Gd_StageProfile.CheckItemIdProcessing(0));
    }

    [Fact]
    public void What_a_highlighted_press_opens_draws_over_the_highlight_and_the_guide_comes_opaque_and_never_through_a_window()
    {
        using var game = TestGame.Start(save => save.Unschooled(TutorialId.ProductUpgrade, TutorialId.BigUpgrades));
        // Faults are gathered over all steps and checked at the end. The set keeps one copy of a
        // message that repeats step after step.
        var (list, faults) = (new DrawList(), new SortedSet<string>());
        Button? pointedAt = null;
        // Subscribed before the tutorials start, so their first appearance is inspected too.
        game.Stepped += () =>
        {
            // The highlight stays where it was for a moment after the press.
            pointedAt = Tutor.Spotlight.Target ?? pointedAt;
            game.Game.Draw(list);
            // Text becomes "text" and a plain filled shape an empty path, which lets the wide
            // shade be told from writing further down.
            var commands = list.Commands.ToArray()
                .Select(command => (Path: command.Picture?.Path ?? (command.Text is null ? "" : "text"), command.Tint.A, command.Box.Size.X))
                .ToArray();

            // The highlight's frame, or the shade around it, which reaches far past the screen.
            var spotlight = Array.FindLastIndex(commands, command => command.Path.Contains("kit/frame_select") || (command.Path == "" && command.X > 5000));
            // Pairs a picture that gives a window away with the node that owns it. Later commands
            // draw over earlier ones, so a highlight with a higher index covers the window. That
            // is allowed only while the control pointed at lies inside that window.
            foreach (var (above, owner) in new[] { ("kit/callout", BoxUpgradeSlotCtr.ins.Box), ("kit/close", PBigUpgradeCtr.ins.Frame.Root) })
            {
                var first = Array.FindIndex(commands, command => command.Path.Contains(above));
                // An index of -1 means not drawn, so no fault is possible when either the window
                // or the highlight is missing.
                if (first >= 0 && spotlight > first && pointedAt?.Node.Ancestors().Contains(owner) != true)
                    faults.Add($"The highlight of {pointedAt?.Node} is drawn over {owner}.");
            }

            if (commands.Any(command => command.Path.Contains("kit/frame_select")) && Tutor.Spotlight.Target is null)
                faults.Add("The highlight's frame stays after the press, around whatever takes the control's place.");
            // A group with alpha below 1 that holds a close button is a window partway through
            // opening or closing.
            var fadingWindow = list.Groups.ToArray()
                .Any(group => group.Alpha < 1 && commands[group.Start..group.End].Any(command => command.Path.Contains("kit/close")));
            if (commands.Any(command => command.Path.Contains("rigs/guide")) && fadingWindow)
                faults.Add("The guide shows through a window that is opening or closing.");
            if (commands.Any(command => command.Path.Contains("rigs/guide") && command.A < 1))
                faults.Add("The guide and the bubble are see-through as they come or go.");
        };

        Await(game, TutorialId.ProductUpgrade);
        game.FollowTutorial();
        Await(game, TutorialId.BigUpgrades);
        game.FollowTutorial();
        Assert.Empty(faults);
    }

    [Fact]
    public void The_sign_of_the_highlighted_bed_is_part_of_it_and_opens_its_level_window()
    {
        using var game = TestGame.Start(save => save.Unschooled(TutorialId.ProductUpgrade));
        Await(game, TutorialId.ProductUpgrade);
        var bed = game.Row(ItemType.AgriculturalWheat);
        game.FollowTutorial(until: () => Tutor.Spotlight.Target == bed);

        // Skips the first node and insists on exactly one button among the rest, so a second
        // button on the bed would fail here instead of being picked by chance.
        var sign = bed.Node.Descendants().Skip(1).Select(node => node.Get<Button>()).OfType<Button>().Single();
        // The spotlight points at the bed, so this passes only if presses on its children are let
        // through as well.
        game.Tap(sign);
        game.Run(0.5f);

        Assert.True(BoxUpgradeSlotCtr.ins.Box.Active, "A press on the bed's sign did not open its level window.");
        game.FollowTutorial();
        AssertFinished(game, TutorialId.ProductUpgrade);
    }

    [Fact]
    public void A_tap_is_ignored_while_the_box_slides_in_then_finishes_the_line_then_turns_it()
    {
        using var game = TestGame.Start(save => save.Unschooled(TutorialId.ProductUpgrade));
        var speech = Tutor.Speech;
        game.RunUntil(() => speech.Active);
        game.Tap(speech.Surface);
        // The line has not started, so the early tap must not have revealed or skipped anything.
        Assert.Equal("", speech.Line.Text);

        game.Run(1);
        // The letters still to come are present but transparent, so the tag shows that the line is
        // only partly revealed.
        Assert.Contains("<color=#00000000>", speech.Line.Text);
        game.Tap(speech.Surface);
        // Compared without stripping, so the transparent tag must be gone after one tap.
        Assert.Equal(LocalizationCtr.GetText("NpcTalk_1.1"), speech.Line.Text);
        game.Tap(speech.Surface);
        // The new line is being revealed in turn, hence the stripping before the comparison.
        Assert.Equal(LocalizationCtr.GetText("NpcTalk_1.2"), Markup.Strip(speech.Line.Text));
    }

    [Fact]
    public void The_free_upgrade_already_bought_is_skipped()
    {
        using var game = TestGame.Start(save => save.WithUpgrades(1).Unschooled(TutorialId.BigUpgrades));
        // The tutorial still starts although its upgrade is owned; it must then end without
        // waiting for a purchase.
        Await(game, TutorialId.BigUpgrades);
        game.FollowTutorial();

        AssertFinished(game, TutorialId.BigUpgrades);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("a window")]
    [InlineData("a side mode")]
    [InlineData("an absence")]
    public void The_first_advance_is_made_whatever_is_in_the_way(string obstacle)
    {
        using var game = TestGame.Start(save =>
        {
            // Starts one gold below what ReadyToAdvance sets, and the obstacle is put up before
            // the wait for the tutorial.
            save.AtStage(0).ReadyToAdvance().Unschooled(TutorialId.FirstAdvance).Gd_Gold.Gold--;
            // Opens the store and the mine, which the window and side mode cases need to enter.
            save.Gd_store.IsUnlock = save.Gd_DiamondMine.IsUnlock = true;
        });
        if (obstacle == "a window")
            game.Tap(UiCtr.ins.uiBottom.Store);
        if (obstacle == "a side mode")
            game.Tap(UiCtr.ins.uiRight.DiamondMine);
        Await(game, TutorialId.FirstAdvance);
        if (obstacle == "an absence")
        {
            // This obstacle comes in the middle of the tutorial, with a control already
            // highlighted, and the reward for the day away opens on top.
            game.FollowTutorial(until: () => Tutor.Spotlight.Target is not null);
            game.Leave();
            game.Return(TimeSpan.FromDays(1));
            game.Close(POfflineRewardCtr.ins);
        }

        game.FollowTutorial();
        game.Run(2);
        AssertFinished(game, TutorialId.FirstAdvance);
        Assert.Equal(1, game.Data.Gd_StageProfile.StageCurrent);
    }

    [Fact]
    public void A_player_who_moves_on_before_being_shown_how_still_gets_the_next_tutorial()
    {
        using var game = TestGame.Start(save => save.AtStage(0).ReadyToAdvance().Unschooled(TutorialId.FirstAdvance, TutorialId.Lab));
        Await(game, TutorialId.FirstAdvance);
        game.FollowTutorial(until: () => PFarmersBusinessCtr.ins.act);
        game.Run(0.3f);
        // Advances by hand while the tutorial is still running, which must not keep the lab's
        // tutorial from starting.
        game.Tap(PFarmersBusinessCtr.ins.NextStage);

        Await(game, TutorialId.Lab);
    }

    [Fact]
    public void A_button_that_is_switched_off_is_skipped()
    {
        using var game = TestGame.Start(save => save.AtStage(0).ReadyToAdvance().Unschooled(TutorialId.FirstAdvance));
        Await(game, TutorialId.FirstAdvance);
        game.FollowTutorial(until: () => Tutor.Spotlight.Target is not null);
        // Without gold the highlighted button is switched off. The tutorial must finish anyway,
        // with the stage unchanged.
        game.Data.Gd_Gold.ResetGold();
        game.FollowTutorial();

        AssertFinished(game, TutorialId.FirstAdvance);
        Assert.Equal(0, game.Data.Gd_StageProfile.StageCurrent);
    }

    [Theory]
    [InlineData(0, TutorialId.Lab)]
    [InlineData(1, TutorialId.Outfits)]
    [InlineData(2, TutorialId.Hotel)]
    public void A_new_stage_introduces_its_feature(int from, TutorialId id)
    {
        using var game = Arrive(from, id);
        game.FollowTutorial();

        AssertFinished(game, id);
        // Finishing is not enough: the feature must have been used, with a card unlocked, a hat
        // drawn or a first decoration bought.
        Assert.True(id switch
        {
            TutorialId.Lab => game.Data.Gd_Lab.AdTimeCardIsUnlock,
            TutorialId.Outfits => game.Data.Gd_Farmers.nHat >= 0,
            _ => game.Data.Gd_Hotel.TotalRooms[0].TotalDecos[0].IsUnlock,
        });
    }

    [Fact]
    public void With_no_gems_for_a_hat_the_outfit_tutorial_still_ends()
    {
        // Takes away the gems paid for leaving stage 1, so the hat cannot be bought and nHat keeps
        // -1, its value for none.
        using var game = Arrive(1, TutorialId.Outfits, config => config.StageManage.Stage1.BaseValueIndex.GemReward = 0);
        game.FollowTutorial();

        AssertFinished(game, TutorialId.Outfits);
        Assert.Equal(-1, game.Data.Gd_Farmers.nHat);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sixth_stage_is_reached_by_the_guides_button_or_at_the_next_start(bool quits)
    {
        using var game = TestGame.Start(save => save.AtStage(4).ReadyToAdvance().Unschooled(TutorialId.SixthStage));
        Await(game, TutorialId.SixthStage);
        // With quits false the condition never holds, so the tutorial runs to its end. With quits
        // true it stops at the guide's button, and the restart has to make the advance.
        game.FollowTutorial(until: () => quits && Tutor.Speech.ActionButton.Active);
        if (quits)
            game.Restart();

        AssertFinished(game, TutorialId.SixthStage);
        Assert.Equal((5, false), (game.Data.Gd_StageProfile.StageCurrent, game.Data.Gd_StageProfile.isAutoNextStage));
        // The gems match a single reward, so neither route pays it twice.
        Assert.Equal(game.Config.StageManage.Stage4.BaseValueIndex.GemReward, game.Data.Gd_Gem.Gem);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_guide_shows_the_sixth_stage_with_an_empty_purse(bool isInTheMine)
    {
        using var game = TestGame.Start(save => save.AtStage(4).ReadyToAdvance().Unschooled(TutorialId.SixthStage).Gd_Gold.Gold--);
        // From inside the mine, the advance must also bring the player back to the main farm.
        if (isInTheMine)
            game.EnterMine();
        Await(game, TutorialId.SixthStage);
        game.FollowTutorial(until: () => Tutor.Speech.ActionButton.Active);

        // The reward for this absence opens under the guide, and is the old farm's gold.
        game.Leave();
        game.Return(TimeSpan.FromDays(1));
        game.Run(1);
        // Tapped with the reward window still open beneath. The advance must close that window and
        // leave no gold from it.
        game.Tap(Tutor.Speech.ActionButton);
        game.Run(2.4f);

        Assert.Equal((false, 0, GameMode.MainGame), (POfflineRewardCtr.ins.act, game.Data.Gd_Gold.Gold, GCtr.ins.gameMode));
        Assert.True(UiCtr.ins.uiLeft.Active);
    }

    [Fact]
    public void A_tutorial_cut_off_by_quitting_is_not_replayed()
    {
        using var game = TestGame.Start(save => save.Unschooled(TutorialId.ProductUpgrade));
        game.RunUntil(() => Tutor.Speech.Active);
        // Quits while the guide is speaking; the tutorial must then count as finished and its
        // reward, the upgrades, be open.
        game.Restart();
        game.RunUntil(() => game.Data.Gd_Upgrade.IsUnlock);

        AssertFinished(game, TutorialId.ProductUpgrade);
    }

    [Fact]
    public void An_away_offer_that_opens_under_the_spotlight_can_be_closed_before_the_guide_speaks()
    {
        using var game = TestGame.Start(save => save.Unschooled(TutorialId.BigUpgrades));
        Await(game, TutorialId.BigUpgrades);
        // Stops once the free upgrade is under way, so the absence falls between the purchase and
        // the guide's next words.
        game.FollowTutorial(until: () => game.Data.Gd_StageProfile.CheckItemIdProcessing(0));
        game.Leave();
        game.Return(TimeSpan.FromDays(1));

        // Closing works only if the tutorial's limit on input does not shut out the offer lying
        // over it.
        game.Close(POfflineRewardCtr.ins);
        game.FollowTutorial();
        AssertFinished(game, TutorialId.BigUpgrades);
    }
}
