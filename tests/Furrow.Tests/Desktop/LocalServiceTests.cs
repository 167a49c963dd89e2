/*
 * Plays the whole game with the desktop's videos, consent form, analytics, cloud copy and
 * reminders, all kept in the test game's temporary folder. A launch first makes a new set of
 * services over that folder and hands it to the game, so what survives from one launch to the next
 * has been read back from files. Tests then tap nodes in the scene, let game time run, and look at
 * game data, the scene and the files written. The clock's true time can be moved on its own to
 * imitate hours passing.
 */
using System.Globalization;
using Furrow.Desktop.Files;
using Furrow.Desktop.Services;
using Furrow.Desktop.Services.Video;

namespace Furrow.Tests.Desktop;

/// <summary>The real game on the desktop's own services.</summary>
public sealed class LocalServiceTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _notified = [];
    /// <summary>
    /// Replaced at each call of UseLocalServices, so anything taken from it, such as the video
    /// player, must be fetched again after a launch.
    /// </summary>
    private LocalServices _services = null!;

    private string AnalyticsFile => Path.Combine(_game.Files.Path, "analytics.log");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tip_closed_early_earns_nothing_and_the_next_one_watched_to_its_end_pays()
    {
        Launch(save => save.AtStage(0));
        var player = ((LocalVideos)_services.ForTheGame.Videos).Player;
        _game.Tap(UiCtr.ins.uiBottom.X2Gold);
        // Stops 0.2 seconds short of the end, so closing here is still early; the three seconds
        // after it give a wrongly granted reward time to show.
        _game.Run(VideoPlayer.Seconds - 0.2f);
        var firstAdvice = player.Advice.Text;
        _game.Tap(player.Close);
        _game.Run(3);
        Assert.False(_game.Data.Gd_X2Gold.IsStart);

        _game.Tap(UiCtr.ins.uiBottom.X2Gold);
        // Two seconds beyond the full length, enough for the player to close itself and the reward
        // to start.
        _game.Run(VideoPlayer.Seconds + 2);
        Assert.Equal((true, false), (_game.Data.Gd_X2Gold.IsStart, player.Active));
        Assert.NotEqual(firstAdvice, player.Advice.Text);
        Assert.Empty(_game.Log.Errors);
    }

    [Theory]
    [InlineData("consentAllow", true)]
    [InlineData("consentDecline", false)]
    public void The_consent_form_can_be_answered_over_a_tutorial_and_the_answer_is_kept_and_obeyed(string answer, bool isRecorded)
    {
        Launch(save => save.Gd_System.IsUnlock_GDPR = false);
        // Restricts the pointer to one button, as a tutorial does; the consent form must be
        // reachable all the same.
        _game.Scene.Pointer.OnlyTarget = UiCtr.ins.uiTop.Settings;
        // The key names a node inside the button, so the search climbs to the nearest ancestor
        // that carries a Button.
        _game.Tap(Shown(answer).Single().Ancestors().First(node => node.Get<Button>() is not null));
        _game.Run(1);
        Assert.Empty(Shown(answer));

        // The save again claims that the form is unanswered, so its absence proves that the answer
        // is kept outside the save.
        Launch(save => save.Gd_System.IsUnlock_GDPR = false);
        // One second past the thirty at which PlayTime_30s is noted, so a missing note means a
        // refusal and not an early look.
        _game.Run(31);
        Assert.Empty(Shown(answer));
        Assert.Equal(isRecorded, File.Exists(AnalyticsFile) && File.ReadAllText(AnalyticsFile).Contains("PlayTime_30s"));
    }

    /// <summary>
    /// Consent yields two logins, the one held back from the first launch and the one of the
    /// second. Only the first launch runs past 30 seconds, so PlayTime_30s is expected 2 / 2 = 1
    /// time; after a refusal both counts are 0.
    /// </summary>
    [Theory]
    [InlineData("consentAllow", 2)]
    [InlineData("consentDecline", 0)]
    public void Nothing_is_noted_before_the_form_is_answered_and_the_answer_holds_at_the_next_start(string answer, int logins)
    {
        Launch(save => save.Gd_System.IsUnlock_GDPR = false);
        _game.Run(31);
        // Notes are held in memory until the answer: even an empty file would fail here.
        Assert.False(File.Exists(AnalyticsFile));

        _game.Tap(Shown(answer).Single().Ancestors().First(node => node.Get<Button>() is not null));
        _game.Run(1);
        Launch(save => save.Gd_System.IsUnlock_GDPR = true);

        var noted = File.Exists(AnalyticsFile) ? File.ReadAllLines(AnalyticsFile) : [];
        Assert.Equal(logins, noted.Count(line => line.EndsWith(" login", StringComparison.Ordinal)));
        Assert.Equal(logins / 2, noted.Count(line => line.EndsWith(" PlayTime_30s", StringComparison.Ordinal)));
    }

    [Fact]
    public void Notes_held_until_the_form_is_answered_keep_the_times_at_which_they_happened()
    {
        Launch(save => save.Gd_System.IsUnlock_GDPR = false);
        var loaded = _game.Clock.Now;
        _game.Run(31);
        var heldUntil = _game.Clock.Now;
        // Puts two hours between the events and the answer, so a note stamped when it is written
        // would fall far outside the ranges below.
        _game.Clock.TrueTime += TimeSpan.FromHours(2);
        _game.Tap(Shown("consentAllow").Single().Ancestors().First(node => node.Get<Button>() is not null));
        _game.Run(1);

        // A line is 23 characters of time, a separator and the event's name from index 24. A name
        // noted twice would make ToDictionary throw, so this also checks that events are not
        // repeated.
        var noted = File.ReadAllLines(AnalyticsFile).ToDictionary(line => line[24..], line => DateTime.Parse(line[..23], CultureInfo.InvariantCulture));
        Assert.InRange(noted["login"], loaded.AddMinutes(-1), loaded);
        Assert.InRange(noted["PlayTime_30s"], noted["login"].AddSeconds(30), heldUntil);
    }

    [Fact]
    public void A_folder_in_place_of_the_cloud_copy_is_reported_and_the_local_progress_plays_on()
    {
        Launch(save => save.Gd_Gem.Gem = 12);
        _game.Quit();
        var cloudCopy = Directory.GetFiles(_game.Files.Path, "data.json", SearchOption.AllDirectories).Single();
        // A directory of the same name cannot be read as a file, which gives a real read failure
        // on any platform.
        File.Delete(cloudCopy);
        Directory.CreateDirectory(cloudCopy);
        // Launches without installing a save, so the 12 gems can only come from the progress that
        // the first run left behind.
        _game.Launch();

        Assert.Contains(_game.Log.Warnings, line => line.StartsWith("The cloud copy could not be read") && line.Contains(cloudCopy));
        Assert.Equal(12, _game.Data.Gd_Gem.Gem);
        Assert.Empty(_game.Log.Errors);
    }

    [Fact]
    public void A_new_player_answers_the_form_then_reads_the_notes_then_sees_the_first_sale()
    {
        // No save is installed either, which makes this a new player.
        UseLocalServices();
        _game.Launch();
        Assert.True(PChangeLogCtr.ins.act);
        _game.RunUntil(() => Shown("consentAllow").Any(), 2);
        var figures = Figures();
        // Thirty seconds in which nothing may move, be earned or be taught while the form waits
        // for its answer.
        _game.Run(30);
        Assert.Equal(figures, Figures());
        Assert.Equal((true, 0f, false), (PChangeLogCtr.ins.IsOpen, _game.Data.Gd_Gold.Gold, _game.Data.Gd_Tutorial.isTutorialAct));

        _game.Tap(Shown("consentAllow").Single().Ancestors().First(node => node.Get<Button>() is not null));
        _game.Run(10);
        Assert.True(PChangeLogCtr.ins.IsOpen);
        Assert.NotEqual(figures, Figures());
        _game.RunUntil(() => !PChangeLogCtr.ins.act, 10);
        // No gold yet at the moment the notes close; by the time the tutorial first speaks there
        // must be some, so the sale fell in between.
        Assert.Equal(0f, _game.Data.Gd_Gold.Gold);
        _game.RunUntil(() => BoxTutorialCtr.ins.Speech.Active, 30);
        Assert.True(_game.Data.Gd_Gold.Gold > 0);
    }

    [Fact]
    public void Escape_answers_the_form_as_its_close_button_does_and_ends_a_tip_early()
    {
        UseLocalServices();
        _game.Launch().RunUntil(() => Shown("consentAllow").Any(), 2);
        _game.PressBack();
        _game.Run(1);
        // One press closes the form and must leave the notes behind it open.
        Assert.Equal((false, true), (Shown("consentAllow").Any(), PChangeLogCtr.ins.IsOpen));
        Assert.Equal("declined", File.ReadAllText(Path.Combine(_game.Files.Path, "consent.txt")));

        Launch(save => save.AtStage(0));
        var player = ((LocalVideos)_services.ForTheGame.Videos).Player;
        _game.Tap(UiCtr.ins.uiBottom.X2Gold);
        _game.Run(1);
        _game.PressBack();
        _game.Run(3);
        // A scale of 1 shows that the game runs at normal speed again once the tip is gone.
        Assert.Equal((false, false, 1f), (player.Active, _game.Data.Gd_X2Gold.IsStart, _game.Scene.Time.Scale));
    }

    [Fact]
    public void A_reminder_reaches_the_notifier_once_when_it_falls_due_unless_the_player_came_back()
    {
        Launch(save => save.Gd_System.IsUnlock_AndroidNoti = true);
        _game.Leave();
        // Looks 15, 17 and 18 hours into the absence. The three looks together may give one
        // notice, and the look three days after the return must add none.
        foreach (var hours in new[] { 15, 2, 1 })
        {
            _game.Clock.TrueTime += TimeSpan.FromHours(hours);
            _services.Reminders.ShowDue();
        }

        _game.Return();
        _game.Clock.TrueTime += TimeSpan.FromDays(3);
        _services.Reminders.ShowDue();
        Assert.Equal([LocalizationCtr.GetText("TitleNoti1")], _notified);
    }

    /// <summary>
    /// Evaluated lazily, so each use searches the scene as it is at that moment; inactive nodes, or
    /// those under inactive parents, do not count.
    /// </summary>
    private IEnumerable<Node> Shown(string key) => _game.Scene.Root.Descendants().Where(node => node.Name == key && node.ActiveInHierarchy);

    /// <summary>
    /// Where the active characters stand; comparing two such arrays tells whether anybody moved,
    /// came or went.
    /// </summary>
    private Vector2[] Figures() => [.. _game.Scene.Root.Descendants()
        .Where(node => node.Get<CharacterCtr>() is not null && node.ActiveInHierarchy).Select(node => node.WorldPosition)];

    /// <summary>
    /// Installs a save changed by the given action, then launches. Earlier files such as the
    /// consent answer stay in the folder, and tests that launch twice rely on that.
    /// </summary>
    private void Launch(Action<GAME_DATA> save)
    {
        UseLocalServices();

        // The consent form comes once what's new has come in behind it.
        _game.Install(save).Launch().Run(RingsVeil.FadeSeconds);
    }

    private void UseLocalServices()
    {
        // The notifier records the title and reports success by returning true, without showing
        // anything.
        _services = new LocalServices(new DataFolder(_game.Files.Path), Shipped.Content.Files, _game.Clock, _game.Log, (title, _) =>
        {
            _notified.Add(title);
            return true;
        });
        _game.LocalServices = _services;
    }
}
