using System.Runtime.InteropServices;

namespace IdleTycoon.Engine;

/// <summary>
/// Turns Ctrl+C, SIGTERM, SIGHUP, SIGQUIT and SIGUSR1 into a request to end the loop, instead of the runtime's
/// immediate exit, so the host can pause (and the game save) before the window closes.
/// </summary>
internal sealed class ShutdownSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private volatile bool _requested;

    public ShutdownSignals(Action<string> log)
    {
        // Left to their default, SIGQUIT and SIGUSR1 would end the game as abruptly as SIGKILL.
        PosixSignal[] signals = OperatingSystem.IsWindows()
            ? [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP]
            : [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGQUIT, (PosixSignal)(OperatingSystem.IsLinux() ? 10 : 30)];
        foreach (var signal in signals)
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, context =>
                {
                    context.Cancel = true;
                    _requested = true;
                }));
            }
            catch (PlatformNotSupportedException)
            {
                log($"{signal} cannot be caught on this system.");
            }
        }
    }

    public bool Requested => _requested;

    public void Dispose()
    {
        foreach (var registration in _registrations)
        {
            registration.Dispose();
        }
    }
}
