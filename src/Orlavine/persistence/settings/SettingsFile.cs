using System.Text.Json;
using SystemExtensions;

namespace Orlavine;

/// <summary>
/// The player's settings that belong to this install rather than to a life, and so stay out of the
/// save: how numbers are written, the sound effects, and reduced motion.
/// </summary>
public sealed class SettingsRecord
{
    /// <summary>The notation chosen in the options; null until the player picks one (the art set's form).</summary>
    public NumberNotation? notation;
    public bool soundEffects = true;
    public bool reducedMotion;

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
            };
        });
}
