using System.Runtime.InteropServices;

namespace Scuffle.Desktop;

/// <summary>Turns SIGTERM, Ctrl+C and a closed terminal into a clean quit. Under .NET, SDL never sees them.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isRaised;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Raise));

    public bool IsRaised => isRaised;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Raise(PosixSignalContext signal) => signal.Cancel = isRaised = true;
}
