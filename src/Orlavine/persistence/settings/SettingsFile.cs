using System.Text.Json;
using SystemExtensions;

namespace Orlavine;

/// <summary>
/// The player's settings that belong to this install rather than to a life, and so stay out of the
/// save: how numbers are written, the sound effects, reduced motion, which desktop notifications
/// the game may show, the text size and the high-contrast theme.
/// </summary>
public sealed class SettingsRecord
{
    /// <summary>The text sizes a player can pick, in percent of the art's own sizes.</summary>
    public static readonly int[] TextSizes = { 100, 115, 130, 150 };

    /// <summary>One of <see cref="TextSizes"/>.</summary>
    public int textSizePercent = 100;
    public bool highContrast;

    /// <summary>The notation chosen in the options; null until the player picks one (the art set's form).</summary>
    public NumberNotation? notation;
    public bool soundEffects = true;
    public bool reducedMotion;
    /// <summary>The desktop notifications of each kind, all on until the player turns one off.</summary>
    public bool notifyEnergyFull = true, notifyLowVitals = true, notifyClassFinished = true, notifyBoostEnded = true, notifyAwayEarnings = true;

    public bool Notifies(NotificationKind kind) => kind switch
    {
        NotificationKind.EnergyFull => notifyEnergyFull,
        NotificationKind.LowVitals => notifyLowVitals,
        NotificationKind.ClassFinished => notifyClassFinished,
        NotificationKind.BoostEnded => notifyBoostEnded,
        NotificationKind.AwayEarnings => notifyAwayEarnings,
        _ => false,
    };

    public void SetNotifies(NotificationKind kind, bool on)
    {
        switch (kind)
        {
            case NotificationKind.EnergyFull: notifyEnergyFull = on; break;
            case NotificationKind.LowVitals: notifyLowVitals = on; break;
            case NotificationKind.ClassFinished: notifyClassFinished = on; break;
            case NotificationKind.BoostEnded: notifyBoostEnded = on; break;
            case NotificationKind.AwayEarnings: notifyAwayEarnings = on; break;
        }
    }

    public SettingsRecord Copy() => (SettingsRecord)MemberwiseClone();
}

/// <summary>
/// "settings.json" in the data folder. A missing or damaged file gives the defaults; why it was damaged
/// goes to the development log, never to the player.
/// </summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";
    public const int Version = 1;
    public const int MaxBytes = 4096;

    private static readonly string[] Properties = { "version", "notation", "soundEffects", "reducedMotion" };
    // Written since the notifications came; a file from before them lacks these and keeps their defaults.
    // Written since the text size and the contrast came; a file from before them reads as 100 % and the
    // normal theme.
    private static readonly string[] OptionalProperties =
        { "notifyEnergyFull", "notifyLowVitals", "notifyClassFinished", "notifyBoostEnded", "notifyAwayEarnings", "textSize", "highContrast" };
    private static readonly string[] NotationNames = { "words", "short", "scientific", "engineering" };

    public static SettingsRecord Read(string folder, Action<string> warn) =>
        SmallFile.Read(folder, FileName, MaxBytes, Parse, warn) ?? new SettingsRecord();

    public static void Write(string folder, SettingsRecord record) => SmallFile.Write(folder, FileName, Serialize(record));

    public static byte[] Serialize(SettingsRecord record)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", Version);
            if (record.notation is NumberNotation n) w.WriteString("notation", NotationNames[(int)n]);
            else w.WriteNull("notation");
            w.WriteBoolean("soundEffects", record.soundEffects);
            w.WriteBoolean("reducedMotion", record.reducedMotion);
            w.WriteBoolean("notifyEnergyFull", record.notifyEnergyFull);
            w.WriteBoolean("notifyLowVitals", record.notifyLowVitals);
            w.WriteBoolean("notifyClassFinished", record.notifyClassFinished);
            w.WriteBoolean("notifyBoostEnded", record.notifyBoostEnded);
            w.WriteBoolean("notifyAwayEarnings", record.notifyAwayEarnings);
            w.WriteNumber("textSize", record.textSizePercent);
            w.WriteBoolean("highContrast", record.highContrast);
            w.WriteEndObject();
        }
        return buffer.ToArray();
    }

    /// <summary>Reads a record, checking every value against what the writer can write.</summary>
    public static SettingsRecord Parse(byte[] bytes) =>
        StrictJson.Parse(bytes, MaxBytes, 2, Properties, root =>
        {
            if (StrictJson.Whole(root, "version", Version, Version) != Version) throw new InvalidDataException("an unknown version");
            string? notation = StrictJson.Choice(root, "notation", NotationNames);
            return new SettingsRecord
            {
                notation = notation == null ? null : (NumberNotation)Array.IndexOf(NotationNames, notation),
                soundEffects = StrictJson.Bool(root, "soundEffects"),
                reducedMotion = StrictJson.Bool(root, "reducedMotion"),
                notifyEnergyFull = StrictJson.OptionalBool(root, "notifyEnergyFull", true),
                notifyLowVitals = StrictJson.OptionalBool(root, "notifyLowVitals", true),
                notifyClassFinished = StrictJson.OptionalBool(root, "notifyClassFinished", true),
                notifyBoostEnded = StrictJson.OptionalBool(root, "notifyBoostEnded", true),
                notifyAwayEarnings = StrictJson.OptionalBool(root, "notifyAwayEarnings", true),
                textSizePercent = TextSize(root),
                highContrast = StrictJson.OptionalBool(root, "highContrast", false),
            };
        }, OptionalProperties);

    // Only the sizes the options offer: a size in between (or a huge one typed by hand) is no file of ours.
    private static int TextSize(JsonElement root)
    {
        if (!root.TryGetProperty("textSize", out _)) return 100;
        int size = (int)StrictJson.Whole(root, "textSize", SettingsRecord.TextSizes[0], SettingsRecord.TextSizes[^1]);
        if (Array.IndexOf(SettingsRecord.TextSizes, size) < 0) throw new InvalidDataException($"\"textSize\" ({size}) is not one of the sizes offered");
        return size;
    }
}
