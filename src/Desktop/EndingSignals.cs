using System.Runtime.InteropServices;

namespace Brightport.Desktop;

/// <summary>
/// The system's requests to end: at log-out, on Ctrl+C, or when the terminal goes. The first is held back so that the
/// frame loop can save and end; a second of the same kind ends the process at once.
/// </summary>
internal sealed class EndingSignals : IDisposable
{
    private static readonly (PosixSignal Signal, int Number)[] Kinds =
    [
        (PosixSignal.SIGTERM, 15),
        (PosixSignal.SIGINT, 2),
        (PosixSignal.SIGHUP, 1),
    ];

    private readonly PosixSignalRegistration[] registrations;
    private volatile int received;

    public EndingSignals() =>
        registrations = OperatingSystem.IsWindows()
            ? []
            : [.. Kinds.Select(kind => PosixSignalRegistration.Create(kind.Signal, Take))];

    /// <summary>The number of the signal that asked the game to end, or 0.</summary>
    public int Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Take(PosixSignalContext context)
    {
        var number = Array.Find(Kinds, kind => kind.Signal == context.Signal).Number;
        context.Cancel = received != number;
        received = number;
    }
}
