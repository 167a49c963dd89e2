using Furrow.Desktop.Services;

namespace Furrow.Tools.Harness;

/// <summary>The real game with no display: on a stepped clock, a seed, a temporary folder and fake services.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly SeededRandom _random;
    private PointerState _pointer;

    /// <summary>A new installation that has not been launched yet.</summary>
    public TestGame(int seed = 1, Action<GAME_CONFIG>? balance = null)
    {
        _random = new SeededRandom(seed);
        Backend = new FakeBackend(Replies, Clock);
        (Videos, Consent, Analytics) = (new(Replies), new(Replies), new(Replies));
        var config = Shipped.Balance();
        config.MiniGame.Tick_ExpirationDate = Clock.TrueTime.AddDays(20).Ticks;
        balance?.Invoke(config);
        Backend.Publish(Json.Compact(config));
    }

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    public SteppedClock Clock { get; } = new();
    public TemporaryFolder Files { get; } = new();
    public RecordingAudio Audio { get; private set; } = new();
    public RecordingShell Shell { get; } = new();
    public RecordingLog Log { get; } = new();
    public Replies Replies { get; } = new();
    public FakeBackend Backend { get; }
    public FakeVideos Videos { get; }
    public FakeConsent Consent { get; }
    public FakeAnalytics Analytics { get; }
    public FakeReminders Reminders { get; } = new();

    /// <summary>The desktop's own services, to boot with in place of the fakes.</summary>
    public LocalServices? LocalServices { get; set; }
    public Vector2 Screen { get; init; } = Units.ReferenceCanvas;
    public FurrowGame Game { get; private set; } = null!;

    /// <summary>Every notice that has come on screen since the program started last, with its text, as often as it did.</summary>
    public List<(Notice Id, string Text)> Told { get; } = [];

    public Scene Scene => Game.Scene;

    public GAME_DATA Data => DTCtr.GD;

    public GAME_CONFIG Config => DTCtr.GC;

    /// <summary>The game of a <see cref="Saves.Seasoned"/> player, loaded and with its rings open.</summary>
    public static TestGame Start(Action<GAME_DATA>? save = null, Action<GAME_CONFIG>? balance = null, int seed = 1) =>
        new TestGame(seed, balance).Install(save).Launch();

    /// <summary>Writes the files of a <see cref="Saves.Seasoned"/> player who has seen this version before.</summary>
    public TestGame Install(Action<GAME_DATA>? save = null, int language = 0)
    {
        var data = new GAME_DATA().Seasoned();
        save?.Invoke(data);
        Store(DTCtr.DataFile, data);
        Store(DTCtr.SettingFile, new GAME_SETTING { IdLanguage = language, VerUpdate = Shipped.App.Version });
        return this;
    }

    public void Store(string file, object record) => Files.Write(file, new SaveCipher(Shipped.App).Seal(Json.Compact(record)));

    public T Stored<T>(string file) => Json.Read<T>(new SaveCipher(Shipped.App).Open(Files.Read(file)));

    /// <summary>Starts the program and stops at its first frame. Whatever ran before is simply gone, as after a kill.</summary>
    public TestGame Boot()
    {
        Replies.Drop();
        Videos.Forget();
        (Audio, _pointer, Shell.WantsToQuit) = (new RecordingAudio(), default, false);
        var device = new Device
        {
            Content = Shipped.Content,
            Typesetter = Shipped.Typesetter,
            Files = Files,
            Clock = Clock,
            Random = _random,
            Audio = Audio,
            Shell = Shell,
            Log = new RecentLog(Log),
            Screen = Screen,
        };
        var fakes = new OutsideServices
        {
            Backend = Backend,
            Videos = Videos,
            Consent = Consent,
            Analytics = Analytics,
            Reminders = Reminders,
        };
        Game = new FurrowGame(device, LocalServices?.ForTheGame ?? fakes);
        Told.Clear();
        QuickNotiOnScreen.ins.Presented += (notice, text) => Told.Add((notice, text));
        return this;
    }

    /// <summary>Boots, loads, and waits for the rings to open.</summary>
    public TestGame Launch()
    {
        Boot().RunUntil(() => Game.IsPlaying && !BgrLoadCtr.ins.Box.Active);
        return this;
    }

    public void Quit()
    {
        Game.Quit();
        Replies.Deliver();
    }

    /// <summary>Quits, stays away, and launches again.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.TrueTime += away;
        Launch();
    }

    /// <summary>Switches to another app. No frames run until <see cref="Return"/>.</summary>
    public void Leave()
    {
        Game.SetFocus(false);
        Replies.Deliver();
    }

    /// <summary>Comes back after some time, and runs the few frames that a return takes.</summary>
    public void Return(TimeSpan away = default)
    {
        Clock.TrueTime += away;
        Game.SetFocus(true);
        Step(8);
    }

    public void Step(int frames = 1) => Step(frames, () =>
    {
        var state = _pointer;
        _pointer = _pointer with { Wheel = 0, GoesBack = false };
        return state;
    });

    /// <summary>Frames in which the pointer does what a host hands over, such as the desktop's own queue.</summary>
    public void Step(int frames, Func<PointerState> pointer)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.TrueTime += TimeSpan.FromSeconds(FrameSeconds);
            Replies.Deliver();
            LocalServices?.Mailbox.Deliver();
            Game.Step(FrameSeconds, pointer());
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <exception cref="TimeoutException">The condition never held.</exception>
    public void RunUntil(Func<bool> condition, float timeoutSeconds = 120)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > timeoutSeconds)
                throw new TimeoutException($"Still waiting after {timeoutSeconds} s of play.");
            Step();
        }
    }

    public void Dispose() => Files.Dispose();
}
