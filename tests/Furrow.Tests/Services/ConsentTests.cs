/*
 * Checks when the consent form is requested and shown, and that the game stands still beneath it.
 * The tests begin with a save whose IsUnlock_GDPR is false and set the fake consent service before
 * the start. They then let time run and read the service's counters, the open windows or the
 * scene's clock.
 */
namespace Furrow.Tests.Services;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(Mood.Answers, ConsentStatus.Required, 2)]
    [InlineData(Mood.Answers, ConsentStatus.NotRequired, 0)]
    [InlineData(Mood.Fails, ConsentStatus.Required, 0)]
    [InlineData(Mood.Silent, ConsentStatus.Required, 0)]
    public void A_saved_game_asks_once_and_the_form_returns_only_while_it_is_unanswered(Mood mood, ConsentStatus status, int shows)
    {
        // The counts cover both starts. With one evasion the first showing goes unanswered, so the
        // form comes back after the restart and Shows reaches 2.
        using var game = new TestGame().Install(save => save.Gd_System.IsUnlock_GDPR = false);
        (game.Consent.Mood, game.Consent.Status, game.Consent.Evasions) = (mood, status, 1);
        game.Launch().Run(1);
        game.Restart();
        game.Run(1);

        Assert.Equal((1, shows, mood == Mood.Fails), (game.Consent.Updates, game.Consent.Shows, game.Log.Errors.Count > 0));
    }

    [Fact]
    public void The_form_comes_over_the_farm_once_the_rings_have_opened_with_whats_new_behind_it()
    {
        using var game = new TestGame().Install(save => save.Gd_System.IsUnlock_GDPR = false);
        // The old VerUpdate makes the change log due in the same start, so both windows compete
        // for the screen.
        game.Store(DTCtr.SettingFile, new GAME_SETTING { VerUpdate = "0.1" });
        game.Consent.IsRead = true;
        game.Boot().RunUntil(() => game.Consent.Shows > 0, 20);

        Assert.Equal((false, true, 0f), (BgrLoadCtr.ins.IsShowing, PChangeLogCtr.ins.IsOpen, game.Scene.Time.Scale));
    }

    /// <summary>The game's own pauses end with their cause; the form's hold ends only with the form.</summary>
    [Fact]
    public void A_game_held_still_under_the_form_stays_still_through_its_own_pause_and_a_return()
    {
        using var game = new TestGame { Consent = { IsRead = true } }.Install(save => save.Gd_System.IsUnlock_GDPR = false).Launch();
        game.Run(RingsVeil.FadeSeconds);
        // If lifting the pause or returning released the form's hold, the two seconds run below
        // would move the clock past this value.
        var still = game.Scene.Time.Now;

        MCtr.ins.SetGameSpeed(isPause: true);
        game.Leave();
        game.Return(TimeSpan.FromMinutes(2));
        MCtr.ins.SetGameSpeed(isPause: false);
        game.Run(2);
        Assert.Equal((true, still), (MCtr.ins.IsHeldStill, game.Scene.Time.Now));

        game.Consent.Dismiss();
        game.Run(1);
        Assert.True(game.Scene.Time.Now > still);
    }
}
