/*
 * Registers one handler for three signals, which only raises a flag for the main loop to poll.
 */
using System.Runtime.InteropServices;

namespace Vorn.Desktop.Hosting;

/// <summary>Turns Ctrl-C, a closed terminal and the system's request to stop into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations;
    /// <summary>
    /// Volatile because the handler runs on another thread than the loop that reads it.
    /// </summary>
    private volatile bool _hasArrived;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGTERM];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public bool HasArrived => _hasArrived;

    public void Dispose() => _registrations.ForEach(static registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        // Cancelling the default action keeps the process alive long enough to quit by itself.
        context.Cancel = true;
        _hasArrived = true;
    }
}
