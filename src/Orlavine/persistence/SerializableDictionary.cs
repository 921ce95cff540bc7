using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;
using Orlavine;

namespace SystemExtensions;

/// <summary>
/// A dictionary with its own XML form: one "item" per entry holding a "key" and a "value", each holding
/// the top-level XML of its type. A value that is itself a dictionary of this kind is written as a
/// "dictionary" element with its own items. Reading is strict: any other element where an item, key,
/// value or typed element belongs fails the read, and so does a repeated key, so a damaged save never
/// loads as half a record.
/// </summary>
[XmlRoot("dictionary")]
public class SerializableDictionary<TKey, TValue> : Dictionary<TKey, TValue>, IXmlSerializable, IDictionaryXml
    where TKey : notnull
{
    public const string DictionaryElement = "dictionary";
    private const string ItemElement = "item";
    private const string KeyElement = "key";
    private const string ValueElement = "value";

    // Text and numbers are written in the save's own forms, a value of dictionary type by hand, and
    // anything else by the standard serializer.
    private static readonly XmlSerializer? KeySerializer = StandardSerializer(typeof(TKey));
    private static readonly Func<TValue, IDictionaryXml>? AsNestedForWrite = NestedWriter();
    private static readonly Func<IDictionaryXml>? NewNestedForRead = NestedReader();
    private static readonly XmlSerializer? ValueSerializer =
        NewNestedForRead == null ? StandardSerializer(typeof(TValue)) : null;
    private static readonly XmlSerializerNamespaces NoNamespaces = MakeNoNamespaces();

    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<TKey, TValue> entries) : base(entries) { }

    public XmlSchema? GetSchema() => null;

    public void ReadXml(XmlReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        bool empty = reader.IsEmptyElement;
        reader.Read();
        if (empty) return;
        ReadEntriesUntilEnd(reader);
        reader.ReadEndElement();
    }

    public void WriteXml(XmlWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        foreach (var (key, value) in this)
        {
            writer.WriteStartElement(ItemElement);
            writer.WriteStartElement(KeyElement);
            WriteTyped(writer, key, KeySerializer);
            writer.WriteEndElement();
            writer.WriteStartElement(ValueElement);
            if (AsNestedForWrite != null)
            {
                writer.WriteStartElement(DictionaryElement);
                AsNestedForWrite(value).WriteEntries(writer);
                writer.WriteEndElement();
            }
            else
            {
                WriteTyped(writer, value, ValueSerializer);
            }
            writer.WriteEndElement();
            writer.WriteEndElement();
        }
    }

    void IDictionaryXml.WriteEntries(XmlWriter writer) => WriteXml(writer);

    void IDictionaryXml.ReadElement(XmlReader reader)
    {
        reader.MoveToContent();
        if (reader.NodeType != XmlNodeType.Element || reader.LocalName != DictionaryElement || reader.NamespaceURI.Length != 0)
            throw new XmlException($"Expected a \"{DictionaryElement}\" element, found \"{reader.Name}\".");
        ReadXml(reader);
    }

    // The reader stands just inside the dictionary's element; stops on its end tag.
    private void ReadEntriesUntilEnd(XmlReader reader)
    {
        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement(ItemElement);
            reader.ReadStartElement(KeyElement);
            TKey key = ReadTyped<TKey>(reader, KeySerializer);
            reader.ReadEndElement();
            reader.ReadStartElement(ValueElement);
            TValue value;
            if (NewNestedForRead != null)
            {
                IDictionaryXml nested = NewNestedForRead();
                nested.ReadElement(reader);
                value = (TValue)nested;
            }
            else
            {
                value = ReadTyped<TValue>(reader, ValueSerializer);
            }
            reader.ReadEndElement();
            if (!TryAdd(key, value)) throw new XmlException($"The key \"{key}\" is listed twice.");
            reader.ReadEndElement();
        }
    }

    private static XmlSerializer? StandardSerializer(Type type) =>
        SaveXmlValues.IsSimple(type) ? null : new XmlSerializer(type);

    private static void WriteTyped<T>(XmlWriter writer, T value, XmlSerializer? serializer)
    {
        if (serializer == null) SaveXmlValues.WriteElement(writer, SaveXmlValues.ElementName(typeof(T))!, value);
        else serializer.Serialize(writer, value, NoNamespaces);
    }

    private static T ReadTyped<T>(XmlReader reader, XmlSerializer? serializer)
    {
        reader.MoveToContent();
        if (reader.NodeType != XmlNodeType.Element)
            throw new XmlException($"Expected an element, found {reader.NodeType}.");
        bool expected = serializer?.CanDeserialize(reader)
            ?? (reader.LocalName == SaveXmlValues.ElementName(typeof(T)) && reader.NamespaceURI.Length == 0);
        if (!expected)
            throw new XmlException($"Unexpected element \"{reader.Name}\".");
        object? value = serializer == null ? SaveXmlValues.ReadElement(reader, typeof(T)) : serializer.Deserialize(reader);
        return value is T typed ? typed : throw new XmlException("An entry holds no value.");
    }

    // TValue = Dictionary<K2, V2> (or this class of K2, V2): entries are written through a
    // SerializableDictionary<K2, V2> and read into one.
    private static Type? NestedType()
    {
        for (Type? t = typeof(TValue); t != null; t = t.BaseType)
        {
            if (!t.IsGenericType || t.GetGenericTypeDefinition() != typeof(Dictionary<,>)) continue;
            Type nested = typeof(SerializableDictionary<,>).MakeGenericType(t.GetGenericArguments());
            return typeof(TValue).IsAssignableFrom(nested) ? nested : null;
        }
        return null;
    }

    private static Func<TValue, IDictionaryXml>? NestedWriter()
    {
        Type? nested = NestedType();
        if (nested == null) return null;
        // A missing inner dictionary is written as an empty one, so the document stays readable.
        return value => value as IDictionaryXml
            ?? (IDictionaryXml)(value is null ? Activator.CreateInstance(nested) : Activator.CreateInstance(nested, value))!;
    }

    private static Func<IDictionaryXml>? NestedReader()
    {
        Type? nested = NestedType();
        if (nested == null) return null;
        return () => (IDictionaryXml)Activator.CreateInstance(nested)!;
    }

    private static XmlSerializerNamespaces MakeNoNamespaces()
    {
        var ns = new XmlSerializerNamespaces();
        ns.Add("", "");
        return ns;
    }
}

/// <summary>The entry form of a <see cref="SerializableDictionary{TKey, TValue}"/>, used for nested dictionaries.</summary>
public interface IDictionaryXml
{
    /// <summary>Writes the entries inside an element the caller has opened.</summary>
    void WriteEntries(XmlWriter writer);

    /// <summary>Reads a whole "dictionary" element into this dictionary.</summary>
    void ReadElement(XmlReader reader);
}
