using System.Globalization;

namespace Orlavine.Desktop;

/// <summary>
/// The local game-services profile: signing in succeeds at once (or never, with --offline). The profile
/// is kept in profile.json in the data folder, so the player keeps the same name between runs.
/// </summary>
internal sealed class LocalProfileService : ISignInService
{
    public const string FileName = "profile.json";
    public const string DefaultName = "Player";

    private readonly bool online;

    public LocalProfileService(string dataDirectory, bool online, Func<DateTime>? utcNow = null, Action<string>? warn = null)
    {
        this.online = online;
        FilePath = Path.Combine(dataDirectory, FileName);
        (PlayerName, CreatedUtc) = LoadOrCreate(FilePath, (utcNow ?? (() => DateTime.UtcNow))(), warn);
    }

    public string FilePath { get; }
    public bool IsSignedIn { get; private set; }
    public string PlayerName { get; }
    public DateTime CreatedUtc { get; }

    public void SignIn(Action<bool> done)
    {
        IsSignedIn = online;
        done(online);
    }

    // A profile that cannot be read is replaced below; saves do not depend on it.
    private static (string Name, DateTime Created) LoadOrCreate(string path, DateTime now, Action<string>? warn)
    {
        if (SmallJson.ReadFile(path, warn) is { } o
            && SmallJson.String(o, "playerName") is { } name && !string.IsNullOrWhiteSpace(name))
        {
            var created = DateTime.TryParse(SmallJson.String(o, "createdUtc"), CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var c) ? c : now;
            return (name, created);
        }
        try
        {
            SmallJson.WriteFile(path, SmallJson.Write(json =>
            {
                json.WriteString("playerName", DefaultName);
                json.WriteString("createdUtc", now.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
            }));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Playing goes on with an unsaved profile.
        }
        return (DefaultName, now);
    }
}
