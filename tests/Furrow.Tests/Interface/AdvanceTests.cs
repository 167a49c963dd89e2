/*
 * Tests moving on from one farm stage to the next: when the gold is taken, when the reward is
 * paid, and what happens if the player quits, leaves or lacks the gold. Tests press the button on
 * the map through `PressMoveOn`, run the clock while the advance plays out, and compare stage and
 * gems with the reward in the shipped balance. An advance cut short is carried over a restart in
 * the save.
 */
namespace Furrow.Tests.Interface;

public sealed class AdvanceTests
{
    /// <summary>
    /// Only starts the advance, which takes game time to finish, so callers must run the clock
    /// before they look for the new stage.
    /// </summary>
    private static PFarmersBusinessCtr PressMoveOn(TestGame game)
    {
        var map = game.Open(UiCtr.ins.uiLeft.FarmBusiness, PFarmersBusinessCtr.ins);
        game.Tap(map.NextStage);
        return map;
    }

    private static (int Stage, float Gems) Progress(TestGame game) => (game.Data.Gd_StageProfile.StageCurrent, game.Data.Gd_Gem.Gem);

    private static float Reward(int stage) => Shipped.Balance().StageManage.Stage(stage).Values().GemReward;

    [Fact]
    public void Moving_on_pays_the_finished_stage_even_when_its_snapshot_is_rebuilt_meanwhile()
    {
        using var game = TestGame.Start(
            save => save.AtStage(1).ReadyToAdvance().WithCard(CardLabType.LuckyCatCard).Gd_ThriftyPig.Gold = 50);
        var map = PressMoveOn(game);
        // The gold goes at the press, well before the stage changes.
        Assert.Equal(0, game.Data.Gd_Gold.Gold);
        // While the advance runs the close button has no effect, as the map still being open a
        // second later shows.
        game.Tap(map.Frame.Close);
        GCtr.ins.SetUpdateBlockDatas();
        game.Run(1);
        Assert.True(map.IsOpen);

        game.Run(2.5f);
        // The reward is that of stage 1, the one left, although the block data was rebuilt on the
        // way.
        Assert.Equal((2, Reward(1)), Progress(game));
        Assert.Equal((0, 0, false), (game.Data.Gd_Gold.Gold, game.Data.Gd_ThriftyPig.Gold, map.act));
        Assert.IsType<Stage2_Ctr>(Assert.Single(GCtr.ins.Stages, stage => stage.Active));
    }

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.9f, true)]
    [InlineData(1.5f, false)]
    public void Quitting_in_the_middle_of_an_advance_pays_exactly_once(float seconds, bool leavesFirst)
    {
        using var game = TestGame.Start(save => save.AtStage(0).ReadyToAdvance());
        PressMoveOn(game);
        game.Run(seconds);
        if (leavesFirst)
            game.Leave();
        // Whichever part of the advance was reached, the restart must complete what is pending and
        // not pay again what was already paid.
        game.Restart();
        game.Run(3);

        Assert.Equal((1, Reward(0)), Progress(game));
    }

    [Fact]
    public void The_map_refuses_to_leave_the_last_stage_and_one_without_its_gold()
    {
        // Each game is disposed before the next one starts, because both are reached through the
        // same static instances.
        using (var game = TestGame.Start(save => save.AtStage(5).ReadyToAdvance()))
        {
            PressMoveOn(game);
            Assert.Equal(Notice.NoNextStage, QuickNotiOnScreen.ins.Showing);
        }

        using (var game = TestGame.Start(save => save.AtStage(2).WithProducts().WithUpgrades()))
        {
            PressMoveOn(game);
            // Time for an advance to show itself, had the press wrongly started one.
            game.Run(2);
            Assert.Equal((2, 0), Progress(game));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_visitor_takes_his_offer_away_with_the_old_stage(bool leavesAtOnce)
    {
        using var game = TestGame.Start(save => save.AtStage(1).ReadyToAdvance(), config => config.System.MafiaChar.TimeToShow = 0.01f);
        // The offer must be up before the press, or its absence at the end would prove nothing.
        game.RunUntil(() => CharMafiaCtr.ins._isReady);
        PressMoveOn(game);
        if (leavesAtOnce)
        {
            game.Leave();
            game.Return();
        }

        game.Run(1.5f);
        Assert.Equal((2, false), (game.Data.Gd_StageProfile.StageCurrent, CharMafiaCtr.ins._isReady));
    }

    [Fact]
    public void A_start_short_of_gold_drops_the_pending_advance()
    {
        // The save claims an advance is under way but holds no gold for it. Loading clears the
        // flag and leaves stage and gems as they were.
        using var game = TestGame.Start(save => save.AtStage(4).WithProducts().WithUpgrades().Gd_StageProfile.isAutoNextStage = true);

        Assert.Equal(((4, 0), false), (Progress(game), game.Data.Gd_StageProfile.isAutoNextStage));
    }

    [Fact]
    public void The_badge_follows_the_gold_and_vibrates_only_as_it_comes_on()
    {
        using var game = TestGame.Start(save => save.AtStage(1).WithProducts().WithUpgrades());
        var (badge, gold) = (UiCtr.ins.uiLeft.FarmBusiness.Badge, game.Data.Gd_Gold);
        Assert.False(badge.Active);

        gold.SetGold(GCtr.ins.blockDatas.GoldForUpgradeBusiness);
        // `SetGold` adds to what is there: the badge stays lit after this call with 1.
        gold.SetGold(1);
        game.Run(1);
        Assert.Equal((true, 2), (badge.Active, game.Shell.Vibrations));
        gold.ResetGold();
        Assert.False(badge.Active);
    }
}
