using System.Runtime.InteropServices;

namespace Furrow.Desktop.Hosting;

/// <summary>One flag for every way of asking the game to end: the close button, the game itself, and the system's signals.</summary>
internal sealed class QuitRequest : IDisposable
{
    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _isMade;

    // .NET takes these signals before SDL can, and would end the process without a save.
    public QuitRequest() => _signals = [Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGHUP)];

    public bool IsMade => _isMade;

    public void Make() => _isMade = true;

    public void Dispose() => Array.ForEach(_signals, signal => signal.Dispose());

    private PosixSignalRegistration Catch(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Make();
    });
}
