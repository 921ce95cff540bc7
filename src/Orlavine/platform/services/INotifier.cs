namespace Orlavine;

/// <summary>
/// The desktop's notifications: a title and a line shown outside the game's window. Where the desktop
/// has no notification service, nothing is shown and nothing fails.
/// </summary>
public interface INotifier
{
    void Show(string title, string body);
}

/// <summary>Shows nothing (a platform without notifications).</summary>
public sealed class NoNotifier : INotifier
{
    public void Show(string title, string body) { }
}

/// <summary>Keeps what would have been shown (tests).</summary>
public sealed class MemoryNotifier : INotifier
{
    public List<(string Title, string Body)> Shown { get; } = new();
    public void Show(string title, string body) => Shown.Add((title, body));
}
