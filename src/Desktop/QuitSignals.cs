using System.Runtime.InteropServices;

namespace Scuffle.Desktop;

/// <summary>Turns SIGTERM, Ctrl+C and a closed terminal into a clean quit. Under .NET, SDL never sees them.</summary>
internal sealed class QuitSignals : IDisposable
{
    private const int GraceMilliseconds = 4000;

    private readonly PosixSignalRegistration[] registrations;
    private readonly TaskCompletionSource hasQuit = new();
    private volatile bool isRaised;

    public QuitSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
        signal => PosixSignalRegistration.Create(signal, Raise));

    public bool IsRaised => isRaised;

    public void Dispose()
    {
        hasQuit.TrySetResult();
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Raise(PosixSignalContext signal)
    {
        signal.Cancel = isRaised = true;

        // When its console closes, Windows ends the process as soon as this returns, cancelled or not.
        if (OperatingSystem.IsWindows())
            hasQuit.Task.Wait(GraceMilliseconds);
    }
}
