using Furrow.Desktop.Audio;
using Furrow.Desktop.Devices;
using Furrow.Desktop.Files;
using Furrow.Desktop.Hosting;
using Furrow.Desktop.Rendering;
using Furrow.Desktop.Services;
using SDL;

namespace Furrow.Desktop;

/// <summary>Puts the desktop's devices and services together and hands them to the game.</summary>
internal static class Program
{
    private const int CouldNotStart = 1;
    private const int Crashed = 2;

    private static readonly ContentFolder Content = ContentFolder.BesideProgram();
    private static readonly DataFolder Data = DataFolder.OfThisUser();
    private static readonly SystemClock Clock = new();
    private static readonly string IconPath = Path.Combine(Content.Root, GameWindow.IconPath);

    private static int _mainThread;

    private static int Main()
    {
        _mainThread = Environment.CurrentManagedThreadId;

        // Nothing is saved on the way out of a crash: the state that led to it must not replace a good save.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            Tell(new CrashLog(new RollingFile(Data.PathOf("crash.log"), Clock)).Record((Exception)crash.ExceptionObject));
            Environment.Exit(Crashed);
        };

        try
        {
            Play();
            return 0;
        }
        catch (StartupException problem)
        {
            Tell(problem.Message);
        }
        catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            Tell($"Furrow is not completely installed: {missing.Message}");
        }

        return CouldNotStart;
    }

    private static void Play()
    {
        string[] essentials = ["app.json", "balance.json", "text/Localization.csv", GameWindow.IconPath];
        if (essentials.FirstOrDefault(path => !Content.Exists(path)) is { } absent)
            throw new FileNotFoundException($"{absent} is missing from {Content.Root}.");

        using var folderLock = FolderLock.Take(Data);
        var log = new RecentLog(new FileLog(new RollingFile(Data.PathOf("furrow.log"), Clock), Console.Error));
        using var quit = new QuitRequest();
        NativeHeap.ReturnLargeBlocksWhenFreed();
        CodeWarmup.Start(log, typeof(FurrowGame).Assembly, typeof(Node).Assembly, typeof(Program).Assembly);

        // The first text loads the drawing library, which the speaker and the services can do without.
        var fonts = Task.Run(() => new SkiaTypesetter());
        var drawings = new Drawings(Content);
        drawings.ParseAhead("art/app", "art/loading");
        using var speaker = new Speaker(Content, log);
        var shell = new DesktopShell(DeviceId.ReadOrMake(Data, log), log, quit.Make);
        var services = new LocalServices(Data, Content, Clock, log, (title, text) => DesktopNotifier.TryShow(title, text, IconPath));
        var typesetter = fonts.GetAwaiter().GetResult();
        var device = new Device
        {
            Content = new Library(Content),
            Files = Data,
            Clock = Clock,
            Random = new SystemRandom(),
            Audio = speaker,
            Shell = shell,
            Log = log,
            Typesetter = typesetter,
        };

        // Building the scene and opening the window are both slow, and neither needs the other.
        var game = Task.Run(() => new FurrowGame(device, services.ForTheGame));
        using var window = new GameWindow(drawings, typesetter);
        log.Info($"Furrow has started, drawing with {window.RendererName}.");
        new GameLoop(game.GetAwaiter().GetResult(), window, speaker, services, quit, log).Run();
        log.Info("Furrow has quit.");
    }

    /// <summary>
    /// Says it on the console, and in a message box for a player who started the game from an icon and sees no console. With no
    /// display to show the box on, the console is all there is.
    /// </summary>
    private static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);

        // A box belongs to the thread that runs SDL's video, the main one: shown from a worker, as a crash may be, it can hang
        // or crash in its turn. There the console and crash.log say it alone.
        if (Environment.CurrentManagedThreadId != _mainThread)
            return;

        var hadVideo = (SDL3.SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) & SDL_InitFlags.SDL_INIT_VIDEO) != 0;
        if (!hadVideo && !GameWindow.TryStartVideo())
            return;

        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, Wrapped(message), null);
        if (!hadVideo)
            SDL3.SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Some desktops' boxes show a line however long it is, past the edge of the screen.</summary>
    private static string Wrapped(string text)
    {
        const int Widest = 72;
        var lines = new List<string>();
        foreach (var word in text.Split(' '))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= Widest)
                lines[^1] += " " + word;
            else
                lines.Add(word);
        }

        return string.Join('\n', lines);
    }
}
