/*
 * Lets the JSON serializer read colour texts into Rgba and write them back, leaving the digits to
 * Rgba.Hex and rounding each float channel to a byte.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>Colours in the catalogue files are written the way artists pick them: "#RRGGBB" or "#RRGGBBAA".</summary>
internal sealed class RgbaHexConverter : JsonConverter<Rgba>
{
    public override Rgba Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        // GetString throws InvalidOperationException on a number or object, so the token type is
        // checked first and such input ends in the JsonException below.
        string? text = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        if (text is null || !text.StartsWith('#'))
            throw new JsonException("A colour must be a text \"#RRGGBB\" or \"#RRGGBBAA\".");
        try
        {
            return Rgba.Hex(text);
        }
        catch (FormatException)
        {
            throw new JsonException($"\"{text}\" is not a colour \"#RRGGBB\" or \"#RRGGBBAA\".");
        }
    }

    public override void Write(Utf8JsonWriter writer, Rgba value, JsonSerializerOptions options)
    {
        string hex = "#" + Channel(value.R) + Channel(value.G) + Channel(value.B);
        // Alpha is compared after rounding, so 0.999 (254.745, rounded to 255) also counts as
        // opaque and is left out.
        if (Channel(value.A) != "FF") hex += Channel(value.A);
        writer.WriteStringValue(hex);
    }

    /// <summary>
    /// Clamping keeps out-of-range channels at two digits: 1.2 gives FF, -0.1 gives 00. Halves
    /// round to even, so 0.5 becomes 127.5, then 128, "80".
    /// </summary>
    private static string Channel(float c) =>
        ((int)MathF.Round(Math.Clamp(c, 0f, 1f) * 255f)).ToString("X2", CultureInfo.InvariantCulture);
}
