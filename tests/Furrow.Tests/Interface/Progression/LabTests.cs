/*
 * Tests the lab from its first badge to the purchase, raising and display of cards. OpenLab starts
 * a game at a stage where the lab is open, with simple prices, and opens the window; OpenCard goes
 * on to a card's detail. The tests tap the buttons there and compare gems, levels and texts. The
 * progression tests for achievements and card effects use these helpers too.
 */
using static Furrow.Game.Interface.CardLabType;

namespace Furrow.Tests.Interface;

public sealed class LabTests
{
    private static PLabCtr Lab => PLabCtr.ins;

    private static PCardInfo_LabCtr Detail => PCardInfo_LabCtr.ins;

    [Fact]
    public void The_lab_opens_on_the_second_stage_with_a_badge_that_a_visit_clears()
    {
        using var game = TestGame.Start(save => save.AtStage(0).ReadyToAdvance());
        var button = UiCtr.ins.uiLeft.Lab;
        game.Open(UiCtr.ins.uiLeft.FarmBusiness, PFarmersBusinessCtr.ins);
        // Being ready to advance is not enough; the lab unlocks only with the move to the next
        // stage.
        Assert.False(game.Data.Gd_Lab.IsUnlock);

        game.Tap(PFarmersBusinessCtr.ins.NextStage);
        // The unlock can come while the loading screen still covers the farm, so the wait also
        // asks for a button that can be reached.
        game.RunUntil(() => game.Data.Gd_Lab.IsUnlock && !BgrLoadCtr.ins.Box.Active && game.Reach(button) is not null);
        Assert.True(button.Badge.Active);

        game.Open(button, Lab);
        Assert.False(button.Badge.Active);
        Assert.True(game.Data.Gd_System.CheckFuncUnlock(FuncType.Lab));
    }

    [Fact]
    public void Cards_unlock_in_order_at_a_rising_price_and_scroll_into_view()
    {
        using var game = OpenLab(gems: 1000, save => save.AtStage(3));
        // The numbers are card ids in the order in which they unlock, and count is how many were
        // bought before. All fifteen cost 675 gems, which the 1000 cover.
        foreach (var (count, id) in new[] { 5, 0, 6, 10, 4, 2, 8, 3, 1, 7, 9, 11, 12, 13, 14 }.Index())
        {
            var gems = game.Data.Gd_Gem.Gem;
            Assert.Equal($"{10 + 5 * count}", Lab.Price.Text);
            game.Tap(Lab.AddNewCard);

            Assert.Equal(gems - 10 - 5 * count, game.Data.Gd_Gem.Gem);
            Assert.True(GCtr.ins.totalCards[id].IsUnlock);
            // The fifth purchase, at count 4, is card 4, and it opens the piggy bank.
            Assert.Equal(count >= 4, game.Data.Gd_ThriftyPig.IsUnlock);
            var (card, view) = (Lab.Cards[id].Button.Node.ScreenBox, Lab.List.Node.ScreenBox);
            Assert.True(card.Min.Y >= view.Min.Y, $"Card {id} is cut by the lower edge.");
            Assert.True(card.Max.Y <= view.Max.Y, $"Card {id} is cut by the upper edge.");
        }

        Assert.False(Lab.AddNewCard.Active);
    }

    /// <summary>
    /// One side mode is not enough: after eleven cards the last four stay back in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_last_cards_wait_for_both_side_modes(bool hasMine, bool hasHotel)
    {
        using var game = OpenLab(gems: 1000);
        (game.Data.Gd_DiamondMine.IsUnlock, game.Data.Gd_Hotel.IsUnlock) = (hasMine, hasHotel);
        while (Lab.AddNewCard.Active)
            game.Tap(Lab.AddNewCard);

        Assert.Equal(11, game.Data.Gd_Lab.LevelForAddNewCard);
        Assert.True(Lab.NoNewCardHint.Active);
    }

    [Fact]
    public void Too_few_gems_buy_nothing_and_say_so()
    {
        using var game = OpenLab(gems: 6, save => save.WithCard(SeedCard));
        Refuses(Lab.AddNewCard);
        // Lets the first notice go away, so that the second refusal has to bring up its own.
        game.Run(3);
        OpenCard(game, SeedCard);
        Refuses(Detail.Upgrade);

        void Refuses(RaisedButton button)
        {
            // The whole lab state is compared as text, so a change in any saved field would show.
            var before = Json.Compact(game.Data.Gd_Lab);
            game.Tap(button);
            Assert.Equal((Tone.Muted, Notice.GemsShort, 6), (button.Tone, QuickNotiOnScreen.ins.Showing, game.Data.Gd_Gem.Gem));
            Assert.Equal(before, Json.Compact(game.Data.Gd_Lab));
        }
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void A_card_rises_to_one_level_above_its_limit_if_it_has_one(int limit, bool goesOn)
    {
        // The gems pay for exactly three raises, from level 1 to 4. A limit of 3 therefore ends at
        // level 4, and a limit of 0 means none.
        using var game = OpenLab(gems: 7 + 9 + 11, save => save.WithCard(SeedCard), balance => balance.Lab.SeedCard.CardLevelMax = limit);
        OpenCard(game, SeedCard);
        for (var level = 1; level <= 3; level++)
            game.Tap(Detail.Upgrade);

        Assert.Equal((4, 0), (game.Data.Gd_Lab.SeedCardLevel, game.Data.Gd_Gem.Gem));
        Assert.Equal((goesOn, !goesOn), (Detail.Upgrade.Active, Detail.TopLevel.Active));
        game.Close(Detail);
        Assert.Equal("lv.4", Lab.Cards[(int)SeedCard].Face.Level.Text);
    }

    [Fact]
    public void Every_purchase_is_saved_at_once()
    {
        using var game = OpenLab(gems: 100);
        game.Tap(Lab.AddNewCard);
        // Launch follows the tap at once, with no Leave or Run between, so the purchase itself
        // must have saved the game.
        game.Launch();
        game.Open(UiCtr.ins.uiLeft.Lab, Lab);
        OpenCard(game, AdTimeCard);
        game.Tap(Detail.Upgrade);
        game.Launch();

        // 100 gems less 10 for the card and 7 for its first raise leave 83.
        Assert.Equal((true, 2, 83), (GCtr.Card(AdTimeCard).IsUnlock, GCtr.Card(AdTimeCard).Level, game.Data.Gd_Gem.Gem));
        Assert.Equal(15, game.Data.Gd_Lab.GetUnlockPrice());
    }

    [Fact]
    public void Neither_a_locked_card_nor_a_drag_opens_the_detail()
    {
        using var game = OpenLab(gems: 0, save => save.WithCard(LuckyCatCard));
        game.Tap(Lab.Cards[(int)SeedCard].Button);
        // The drag starts on an unlocked card, which a tap would open; here the list has to take
        // the movement and scroll instead.
        game.Drag(Lab.Cards[(int)LuckyCatCard].Button.Node.ScreenBox.Centre, new Vector2(0, 120));

        Assert.False(Detail.act);
        Assert.True(Lab.List.NormalizedPosition < 1);
    }

    /// <summary>
    /// Halves go to the even neighbour: 12.5 is written as 12 and 13.5 as 14.
    /// </summary>
    [Theory]
    [InlineData(SeedCard, 0.125f, "+12%")]
    [InlineData(FertilizerCard, 0.135f, "-14%")]
    [InlineData(LuckyCatCard, 0.15f, "15%")]
    [InlineData(AdTimeCard, 30, "+30s")]
    [InlineData(RentalPeriodCard, 2, "+2m")]
    [InlineData(GemBonusCard, 3, "+3")]
    public void The_detail_writes_a_value_in_its_unit(CardLabType card, float value, string text)
    {
        using var game = OpenLab(gems: 0, save => save.WithCard(card), balance => balance.Lab.Card(card).CardBaseValue = value);
        OpenCard(game, card);
        Assert.Equal(text, Detail.Value.Text);
    }

    /// <summary>Cards cost 10, 15, 20... to unlock, and 7, 9, 11... to raise.</summary>
    internal static TestGame OpenLab(float gems, Action<GAME_DATA>? save = null, Action<GAME_CONFIG>? balance = null)
    {
        var game = TestGame.Start(
            data =>
            {
                // The defaults come first, so that a caller's save can replace them, for example
                // with a later stage.
                data.AtStage(1).Gd_Gem.Gem = gems;
                save?.Invoke(data);
            },
            config =>
            {
                (config.Lab.GemForUnlockNewCard, config.Lab.GemIncreaseEachTime) = (10, 5);
                foreach (var card in Enum.GetValues<CardLabType>().Select(config.Lab.Card))
                    (card.GemPerUpgrade, card.GemIncreaseEachTime) = (7, 2);
                // Runs last for the same reason: a test may override the prices set above.
                balance?.Invoke(config);
            });
        game.Open(UiCtr.ins.uiLeft.Lab, Lab);
        return game;
    }

    internal static void OpenCard(TestGame game, CardLabType card)
    {
        var button = Lab.Cards[(int)card].Button;
        // A card outside the visible part of the list cannot be tapped, so it is scrolled into
        // view first.
        Lab.List.Reveal(button);
        game.Open(button, Detail);
    }
}
