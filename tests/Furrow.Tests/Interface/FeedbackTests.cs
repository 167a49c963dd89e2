/*
 * Checks that currency icons credit exactly the amount they were created for, and that the newest
 * popup lies on top. Icons pay only after game time has run or the game restarts, so balances are
 * read after one of the two.
 */
namespace Furrow.Tests.Interface;

public sealed class FeedbackTests
{
    [Fact]
    public void The_icons_of_any_amount_credit_exactly_that_amount()
    {
        using var game = TestGame.Start();
        foreach (var amount in Enumerable.Range(0, 201))
        {
            game.Data.Gd_Diamond.Diamond = 0;
            GCtr.ins.SetCreateDiamondsOnScreen(amount, Vector2.Zero, OrderLayerType.CreateFromPopup);
            game.Run(1.3f);
            Assert.Equal(amount, game.Data.Gd_Diamond.Diamond);
        }
    }

    [Fact]
    public void Icons_hang_while_paused_and_are_credited_on_quitting_however_many_fly()
    {
        using var game = TestGame.Start();
        // 30 bursts of 23 gems make the 690 that the restart has to credit.
        for (var i = 0; i < 30; i++)
            GCtr.ins.SetCreateGemsOnScreen(23, Vector2.Zero, OrderLayerType.CreateFromPopup);
        MCtr.ins.SetGameSpeed(isPause: true);
        game.Run(3);
        Assert.Equal(0, game.Data.Gd_Gem.Gem);

        game.Restart();
        Assert.Equal(690, game.Data.Gd_Gem.Gem);
    }

    [Fact]
    public void The_newest_window_is_on_top_also_when_the_order_counter_wraps()
    {
        using var game = TestGame.Start(save => save.AtStage(1));
        // Each call draws the next order, so this winds the counter to just before its wrap. The
        // loop would not end if the counter skipped 1148.
        while (MCtr.ins.GetPopupOrder() != 1148)
            continue;
        PFarmersBusinessCtr.ins.Show(true);
        PBigUpgradeCtr.ins.Show(true);
        game.Step();
        // Going back one step after Show comes too early to count: the window must still be open a
        // second later.
        PBigUpgradeCtr.ins.BtBack();
        game.Run(1);

        // 1110 is lower than the 1148 drawn before, yet this window must cover the older one.
        Assert.Equal((1110, true), (PBigUpgradeCtr.ins.Frame.Root.SortOrder, PBigUpgradeCtr.ins.IsOpen));
        Assert.NotNull(game.Reach(PBigUpgradeCtr.ins.Frame.Close));
        Assert.Null(game.Reach(PFarmersBusinessCtr.ins.Frame.Close));
    }
}
