using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orlavine;

/// <summary>
/// Enumeration values in the catalogue files are their exact member names ("Food", "Sports"): numbers,
/// other spellings and unknown names are rejected so that a typo cannot silently pick another member.
/// </summary>
internal sealed class EnumNameConverter<TEnum> : JsonConverter<TEnum> where TEnum : struct, Enum
{
    public override TEnum Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        string? text = reader.TokenType == JsonTokenType.String ? reader.GetString() : null;
        foreach (TEnum member in Enum.GetValues<TEnum>())
            if (text == member.ToString())
                return member;
        throw new JsonException(
            $"{(text is null ? reader.TokenType.ToString() : $"\"{text}\"")} is not a member of {typeof(TEnum).Name}; " +
            $"expected one of {string.Join(", ", Enum.GetNames<TEnum>())}.");
    }

    public override void Write(Utf8JsonWriter writer, TEnum value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
