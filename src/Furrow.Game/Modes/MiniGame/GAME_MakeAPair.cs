/*
 * Runs the pairs board from the deal to the win. Each press adds a card to _totalCheckCards; the
 * second press either removes the pair or turns both back after a pause. When all dealt cards are
 * removed, the level is paid for and raised, and DelayNextLevel deals the next board and puts the
 * play button back. Giving up takes the same last step without raising the level.
 */
namespace Furrow.Game.Modes;

/// <summary>The board: dealing, turning cards two at a time, and winning.</summary>
public sealed class GAME_MakeAPair : Component
{
    private const float TurnBackSeconds = 0.5f;
    private const float NextLevelSeconds = 1;

    /// <summary>
    /// The cards turned up and not yet settled, two at most.
    /// </summary>
    private readonly List<CARD_INFO> _totalCheckCards = [];

    /// <summary>Enough for the largest board.</summary>
    public required IReadOnlyList<CARD_INFO> Deck { get; init; }

    public required IReadOnlyList<Picture> Pictures { get; init; }

    public required IReadOnlyList<MatchEffect> MatchEffects { get; init; }

    public required UI_GAME uiGame { get; init; }

    /// <summary>The cards that are dealt; none before the first board.</summary>
    public IReadOnlyList<CARD_INFO> _totalActiveCards { get; private set; } = [];

    private static GD_GAME1_MINI_GAME Progress => DTCtr.GD.Gd_MiniGame.Game1_MakeAPair;

    private static PMiniGameCtr Window => PMiniGameCtr.ins;

    /// <summary>A board stays as it was dealt from one opening to the next.</summary>
    public void SetLoad()
    {
        uiGame.SetUi();
        if (_totalActiveCards.Count == 0)
            SetLoadBoard();
    }

    /// <summary>Gives up the board in play, or cuts short the pause after a win.</summary>
    public void SetEndGame()
    {
        Progress.SetResetTimeBonus(true);
        DelayNextLevel();
    }

    protected override void Awake()
    {
        foreach (var card in Deck)
            card._obCard.Clicked += () => BtSelectCard(card);
    }

    private static List<int> ShuffledPictures()
    {
        var distinct = Progress.GetNumberOfIdenticalPairs();
        // GetTotalPairs counts cards, hence the halving. With 6 pairs and 4 distinct pictures the
        // numbers are 1, 2, 3, 4, 1, 2; doubled, they make 12 cards, and pictures 1 and 2 lie
        // there four times. Any two cards with the same number match.
        var pairs = Enumerable.Range(0, Progress.GetTotalPairs() / 2).Select(pair => (pair < distinct ? pair : pair - distinct) + 1);
        List<int> pictures = [.. pairs];
        pictures.AddRange(pictures);
        FScript.Shuffle(pictures);
        return pictures;
    }

    private void SetLoadBoard()
    {
        // A turn-back still pending from the old board would otherwise turn down a card just
        // opened on the new one.
        Cancel(DelaySetCardFaceDown);
        _totalCheckCards.Clear();
        // Past the last level there is no level to read, so nothing is dealt.
        if (Progress.CheckIsMaxLevel())
            return;

        var pictures = ShuffledPictures();
        foreach (var (place, card) in Deck.Index())
        {
            card.Active = place < pictures.Count;
            if (card.Active)
                card.Deal(pictures[place], Pictures[pictures[place] - 1]);
        }

        _totalActiveCards = [.. Deck.Take(pictures.Count)];
        BoardLayout.Arrange(_totalActiveCards, Node.Size);
    }

    private void BtSelectCard(CARD_INFO card)
    {
        // Holds off a third card while a wrong pair waits to be turned back.
        if (_totalCheckCards.Count == 2)
            return;
        card.SetFlipCardUp();
        _totalCheckCards.Add(card);
        AudioCtr.Plays(SOUND.chonThe);

        if (_totalCheckCards is not [var first, var second])
            return;
        if (first._idCard == second._idCard)
        {
            RemovePair();
        }
        else
        {
            _totalCheckCards.ForEach(wrong => wrong.SetWrongCard());
            After(TurnBackSeconds, DelaySetCardFaceDown);
        }
    }

    private void DelaySetCardFaceDown()
    {
        _totalCheckCards.ForEach(card => card.SetCardFaceDown());
        _totalCheckCards.Clear();
    }

    private void RemovePair()
    {
        // Comes before the list is cleared, because the effects find their cards through it.
        SetShowFxCards();
        _totalCheckCards.ForEach(card => card.SetRemoveCard());
        _totalCheckCards.Clear();
        CheckVictory();
        AudioCtr.Plays(SOUND.xoaThe);
    }

    private void SetShowFxCards()
    {
        foreach (var (card, effect) in _totalCheckCards.Zip(MatchEffects))
            effect.PlayOver(card);
    }

    private void CheckVictory()
    {
        if (!_totalActiveCards.All(card => card._isRemove))
            return;
        // Raises the level before the pause, so the board dealt afterwards belongs to the next
        // level.
        Progress.SetAddLevel();
        Window.isLockBack = true;
        After(NextLevelSeconds, DelayNextLevel);
    }

    private void DelayNextLevel()
    {
        // SetEndGame can call this during the pause after a win; without the cancel, the timer
        // would deal a second time.
        Cancel(DelayNextLevel);
        SetLoadBoard();
        uiGame.SetUiBoxFront();
        // Only now is the paid board over: closing no longer asks or forfeits, and the close
        // button works again.
        Window.isPlay = Window.isLockBack = false;
    }
}
