namespace Orlavine;

/// <summary>The remote split-test value; polled once a frame during the start-up.</summary>
public interface ISplitTestSource
{
    /// <summary>The letter once it has arrived; null while it has not.</summary>
    string? Poll();
}

/// <summary>A source that answers at once with a fixed letter.</summary>
public sealed class FixedSplitTest(string letter) : ISplitTestSource
{
    /// <summary>The letter a player gets when no experiment answers.</summary>
    public const string DefaultLetter = "C";
    public string? Poll() => letter;
}

/// <summary>A source that never answers: the start-up's watchdog has to cut the wait off.</summary>
public sealed class SilentSplitTest : ISplitTestSource
{
    public string? Poll() => null;
}
