namespace Furrow.Tools.Harness;

// A player of the pairs game who can see through the cards.
public sealed partial class TestGame
{
    private static IEnumerable<CARD_INFO> CardsLeft => PMiniGameCtr.ins.game_1_MakeAPair._totalActiveCards.Where(card => !card._isRemove);

    public GAME_MakeAPair OpenPairs() => Open(UiCtr.ins.uiRight.MiniGame, PMiniGameCtr.ins).game_1_MakeAPair;

    /// <summary>Takes pairs off the board; all of them unless a count is given.</summary>
    public void MatchPairs(int count = int.MaxValue)
    {
        foreach (var card in CardsLeft.OrderBy(card => card._idCard).Chunk(2).Take(count).SelectMany(pair => pair))
            Tap(card);
    }

    /// <summary>Turns up two cards that differ.</summary>
    public (CARD_INFO First, CARD_INFO Second) MissPair()
    {
        var first = CardsLeft.First();
        var second = CardsLeft.First(card => card._idCard != first._idCard);
        Tap(first);
        Tap(second);
        return (first, second);
    }
}
