/*
 * Checks how much the hotel earns while the game runs and while the player is away. Income gathers
 * second by second in TotalGemPerSeconds and moves to TotalGem when a period of 60 minutes is
 * full; Earned adds the two, so a test need not care on which side a gem lies. Most sums rest on
 * HotelBalance, where a bare room earns 10 an hour.
 */
namespace Furrow.Tests.Modes;

public class HotelIncomeTests
{
    private static GD_HOTEL Hotel => DTCtr.GD.Gd_Hotel;

    private static float Earned => Hotel.TotalGem + Hotel.TotalGemPerSeconds;

    [Fact]
    public void The_fourth_stage_opens_the_hotel_with_one_bare_room_and_no_credit()
    {
        using var game = TestGame.Start(save => save.AtStage(2), HotelBalance.Apply);
        game.Restart(away: TimeSpan.FromHours(3));
        Assert.False(Hotel.IsUnlock);

        // Stages count from 0, so 3 is the fourth. The three hours before this restart would be
        // worth 30 gems, but the hotel was not open yet and starts from nothing.
        game.Data.Gd_StageProfile.StageCurrent = 3;
        game.Restart(away: TimeSpan.FromHours(3));

        var room = Assert.Single(Hotel.TotalRooms);
        Assert.Equal(8, room.TotalDecos.Count(deco => !deco.IsUnlock));
        Assert.Equal(GCtr.idCharNpc[1], room.TotalGuests[0].IdSkin);
        Assert.NotEqual(room.TotalGuests[0].IdSkin, room.TotalGuests[1].IdSkin);
        Assert.Equal(0, Earned, 0.05);
        Assert.True(UiCtr.ins.uiRight.Hotel.Badge.Active);
        game.Close(POfflineRewardCtr.ins);
        game.EnterHotel();
        Assert.False(UiCtr.ins.uiRight.Hotel.Badge.Active);
    }

    [Fact]
    public void A_period_is_banked_at_its_last_second()
    {
        using var game = TestGame.Start(save => save.WithHotel(), config =>
        {
            HotelBalance.Apply(config);
            config.Hotel.TotalRooms[0].GemValue = 36;
        });
        // TimeCountDown counts up in spite of its name. 36 gems an hour are 0.01 a second, so 3599
        // seconds hold 35.99, and nothing is banked yet.
        while (Hotel.TimeCountDown < 3599)
            Hotel.RunTime();
        Assert.Equal(35.99, Hotel.TotalGemPerSeconds, 0.001);
        Assert.Equal(0, Hotel.TotalGem);

        game.RunUntil(() => Hotel.TotalGem > 0, 2);

        // Banking sets both the seconds and the running sum back to 0 and leaves 35 whole gems to
        // claim, not 36.
        Assert.Equal((35, 0, 0f), (Hotel.GetTotalGemSave(), Hotel.TimeCountDown, Hotel.TotalGemPerSeconds));
        Assert.True(UiCtr.ins.uiRight.Hotel.Badge.Active);
    }

    [Fact]
    public void Furnishings_a_guest_and_an_outfit_raise_the_income()
    {
        using var game = TestGame.Start(save => save.WithHotel(rooms: 2, furnishings: 2, level: 3), HotelBalance.Apply);
        // A room earns 10, and two furnishings of level 3 add 3 each, which makes 16.
        Assert.Equal(16 + 16, Hotel.GetTotalIncome());

        Hotel.TotalRooms[0].SetGuestActive(true);
        Assert.Equal(24 + 16, Hotel.GetTotalIncome());

        (game.Data.Gd_Farmers.TotalHat[0], game.Data.Gd_Farmers.nHat) = (new GD_ITEM_FARMERS(0), 0);
        // The hat's quarter is applied to the sum of the rooms: 40 x 1.25.
        Assert.Equal(50, Hotel.GetTotalIncome());
    }

    /// <summary>
    /// 450 minutes are seven and a half periods, of which six are paid and the rest is dropped. A
    /// hundred years pay the same 60, and a clock set back pays nothing.
    /// </summary>
    [Theory]
    [InlineData(30, 5, false)]
    [InlineData(450, 60, true)]
    [InlineData(100 * 365 * 24 * 60, 60, true)]
    [InlineData(-90, 0, false)]
    public void An_absence_earns_up_to_six_periods(int minutes, float gems, bool isBanked)
    {
        using var game = TestGame.Start(save => save.WithHotel(), HotelBalance.Apply);

        game.Restart(away: TimeSpan.FromMinutes(minutes));

        Assert.Equal(gems, Earned, 0.05);
        Assert.Equal(isBanked, Hotel.CheckIsCanClaim());
        // The hundred years would overflow an int as seconds, but a banked case never reaches the
        // multiplication.
        var seconds = isBanked ? 0 : Math.Max(0, minutes * 60);
        Assert.InRange(Hotel.TimeCountDown, seconds, seconds + 15);
    }

    [Fact]
    public void An_absence_is_credited_once_across_a_return_a_purchase_a_crash_and_a_restart()
    {
        using var game = TestGame.Start(save => save.WithHotel().Gd_Gem.Gem = 100, HotelBalance.Apply);
        var screen = game.EnterHotel();
        game.Leave();
        game.Return(away: TimeSpan.FromHours(2));
        Assert.Equal(20, Earned, 0.2);
        game.Close(POfflineRewardCtr.ins);

        game.TapInHotel(screen.BuyRoom);
        Assert.Equal(2, Hotel.TotalRooms.Count);
        // Launch stands for a crash after the purchase: the room and the 20 gems must both be
        // there, and the two hours must not be credited again.
        game.Launch();
        game.Restart();

        Assert.Equal(2, Hotel.TotalRooms.Count);
        Assert.Equal(20, Earned, 0.2);
    }

    [Fact]
    public void A_guest_who_was_there_at_leaving_counts_for_the_whole_absence_and_then_goes()
    {
        using var game = TestGame.Start(save => save.WithHotel(), HotelBalance.Apply);
        Hotel.TotalRooms[0].SetGuestActive(true);

        game.Restart(away: TimeSpan.FromHours(2));

        // Two hours at 15 an hour, although the guest's own stay was only 15 minutes.
        Assert.Equal(30, Earned, 0.1);
        Assert.False(Hotel.TotalRooms[0].IsGuestActive);
    }

    [Fact]
    public void The_lab_lengthens_stays_and_cheapens_upgrades()
    {
        using var game = TestGame.Start(save =>
        {
            save.WithHotel(furnishings: 1, level: 4).WithCard(CardLabType.RentalPeriodCard).WithCard(CardLabType.DiamondDiscountCard);
            save.Gd_Gem.Gem = 100_000;
        }, HotelBalance.Apply);
        var room = Hotel.TotalRooms[0];
        // Leaving level 4 costs 100 + 3 x 20 = 160, less the card's tenth.
        Assert.Equal(144, room.TotalDecos[0].GetPriceUpgrade());
        room.SetGuestActive(true);
        Assert.Equal(TimeSpan.FromMinutes(20), room.TimeGuestAtive.GetTimeOut());

        game.Data.Gd_Lab.SetAddCardLevel(CardLabType.RentalPeriodCard);

        // The raised card lengthens the stay already under way: 15 + 5 + 2 minutes.
        Assert.Equal(TimeSpan.FromMinutes(22), room.TimeGuestAtive.GetTimeOut());
        Assert.Equal(22 * 60, Hotel.GetValueTime());
    }
}
