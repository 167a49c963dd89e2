using System.Diagnostics;
using Furrow.Desktop.Rendering;

namespace Furrow.Tools.Bench;

/// <summary>
/// Measures a frame of the busiest scene: the insect stage at full staff, with the mine and the hotel running behind it.
/// The figures are for comparing one build with another on one machine; nothing here fails on a slow one.
/// </summary>
public static class BenchTool
{
    private const int Stage = 4;
    private static readonly Vector2 Window = new(540, 960);
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(3);

    public static Tool Tool { get; } = new(
        new Syntax(
            "bench",
            "measures a frame of the busiest scene; with --save, saves that scene in a data folder, to play it",
            Option.Number("--frames", "frames measured, 3600 unless given", least: 4, most: 1_000_000),
            Option.Text("--save", "DIR", "saves the scene in this data folder instead of measuring it")),
        Run);

    private static int Run(Arguments arguments)
    {
        if (arguments.Text("--save") is { } folder)
            return Save(folder);

        var frames = arguments.Number("--frames", 3600);
        Settle();
        using var game = TestGame.Start(Busy);
        game.Run(40);
        game.Step(frames / 4);

        var logic = Logic(game, frames);
        Console.WriteLine($"The insect stage at full staff, with the mine and the hotel running: {frames} frames.");
        Console.WriteLine($"Logic     {logic.Micros,8:0.0} µs a frame, {logic.BytesPerFrame,8:0} bytes allocated a frame, "
            + $"{logic.FramesAllocating} frames allocating; the slowest took {logic.SlowestMicros:0} µs");

        var save = Autosave(game);
        Console.WriteLine($"A save    {save.Micros,8:0.0} µs, {save.Bytes / 1024.0,8:0} KB allocated, with a backend that only takes note");

        var drawing = Drawing(game, frames / 4);
        Console.WriteLine($"Draw list {drawing.ListMicros,8:0.0} µs a frame, {drawing.ListBytesPerFrame,8:0} bytes allocated a frame, "
            + $"{drawing.FramesAllocating} of {frames / 4} frames allocating; {drawing.Commands} draw commands");
        Console.WriteLine($"Painting  {drawing.PaintMicros,8:0.0} µs a frame at {Window.X} x {Window.Y}, in software");
        Console.WriteLine($"Frame     {drawing.FrameMicros,8:0.0} µs a frame in all, {drawing.FrameMicros / drawing.ReplayMicros:0.00} times "
            + $"the same draw calls replayed alone ({drawing.ReplayMicros:0.0} µs)");
        Console.WriteLine($"Fading    {Fading(game, frames / 4),8:0.0} µs a frame painted with the upgrades' window a quarter of a second "
            + "into its opening");
        return 0;
    }

    /// <summary>Leaves the scene's saves in a data folder, to be played in the window with <c>FURROW_DATA_DIR</c>.</summary>
    private static int Save(string path)
    {
        var folder = OutputFolder.Make(path, "The scene");
        using var game = new TestGame();
        game.Clock.TrueTime = DateTime.UtcNow;
        game.Install(Busy).Launch().Run(40);
        game.Quit();
        foreach (var file in Directory.GetFiles(game.Files.Path, "*.kqv"))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
        Console.WriteLine($"The insect stage at full staff, with the mine and the hotel running, is saved in {folder}.");
        return 0;
    }

    private static void Busy(GAME_DATA save)
    {
        Gallery.FarmPages.Busy(save, Stage);

        // The guide to the last stage is what takes a player there, so one still on the insect stage has it to come.
        save.Gd_Tutorial._tutorialLib[(int)TutorialId.SixthStage].isFinish = false;
        save.WithMine(caves: 3, miners: 9, [0, 0, 0, 0]).WithHotel(rooms: 3, furnishings: GC_ROOM_HOTEL.DecoCount, level: 3);
    }

    /// <summary>
    /// Plays and draws the scene for some seconds, as the first seconds in the window do, so that the runtime has compiled
    /// the code that it runs most in full, autosave included. The game played meanwhile is thrown away: a long run quiets
    /// the scene down.
    /// </summary>
    private static void Settle()
    {
        var list = new DrawList();
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < SettlingTime;)
        {
            using var game = TestGame.Start(Busy);
            for (var second = 0; second < 65; second++)
            {
                game.Run(1);
                game.Game.Draw(list);
            }
        }
    }

    /// <summary>
    /// Steps the game alone, without the harness around it. A minute of play holds one autosave, as it does in the game.
    /// </summary>
    private static (double Micros, double BytesPerFrame, int FramesAllocating, double SlowestMicros) Logic(TestGame game, int frames)
    {
        var (watch, allocated, allocating, slowest) = (new Stopwatch(), 0L, 0, TimeSpan.Zero);
        for (var i = 0; i < frames; i++)
        {
            game.Clock.TrueTime += TimeSpan.FromSeconds(TestGame.FrameSeconds);
            game.Replies.Deliver();
            var (before, started) = (GC.GetAllocatedBytesForCurrentThread(), watch.Elapsed);
            watch.Start();
            game.Game.Step(TestGame.FrameSeconds, default);
            watch.Stop();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            allocating += bytes > 0 ? 1 : 0;
            slowest = TimeSpan.FromTicks(Math.Max(slowest.Ticks, (watch.Elapsed - started).Ticks));
        }

        return (watch.Elapsed.TotalMicroseconds / frames, (double)allocated / frames, allocating, slowest.TotalMicroseconds);
    }

    /// <summary>
    /// The autosave of this scene: the costliest thing that happens in a minute of it. The window's backend also writes its
    /// copy to disk, which is not counted here.
    /// </summary>
    private static (double Micros, long Bytes) Autosave(TestGame game)
    {
        const int Saves = 20;
        DTCtr.ins.SaveAllGameData(false);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Saves; i++)
            DTCtr.ins.SaveAllGameData(false);
        watch.Stop();
        game.Replies.Deliver();
        return (watch.Elapsed.TotalMicroseconds / Saves, (GC.GetAllocatedBytesForCurrentThread() - before) / Saves);
    }

    /// <summary>Paints one frame of a window that fades in over the scene, as often as the other frames were painted.</summary>
    private static double Fading(TestGame game, int frames)
    {
        using var painter = new OffscreenPainter(Shipped.Content.Files, Shipped.Typesetter, (int)Window.X, (int)Window.Y, oversampling: 1);
        PBigUpgradeCtr.ins.Show(true);
        game.Run(0.25f);
        var list = new DrawList();
        game.Game.Draw(list);
        painter.Draw(list);

        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
            painter.Draw(list);
        return watch.Elapsed.TotalMicroseconds / frames;
    }

    private static (double ListMicros, double ListBytesPerFrame, int FramesAllocating, int Commands, double PaintMicros, double FrameMicros, double ReplayMicros)
        Drawing(TestGame game, int frames)
    {
        using var painter = new OffscreenPainter(Shipped.Content.Files, Shipped.Typesetter, (int)Window.X, (int)Window.Y, oversampling: 1);
        var list = new DrawList();
        game.Game.Draw(list);
        painter.Draw(list);

        // Each frame's draw list is painted again at once, with nothing moving behind it, so that both meet the same machine.
        var (step, build, paint, replay) = (new Stopwatch(), new Stopwatch(), new Stopwatch(), new Stopwatch());
        var (allocated, allocating) = (0L, 0);
        for (var i = 0; i < frames; i++)
        {
            step.Start();
            game.Step();
            step.Stop();
            var before = GC.GetAllocatedBytesForCurrentThread();
            build.Start();
            game.Game.Draw(list);
            build.Stop();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            allocating += bytes > 0 ? 1 : 0;
            paint.Start();
            painter.Draw(list);
            paint.Stop();
            replay.Start();
            painter.Draw(list);
            replay.Stop();
        }

        var frame = step.Elapsed + build.Elapsed + paint.Elapsed;
        return (build.Elapsed.TotalMicroseconds / frames, (double)allocated / frames, allocating, list.Commands.Length,
            paint.Elapsed.TotalMicroseconds / frames, frame.TotalMicroseconds / frames, replay.Elapsed.TotalMicroseconds / frames);
    }
}
