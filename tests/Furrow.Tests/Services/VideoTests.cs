/*
 * Checks reward videos from the tap on a button to the payment, including videos that fail, hang,
 * close early or are interrupted by leaving the game. Most tests go through Start, which prepares
 * the fake video service before the launch, then tap Boost and let time run. AssertPlaying
 * confirms that the game was given back to the player, and the X2Gold data or the count of reward
 * sounds shows whether, and how often, it paid.
 */
namespace Furrow.Tests.Services;

public sealed class VideoTests
{
    /// <summary>
    /// It is looked up at each use, so after a restart it gives the button of the current UiCtr.ins
    /// and not one kept from the earlier run.
    /// </summary>
    private static Button Boost => UiCtr.ins.uiBottom.X2Gold;

    private static PluginManagersCtr Plugins => PluginManagersCtr.ins;

    [Fact]
    public void The_game_waits_muted_behind_a_video_and_pays_a_moment_after_it()
    {
        // This viewer leaves the video open until Finish is called, so the test decides when it
        // ends.
        using var game = Start(videos => videos.Player = FakeVideos.Viewer.KeepsWatching);
        game.Tap(Boost);
        game.Run(30);
        Assert.Equal((0, true, true), (game.Scene.Time.Scale, game.Audio.IsMusicMuted, MCtr.ins.ProcessedPanel.Active));

        game.Videos.Finish(isEarned: true);
        game.Run(0.05f);
        // The game is still stopped 0.05 seconds after the video; release and reward come only
        // later, within the two seconds run next.
        Assert.Equal(0, game.Scene.Time.Scale);
        game.Run(2);

        AssertPlaying(game);
        // Two loads: one at the start for the video just watched, and one to have the next ready.
        Assert.Equal((true, 2), (game.Data.Gd_X2Gold.IsStart, game.Videos.Loads));
    }

    [Fact]
    public void An_eager_player_watches_no_video_for_nothing()
    {
        using var game = Start();
        game.Tap(Boost);
        game.Run(0.5f);
        // This tap comes while the first video or its reward may still be under way. It must cost
        // neither a second video nor a second charge.
        game.Tap(Boost);
        game.Run(3);

        Assert.Equal(1, game.Videos.Shows);
        Assert.Equal(GD_X2GOLD.Charges - 1, game.Data.Gd_X2Gold.TimeAd.times);
        Assert.True(game.Data.Gd_X2Gold.IsStart);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_even_after_one_that_paid()
    {
        using var game = Start();
        game.Tap(Boost);
        game.Run(2);
        game.Videos.Player = FakeVideos.Viewer.ClosesEarly;
        game.Tap(Boost);
        game.Run(2);

        AssertPlaying(game);
        // Two videos were shown but the reward sound played once. An earned mark left over from
        // the first video would make it two.
        Assert.Equal((2, 1), (game.Videos.Shows, game.Audio.Played(SOUND.x2Gold)));
    }

    [Theory]
    [InlineData(Mood.Fails, false, 1)]
    [InlineData(Mood.Silent, false, 1)]
    [InlineData(Mood.Answers, true, 0)]
    public void A_video_that_does_not_open_gives_the_game_back_and_the_next_one_pays(Mood mood, bool isExpired, int errors)
    {
        using var game = Start(videos => (videos.ShowMood, videos.AreExpired) = (mood, isExpired));
        game.Tap(Boost);
        game.Run(6);
        // The answer to the abandoned showing arrives only now, after the game has gone on, and
        // must neither pay nor stop the game again.
        game.Replies.AnswerLate();
        game.Run(2);
        AssertPlaying(game);
        Assert.Equal((false, errors), (game.Data.Gd_X2Gold.IsStart, game.Log.Errors.Count));

        (game.Videos.ShowMood, game.Videos.AreExpired) = (Mood.Answers, false);
        game.Tap(Boost);
        game.Run(2);
        Assert.True(game.Data.Gd_X2Gold.IsStart);
    }

    [Theory]
    [InlineData(Mood.Fails, true, 2)]
    [InlineData(Mood.Silent, true, 2)]
    [InlineData(Mood.Answers, false, 1)]
    public void With_no_video_or_no_network_the_player_is_told_and_can_try_again(Mood load, bool isOnline, int loads)
    {
        using var game = Start(videos => videos.LoadMood = load);
        (game.Shell.IsOnline, game.Videos.LoadMood) = (isOnline, Mood.Answers);
        // The load at the start met the row's mood, and later loads will be answered. Online, the
        // tap therefore starts a second load; offline it starts none, and the count stays 1
        // although the first load succeeded.
        game.Tap(Boost);
        Assert.Equal((Notice.NoVideo, loads), (QuickNotiOnScreen.ins.Showing, game.Videos.Loads));
        AssertPlaying(game);

        game.Shell.IsOnline = true;
        game.Tap(Boost);
        // A load left silent at the start answers here as well, and still the reward must come
        // only once.
        game.Replies.AnswerLate();
        game.Run(2);
        Assert.Equal(1, game.Audio.Played(SOUND.x2Gold));
    }

    [Theory]
    [InlineData(Mood.Fails)]
    [InlineData(Mood.Silent)]
    public void Without_the_service_the_game_loads_and_requests_do_nothing(Mood start)
    {
        using var game = Start(videos => videos.StartMood = start);
        game.Tap(Boost);

        AssertPlaying(game);
        // With the service not started, the tap raises no notice and tries no load, unlike a tap
        // that merely finds no video.
        Assert.Equal((null, 0), (QuickNotiOnScreen.ins.Showing, game.Videos.Loads));
    }

    [Fact]
    public void A_request_in_the_first_frames_after_a_return_is_dropped_and_leaves_the_button_live()
    {
        using var game = Start();
        game.Leave();
        // Only the focus is given back here, with no time run after it, so the tap falls into the
        // first frames after the return.
        game.Game.SetFocus(true);
        game.Tap(Boost);
        game.Run(1);

        AssertPlaying(game);
        Assert.Equal(0, game.Videos.Shows);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_visitor_pays_for_a_video_or_at_once_when_ads_are_removed(bool adsRemoved, int videos)
    {
        using var game = TestGame.Start(
            save => save.AtStage(1).Gd_store.IsUnlockUnstoppablePack = adsRemoved,
            balance => balance.Stores.UnstoppablePack.IsRemoveAllAd = true);
        game.RunUntil(() => CharMafiaCtr.ins._isReady, 1200);
        var offer = CharMafiaCtr.ins.GetRewardValue();
        game.Tap(UiCtr.ins.uiRight.Mafia);
        // With ads there is a window to agree to before the video; with ads removed the tap on the
        // visitor is already enough.
        if (!adsRemoved)
        {
            game.RunUntil(() => PBigRewardCtr.ins.IsOpen);
            game.Tap(PBigRewardCtr.ins.Yes);
        }

        var before = game.Data.Gd_Gold.Gold;
        game.Run(8);

        // The farm may sell in the meantime, so the gold may rise by more than the offer. The
        // factor allows a thousandth less, for rounding in large sums.
        Assert.True(game.Data.Gd_Gold.Gold >= before + offer * 0.999);
        Assert.Equal((videos, 1), (game.Videos.Shows, game.Audio.Played(SOUND.goldRewardMafia)));
    }

    [Fact]
    public void With_ads_removed_a_reward_comes_once_with_no_video_and_no_pause()
    {
        using var game = TestGame.Start(
            save => save.AtStage(0).Gd_store.IsUnlockUnstoppablePack = true,
            balance => balance.Stores.UnstoppablePack.IsRemoveAllAd = true);
        game.Shell.IsOnline = false;

        Assert.True(Plugins.ShowRewardBasedVideo(RewardType.DoubledGold, true));
        // The second request comes before the first reward has been paid and is refused, so two
        // rewards are never on their way together here.
        Assert.False(Plugins.ShowRewardBasedVideo(RewardType.Visitor, true));
        Assert.Equal((1, false), (game.Scene.Time.Scale, game.Audio.IsMusicMuted));
        game.Run(2);
        Assert.Equal((0, 1), (game.Videos.Shows, game.Audio.Played(SOUND.x2Gold)));
    }

    /// <summary>
    /// The rows cross two moments after the video, the earlier while the game is still stopped,
    /// with leaving first or quitting directly.
    /// </summary>
    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.05f, true)]
    [InlineData(0.6f, false)]
    [InlineData(0.6f, true)]
    public void A_reward_still_on_its_way_survives_quitting(float secondsAfterVideo, bool leavesFirst)
    {
        using var game = Start(videos => videos.Player = FakeVideos.Viewer.KeepsWatching);
        game.Clock.TrueTime += TimeSpan.FromHours(1);
        game.Tap(Boost);
        game.Videos.Finish(isEarned: true);
        game.Run(secondsAfterVideo);

        if (leavesFirst)
            game.Leave();
        game.Restart(TimeSpan.FromHours(1));
        game.Run(2);

        Assert.Equal((true, 2), (game.Data.Gd_X2Gold.IsStart, game.Data.Gd_X2Gold.TimeAd.times));
    }

    [Fact]
    public void An_absence_that_begins_during_a_video_counts_and_the_video_still_pays()
    {
        using var game = Start(videos => videos.Player = FakeVideos.Viewer.KeepsWatching);
        game.Tap(Boost);
        // A lost focus alone, as when a video covers the game, must not make the clock count as
        // false.
        MCtr.ins.OnApplicationFocus(false);
        Assert.False(BackendCtr.ins.isFakeTime);

        game.Leave();
        game.Return(TimeSpan.FromDays(1));
        game.Videos.Finish(isEarned: true);
        game.Run(2);

        AssertPlaying(game);
        // The day away earns its own reward and the video still pays: neither claim may cancel the
        // other.
        Assert.Equal((true, true), (POfflineRewardCtr.ins.IsOpen, game.Data.Gd_X2Gold.IsStart));
    }

    /// <summary>
    /// The set-up runs between Install and Launch because the service starts and loads its first
    /// video during the launch; a mood set later would miss both. The caller owns the returned game
    /// and disposes of it.
    /// </summary>
    private static TestGame Start(Action<FakeVideos>? setUp = null)
    {
        var game = new TestGame().Install(save => save.AtStage(0));
        setUp?.Invoke(game.Videos);
        return game.Launch();
    }

    /// <summary>
    /// Four signs together mean that play goes on: time runs at full speed, the music is heard, the
    /// waiting panel is gone and the button can be tapped again.
    /// </summary>
    private static void AssertPlaying(TestGame game) => Assert.Equal(
        (1, false, false, true),
        (game.Scene.Time.Scale, game.Audio.IsMusicMuted, MCtr.ins.ProcessedPanel.Active, Boost.Interactable));
}
