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
        game.Store(DTCtr.SettingFile, new GAME_SETTING { VerUpdate = "0.1" });
        game.Consent.IsRead = true;
        game.Boot().RunUntil(() => game.Consent.Shows > 0, 20);

        Assert.Equal((false, true, 0f), (BgrLoadCtr.ins.IsShowing, PChangeLogCtr.ins.IsOpen, game.Scene.Time.Scale));
    }
}
