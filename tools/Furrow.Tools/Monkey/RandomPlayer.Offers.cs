namespace Furrow.Tools.Monkey;

// Back after days, and the program dies while "Welcome back!" is still on offer.
public sealed partial class RandomPlayer
{
    private const float OfferPatienceSeconds = 10;

    /// <summary>The window of the program that runs now.</summary>
    private static POfflineRewardCtr Offer => POfflineRewardCtr.ins;

    private void DieWithAnOfferOpen()
    {
        var away = TimeSpan.FromDays(dice.Range(1f, 4f));
        Diary.Add($"leave for {away}, and die with the offer open");
        game.Leave();
        game.Clock.TrueTime += away;
        game.Game.SetFocus(true);
        if (!IsOfferOpenInTime())
            return;

        // Started again at once, only the save can bring the offer back. What is owed is read as the program dies: a doubling
        // video that was under way when the player left may have claimed the offer since. After the developers' reset the
        // next start begins a new game, which owes nothing.
        if (dice.Coin())
            game.Leave();
        else
            game.Run(dice.Range(0f, 90f));
        var (owed, mayBeReset) = (game.Data.Gd_System.OfflineGoldOwed, MayBeReset);
        Launch(away: TimeSpan.Zero);
        if (owed <= 0 || mayBeReset)
            return;
        Invariants.Require(IsOfferOpenInTime(), "The offer that was open when the program died is not offered again.");
        Invariants.Require(game.Data.Gd_System.OfflineGoldOwed >= owed, "The offer that was open when the program died offers less.");
        if (dice.Coin())
            return;

        Diary.Add("claim it and quit");
        game.RunUntil(() => !BgrLoadCtr.ins.Box.Active, OfferPatienceSeconds);
        game.Close(Offer);
        game.Quit();
        Invariants.Require(game.Stored<GAME_DATA>(DTCtr.DataFile).Gd_System.OfflineGoldOwed == 0, "A claimed offer is still owed.");
        Launch();
    }

    private bool IsOfferOpenInTime()
    {
        for (var frames = 0; !Offer.IsOpen && frames * TestGame.FrameSeconds < OfferPatienceSeconds; frames++)
            game.Step();
        return Offer.IsOpen;
    }
}
