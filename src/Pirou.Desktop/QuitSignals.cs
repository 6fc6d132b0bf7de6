using System.Runtime.InteropServices;

namespace Pirou.Desktop;

/// <summary>
/// Makes Ctrl+C, a closed terminal or a logout end the game as closing its window does. Left to the runtime, they would end it unsaved.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool hasCome;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Take))];

    public bool HasCome => hasCome;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second signal is let through, in case the game hangs.</summary>
    private void Take(PosixSignalContext signal) => (signal.Cancel, hasCome) = (!hasCome, true);
}
