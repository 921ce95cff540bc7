namespace Orlavine.Engine;

/// <summary>
/// A counter bumped by every visible change, so the host redraws only when something changed and an
/// idle game costs next to nothing.
/// </summary>
public static class UiChanges
{
    private static long version;
    public static long Version => Interlocked.Read(ref version);
    public static void Touch() => Interlocked.Increment(ref version);
}
