namespace Orlavine.Engine;

/// <summary>
/// A binary min-heap of timers by due time, ties in the order they were scheduled. Firing a repeating
/// timer re-inserts the same handle, so a firing costs no allocation.
/// </summary>
internal sealed class TimerQueue
{
    private TimerHandle[] heap = new TimerHandle[16];
    private int count;

    public int Count => count;

    public void Push(TimerHandle t)
    {
        if (count == heap.Length) Array.Resize(ref heap, count * 2);
        heap[count] = t;
        SiftUp(count++);
    }

    public bool TryPeek(out TimerHandle t)
    {
        // Cancelled timers are dropped lazily when they reach the top.
        while (count > 0 && !heap[0].IsActive) Pop();
        t = count > 0 ? heap[0] : null!;
        return count > 0;
    }

    public TimerHandle Pop()
    {
        var top = heap[0];
        heap[0] = heap[--count];
        heap[count] = null!;
        if (count > 0) SiftDown(0);
        return top;
    }

    /// <summary>The top timer's due time grew (a repeating timer fired): sinks it to its new place.</summary>
    public void TopMovedLater() => SiftDown(0);

    private static bool Before(TimerHandle a, TimerHandle b) => a.Due < b.Due || (a.Due == b.Due && a.Order < b.Order);

    private void SiftUp(int i)
    {
        while (i > 0)
        {
            int parent = (i - 1) / 2;
            if (!Before(heap[i], heap[parent])) break;
            (heap[i], heap[parent]) = (heap[parent], heap[i]);
            i = parent;
        }
    }

    private void SiftDown(int i)
    {
        while (true)
        {
            int l = 2 * i + 1, r = l + 1, m = i;
            if (l < count && Before(heap[l], heap[m])) m = l;
            if (r < count && Before(heap[r], heap[m])) m = r;
            if (m == i) return;
            (heap[i], heap[m]) = (heap[m], heap[i]);
            i = m;
        }
    }
}
