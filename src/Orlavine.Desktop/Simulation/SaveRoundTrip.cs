using System.Xml.Linq;

namespace Orlavine.Desktop;

/// <summary>
/// The last check of a simulation: the game saves, a second world starts on the same folder at the
/// same moment and loads that save, and its state, written out as a save record, must match the
/// record that was written field for field.
/// </summary>
internal static class SaveRoundTrip
{
    /// <summary>What went wrong, or null when the save loaded back to the same state.</summary>
    public static string? Check(SimulatedLife life)
    {
        var m = life.World.Master;
        // Written at once, not on the worker: the file is read back straight after.
        m.SaveNow();
        if (!m.LastSaveSucceeded) return "the save at the end could not be written";
        byte[] written = PlayerDataXml.ToBytes(m.playerData!);

        var again = SimulatedLife.Start(life.DataDirectory, life.Letter, life.Now);
        if (again.StartupError is string failed) return "the save at the end did not load: " + failed;
        again.World.Master.UpdatePlayerData();
        byte[] loaded = PlayerDataXml.ToBytes(again.World.Master.playerData!);

        var left = Fields(written);
        var right = Fields(loaded);
        var differing = Differences(left, right).Where(name => !SessionFields.Contains(name)).ToList();
        if (differing.Count > 0) return "the save at the end loaded back differently in: " + string.Join(", ", differing);
        return SessionFieldsMoveOn(left, right);
    }

    /// <summary>
    /// What a load itself records, as the start of a new session: the session count, the moment the
    /// session started, and the retention days reached by then.
    /// </summary>
    private static readonly HashSet<string> SessionFields = new(StringComparer.Ordinal)
    {
        "totalSessions", "timeStamp", "dayOneRet", "dayThreeRet", "daySevenRet",
    };

    /// <summary>The session fields may only move on: one more session, a later stamp, retention days only gained.</summary>
    private static string? SessionFieldsMoveOn(Dictionary<string, XElement> written, Dictionary<string, XElement> loaded)
    {
        long before = (long)written["totalSessions"], after = (long)loaded["totalSessions"];
        if (after != before + 1) return $"the loaded save counts {after} sessions after {before}";
        if ((DateTime)loaded["timeStamp"] < (DateTime)written["timeStamp"]) return "the loaded save's time stamp went back";
        foreach (var day in new[] { "dayOneRet", "dayThreeRet", "daySevenRet" })
            if ((bool)written[day] && !(bool)loaded[day]) return $"the loaded save lost {day}";
        return null;
    }

    /// <summary>The names of the record's fields whose saved form differs between two documents.</summary>
    public static List<string> Differences(Dictionary<string, XElement> left, Dictionary<string, XElement> right)
    {
        var names = new List<string>();
        foreach (var (name, value) in left)
            if (!right.TryGetValue(name, out var other) || !XNode.DeepEquals(value, other)) names.Add(name);
        foreach (var name in right.Keys)
            if (!left.ContainsKey(name)) names.Add(name);
        return names;
    }

    /// <summary>The top-level fields of a save document by name.</summary>
    public static Dictionary<string, XElement> Fields(byte[] document)
    {
        using var stream = new MemoryStream(document);
        var root = XDocument.Load(stream).Root!;
        var fields = new Dictionary<string, XElement>(StringComparer.Ordinal);
        foreach (var e in root.Elements()) fields[e.Name.LocalName] = e;
        return fields;
    }
}
