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

    public static int Run(Arguments arguments)
    {
        var frames = arguments.Number("--frames", 1200);
        using var game = TestGame.Start(Busy);
        game.Run(40);

        var logic = Logic(game, frames);
        Console.WriteLine($"The insect stage at full staff, with the mine and the hotel running: {frames} frames.");
        Console.WriteLine($"Logic     {logic.Micros,8:0.0} µs a frame, {logic.BytesPerFrame,8:0} bytes allocated a frame, "
            + $"{logic.FramesAllocating} frames allocating");

        var drawing = Drawing(game, frames / 4);
        Console.WriteLine($"Draw list {drawing.ListMicros,8:0.0} µs a frame, {drawing.ListBytesPerFrame,8:0} bytes allocated a frame, "
            + $"{drawing.Commands} draw commands");
        Console.WriteLine($"Painting  {drawing.PaintMicros,8:0.0} µs a frame at {Window.X} x {Window.Y}, in software");
        Console.WriteLine($"Frame     {drawing.FrameMicros,8:0.0} µs a frame in all, {drawing.FrameMicros / drawing.ReplayMicros:0.00} times "
            + $"the same draw calls replayed alone ({drawing.ReplayMicros:0.0} µs)");
        return 0;
    }

    private static void Busy(GAME_DATA save)
    {
        Gallery.FarmPages.Busy(save, Stage);
        save.WithMine(caves: 3, miners: 9, [0, 0, 0, 0]).WithHotel(rooms: 3, furnishings: GC_ROOM_HOTEL.DecoCount, level: 3);
    }

    /// <summary>
    /// Steps the game alone, without the harness around it. The first frames after the warm-up settle pools and caches, so
    /// they are not counted.
    /// </summary>
    private static (double Micros, double BytesPerFrame, int FramesAllocating) Logic(TestGame game, int frames)
    {
        game.Step(frames / 4);
        var (watch, allocated, allocating) = (new Stopwatch(), 0L, 0);
        for (var i = 0; i < frames; i++)
        {
            game.Clock.TrueTime += TimeSpan.FromSeconds(TestGame.FrameSeconds);
            game.Replies.Deliver();
            var before = GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            game.Game.Step(TestGame.FrameSeconds, default);
            watch.Stop();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            allocated += bytes;
            allocating += bytes > 0 ? 1 : 0;
        }

        return (watch.Elapsed.TotalMicroseconds / frames, (double)allocated / frames, allocating);
    }

    private static (double ListMicros, double ListBytesPerFrame, int Commands, double PaintMicros, double FrameMicros, double ReplayMicros)
        Drawing(TestGame game, int frames)
    {
        using var painter = new OffscreenPainter(Shipped.Content.Files, Shipped.Typesetter, (int)Window.X, (int)Window.Y, oversampling: 1);
        var list = new DrawList();
        game.Game.Draw(list);
        painter.Draw(list);

        var (step, build, paint) = (new Stopwatch(), new Stopwatch(), new Stopwatch());
        var allocated = 0L;
        for (var i = 0; i < frames; i++)
        {
            step.Start();
            game.Step();
            step.Stop();
            var before = GC.GetAllocatedBytesForCurrentThread();
            build.Start();
            game.Game.Draw(list);
            build.Stop();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            paint.Start();
            painter.Draw(list);
            paint.Stop();
        }

        // The last frame's draw list again and again, with nothing moving behind it.
        var replay = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
            painter.Draw(list);
        replay.Stop();

        var frame = step.Elapsed + build.Elapsed + paint.Elapsed;
        return (build.Elapsed.TotalMicroseconds / frames, (double)allocated / frames, list.Commands.Length,
            paint.Elapsed.TotalMicroseconds / frames, frame.TotalMicroseconds / frames, replay.Elapsed.TotalMicroseconds / frames);
    }
}
