namespace Furrow.Desktop.Hosting;

/// <summary>Tells the log, once a minute of play, how many frames were drawn, how many were slow and how slow the slowest was.</summary>
internal sealed class FrameReport(ILog log)
{
    private static readonly TimeSpan Period = TimeSpan.FromMinutes(1);

    /// <summary>Three frames' worth: a player sees a stutter.</summary>
    private static readonly TimeSpan Slow = TimeSpan.FromMilliseconds(50);

    private TimeSpan _since = TimeSpan.MinValue;
    private TimeSpan _slowest;
    private int _frames;
    private int _slowFrames;

    /// <summary>A played frame ran from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public void Count(TimeSpan start, TimeSpan end)
    {
        if (_since == TimeSpan.MinValue)
            _since = start;
        var took = end - start;
        _frames++;
        _slowFrames += took > Slow ? 1 : 0;
        _slowest = took > _slowest ? took : _slowest;
        if (end - _since < Period)
            return;

        log.Info(FormattableString.Invariant(
            $"Drew {_frames} frames in {(end - _since).TotalSeconds:0} s, {_slowFrames} of them over {Slow.TotalMilliseconds} ms; the slowest took {_slowest.TotalMilliseconds:0} ms."));
        Forget();
    }

    /// <summary>A pause starts the next count afresh.</summary>
    public void Forget() => (_since, _slowest, _frames, _slowFrames) = (TimeSpan.MinValue, TimeSpan.Zero, 0, 0);
}
