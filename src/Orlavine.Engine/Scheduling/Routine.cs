using System.Collections;

namespace Orlavine.Engine;

/// <summary>
/// A routine written as an iterator: it runs to its first yield at once, then resumes between frames
/// when what it yielded is satisfied (null: next frame; a <see cref="Wait"/>; another iterator: when
/// that one has finished).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private Wait? waiting;
    private long startedFrame;

    internal Routine(IEnumerator body) => stack.Push(body);

    public bool IsRunning { get; private set; } = true;

    public void Stop()
    {
        IsRunning = false;
        stack.Clear();
    }

    /// <summary>Resumes if its wait is over; returns false once finished.</summary>
    internal bool Step(GameClock clock, bool first)
    {
        if (!IsRunning) return false;
        if (!first)
        {
            if (waiting == null ? clock.Frame <= startedFrame : !waiting.Done(clock)) return true;
        }
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }
            if (!IsRunning) return false;
            switch (top.Current)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Wait w:
                    waiting = w;
                    w.Begin(clock);
                    break;
                default:
                    waiting = null;
                    break;
            }
            startedFrame = clock.Frame;
            return true;
        }
        IsRunning = false;
        return false;
    }
}
