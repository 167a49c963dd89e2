/*
 * Tests how deeds are counted towards achievements and how a reached goal is claimed. Deeds pairs
 * a row number with a save and an action, and one theory plays them all; the other tests work on
 * the upgrade row with the small goals set by Goals. OpenClaimable starts a game whose goal is
 * just reached and opens the list, from where a test goes on to the claim window. The helpers at
 * the end do one deed each, through the same buttons a player taps where there are any.
 */
namespace Furrow.Tests.Interface;

public sealed class AchievementTests
{
    /// <summary>For each deed: the row that counts it, the save that makes it possible, and doing it once.</summary>
    private static readonly Dictionary<string, (int Row, Action<GAME_DATA> Save, Action<TestGame> Do)> Deeds = new()
    {
        ["a sale"] = (0, _ => { }, game => game.RunUntil(() => game.Data.Gd_Gold.Gold > 0)),
        ["a product level"] = (1, save => save.Gd_Gold.Gold = 1e9f, BuyLevel),
        ["a big upgrade"] = (1, save => save.AtStage(0).Gd_Gold.Gold = 1e9f, BuyBigUpgrade),
        ["moving on"] = (2, save => save.AtStage(1).ReadyToAdvance(), MoveOn),
        ["moving on at start-up"] = (2, save => save.AtStage(4).ReadyToAdvance().Gd_StageProfile.isAutoNextStage = true, Nothing),
        ["an outfit draw"] = (3, save => save.AtStage(2).Gd_Gem.Gem = 1e6f, DrawHat),
        ["a card level"] = (4, save => save.AtStage(1).WithCard(CardLabType.SeedCard).Gd_Gem.Gem = 1e6f, RaiseCard),
        ["an away reward"] = (5, save => save.AtStage(1), ClaimAwayReward),
        ["a furnishing level"] = (6, save => save.AtStage(3).WithHotel(furnishings: 1).Gd_Diamond.Diamond = 1e6f, RaiseFurnishing),
        ["a full cart"] = (7, save => save.AtStage(3).WithMine(), FillCart),
    };

    /// <summary>
    /// The theory gets only the names, since the delegates are looked up in Deeds when a case runs.
    /// A new entry there becomes a new case by itself.
    /// </summary>
    public static TheoryData<string> DeedNames => [.. Deeds.Keys];

    private static FeatureButton Button => UiCtr.ins.uiLeft.Achievement;

    private static AchievementRow UpgradeRow => PAchievementCtr.ins.Rows[1];

    private static PClaimAchievementCtr Claim => PClaimAchievementCtr.ins;

    [Theory]
    [MemberData(nameof(DeedNames))]
    public void A_deed_counts_once_on_its_own_row_and_survives_a_restart(string deed)
    {
        var (row, save, act) = Deeds[deed];
        // Customers almost stand still unless the deed is a sale, because a sale during another
        // deed would count on row 0 and spoil its zeros.
        using var game = TestGame.Start(save, balance => balance.System.NpcChar.Speed *= deed == "a sale" ? 1 : 0.001f);
        act(game);
        game.Restart();

        // One deed gives 1 on its own row and 0 on the other seven, read after the restart.
        Assert.Equal(
            Enumerable.Range(0, 8).Select(other => other == row ? 1f : 0),
            game.Data.Gd_Achievement.GetItemAchievement().Select(item => item.Exp));
    }

    [Fact]
    public void The_first_goal_opens_the_feature_and_counting_waits_for_the_claim()
    {
        using var game = TestGame.Start(save => save.Gd_Gold.Gold = 1e9f, Goals);
        BuyLevel(game);
        // One of two upgrades is done, so the goal is not reached and the button stays hidden.
        Assert.False(Button.Active);

        // BuyLevel leaves the upgrade box open, so these taps buy levels two and three.
        game.Tap(game.UpgradeBox.BuyButton);
        game.Tap(game.UpgradeBox.BuyButton);
        game.UpgradeBox.Hide();
        game.Run(1);
        game.Open(Button, PAchievementCtr.ins);
        // Three levels were bought, but the count stops at the goal of 2. The third is not carried
        // over, so the row starts again at 0/4 after the claim.
        Assert.Equal(("2/2", true), (UpgradeRow.Progress.Text, Button.Badge.Active));
        Assert.False(PAchievementCtr.ins.Rows[0].Claim.Interactable);

        game.Tap(game.Open(UpgradeRow.Claim, Claim).X1);
        Assert.Equal(("0/4", 0, false), (UpgradeRow.Progress.Text, UpgradeRow.Bar.Value, Button.Badge.Active));
    }

    /// <summary>
    /// The first reward is 5 gems, doubled to 10 for one video. With the no-ads pack the single
    /// claim and the video icon are gone, and the doubled reward comes without a video.
    /// </summary>
    [Theory]
    [InlineData(false, false, 5, 0)]
    [InlineData(true, false, 10, 1)]
    [InlineData(true, true, 10, 0)]
    public void A_claim_pays_once_single_or_doubled(bool doubles, bool hasNoAds, int gems, int videos)
    {
        using var game = OpenClaimable(level: 0, hasNoAds);
        game.Open(UpgradeRow.Claim, Claim);
        Assert.Equal(("5", !hasNoAds, !hasNoAds), (Claim.Gem.Text, Claim.X1.Active, Claim.VideoIcon.Active));

        // The position is taken once, before the first tap, so that the second tap hits the same
        // spot whatever the window does in between.
        var button = game.Reach(doubles ? Claim.X2 : Claim.X1)!.Value;
        game.Tap(button);
        game.Tap(button);
        game.Run(5);

        Assert.Equal((gems, videos, false), (game.Data.Gd_Gem.Gem, game.Videos.Shows, Claim.act));
        game.Restart();
        Assert.Equal((1, 0), (game.Data.Gd_Achievement.Upgrade.Level, game.Data.Gd_Achievement.Upgrade.Exp));
    }

    [Fact]
    public void A_video_closed_early_leaves_the_reward_to_be_claimed()
    {
        using var game = OpenClaimable(level: 0);
        game.Videos.Player = FakeVideos.Viewer.ClosesEarly;
        game.Tap(game.Open(UpgradeRow.Claim, Claim).X2);
        game.Run(2);
        // The level moves only when the reward is paid, so an unfinished video leaves it at 0 and
        // X1 can still be used.
        Assert.Equal(0, game.Data.Gd_Achievement.Upgrade.Level);

        game.Tap(Claim.X1);
        game.Run(5);
        Assert.Equal(5, game.Data.Gd_Gem.Gem);
    }

    [Fact]
    public void A_claim_made_while_the_window_is_still_opening_closes_it_all_the_same()
    {
        using var game = OpenClaimable(level: 0);
        game.Tap(UpgradeRow.Claim);
        // After 0.3 seconds the window is still opening, which is the moment to test: the claim
        // has to pay and the window must not stay behind.
        game.Run(0.3f);
        game.Tap(Claim.X1);
        game.Run(5);

        Assert.Equal((5, false), (game.Data.Gd_Gem.Gem, Claim.act));
    }

    [Fact]
    public void The_tenth_claim_completes_an_achievement()
    {
        // Level 9 is the last of ten goals, with 20 upgrades to do and 50 gems to earn.
        using var game = OpenClaimable(level: 9);
        game.Tap(game.Open(UpgradeRow.Claim, Claim).X1);
        game.Run(5);
        game.Restart();
        // One more upgrade after completion must not count: Exp stays at 20, while a claim at a
        // lower level sets it back to 0.
        game.Data.Gd_Achievement.Upgrade.SetAddExp();
        game.Open(Button, PAchievementCtr.ins);

        Assert.Equal((50, 10, 20), (game.Data.Gd_Gem.Gem, game.Data.Gd_Achievement.Upgrade.Level, game.Data.Gd_Achievement.Upgrade.Exp));
        Assert.Equal((true, false, false), (UpgradeRow.Complete.Active, UpgradeRow.Claim.Active, Button.Badge.Active));
        // Level 10 has no goal or reward of its own, so the row goes on showing the last reward
        // and a full bar.
        Assert.Equal(("50", 1), (UpgradeRow.Gem.Text, UpgradeRow.Bar.Value));
    }

    /// <summary>Goals of 2, 4, 6... upgrades, for 5, 10, 15... gems.</summary>
    private static void Goals(GAME_CONFIG balance) => balance.Achievement.Upgrade = new GC_ITEM_ACHIEVEMENT
    {
        Goal = [.. Enumerable.Range(1, 10).Select(level => 2f * level)],
        Gem = [.. Enumerable.Range(1, 10).Select(level => 5 * level)],
    };

    /// <summary>
    /// The caller has to dispose the game that is returned. Only levels 0 to 9 make sense, as Goals
    /// defines ten.
    /// </summary>
    private static TestGame OpenClaimable(int level, bool hasNoAds = false)
    {
        // Exp equals the goal from Goals for that level: 2 at level 0, 20 at level 9.
        var reached = new GD_ITEM_ACHIEVEMENT { Level = level, Exp = 2 * (level + 1) };
        var game = TestGame.Start(save => save.Gd_Achievement.Upgrade = reached, Goals);
        game.Data.Gd_store.IsUnlockUnstoppablePack = hasNoAds;
        game.Open(Button, PAchievementCtr.ins);
        return game;
    }

    /// <summary>
    /// For the deed that the game does by itself while it starts.
    /// </summary>
    private static void Nothing(TestGame game)
    {
    }

    private static void DrawHat(TestGame game) => game.Tap(game.Open(UiCtr.ins.uiLeft.Farmers, PFarmersCtr.ins).Buy);

    /// <summary>
    /// No button is tapped: coming back brings up the window, and closing it completes the deed.
    /// </summary>
    private static void ClaimAwayReward(TestGame game)
    {
        game.Leave();
        game.Return(TimeSpan.FromDays(1));
        game.Close(POfflineRewardCtr.ins);
    }

    private static void RaiseFurnishing(TestGame game)
    {
        var hotel = game.EnterHotel();
        game.Tap(hotel.uiMain.EditRoom);
        game.TapInHotel(hotel.totalRooms[0].Decos[0].Selector);
        game.Tap(hotel.uiEditRoom.UpgradeDeco);
    }

    private static void FillCart(TestGame game)
    {
        var cart = game.Data.Gd_DiamondMine.ListCar[0];
        // Half a diamond short of full, so that the next load fills the cart without a long wait.
        cart.Diamond = game.Data.Gd_DiamondMine.GetCapacityValue() - 0.5f;
        game.RunUntil(cart.CheckIsMaxCapacity);
    }

    private static void BuyLevel(TestGame game)
    {
        game.Tap(game.Row(ItemType.AgriculturalWheat));
        // The upgrade box needs a moment to open before its button can be tapped.
        game.Run(0.4f);
        game.Tap(game.UpgradeBox.BuyButton);
    }

    private static void BuyBigUpgrade(TestGame game) => game.Tap(game.Open(UiCtr.ins.uiBottom.Upgrades, PBigUpgradeCtr.ins).BuyButtons[0]);

    private static void MoveOn(TestGame game)
    {
        game.Tap(game.Open(UiCtr.ins.uiLeft.FarmBusiness, PFarmersBusinessCtr.ins).NextStage);
        // Waits for the loading screen, which shows that the move has begun, before the caller
        // restarts the game.
        game.RunUntil(() => BgrLoadCtr.ins.Box.Active);
    }

    /// <summary>
    /// SeedCard must be unlocked in the save and the gems must cover one level.
    /// </summary>
    private static void RaiseCard(TestGame game)
    {
        game.Open(UiCtr.ins.uiLeft.Lab, PLabCtr.ins);
        LabTests.OpenCard(game, CardLabType.SeedCard);
        game.Tap(PCardInfo_LabCtr.ins.Upgrade);
    }
}
