using System.Diagnostics;
using static SDL.SDL3;

namespace Furrow.Desktop.Hosting;

/// <summary>Holds sixty frames a second, whether the display's own beat is faster, the same or missing.</summary>
internal sealed class FrameClock
{
    public const int FramesPerSecond = 60;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / FramesPerSecond);

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private TimeSpan _lastFrame;
    private TimeSpan _due;

    public TimeSpan Now => _watch.Elapsed;

    /// <summary>Forgets a pause, so that the next frame is an ordinary one.</summary>
    public void Restart() => (_lastFrame, _due) = (Now - Frame, Now);

    /// <summary>Sleeps until the next frame is due. Time lost to a slow frame is not made up in a rush.</summary>
    public void WaitForFrame()
    {
        var early = _due - Now;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);
        _due = (early < -Frame ? Now : _due) + Frame;
    }

    /// <summary>The seconds that the frame now beginning stands for.</summary>
    public float BeginFrame(float longest)
    {
        var elapsed = Now - _lastFrame;
        _lastFrame += elapsed;
        return MathF.Min((float)elapsed.TotalSeconds, longest);
    }
}
