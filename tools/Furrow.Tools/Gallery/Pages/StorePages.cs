/*
 * Shoots the store before and after some packs are claimed, then the quick offers that pop up by
 * themselves. The shelves are a fixed series of steps, while the offers are drawn again and again
 * until each permanent pack has been seen.
 */
namespace Furrow.Tools.Gallery;

public static class StorePages
{
    public static void Store(Studio studio)
    {
        Shelves(studio);
        Offers(studio);
    }

    private static void Shelves(Studio studio)
    {
        using var game = studio.Start(save => FarmPages.Busy(save, 1));
        var store = game.Open(UiCtr.ins.uiBottom.Store, PStoreCtr.ins);
        studio.Snap(game, "store");

        game.Tap(store.FreePack.Buy);
        game.Tap(store.GemPacks[1].Buy);
        // Handles the starter pack directly, without the tap on a buy button that the two packs
        // above get.
        store.IAPHandle(PackType.StarterPack);
        game.Run(4);
        studio.Snap(game, "store-claimed");
        store.List.NormalizedPosition = 0;
        studio.Snap(game, "store-packs");
    }

    private static void Offers(Studio studio)
    {
        using var game = studio.Start(save => FarmPages.Busy(save, 1), balance => balance.Stores.PopupIap.AfterX2GoldShowAd = 1);
        var offer = PQuickPacksCtr.ins;
        // The game picks the offer, so repeats are closed without a picture and the loop ends once
        // every permanent pack has come up: draws of A, A, B take three passes and give two
        // pictures. With AfterX2GoldShowAd at 1, one count per pass is meant to bring up an offer.
        for (var unseen = Packs.Permanent.ToHashSet(); unseen.Count > 0; game.Close(offer))
        {
            offer.SetCountToShow(TypeShowAdQuickPack.X2Gold);
            game.RunUntil(() => offer.IsOpen);
            if (unseen.Remove(offer.Offer))
                studio.Snap(game, $"offer-{(int)offer.Offer}");
        }
    }
}
