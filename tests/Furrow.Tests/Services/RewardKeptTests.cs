using Furrow.Tests.Modes;

namespace Furrow.Tests.Services;

/// <summary>What a video has paid for is in the save at once: the program dying right after takes none of it back.</summary>
public sealed class RewardKeptTests
{
    /// <summary>A reward: the save it needs, how the player earns it, and whether the progress holds it.</summary>
    public sealed record Reward(string Name, Action<GAME_DATA> Save, Action<TestGame> Earn, Func<GAME_DATA, bool> IsHeld)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Reward> Rewards() =>
    [
        new("the doubled away reward", save => save.AtStage(1).WithProducts(0.3f), DoubleTheAwayReward, data => data.Gd_Gold.Gold >= 6 * GCtr.ins.stageOrigin.GetTotalPriceSlotItems()),
        new("doubled gold", save => save.AtStage(0), game => game.Tap(UiCtr.ins.uiBottom.X2Gold), data => data.Gd_X2Gold.IsStart),
        new("the mine's doubling", save => save.WithMine(), game => game.Tap(game.EnterMine().X2Diamond), data => data.Gd_DiamondMine.IsX2Diamond),
        new("a hotel guest", save => save.WithHotel(), game =>
        {
            game.EnterHotel();
            game.TapInHotel(BoxHotelCtr.ins.totalRooms[0].AddGuest);
        }, data => data.Gd_Hotel.TotalRooms[0].IsGuestActive),
    ];

    [Theory]
    [MemberData(nameof(Rewards))]
    public void A_reward_that_a_video_paid_outlives_a_kill_at_once(Reward reward)
    {
        using var game = TestGame.Start(save => reward.Save(save.AtStage(3)), balance =>
        {
            HotelBalance.Apply(balance);
            balance.System.OfflineReward = new() { MaxTime = 120, TimeX = 10, GoldX = 1 };
            balance.System.NpcChar.Speed = 0.01f;
        });
        reward.Earn(game);
        game.RunUntil(() => reward.IsHeld(game.Data) && !PluginManagersCtr.ins.isPlayVideo, 10);
        game.Step(2);

        game.Launch().Run(3);

        Assert.True(reward.IsHeld(game.Data));
        Assert.False(POfflineRewardCtr.ins.act);
    }

    /// <summary>Quits, comes back after 35 minutes, and watches the video that doubles the three periods' gold.</summary>
    private static void DoubleTheAwayReward(TestGame game)
    {
        game.Restart(TimeSpan.FromMinutes(35));
        game.RunUntil(() => POfflineRewardCtr.ins.IsOpen, 5);
        game.Tap(POfflineRewardCtr.ins.X2);
    }
}
