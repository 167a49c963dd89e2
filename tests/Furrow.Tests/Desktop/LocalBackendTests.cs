/*
 * Runs the local backend against a real temporary folder, with the sandbox as its clock and log.
 * Requests put their answers in a mailbox, and callbacks run when the test delivers it; Ask wraps
 * that exchange into a plain return value. Logging in builds a new backend over the same folder
 * and mailbox, which stands for a restart of the program, so whatever a second backend knows must
 * have come from disk.
 */
using Furrow.Desktop.Devices;
using Furrow.Desktop.Files;
using Furrow.Desktop.Services;

namespace Furrow.Tests.Desktop;

public sealed class LocalBackendTests : IDisposable
{
    private readonly Sandbox _folder = new();
    private readonly Mailbox _mailbox = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void An_installation_finds_its_own_account_again_and_no_other_does()
    {
        // No device is named, so the id is read from the folder or made there; the second login
        // below finds the same id and thus the same account.
        var (backend, first) = LogIn();
        backend.SetPlayerData("GDT", "my farm", () => { }, Assert.Fail);

        var (again, second) = LogIn();
        // An id full of path characters must neither reach another account nor place a file
        // outside the backend's folder, which the last assertion checks by name.
        var (stranger, third) = LogIn("../../another device");

        Assert.Equal((false, first with { HasProfile = true }), (first.HasProfile, second));
        Assert.Equal("my farm", Ask<IReadOnlyDictionary<string, string>>(again.GetPlayerData)["GDT"]);
        Assert.NotEqual(first.PlayerId, third.PlayerId);
        Assert.Empty(Ask<IReadOnlyDictionary<string, string>>(stranger.GetPlayerData));
        Assert.All(_folder.FileNames, name => Assert.StartsWith("backend/", name));
    }

    /// <summary>
    /// The damage ranges from an empty file through JSON cut off in the middle to valid JSON with a
    /// null where text is expected.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"GDT\": \"cut sho")]
    [InlineData("{\"GDT\": null}")]
    public void Damaged_files_are_kept_and_the_backend_goes_on(string damage)
    {
        LogIn("device").Backend.SetPlayerData("GDT", "my farm", () => { }, Assert.Fail);
        // The login and the write have left two files. Both are spoilt, hence two copies set aside
        // as damaged and two errors logged, while the new login still succeeds with no player
        // data.
        foreach (var name in _folder.FileNames)
            _folder.Put(name, damage);

        Assert.Empty(Ask<IReadOnlyDictionary<string, string>>(LogIn("device").Backend.GetPlayerData));
        Assert.Equal(2, _folder.FileNames.Count(name => name.Contains("damaged")));
        Assert.Equal(2, _folder.Errors.Count);
    }

    [Fact]
    public void A_write_that_fails_is_reported_later()
    {
        var (backend, _) = LogIn();
        // A plain file under the folder's name makes the next write fail, since no directory can
        // be made there.
        Directory.Delete(_folder.Data.PathOf("backend"), recursive: true);
        _folder.Put("backend", "a file in the way");
        string? report = null;

        backend.SetPlayerData("GDT", "my farm", () => Assert.Fail("It was acknowledged."), error => report = error);
        // The failure has already happened but must not call back from inside the request; it
        // arrives with the delivery.
        Assert.Null(report);
        _mailbox.Deliver();
        Assert.NotNull(report);
    }

    [Fact]
    public void The_event_runs_to_the_months_end_and_the_version_follows_the_document()
    {
        // The sandbox's folder serves as content too, so the test can replace balance.json while
        // the backend is in use.
        var backend = new LocalBackend(_folder.Data, new ContentFolder(_folder.Data.Root), _folder, _folder, _mailbox);
        string Title(string key) => Ask<IReadOnlyDictionary<string, string>>(backend.GetTitleData)[key];
        _folder.Put("balance.json", ContentFolder.BesideProgram().ReadText("balance.json"));
        var december = Title("VER");
        Assert.Equal(new DateTime(2032, 1, 1).Ticks, Json.Read<GAME_CONFIG>(Title("CF")).MiniGame.Tick_ExpirationDate);

        // The clock starts on 14 December 2031. Ten days on it is the 24th, in the same month with
        // the same version; ten more make it 3 January, and the version must change.
        _folder.Now = _folder.Now.AddDays(10);
        Assert.Equal(december, Title("VER"));
        _folder.Now = _folder.Now.AddDays(10);
        var january = Title("VER");
        _folder.Put("balance.json", "{ broken");

        // A document that cannot be parsed must still yield a whole number as version, different
        // from both earlier ones.
        Assert.Distinct([int.Parse(december), int.Parse(january), int.Parse(Title("VER"))]);
    }

    private (LocalBackend Backend, LoginResult Result) LogIn(string? device = null)
    {
        var backend = new LocalBackend(_folder.Data, ContentFolder.BesideProgram(), _folder, _folder, _mailbox);
        device ??= DeviceId.ReadOrMake(_folder.Data, _folder);
        return (backend, Ask<LoginResult>((done, failed) => backend.Login(device, done, failed)));
    }

    /// <summary>
    /// Delivers the mailbox and insists on exactly one answer; a reported failure, silence or a
    /// second answer fails the test.
    /// </summary>
    private T Ask<T>(Action<Action<T>, Action<string>> request)
    {
        var answers = new List<T>();
        request(answers.Add, Assert.Fail);
        _mailbox.Deliver();
        return Assert.Single(answers);
    }
}
