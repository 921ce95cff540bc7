using System.Xml;

namespace Orlavine;

/// <summary>
/// The simple values of the save (text, truth values, whole and decimal numbers) as XML elements, in
/// the XML Schema forms every copy of the game reads. A value that does not parse fails the read, with
/// the element and line, since the text is shown to the player when a save will not load.
/// </summary>
internal static class SaveXmlValues
{
    public const string InstanceNamespace = "http://www.w3.org/2001/XMLSchema-instance";
    public const string SchemaNamespace = "http://www.w3.org/2001/XMLSchema";

    /// <summary>The element name of a value that stands alone (a list entry, a dictionary key or value); null when not simple.</summary>
    public static string? ElementName(Type type) =>
        type == typeof(string) ? "string"
        : type == typeof(double) ? "double"
        : type == typeof(float) ? "float"
        : type == typeof(int) ? "int"
        : type == typeof(long) ? "long"
        : type == typeof(bool) ? "boolean"
        : null;

    public static bool IsSimple(Type type) => ElementName(type) != null;

    public static string ToText(object value) => value switch
    {
        string s => s,
        double d => ToText(d),
        float f => ToText(f),
        int i => ToText(i),
        long l => ToText(l),
        bool b => ToText(b),
        _ => throw new NotSupportedException($"{value.GetType()} is not a simple save value."),
    };

    public static string ToText(double value) => SaveNumberText.FromDouble(value);
    public static string ToText(float value) => SaveNumberText.FromSingle(value);
    public static string ToText(int value) => XmlConvert.ToString(value);
    public static string ToText(long value) => XmlConvert.ToString(value);
    public static string ToText(bool value) => value ? "true" : "false";

    /// <summary>An element holding the value; a missing text is marked nil, as the standard form has it.</summary>
    public static void WriteElement(XmlWriter writer, string name, object? value)
    {
        if (value == null)
        {
            writer.WriteStartElement(name);
            writer.WriteAttributeString("xsi", "nil", InstanceNamespace, "true");
            writer.WriteEndElement();
            return;
        }
        writer.WriteElementString(name, ToText(value));
    }

    /// <summary>Reads the element the reader stands on as a value of the type and steps past it.</summary>
    public static object? ReadElement(XmlReader reader, Type type) =>
        type == typeof(string) ? ReadString(reader)
        : type == typeof(double) ? ReadDouble(reader)
        : type == typeof(float) ? ReadSingle(reader)
        : type == typeof(int) ? ReadInt32(reader)
        : type == typeof(long) ? ReadInt64(reader)
        : type == typeof(bool) ? ReadBoolean(reader)
        : throw new NotSupportedException($"{type} is not a simple save value.");

    /// <summary>A text element, or null where it is marked nil; steps past it.</summary>
    public static string? ReadString(XmlReader reader)
    {
        if (reader.GetAttribute("nil", InstanceNamespace)?.Trim() is "true" or "1")
        {
            reader.Skip();
            return null;
        }
        return reader.ReadElementContentAsString();
    }

    public static double ReadDouble(XmlReader reader) => ReadValue<double>(reader, "double", SaveNumberText.TryDouble);
    public static float ReadSingle(XmlReader reader) => ReadValue<float>(reader, "float", SaveNumberText.TrySingle);
    public static int ReadInt32(XmlReader reader) => ReadValue(reader, "int", static (string text, out int value) =>
    {
        value = XmlConvert.ToInt32(text);
        return true;
    });
    public static long ReadInt64(XmlReader reader) => ReadValue(reader, "long", static (string text, out long value) =>
    {
        value = XmlConvert.ToInt64(text);
        return true;
    });
    public static bool ReadBoolean(XmlReader reader) => ReadValue(reader, "boolean", static (string text, out bool value) =>
    {
        value = XmlConvert.ToBoolean(text);
        return true;
    });

    private delegate bool Parser<T>(string text, out T value);

    private static T ReadValue<T>(XmlReader reader, string typeName, Parser<T> parse)
    {
        string name = reader.LocalName;
        var (line, position) = Where(reader);
        string text = reader.ReadElementContentAsString();
        try
        {
            if (parse(text, out T value)) return value;
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
        }
        string shown = text.Length > 40 ? text[..40] + "..." : text;
        throw new XmlException($"\"{shown}\" in {name} is not a valid {typeName}.", null, line, position);
    }

    private static (int Line, int Position) Where(XmlReader reader) =>
        reader is IXmlLineInfo info && info.HasLineInfo() ? (info.LineNumber, info.LinePosition) : (0, 0);
}
