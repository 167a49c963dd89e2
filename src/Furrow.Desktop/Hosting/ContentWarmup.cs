using System.Diagnostics;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// Reads every picture's size and every rig's skins in the spare time of the loading frames, so that nothing is read from
/// disk the first time a window opens or a figure changes its looks.
/// </summary>
internal sealed class ContentWarmup(Library library)
{
    private readonly IEnumerator<Action> _reads = Reads(library).GetEnumerator();
    private bool _isDone;

    /// <summary>Reads on for as long as <paramref name="budget"/>, or to the end.</summary>
    public void Continue(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        while (!_isDone && Stopwatch.GetElapsedTime(start) < budget)
        {
            _isDone = !_reads.MoveNext();
            if (!_isDone)
                _reads.Current();
        }
    }

    private static IEnumerable<Action> Reads(Library library)
    {
        foreach (var name in library.PictureNames.ToArray())
            yield return () => library.Picture(name);
        foreach (var name in library.RigNames.ToArray())
        {
            var rig = library.Rig(name);
            foreach (var skin in rig.SkinNames.ToArray())
                yield return () => rig.Skin(skin);
        }
    }
}
