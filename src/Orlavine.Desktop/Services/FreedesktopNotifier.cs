using Tmds.DBus.Protocol;

namespace Orlavine.Desktop;

/// <summary>
/// Desktop notifications through the freedesktop notification service on the session bus (Linux and the
/// BSDs). The game's thread only queues a notification; a worker connects (once, again after a failure)
/// and calls Notify. Without a session bus, or with no service owning the name, nothing is shown and
/// the game never hears of it: a missing notification costs the player nothing.
/// </summary>
internal sealed class FreedesktopNotifier : INotifier, IDisposable
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string AppName = "Orlavine";
    /// <summary>How long the desktop shows one, in milliseconds (-1 would leave it to the desktop).</summary>
    public const int ShowMilliseconds = 10000;

    private readonly string? address;
    private readonly object gate = new();
    private Task queue = Task.CompletedTask;
    private DBusConnection? connection;
    private bool disposed;

    /// <param name="address">The session bus's address; by default the one the environment names.</param>
    public FreedesktopNotifier(string? address = null) => this.address = address ?? DBusAddress.Session;

    /// <summary>Where the last notification failed (tests and the development log); null after one that was delivered.</summary>
    public string? LastFailure { get; private set; }

    /// <summary>Notifications are queued one behind the other, so they reach the desktop in the order they came.</summary>
    public void Show(string title, string body)
    {
        if (string.IsNullOrEmpty(address)) return;
        lock (gate)
        {
            if (disposed) return;
            queue = queue.ContinueWith(_ => Send(title, body), TaskScheduler.Default).Unwrap();
        }
    }

    /// <summary>Waits until every queued notification was sent or given up (tests).</summary>
    public Task Flushed()
    {
        lock (gate) return queue;
    }

    private async Task Send(string title, string body)
    {
        try
        {
            if (connection == null)
            {
                var c = new DBusConnection(address!);
                await c.ConnectAsync().ConfigureAwait(false);
                connection = c;
            }
            await connection.CallMethodAsync(Notify(connection, title, body)).ConfigureAwait(false);
            LastFailure = null;
        }
        catch (Exception e)
        {
            // No bus, no service on it, or a bus that went away: drop the connection and try afresh next time.
            LastFailure = e.Message;
            connection?.Dispose();
            connection = null;
        }
    }

    // Notify(app_name, replaces_id, app_icon, summary, body, actions, hints, expire_timeout).
    private static MessageBuffer Notify(DBusConnection c, string title, string body)
    {
        using var writer = c.GetMessageWriter();
        writer.WriteMethodCallHeader(destination: Service, path: ObjectPath, @interface: Service, member: "Notify",
            signature: "susssasa{sv}i");
        writer.WriteString(AppName);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("desktop-entry");
        writer.WriteVariantString("orlavine");
        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(ShowMilliseconds);
        return writer.CreateMessage();
    }

    public void Dispose()
    {
        lock (gate) disposed = true;
        connection?.Dispose();
    }
}
