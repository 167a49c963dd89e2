/*
 * Opens the board and turns cards two at a time until none are left. Cards start in the unseen
 * queue and move to the seen list once turned; matched ones leave both. Only cards in the seen
 * list are compared, which keeps the player honest.
 */
namespace Furrow.Tools.Autoplay;

/// <summary>Plays a board whenever there is a turn, remembering the cards that it has seen and knowing no others.</summary>
public sealed class PairsPlaying : IErrand
{
    private static GAME_MakeAPair Board => PMiniGameCtr.ins.game_1_MakeAPair;

    private static bool IsShowingAMiss => Board._totalActiveCards.Count(card => card is { _isRemove: false, Face.Active: true }) == 2;

    public IEnumerable<IPlaceable?> Presses()
    {
        var pairs = DTCtr.GD.Gd_MiniGame;
        if (!pairs.IsUnlock || !pairs.GetIsUnexpired() || !pairs.CheckForAvailableTurns() || pairs.Game1_MakeAPair.CheckIsMaxLevel())
            yield break;

        yield return UiCtr.ins.uiRight.MiniGame;
        yield return Board.uiGame.Play;
        var unseen = new Queue<CARD_INFO>(Board._totalActiveCards);
        var seen = new List<CARD_INFO>();
        // The card itself is excluded, since it may be in the seen list too.
        CARD_INFO? Twin(CARD_INFO card) => seen.Find(other => other != card && other._idCard == card._idCard);
        while (unseen.Count + seen.Count > 0)
        {
            // A known pair is taken first. Otherwise a new card is turned, and if its twin was
            // seen earlier, that one is second and no other new card is used up.
            var first = seen.Find(card => Twin(card) is not null) ?? unseen.Dequeue();
            yield return first._obCard;
            var second = Twin(first) ?? unseen.Dequeue();
            yield return second._obCard;
            seen = [.. seen.Union([first, second]).Where(card => !card._isRemove)];
            while (IsShowingAMiss)
                yield return IErrand.AMoment;
        }

        // The way back is locked for a while after the board, so the errand waits it out.
        while (PMiniGameCtr.ins.isLockBack)
            yield return IErrand.AMoment;
    }
}
