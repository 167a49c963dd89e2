/*
 * Presses the back key in the windows, the mine, the hotel, the level box and the tutorial, and
 * checks what it closes or leaves alone. The window theory finds its cases by reflection, brings
 * each window up through Openers or a plain Show, and compares OpenWindows before and after the
 * press. Closing takes time, so the tests run frames after a press until the window or mode is
 * gone.
 */
using Furrow.Tests.Modes;

namespace Furrow.Tests.Interface;

/// <summary>Escape, through the same frames as the pointer: the newest window's close button, a mode's back button, or nothing.</summary>
public sealed class BackKeyTests
{
    /// <summary>How a player comes to each window that needs more than being asked to open.</summary>
    private static readonly Dictionary<Type, Action<TestGame>> Openers = new()
    {
        [typeof(PChangeLogCtr)] = _ =>
        {
            DTCtr.GS.VerUpdate = "";
            PChangeLogCtr.ins.Show(true);
        },
        [typeof(POfflineRewardCtr)] = game =>
        {
            game.Leave();
            game.Return(TimeSpan.FromHours(2));
        },
        [typeof(PQuickPacksCtr)] = _ => PQuickPacksCtr.ins.SetCountToShow(TypeShowAdQuickPack.X2Gold),
        [typeof(PClaimAchievementCtr)] = game =>
            game.Tap(game.Open(UiCtr.ins.uiLeft.Achievement, PAchievementCtr.ins).Rows[1].Claim),
    };

    /// <summary>
    /// A new concrete subclass of POPUP joins the theory by itself. It then needs exactly one node
    /// in the scene, or Single fails, and an entry in Openers if Show(true) alone does not open it.
    /// </summary>
    public static TheoryData<string> WindowNames => [.. typeof(POPUP).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(POPUP)) && !type.IsAbstract).Select(type => type.Name).Order()];

    [Theory]
    [MemberData(nameof(WindowNames))]
    public void Escape_closes_the_newest_window_and_only_that_one(string name)
    {
        using var game = TestGame.Start(
            save =>
            {
                save.AtStage(2).WithProducts(0.8f).Gd_Achievement.IsUnlock = true;
                save.Gd_Achievement.Upgrade.Exp = 1000;
            },
            balance => balance.Stores.PopupIap.AfterX2GoldShowAd = 1);
        var window = game.Scene.Root.Descendants().Select(node => node.Get<POPUP>()).OfType<POPUP>()
            .Single(window => window.GetType().Name == name);
        // Windows without an opener get Show(true). The fallback ignores its game argument and
        // works on the window found above.
        Openers.GetValueOrDefault(window.GetType(), _ => window.Show(true))(game);
        game.RunUntil(() => window.IsOpen, 5);
        // Some openers leave another window underneath: the claim window is reached from the
        // achievements window, which must still be there after the press.
        var openBelow = OpenWindows(game).Except([window]).ToArray();

        game.PressBack();
        game.RunUntil(() => !window.act, 5);
        Assert.Equal(openBelow, OpenWindows(game));
        Assert.Equal(openBelow.Length > 0, game.Scene.Pointer.BackTarget() is not null);
    }

    [Fact]
    public void Escape_in_the_mine_and_the_hotel_is_their_back_button()
    {
        using var game = TestGame.Start(save => save.AtStage(3).WithHotel().Gd_DiamondMine.IsUnlock = true, HotelBalance.Apply);
        game.EnterMine();
        game.Tap(BoxDiamondMineCtr.ins.uiDiamondMine.Info);
        game.RunUntil(() => PInfoDiamondMinerCtr.ins.IsOpen, 5);
        game.PressBack();
        // The key peels off one layer at a time: first the info window, then the mine itself.
        game.RunUntil(() => !PInfoDiamondMinerCtr.ins.act, 5);
        Assert.True(BoxDiamondMineCtr.ins.uiDiamondMine.Active);
        game.PressBack();
        // Waiting for the loading box as well keeps the next step from starting under the
        // transition.
        game.RunUntil(() => !BoxDiamondMineCtr.ins.uiDiamondMine.Active && !BgrLoadCtr.ins.Box.Active, 5);

        var hotel = game.EnterHotel();
        game.Tap(hotel.uiMain.EditRoom);
        game.PressBack();
        Assert.Equal((true, false), (hotel.uiMain.Node.Active, hotel.uiEditRoom.Node.Active));
        game.PressBack();
        game.RunUntil(() => !hotel.isShow && !BgrLoadCtr.ins.Box.Active, 5);

        // Back on the farm nothing is left to close, and the key must not open a window either.
        game.PressBack();
        Assert.Empty(OpenWindows(game));
    }

    [Fact]
    public void Escape_puts_the_level_box_away_as_a_tap_beside_it_does()
    {
        using var game = TestGame.Start(save => save.AtStage(0));
        var (box, plot) = (game.UpgradeBox, GCtr.ins.stageOrigin.Rows[0].Slots.OfType<SLOT_AGRICULTURAL>().First().Plot);
        game.Tap(game.Row(ItemType.AgriculturalWheat));
        game.Run(0.5f);
        // The plot's tint while its product is selected; it has to change once the box is put
        // away.
        var lit = plot.Tint;

        game.PressBack();
        game.Run(0.5f);
        Assert.Equal((ItemType.None, false), (box.Product, box.Box.Active));
        Assert.NotEqual(lit, plot.Tint);
        Assert.Null(game.Scene.Pointer.BackTarget());
    }

    [Fact]
    public void Escape_leaves_what_the_guide_has_in_hand()
    {
        using var game = TestGame.Start(save => save.Unschooled(TutorialId.ProductUpgrade));
        var (tutor, box) = (BoxTutorialCtr.ins, game.UpgradeBox);

        // The spotlight waits on the level box's buy button; then the guide speaks over the box.
        game.RunUntil(() => tutor.Speech.Active);
        game.FollowTutorial(until: () => tutor.Spotlight.Target == box.BuyButton);
        game.PressBack();
        game.Run(1);
        Assert.Equal((box.BuyButton, ItemType.AgriculturalWheat, 0f), (tutor.Spotlight.Target, box.Product, game.Scene.Time.Scale));

        // Here the guide waits for a tap to go on. The unchanged line shows that the key does not
        // count as that tap.
        game.FollowTutorial(until: () => tutor.Speech.TapToContinue.Active);
        var line = tutor.Speech.Line.Text;
        game.PressBack();
        game.Run(1);
        Assert.Equal((true, line, ItemType.AgriculturalWheat), (tutor.Speech.Active, tutor.Speech.Line.Text, box.Product));
    }

    /// <summary>
    /// Filters on act rather than IsOpen, so a window that is still opening or closing is listed
    /// too.
    /// </summary>
    private static POPUP[] OpenWindows(TestGame game) =>
        [.. game.Scene.Root.Descendants().Select(node => node.Get<POPUP>()).OfType<POPUP>().Where(window => window.act)];
}
