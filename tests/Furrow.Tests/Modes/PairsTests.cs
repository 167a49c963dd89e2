/*
 * Plays the pair-matching event by tapping its buttons and checks what the player sees and is
 * paid. The Start helper at the end saves the level reached and one earlier start, so that the
 * event is open, and sets the turns. A test then opens the board and, where it plays, taps Play
 * before it matches or misses pairs. Run lets time pass; longer waits are made by moving the
 * clock.
 */
namespace Furrow.Tests.Modes;

public sealed class PairsTests
{
    /// <summary>
    /// A property, like the three below, so that each use looks the object up again and none is
    /// held across a restart.
    /// </summary>
    private static GD_MINI_GAME Event => DTCtr.GD.Gd_MiniGame;

    private static PMiniGameCtr Window => PMiniGameCtr.ins;

    private static UI_GAME Panel => Window.game_1_MakeAPair.uiGame;

    private static UI_RIGHT Bar => UiCtr.ins.uiRight;

    [Fact]
    public void The_event_opens_at_the_second_start_and_counts_down_to_its_end()
    {
        using var game = TestGame.Start();
        Assert.False(Bar.MiniGame.Active);
        game.Restart();
        Assert.True(Bar.MiniGame.Badge.ActiveInHierarchy);

        // Each moment leaves room for the 1.1 seconds that follow: 86,430 stays over a day
        // (86,400), 86,390 is just under it. The negative value puts the clock 5 seconds past the
        // end.
        foreach (var (secondsLeft, caption) in new[] { (86_430, "1d:0h"), (86_390, "23h:59m"), (-5, "Pairs") })
        {
            game.Clock.TrueTime = new DateTime(game.Config.MiniGame.Tick_ExpirationDate).AddSeconds(-secondsLeft);
            game.Run(1.1f);
            Assert.Equal(caption, Bar.MiniGameCaption.Text);
        }

        game.Tap(Bar.MiniGame);
        Assert.Equal((Notice.EventOver, false, false), (QuickNotiOnScreen.ins.Showing, Window.act, Bar.MiniGame.Badge.Active));
    }

    [Fact]
    public void Another_games_event_does_not_open_this_one()
    {
        using var game = TestGame.Start(save => save.Gd_System.CountTheNumbersToPlay = 1, balance => balance.MiniGame.IdGame = "game2");
        Assert.False(Bar.MiniGame.Active);
    }

    [Fact]
    public void All_levels_are_won_by_tapping_and_pay_every_reward()
    {
        using var game = Start(turns: 24);
        var board = game.OpenPairs();
        var levels = game.Config.MiniGame.Game1_MakeAPair.TotalLevels[..24];

        foreach (var level in levels)
        {
            Assert.Equal(2 * level.TotalPairs, board._totalActiveCards.Count);
            Assert.Null(game.Reach(board._totalActiveCards[0]));
            game.Tap(Panel.Play);
            game.MatchPairs();
            // Tapping Close right after the last match must not shut the window: the next level is
            // played without opening it again.
            game.Tap(Window.Frame.Close);
            game.RunUntil(() => !Window.isPlay, 1.1f);
        }

        game.Run(2);
        // Milestones are paid on top with the 2nd, 10th and 24th win, at indexes 1, 9 and 23.
        var milestones = levels[1].BonusMilestone + levels[9].BonusMilestone + levels[23].BonusMilestone;
        Assert.Equal(levels.Sum(level => level.GemsForVictory + level.Bonus) + milestones, game.Data.Gd_Gem.Gem);
        Assert.Equal((true, 0), (Panel.Finished.ActiveInHierarchy, Event.GetTurn()));
    }

    [Fact]
    public void A_slow_win_earns_no_bonus()
    {
        using var game = Start(level: 3, change: pairs => (pairs.TimeBonus, pairs.TotalLevels[3].Bonus) = (1, 50));
        game.Tap(game.OpenPairs().uiGame.Play);
        game.Run(30);
        // TimeBonus counts in minutes, so 30 of 60 seconds put the bar at half. The next 31.1 make
        // 61.1, past the limit.
        Assert.InRange(Panel.BonusTime.Value, 0.5f, 0.52f);
        game.Run(31.1f);
        Assert.False(Panel.BonusBox.Active);

        game.MatchPairs();
        game.Run(2);
        Assert.Equal(game.Config.MiniGame.Game1_MakeAPair.TotalLevels[3].GemsForVictory, game.Data.Gd_Gem.Gem);
    }

    [Fact]
    public void Pictures_repeat_after_the_distinct_ones_and_a_board_outlasts_the_window()
    {
        using var game = Start(change: pairs => (pairs.TotalLevels[0].TotalPairs, pairs.TotalLevels[0].NumberOfIdenticalPairs) = (6, 2));
        var dealt = game.OpenPairs()._totalActiveCards.Select(card => card._idCard).ToArray();
        // Six pairs less 2 identical ones leave 4 pictures; the last two pairs use pictures 1 and
        // 2 again, which then lie on four cards each.
        Assert.Equal([1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 4, 4], dealt.Order());

        game.Close(Window);
        Assert.Equal(dealt, game.OpenPairs()._totalActiveCards.Select(card => card._idCard));
    }

    [Fact]
    public void Every_count_of_cards_is_laid_out_on_the_table_without_overlap()
    {
        using var game = Start();
        var board = game.OpenPairs();
        for (var count = 2; count <= board.Deck.Count; count += 2)
        {
            var cards = board.Deck.Take(count).ToArray();
            BoardLayout.Arrange(cards, board.Node.Size);
            Assert.All(cards, card =>
            {
                var box = card.Node.ScreenBox;
                // The part of the card inside the board must be as large as the card, less 0.1 for
                // rounding.
                Assert.InRange(box.Intersect(board.Node.ScreenBox).Size.Length(), box.Size.Length() - 0.1f, float.MaxValue);
                Assert.InRange(box.Size.X, 96, 400);
                // A card's box meets itself, so a single match means that it overlaps no other.
                Assert.Single(cards, other => !other.Node.ScreenBox.Intersect(box).IsEmpty);
            });
        }
    }

    [Fact]
    public void A_mismatch_holds_up_the_board_for_half_a_second()
    {
        using var game = Start(level: 12);
        var board = game.OpenPairs();
        game.Tap(Panel.Play);
        var (first, second) = game.MissPair();
        game.Tap(board._totalActiveCards[^1]);
        // The cards are compared in board order, so MissPair has to return its two in that order
        // as well.
        Assert.Equal([first, second], board._totalActiveCards.Where(card => card.Face.Active));
        Assert.Equal(Color.Hex("#FF9288"), first.Face.Tint);

        game.Run(0.5f);
        Assert.DoesNotContain(board._totalActiveCards, card => card.Face.Active);
    }

    [Fact]
    public void Leaving_a_game_takes_a_yes_and_forfeits_the_turn()
    {
        using var game = Start(level: 12);
        var board = game.OpenPairs();
        var confirm = PConfirmCtr.ins;
        game.Tap(Panel.Play);
        game.MatchPairs(1);

        game.Tap(Window.Frame.Backdrop);
        game.Close(game.Open(Window.Frame.Close, confirm));
        game.Tap(game.Open(Window.Frame.Close, confirm).No);
        game.Run(2);
        Assert.True(Window.IsOpen);
        Assert.True(Window.isPlay);

        game.Tap(game.Open(Window.Frame.Close, confirm).Yes);
        game.RunUntil(() => !Window.act, 2);
        // Leaving costs one of the 3 turns but keeps the level, and the matched pair is back on
        // the board.
        Assert.Equal((2, 12, false), (Event.GetTurn(), Event.Game1_MakeAPair.Level, Panel.BonusBox.Active));
        Assert.DoesNotContain(board._totalActiveCards, card => card._isRemove);
    }

    [Fact]
    public void Turns_come_back_one_at_a_time_and_never_interrupt_a_board()
    {
        using var game = Start(turns: 2);
        game.Tap(game.OpenPairs().uiGame.Play);
        game.MatchPairs();
        game.Run(1.1f);
        game.Tap(Panel.Play);

        // Both turns are spent by now. TimeTurn is 2, so two hours bring back one, but Play stays
        // hidden while the board is running.
        game.Clock.TrueTime += TimeSpan.FromHours(2);
        game.Run(1.1f);
        Assert.Equal(("1", false, true), (Panel.Turns.Text, Panel.Play.Active, Bar.MiniGame.Badge.Active));
        game.MatchPairs();
        game.Run(1.1f);

        game.Tap(Panel.Play);
        game.MatchPairs();
        game.Run(1.1f);
        Assert.True(Panel.Waiting.Active);
        Assert.StartsWith("1h:59m:", Panel.WaitTime.Text);

        game.Clock.TrueTime += TimeSpan.FromHours(2);
        game.Run(1.1f);
        Assert.NotNull(game.Reach(Panel.Play));

        // Nine hours are enough for four turns, but MaxTurn stops the count at 2.
        game.Restart(TimeSpan.FromHours(9));
        Assert.Equal((2, 3), (Event.GetTurn(), Event.Game1_MakeAPair.Level));
    }

    [Fact]
    public void Closing_from_outside_right_after_the_last_win_deals_no_further_board()
    {
        using var game = Start(level: 23);
        game.Tap(game.OpenPairs().uiGame.Play);
        game.MatchPairs();
        // Level 23 is the last one, and the window closes before any time has run since its final
        // match.
        Window.CallClosed();
        game.Run(2);

        game.OpenPairs();
        Assert.True(Panel.Finished.ActiveInHierarchy);
    }

    [Fact]
    public void A_pending_turn_back_leaves_a_new_board_alone()
    {
        using var game = Start(level: 12);
        var board = game.OpenPairs();
        game.Tap(Panel.Play);
        game.MissPair();

        // Ends the round while the half second of the miss is still to run. Run(1) below outlasts
        // it, so a leftover turn-back would show.
        board.SetEndGame();
        game.Tap(Panel.Play);
        game.Tap(board._totalActiveCards[0]);
        game.Run(1);
        Assert.True(board._totalActiveCards[0].Face.Active);
    }

    /// <summary>
    /// Level 17 is 7 of the 14 wins on from the 10th to the 24th, so the third stretch is half
    /// full.
    /// </summary>
    [Theory]
    [InlineData(0, new float[] { 0, 0, 0 })]
    [InlineData(5, new float[] { 1, 0.5f, 0 })]
    [InlineData(10, new float[] { 1, 1, 0 })]
    [InlineData(17, new float[] { 1, 1, 0.5f })]
    public void The_milestone_bar_fills_stretch_by_stretch(int level, float[] expected)
    {
        using var game = Start(level);
        Assert.Equal(expected, game.OpenPairs().uiGame.Milestones.Select(milestone => milestone.Segment.Value));
    }

    /// <summary>
    /// A saved count of 1 makes this launch the second start. The change runs last, so it can
    /// override the turns too.
    /// </summary>
    private static TestGame Start(int level = 0, int turns = 3, Action<GC_GAME1_MINI_GAME>? change = null) => TestGame.Start(
        save => (save.Gd_System.CountTheNumbersToPlay, save.Gd_MiniGame.Game1_MakeAPair.Level) = (1, level),
        balance =>
        {
            var pairs = balance.MiniGame.Game1_MakeAPair;
            (pairs.MaxTurn, pairs.TimeTurn) = (turns, 2);
            change?.Invoke(pairs);
        });
}
