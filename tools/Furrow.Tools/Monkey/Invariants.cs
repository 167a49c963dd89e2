/*
 * Checks a running game against rules and throws at the first that fails. Always only reads the
 * present state, whatever is going on. AtRest expects an unpaused farm in view, and ends by
 * running frames until a gold icon shows or a tutorial starts, so it moves the game on and can
 * also fail with a timeout. SameState compares two saves as text.
 */
namespace Furrow.Tools.Monkey;

/// <summary>What must hold however the game is played. A broken one throws an <see cref="InvalidOperationException"/>.</summary>
public static class Invariants
{
    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    public static void Always(TestGame game)
    {
        var data = game.Data;
        float[] wallets = [data.Gd_Gold.Gold, data.Gd_Gem.Gem, data.Gd_Diamond.Diamond, data.Gd_ThriftyPig.Gold, data.Gd_Hotel.TotalGem];
        // Zero passes; NaN and infinity fail along with negative amounts, in the carts as well as
        // the wallets.
        foreach (var amount in wallets.Concat(data.Gd_DiamondMine.ListCar.Select(car => car.Diamond)))
            Require(float.IsFinite(amount) && amount >= 0, "A wallet is negative or not a number.");

        var (guide, isPaused) = (BoxTutorialCtr.ins, game.Scene.Time.Scale == 0);
        var isWaitingForVideo = MCtr.ins.ProcessedPanel.Active;
        Require(
            !isPaused || isWaitingForVideo || MCtr.ins.IsHeldStill || guide.Speech.Active || guide.Spotlight.Active,
            "The game is paused for nothing.");
        // The reverse of the rule above, but narrower: speech and IsHeldStill excuse a pause
        // without requiring one.
        Require(isPaused || !(isWaitingForVideo || guide.Spotlight.Active), "The game runs on under a video or the spotlight.");
        Require(LocalizationCtr.ins.MissingKeys.Count == 0, "A text is missing.");
    }

    /// <summary>Back on the farm with the services well, nothing is left over from what went before, and the farm earns.</summary>
    public static void AtRest(TestGame game)
    {
        var (data, farm) = (game.Data, GCtr.ins);
        Require(game.Scene.Time.Scale == 1 && game.Scene.Pointer.OnlyTarget is null, "The farm is still held up.");
        Require(!ScreenScrollCtr.ins._isLock, "The farm can't be scrolled.");
        Require(!BackendCtr.ins.isFakeTime, "The clock is still frozen.");
        Require(farm.BoxAllStages.Alpha == 1 && UiCtr.ins.uiLeft.Active && game.Reach(UiCtr.ins.uiTop.Settings) is not null, "A view is wrong.");
        Require(farm.stageOrigin == farm.Stages[data.Gd_StageProfile.StageCurrent], "The stage on screen is not the saved one.");
        // With music switched off in the settings this passes, whatever the audio is doing.
        Require(!DTCtr.GS.IsOnMusic || game.Audio is { IsMusicPlaying: true, IsMusicMuted: false }, "The music has not come back.");

        if (MCtr.ins.CheckAvailableAd())
        {
            var (boost, mine) = (data.Gd_X2Gold, data.Gd_DiamondMine);
            // Exactly one must hold: the boost is running, or its charges are full.
            Require(boost.IsStart != boost.TimeAd.CheckIsFullTimes(), "Doubled gold and its charges disagree.");
            // The comparison binds first, so this reads as Interactable == (times > 0).
            Require(UiCtr.ins.uiBottom.X2Gold.Interactable == boost.TimeAd.times > 0, "The doubled-gold button is wrong.");
            Require(!mine.IsX2Diamond || !IsLongOver(mine.TimeX2Diamond), "The mine's doubling has outlasted its time.");
        }

        Require(!data.Gd_Hotel.TotalRooms.Any(room => room.IsGuestActive && IsLongOver(room.TimeGuestAtive)), "A guest has outstayed the time.");

        // The guide may speak up before the next sale, and then the farm waits for the player.
        game.RunUntil(() => PoolCtr.ins.Golds.Objects.Any(icon => icon.Active) || data.Gd_Tutorial.isTutorialAct);
    }

    public static void SameState(GAME_DATA expected, GAME_DATA actual, string what)
    {
        // Indented JSON spreads a save over lines, so the message can quote just the differing
        // one. Require throws, so the loop ends at the first difference.
        var lines = Json.Indented(expected).Split('\n').Zip(Json.Indented(actual).Split('\n'));
        foreach (var (wanted, found) in lines.Where(pair => pair.First != pair.Second))
            Require(false, $"{what} holds {found.Trim()} in place of {wanted.Trim()}");
    }

    /// <summary>
    /// Allows two seconds of grace after a timer runs out: -1.5 s left still passes, -3 s does not.
    /// </summary>
    private static bool IsLongOver(TIMERUN_INFO timer) => timer.GetTimeOut() < TimeSpan.FromSeconds(-2);
}
