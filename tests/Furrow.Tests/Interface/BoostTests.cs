/*
 * Plays the doubled-gold boost and the piggy bank in a running TestGame and reads the resulting
 * prices, balances and button texts. The boost is started through SetStartX2Gold or by taps on the
 * bottom bar, and then game time passes. The bank is filled by a sale or emptied by a tap; both
 * need the LuckyCatCard in the save, and two more seconds of play before the balance is read.
 */
namespace Furrow.Tests.Interface;

public sealed class BoostTests
{
    private static float Price => GCtr.ins.blockDatas[ItemType.AgriculturalWheat]._price;

    [Fact]
    public void Doubled_gold_lasts_until_every_charge_is_back_and_stands_still_while_away()
    {
        using var game = TestGame.Start(save => save.AtStage(0));
        var plain = Price;
        game.Data.Gd_X2Gold.SetStartX2Gold(true);
        game.Data.Gd_X2Gold.SetStartX2Gold(true);
        game.Run(200);
        game.Leave();
        game.Return(TimeSpan.FromHours(1));
        // Played time is now 200 + 105 = 305 seconds, so one of the two spent charges is back,
        // from 1 to 2. The two hours away must not count.
        game.Run(105);
        game.Restart(TimeSpan.FromHours(1));
        Assert.Equal((2, 2 * plain), (game.Data.Gd_X2Gold.TimeAd.times, Price));

        // 305 + 285 = 590 seconds still lie within two boosts of five minutes; the 15 after that
        // pass the 600.
        game.Run(285);
        Assert.Equal(2 * plain, Price);
        game.Run(15);
        Assert.Equal((3, plain, 0), (game.Data.Gd_X2Gold.TimeAd.times, Price, MCtr.ins.TaskCount));
    }

    [Fact]
    public void Tips_fill_the_piggy_bank()
    {
        using var game = TestGame.Start(save => save.WithCard(CardLabType.LuckyCatCard), config =>
        {
            config.Lab.LuckyCatCard.CardBaseValue = 1;
            var values = config.StageManage.Stage0.BaseValueIndex;
            (values.Wheat.PriceBase, values.XWheatPriceBase) = (100.9f, 1);
        });
        game.RunUntil(() => game.Data.Gd_Gold.Gold > 0);
        game.Run(2);

        Assert.Equal((100, 30), (game.Data.Gd_Gold.Gold, game.Data.Gd_ThriftyPig.Gold));
    }

    /// <summary>
    /// 25.9 shows that the fraction is not paid out, and 8e9 is beyond the range of an int, so a
    /// cast on the way would spoil it.
    /// </summary>
    [Theory]
    [InlineData(25.9f, 25)]
    [InlineData(8e9f, 8e9f)]
    public void A_claim_pays_the_whole_gold_in_the_bank(float banked, float paid)
    {
        using var game = TestGame.Start(save => save.WithCard(CardLabType.LuckyCatCard).Gd_ThriftyPig.Gold = banked);
        game.Tap(UiCtr.ins.uiRight.ThriftyPig);
        game.Run(2);

        Assert.Equal((paid, 0), (game.Data.Gd_Gold.Gold, game.Data.Gd_ThriftyPig.Gold));
    }

    [Fact]
    public void The_button_takes_three_videos_and_then_waits_for_a_charge()
    {
        using var game = TestGame.Start(save => save.AtStage(0));
        var bar = UiCtr.ins.uiBottom;
        // The fourth press finds no charge left and must not show a fourth video.
        for (var press = 0; press < 4; press++)
        {
            game.Tap(bar.X2Gold);
            game.Run(2);
        }

        Assert.Equal((3, false), (game.Videos.Shows, bar.X2Gold.Interactable));
        // Three boosts of five minutes make fifteen. About five have run when the first charge
        // returns, which leaves 9:59.
        game.RunUntil(() => bar.X2Gold.Interactable, 300);
        Assert.Equal(("x2", "+5m", "9:59s"), (bar.X2Factor.Text, bar.X2Offer.Text, bar.X2Timer.Text));
    }
}
