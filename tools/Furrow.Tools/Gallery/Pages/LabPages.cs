/*
 * Shoots the lab window in two separate games, one that fills with cards through taps and one
 * whose save already holds them. Each method starts its own game, opens the lab through the left
 * panel and disposes the game on return, so nothing carries over from one to the other. Within a
 * method the order of taps, runs and snaps decides what each picture shows.
 */
namespace Furrow.Tools.Gallery;

public static class LabPages
{
    public static void Windows(Studio studio)
    {
        Growing(studio);
        Complete(studio);
    }

    private static void Growing(Studio studio)
    {
        using var game = studio.Start(save => save.AtStage(1));
        var lab = game.Open(UiCtr.ins.uiLeft.Lab, PLabCtr.ins);
        studio.Snap(game, "lab-empty");

        game.Data.Gd_Gem.SetGem(2000);
        for (var card = 0; card < 5; card++)
            game.Tap(lab.AddNewCard);
        game.Run(0.5f);
        studio.Snap(game, "lab-unlock");
        game.Run(1);
        studio.Snap(game, "lab-some");

        // Stops when the button goes inactive, not after a set number of cards, so it ends only if
        // the taps lead to that.
        while (lab.AddNewCard.Active)
            game.Tap(lab.AddNewCard);
        game.Run(2);
        studio.Snap(game, "lab-waiting");
    }

    private static void Complete(Studio studio)
    {
        var cards = Enum.GetValues<CardLabType>();
        using var game = studio.Start(save =>
        {
            save.AtStage(3).Gd_Gem.Gem = 24;
            // The remainder is taken before the 1 is added, so values cycle from 1 to CardLevelMax
            // + 1: with a maximum of 4, card 7 gets 1 + 7 % 5 = 3.
            foreach (var card in cards)
                save.WithCard(card, 1 + (int)card % (Shipped.Balance().Lab.Card(card).CardLevelMax + 1));
            // Must follow the loop, which also covers SeedCard and would otherwise have the last
            // word on it.
            save.WithCard(CardLabType.SeedCard, Shipped.Balance().Lab.SeedCard.CardLevelMax + 1);
        });
        var lab = game.Open(UiCtr.ins.uiLeft.Lab, PLabCtr.ins);
        studio.Snap(game, "lab-complete");
        foreach (var card in cards)
        {
            // The enum's value doubles as the index into the lab's cards, so the two must keep the
            // same order.
            var button = lab.Cards[(int)card].Button;
            lab.List.Reveal(button);
            var detail = game.Open(button, PCardInfo_LabCtr.ins);
            studio.Snap(game, $"lab-card-{(int)card:00}");
            // The next card's button is in the lab window, so the detail is closed before the next
            // pass.
            game.Close(detail);
        }
    }
}
