/*
 * Checks which analytics events the game sends, in what order and how often, by reading the names
 * that the fake service has collected. Events come about by letting time pass, by calling the
 * plugin manager directly or by launching a farm that is ready to advance. Numbered events are
 * read through Values, which keeps only their endings.
 */
namespace Furrow.Tests.Services;

public sealed class AnalyticsTests
{
    private static PluginManagersCtr Plugins => PluginManagersCtr.ins;

    [Fact]
    public void Play_time_counts_from_the_last_return_and_each_milestone_is_sent_once()
    {
        using var game = TestGame.Start();
        game.Run(40);
        game.Leave();
        game.Return(TimeSpan.FromHours(1));
        // By now 80 seconds have been played in all, but only 40 since the return, so the
        // 45-second mark must not be sent.
        game.Run(40);
        Assert.Equal(["PlayTime_30s"], game.Analytics.Events);

        game.Clock.TrueTime += TimeSpan.FromMinutes(61);
        game.Run(3);
        Assert.Equal(
            "30s 45s 1m 2m 3m 4m 5m 10m 15m 20m 30m 40m 50m 60m".Split().Select(mark => $"PlayTime_{mark}"),
            game.Analytics.Events);
        Assert.Equal((1, true), (game.Analytics.Logins, game.Analytics.ReportsCrashes));
    }

    [Theory]
    [InlineData(false, "05 06 07 08 09 10 11 12")]
    [InlineData(true, "")]
    public void The_fifth_to_twelfth_video_are_reported(bool adsRemoved, string expected)
    {
        using var game = TestGame.Start(
            save => save.AtStage(0).Gd_store.IsUnlockUnstoppablePack = adsRemoved,
            balance => balance.Stores.UnstoppablePack.IsRemoveAllAd = true);
        // Thirteen videos reach one past the last reported number, so both ends of the range are
        // tested.
        for (var i = 0; i < 13; i++)
        {
            Assert.True(Plugins.ShowRewardBasedVideo(RewardType.DoubledGold, true));
            game.Run(0.3f);
        }

        Assert.Equal(expected, Values(game, "WatchVideo_"));
    }

    [Fact]
    public void Counted_events_stop_at_six_and_start_again_with_the_next_run()
    {
        using var game = TestGame.Start();
        for (var i = 0; i < 8; i++)
        {
            Plugins.SetTrackingDiamondMine_Layout_Diamondmine();
            Plugins.SetTrackingHotel_Layout_Hotel();
            Plugins.SetTrackingHotel_Hotel_Guest();
        }

        game.Restart();
        Plugins.SetTrackingDiamondMine_Layout_Diamondmine();

        Assert.Equal("1 2 3 4 5 6 1", Values(game, "Layout_Diamondmine_"));
        Assert.Equal("1 2 3 4 5 6", Values(game, "Layout_Hotel_"));
        // Of the counts up to six, this event is sent only for the odd ones.
        Assert.Equal("1 3 5", Values(game, "Hotel_Guest_"));
    }

    [Theory]
    [InlineData(Mood.Answers, "2")]
    [InlineData(Mood.Fails, "")]
    [InlineData(Mood.Silent, "")]
    public void An_advance_reports_the_new_stage_if_the_service_started(Mood mood, string expected)
    {
        using var game = new TestGame().Install(save => save.AtStage(1).ReadyToAdvance().Gd_StageProfile.isAutoNextStage = true);
        // The mood has to be set before Launch, which is why this test installs first instead of
        // using Start.
        game.Analytics.Mood = mood;
        game.Launch();

        Assert.Equal((2, expected), (game.Data.Gd_StageProfile.StageCurrent, Values(game, "PassStage_")));
    }

    /// <summary>
    /// With the prefix "WatchVideo_", the event "WatchVideo_05" gives "05". No matching event gives
    /// an empty string.
    /// </summary>
    private static string Values(TestGame game, string prefix) =>
        string.Join(' ', game.Analytics.Events.Where(name => name.StartsWith(prefix)).Select(name => name[prefix.Length..]));
}
