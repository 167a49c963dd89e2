/*
 * Disturbs the running game from outside: moves its clock, spoils and repairs its services, and
 * stops and starts it. Restart and Kill both end in Launch, which reads the stored save, boots,
 * and requires the loaded game to match it. What UpsetServices spoils stays spoiled until
 * MendServices, which puts the services right but leaves the clock as it is.
 */
using Furrow.Desktop.Files;
using Furrow.Desktop.Services;

namespace Furrow.Tools.Monkey;

// What happens to the game from outside: absences, restarts, a wrong clock and services that let it down.
public sealed partial class RandomPlayer
{
    private static readonly TimeSpan[] Spans =
        [TimeSpan.Zero, TimeSpan.FromSeconds(3), TimeSpan.FromMinutes(2), TimeSpan.FromMinutes(40), TimeSpan.FromHours(9), TimeSpan.FromDays(3)];

    private bool _usesDesktopServices;

    /// <summary>The developers' reset may have been pressed: the run then saves no more, and the next start begins a new game.</summary>
    private static bool MayBeReset => PSettingCtr.ins.Developer.Box.Active;

    /// <summary>
    /// Scales a picked span by a random factor: 40 minutes times 0.25 gives ten minutes, while a
    /// zero span stays zero. The rare 4000 days is taken whole.
    /// </summary>
    private TimeSpan SomeTime() => dice.Range(0, 150) == 0 ? TimeSpan.FromDays(4000) : dice.Pick(Spans) * dice.NextDouble();

    private Mood SomeMood() => dice.Coin() ? Mood.Answers : dice.Coin() ? Mood.Fails : Mood.Silent;

    private void LeaveAndReturn()
    {
        var away = SomeTime();
        Diary.Add($"leave for {away}");
        game.Leave();
        game.Clock.TrueTime += away;
        game.Game.SetFocus(true);
        game.Step(dice.Range(0, 12));
    }

    private void JumpClock()
    {
        var (jump, isDeviceOnly) = (dice.Coin() ? SomeTime() : -SomeTime(), dice.Coin());
        Diary.Add($"move {(isDeviceOnly ? "the device's clock" : "every clock")} by {jump}");
        // The device's error is replaced, so a later jump overrides an earlier one; jumps of the
        // true time add up.
        if (isDeviceOnly)
            game.Clock.Error = jump;
        else
            game.Clock.TrueTime += jump;
    }

    private void UpsetServices()
    {
        Diary.Add("upset the services");
        var videos = game.Videos;
        // The backend's mood is rolled anew whenever the whim is asked; the moods set below are
        // rolled once and stay.
        game.Backend.Whim = _ => SomeMood();
        (videos.StartMood, videos.LoadMood, videos.ShowMood) = (SomeMood(), SomeMood(), SomeMood());
        (videos.Player, videos.AreExpired) = (dice.Pick(Enum.GetValues<FakeVideos.Viewer>()), dice.Range(0, 6) == 0);
        (game.Consent.Mood, game.Analytics.Mood, game.Shell.IsOnline) = (SomeMood(), SomeMood(), dice.Range(0, 6) > 0);
    }

    private void MendServices()
    {
        Diary.Add("mend the services");
        var videos = game.Videos;
        videos.StartMood = videos.LoadMood = videos.ShowMood = game.Consent.Mood = game.Analytics.Mood = Mood.Answers;
        (game.Backend.Whim, videos.Player, videos.AreExpired, game.Shell.IsOnline) = (null, FakeVideos.Viewer.WatchesToTheEnd, false, true);
        // Comes after the moods are restored, so whatever the ending video or the late replies set
        // off meets services that answer.
        videos.Finish(isEarned: dice.Coin());
        game.Replies.AnswerLate();
    }

    private void Restart()
    {
        Diary.Add("quit and start again");
        if (dice.Coin())
            game.Leave();
        game.Quit();

        // Compared after Quit but before Launch, while the stopped game's data can still be read
        // beside its file.
        if (!MayBeReset)
            Invariants.SameState(game.Data, game.Stored<GAME_DATA>(DTCtr.DataFile), "The last save");
        Launch();
    }

    private void Kill()
    {
        Diary.Add("kill and start again");
        // Sometimes a start is itself cut short after a few frames, so that the kill can fall
        // within loading.
        if (dice.Range(0, 3) == 0)
        {
            Boot();
            game.Step(dice.Range(0, 130));
        }

        Launch();
    }

    private void Launch(TimeSpan? away = null)
    {
        // Read before Boot, since the new run may write the file; with no file, a new game is
        // expected.
        var saved = game.Files.Exists(DTCtr.DataFile) ? game.Stored<GAME_DATA>(DTCtr.DataFile) : new GAME_DATA();
        game.Clock.TrueTime += away ?? SomeTime();
        Boot();
        game.RunUntil(() => LCtr.ins.Bar.Value > 0.9f);
        Invariants.SameState(saved, game.Data, "The loaded game");
        game.RunUntil(() => game.Game.IsPlaying);
    }

    private void Boot()
    {
        if (_usesDesktopServices)
            game.LocalServices = new LocalServices(new DataFolder(game.Files.Path), Shipped.Content.Files, game.Clock, game.Log, (_, _) => true);
        game.Boot();
    }
}
