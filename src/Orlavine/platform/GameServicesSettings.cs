using System.Text.Json;

namespace Orlavine;

/// <summary>One achievement or leaderboard as registered with the game-services platform.</summary>
public sealed record GameServicesEntry(string Constant, string Id, string Title, string Description);

/// <summary>
/// The registration of the game with the game-services platform: the identifier, title and description of
/// every achievement and leaderboard. It is a build setting, not code: the project embeds
/// platform/game-services.json unless the build names another file (-p:GameServicesSettings=FILE), so a
/// build for another registration changes no line of the game.
/// </summary>
public sealed class GameServicesSettings
{
    public const string ResourceName = "Orlavine.game-services.json";

    private GameServicesSettings(IReadOnlyList<GameServicesEntry> achievements, IReadOnlyList<GameServicesEntry> leaderboards)
    {
        Achievements = achievements;
        Leaderboards = leaderboards;
    }

    /// <summary>The achievements in the order their list shows them.</summary>
    public IReadOnlyList<GameServicesEntry> Achievements { get; }
    public IReadOnlyList<GameServicesEntry> Leaderboards { get; }

    /// <summary>The identifier the settings give a constant; a missing one is a fault of the build.</summary>
    public string Id(string constant)
    {
        foreach (var e in Achievements) if (e.Constant == constant) return e.Id;
        foreach (var e in Leaderboards) if (e.Constant == constant) return e.Id;
        throw new InvalidDataException($"The game-services settings have no identifier for {constant}.");
    }

    /// <summary>The title of the achievement or leaderboard with that identifier, as its list shows it; the identifier itself if none has it.</summary>
    public string Title(string id)
    {
        foreach (var e in Achievements) if (e.Id == id) return e.Title;
        foreach (var e in Leaderboards) if (e.Id == id) return e.Title;
        return id;
    }

    public static GameServicesSettings LoadEmbedded()
    {
        using var stream = typeof(GameServicesSettings).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidDataException($"The build embeds no {ResourceName}.");
        using var reader = new StreamReader(stream);
        return Parse(reader.ReadToEnd());
    }

    /// <summary>Reads the settings; every entry needs all four texts, and no identifier may be used twice.</summary>
    public static GameServicesSettings Parse(string json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            var achievements = Entries(doc.RootElement, "achievements");
            var leaderboards = Entries(doc.RootElement, "leaderboards");
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var e in achievements.Concat(leaderboards))
            {
                if (!seen.Add(e.Constant)) throw new InvalidDataException($"The game-services settings name {e.Constant} twice.");
                if (!seen.Add("id:" + e.Id)) throw new InvalidDataException($"The game-services identifier {e.Id} is used twice.");
            }
            return new GameServicesSettings(achievements, leaderboards);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("The game-services settings are not valid JSON: " + e.Message, e);
        }
    }

    private static List<GameServicesEntry> Entries(JsonElement root, string list)
    {
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty(list, out var items) || items.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException($"The game-services settings have no \"{list}\" list.");
        var result = new List<GameServicesEntry>();
        foreach (var item in items.EnumerateArray())
        {
            result.Add(new GameServicesEntry(Text(item, "constant", list), Text(item, "id", list),
                Text(item, "title", list), Text(item, "description", list)));
        }
        return result;
    }

    private static string Text(JsonElement item, string name, string list)
    {
        if (item.ValueKind == JsonValueKind.Object && item.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String
            && v.GetString() is { Length: > 0 } s && s.Trim().Length == s.Length)
            return s;
        throw new InvalidDataException($"An entry of the game-services \"{list}\" lacks its \"{name}\".");
    }
}
