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
        double d => SaveNumberText.FromDouble(d),
        float f => SaveNumberText.FromSingle(f),
        int i => XmlConvert.ToString(i),
        long l => XmlConvert.ToString(l),
        bool b => b ? "true" : "false",
        _ => throw new NotSupportedException($"{value.GetType()} is not a simple save value."),
    };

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
    public static object? ReadElement(XmlReader reader, Type type)
    {
        string name = reader.LocalName;
        var (line, position) = Where(reader);
        if (type == typeof(string) && reader.GetAttribute("nil", InstanceNamespace)?.Trim() is "true" or "1")
        {
            reader.Skip();
            return null;
        }
        string text = reader.ReadElementContentAsString();
        if (type == typeof(string)) return text;
        try
        {
            if (type == typeof(double) && SaveNumberText.TryDouble(text, out double d)) return d;
            if (type == typeof(float) && SaveNumberText.TrySingle(text, out float f)) return f;
            if (type == typeof(int)) return XmlConvert.ToInt32(text);
            if (type == typeof(long)) return XmlConvert.ToInt64(text);
            if (type == typeof(bool)) return XmlConvert.ToBoolean(text);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
        }
        string shown = text.Length > 40 ? text[..40] + "..." : text;
        throw new XmlException($"\"{shown}\" in {name} is not a valid {ElementName(type)}.", null, line, position);
    }

    private static (int Line, int Position) Where(XmlReader reader) =>
        reader is IXmlLineInfo info && info.HasLineInfo() ? (info.LineNumber, info.LinePosition) : (0, 0);
}
