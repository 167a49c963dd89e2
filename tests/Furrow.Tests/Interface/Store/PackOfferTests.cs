/*
 * Covers the pack offer that pops up after enough reward videos. Start sets the stage, the packs
 * already owned and one threshold for both kinds of video. Decline counts one video, waits for the
 * window and closes it without buying, so tests can repeat it to sample which packs come up.
 */
namespace Furrow.Tests.Interface;

public sealed class PackOfferTests
{
    private static PQuickPacksCtr Window => PQuickPacksCtr.ins;

    [Fact]
    public void Enough_boost_videos_bring_an_offer_that_is_granted_when_it_has_closed()
    {
        using var game = Start(stage: 1, after: 2);
        // The threshold is two, so the first video must bring nothing.
        game.Tap(UiCtr.ins.uiBottom.X2Gold);
        game.Run(4);
        Assert.False(Window.act);

        game.Tap(UiCtr.ins.uiBottom.X2Gold);
        game.RunUntil(() => Window.IsOpen, 5);
        game.Tap(Window.Buy);
        // Buying only starts the closing; the pack is owned once the window has gone.
        Assert.False(game.Data.Gd_store.Owns(Window.Offer));
        game.RunUntil(() => !Window.act, 5);

        Assert.Equal([Window.Offer], Packs.Permanent.Where(game.Data.Gd_store.Owns));
        Assert.Null(Decline(game, TypeShowAdQuickPack.X2Gold));
    }

    [Theory]
    [InlineData(TypeShowAdQuickPack.X2Gold, new[] { PackType.StarterPack, PackType.WisdomPack, PackType.UnstoppablePack })]
    [InlineData(TypeShowAdQuickPack.Mafia, new[] { PackType.UnstoppablePack })]
    public void Only_packs_not_owned_are_offered_and_declining_grants_none(TypeShowAdQuickPack video, PackType[] expected)
    {
        using var game = Start(stage: 1, after: 1, store => store.IsUnlockMasterPack = true);
        // The pick varies, so twenty tries give each candidate a chance to appear. With a
        // threshold of one, each try must bring an offer, or Value throws.
        var offered = Enumerable.Range(0, 20).Select(_ => Decline(game, video)!.Value).ToArray();

        Assert.Equal(expected, offered.Distinct().Order());
        Assert.Equal([PackType.MasterPack], Packs.Permanent.Where(game.Data.Gd_store.Owns));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Nothing_is_offered_before_the_store_opens_or_after_the_top_pack(int stage, bool ownsTopPack)
    {
        // Owning UnstoppablePack ends the offers even though the other packs are not owned.
        using var game = Start(stage, after: 1, store => store.IsUnlockUnstoppablePack = ownsTopPack);
        Assert.Null(Decline(game, TypeShowAdQuickPack.X2Gold));
    }

    private static TestGame Start(int stage, int after, Action<GD_STORE>? store = null) => TestGame.Start(
        save =>
        {
            save.AtStage(stage);
            store?.Invoke(save.Gd_store);
        },
        balance => balance.Stores.PopupIap = new() { AfterMafiaShowAd = after, AfterX2GoldShowAd = after });

    /// <returns>The pack that one more video brought up, if any.</returns>
    private static PackType? Decline(TestGame game, TypeShowAdQuickPack video)
    {
        // Counts a video directly, without playing one.
        Window.SetCountToShow(video);
        game.Run(1.1f);
        if (!Window.act)
            return null;
        game.Close(Window);
        return Window.Offer;
    }
}
