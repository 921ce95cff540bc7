using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orlavine.Desktop;

/// <summary>
/// Turns the operating system's requests to end the program (SIGTERM at logout, shutdown or
/// <c>kill</c>, SIGINT from Ctrl+C, SIGHUP when the terminal closes) into the game's ordinary quit,
/// so the save runs first. The handlers run on a thread of their own and only note the request; the
/// main loop reads it and asks the game to quit, since everything in the game runs on the main thread.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>
    /// A repeated signal is held back this long while the main loop has not taken up the first: a
    /// closing terminal often sends SIGHUP and then SIGTERM at once, and the second must not cut the
    /// save short. A main loop that is still deaf after this is stuck, and a repeat ends the program.
    /// </summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    private static readonly PosixSignal[] Handled = { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP };

    private readonly List<PosixSignalRegistration> registrations = new();
    private readonly Func<TimeSpan> clock;
    private readonly object gate = new();
    private TimeSpan firstAt;
    private volatile bool requested;
    private volatile bool takenUp;

    /// <summary>The clock only matters to the grace period; tests give their own.</summary>
    public QuitSignals(Func<TimeSpan>? clock = null)
    {
        if (clock == null)
        {
            var watch = Stopwatch.StartNew();
            clock = () => watch.Elapsed;
        }
        this.clock = clock;
    }

    /// <summary>Listens for the three signals; a platform that lacks one simply does not send it.</summary>
    public static QuitSignals Listen()
    {
        var signals = new QuitSignals();
        foreach (var signal in Handled)
        {
            try { signals.registrations.Add(PosixSignalRegistration.Create(signal, signals.Handle)); }
            catch (PlatformNotSupportedException) { }
        }
        return signals;
    }

    /// <summary>The operating system asked the program to end.</summary>
    public bool Requested => requested;

    /// <summary>The main loop has begun the game's quit: later signals change nothing.</summary>
    public void TakeUp() => takenUp = true;

    /// <summary>Notes the request and, unless the main loop is stuck, cancels the default ending.</summary>
    internal void Handle(PosixSignalContext context)
    {
        lock (gate)
        {
            if (!requested)
            {
                firstAt = clock();
                requested = true;
                context.Cancel = true;
                return;
            }
            context.Cancel = takenUp || clock() - firstAt < Grace;
        }
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}
