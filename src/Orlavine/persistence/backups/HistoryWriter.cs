using System.Collections.Concurrent;

namespace Orlavine;

/// <summary>
/// Writes the earlier saves off the frame: each write is flushed to the device, which can take longer
/// than a frame has. One worker for the whole program, so two games built in one run (an import starts
/// a new one) never write the folder at once; it is a foreground thread, so a program that ends the
/// normal way finishes the writes it was given first. What the writes have to say is kept for the main
/// thread, which owns the development log.
/// </summary>
public static class HistoryWriter
{
    private static readonly object Gate = new();
    private static readonly Queue<Action<Action<string>>> Work = new();
    private static readonly ConcurrentQueue<string> Warnings = new();
    private static Thread? worker;
    // Writes queued and writes finished since the program began: a wait is for the writes queued
    // before it, not for a moment when nothing at all is queued (other games may keep the queue busy).
    private static long queued, finished;

    /// <summary>Queues a write; it gets a way to report trouble.</summary>
    public static void Enqueue(Action<Action<string>> write)
    {
        lock (Gate)
        {
            Work.Enqueue(write);
            queued++;
            if (worker != null) return;
            worker = new Thread(Run) { IsBackground = false, Name = "Orlavine earlier saves" };
            worker.Start();
        }
    }

    /// <summary>Waits until every write queued so far is done; false when the time ran out first.</summary>
    public static bool WaitIdle(TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        lock (Gate)
        {
            long target = queued;
            while (finished < target)
            {
                var left = until - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(Gate, left)) return finished >= target;
            }
            return true;
        }
    }

    /// <summary>Hands what the writes reported to <paramref name="warn"/>, on the caller's thread.</summary>
    public static void DrainWarnings(Action<string> warn)
    {
        while (Warnings.TryDequeue(out string? line)) warn(line);
    }

    private static void Run()
    {
        while (true)
        {
            Action<Action<string>> write;
            lock (Gate)
            {
                if (Work.Count == 0)
                {
                    worker = null;
                    return;
                }
                write = Work.Dequeue();
            }
            try
            {
                write(Warnings.Enqueue);
            }
            catch (Exception e)
            {
                // A copy kept on the side must never end the game it keeps copies of.
                Warnings.Enqueue("An earlier save could not be kept: " + e.Message);
            }
            lock (Gate)
            {
                finished++;
                Monitor.PulseAll(Gate);
            }
        }
    }
}
