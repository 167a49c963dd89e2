/*
 * Compares the game with and without an outfit bonus, to check that the effect matches the promise
 * in the window. Start prepares a farm at one stage and sets the outfit values; Measure picks the
 * reading that belongs to a kind of bonus, some from a field and others only after letting the
 * game play on. Results are compared as ratios, so the tests do not depend on the balance of the
 * farm.
 */
using static Furrow.Game.Interface.ItemTypeFarmers;

namespace Furrow.Tests.Interface;

/// <summary>Each kind of bonus does in the running game what the outfit window says of it.</summary>
public sealed class OutfitBonusTests
{
    private const int Stage = 2;

    private static BLOCK_DATAS Snapshot => GCtr.ins.blockDatas;

    /// <summary>
    /// Looked up on each use, so that a reading reflects the bonus in force at that moment.
    /// </summary>
    private static BLOCK_ITEMS FirstProduct => Snapshot[Products.OfStage(Stage)[0].Type];

    /// <summary>
    /// The factor is the reading with the item divided by the one without. For MaxLevelGem the
    /// plain gift is 1 gem, so 2 more make a factor of 3.
    /// </summary>
    [Theory]
    [InlineData(Profit, 0.15f, "+15%", 1.15f)]
    [InlineData(MovementSpeed, 0.5f, "+50%", 1.5f)]
    [InlineData(MaxLevelGem, 2, "+2 gems", 3)]
    [InlineData(GoldUpgrade, 0.25f, "-25%", 0.75f)]
    [InlineData(DiamondBonus, 0.5f, "+50%", 1.5f)]
    [InlineData(GoldBussinessGuy, 0.5f, "+50%", 1.5f)]
    [InlineData(HotelIncome, 0.5f, "+50%", 1.5f)]
    [InlineData(Tip, 1, "+100%", 2)]
    [InlineData(CutumerSpeed, 0.5f, "+50%", 1.5f)]
    [InlineData(HarvestTime, 0.25f, "+25%", 0.75f)]
    [InlineData(MakingTime, 0.25f, "-25%", 0.75f)]
    [InlineData(OrderTime, 0.25f, "-25%", 0.75f)]
    public void Wearing_an_item_changes_the_number_that_it_promises(ItemTypeFarmers kind, float value, string promise, float factor)
    {
        // Both runs own and open the same item and differ only in the tap on Equip, so nothing
        // else can explain the ratio.
        float Play(bool wears)
        {
            using var game = Start(
                save => save.WithOutfit(EquipTypeFarmers.Hat, 0).WithHotel(furnishings: 1).WithMine(loads: [1000]),
                outfits => outfits.TotalHat_N1[0] = new() { ItemType = kind, ValueForLevel_0 = value });
            var window = game.Open(UiCtr.ins.uiLeft.Farmers, PFarmersCtr.ins);
            game.Tap(window.Hats.Cells[0]);
            Assert.Equal(promise, window.Info.Value.Text);
            if (wears)
                game.Tap(window.Info.Equip);
            game.Close(window);
            return Measure(game, kind);
        }

        // Two separate games are played from start to end. The tolerance leaves room for readings
        // taken from moving figures and flying amounts.
        Assert.Equal(factor, Play(wears: true) / Play(wears: false), tolerance: 0.02f);
    }

    [Fact]
    public void Only_the_worn_pair_counts_each_for_its_own_kind_and_at_its_own_star()
    {
        using var game = Start(
            save => save
                .WithOutfit(EquipTypeFarmers.Hat, 0, star: 1, isWorn: true)
                .WithOutfit(EquipTypeFarmers.Hat, 1)
                .WithOutfit(EquipTypeFarmers.Body, 0, isWorn: true),
            outfits =>
            {
                // The values of 9 are traps: one belongs to a star the hat has passed, the other
                // to a hat that is not worn. What counts is 0.5 for the hat at star 1 and 0.25 for
                // the body, 0.75 together.
                outfits.TotalHat_N1[0] = new() { ItemType = Tip, ValueForLevel_0 = 9, ValueForLevel_1 = 0.5f };
                outfits.TotalHat_N1[1] = new() { ItemType = Profit, ValueForLevel_0 = 9 };
                outfits.TotalBody_N1[0] = new() { ItemType = Tip, ValueForLevel_0 = 0.25f };
            });

        Assert.Equal((0.75f, 0), (Bonus.Of(Tip), Bonus.Of(Profit)));
    }

    [Fact]
    public void A_new_star_on_a_worn_item_speeds_up_the_farmers_who_are_already_out()
    {
        using var game = Start(
            save => save.WithOutfit(EquipTypeFarmers.Hat, 0, isWorn: true),
            outfits => outfits.TotalHat_N1[0] = new() { ItemType = MovementSpeed, ValueForLevel_1 = 1 });
        // ValueForLevel_0 is left at 0, so the worn hat has no effect yet and this is the plain
        // speed.
        var before = Measure(game, MovementSpeed);

        // Hats are drawn until the worn one gains its star. Others that turn up do not matter,
        // since they are not worn.
        while (game.Data.Gd_Farmers.TotalHat[0].Star == 0)
            game.Data.Gd_Farmers.SetAddNewAHat();

        // At star 1 the bonus is +100%, which doubles the stride.
        Assert.Equal(2, Measure(game, MovementSpeed) / before, tolerance: 0.02f);
    }

    /// <summary>A farm without upgrades, where every sale is worth enough to measure and leaves a tip.</summary>
    private static TestGame Start(Action<GAME_DATA> save, Action<GC_FARMERS> outfits) => TestGame.Start(
        data => save(data.AtStage(Stage).WithCard(CardLabType.LuckyCatCard)),
        balance =>
        {
            balance.Lab.LuckyCatCard.CardBaseValue = 1;
            // Makes room in a cart for the load of 1000 that the save puts there.
            balance.DiamondMine.CapacityPerCar = 1000;
            balance.System.MafiaChar.TimeToShow = 0.5f;
            balance.StageManage.Stage(Stage).Values().Product(0).Item.PriceBase = 1000;
            // Runs after the settings above, so a test could still change them.
            outfits(balance.Farmers);
        });

    /// <summary>
    /// Each kind needs its own arm, since a missing one throws. Some arms move the game forward or
    /// claim something, so a reading is not free of effects.
    /// </summary>
    private static float Measure(TestGame game, ItemTypeFarmers kind) => kind switch
    {
        Profit => FirstProduct._price,
        MovementSpeed => Stride(game, GCtr.ins.charManager._totalFarmers),
        MaxLevelGem => game.Config.StageManage.GetGem(),
        GoldUpgrade => FirstProduct._pricePerUpgrade,
        DiamondBonus => ClaimedDiamonds(game),
        GoldBussinessGuy => Settled(game, () => CharMafiaCtr.ins.GetRewardValue()),
        HotelIncome => GemsOfAMinute(game),
        Tip => Settled(game, () => game.Data.Gd_ThriftyPig.Gold),
        CutumerSpeed => Stride(game, GCtr.ins.charManager._totalNpcs),
        HarvestTime => Snapshot.HarvestTime,
        MakingTime => FirstProduct._growthTime,
        OrderTime => Snapshot.OrderReceivingTime,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    private static float ClaimedDiamonds(TestGame game)
    {
        game.Tap(game.EnterMine().Claim);
        return Settled(game, () => game.Data.Gd_Diamond.Diamond);
    }

    private static float GemsOfAMinute(TestGame game)
    {
        var hotel = game.Data.Gd_Hotel;
        // Both sums include TotalGemPerSeconds, so gems that move from it to TotalGem during the
        // minute do not alter the difference.
        var before = hotel.TotalGem + hotel.TotalGemPerSeconds;
        game.Run(60);
        return hotel.TotalGem + hotel.TotalGemPerSeconds - before;
    }

    /// <summary>The first amount that turns up, once all of it has landed.</summary>
    private static float Settled(TestGame game, Func<float> amount)
    {
        game.RunUntil(() => amount() > 0);
        game.Run(2);
        return amount();
    }

    /// <summary>The usual length of one frame's step, once each figure has had time to start a new errand.</summary>
    private static float Stride(TestGame game, IReadOnlyList<CharacterCtr> figures)
    {
        game.Run(40);
        List<float> steps = [];
        while (steps.Count < 200)
        {
            var from = figures[0].WorldPosition;
            // Frames in which the figure stands still are skipped, as they would add steps of
            // length 0.
            game.RunUntil(() => figures[0].WorldPosition != from);
            steps.Add(Vector2.Distance(from, figures[0].WorldPosition));
        }

        // The median, entry 100 of 200 sorted steps, is not disturbed by a few short steps on
        // arrival or by a sudden jump, as an average would be.
        return steps.Order().ElementAt(steps.Count / 2);
    }
}
