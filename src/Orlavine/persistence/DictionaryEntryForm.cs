using System.Collections;
using System.Xml;

namespace Orlavine;

/// <summary>
/// How a key or a value of a saved dictionary is written: a simple save value in its own element, or
/// (for a value) a dictionary of simple keys and values in a "dictionary" element. Any other type has
/// no save form and fails the first write or read of its dictionary.
/// </summary>
internal sealed class DictionaryEntryForm
{
    public const string DictionaryElement = "dictionary";
    private const string ItemElement = "item";
    private const string KeyElement = "key";
    private const string ValueElement = "value";

    private readonly Type type;
    // The element of a simple value; null for an inner dictionary.
    private readonly string? element;
    private readonly DictionaryEntryForm? innerKey;
    private readonly DictionaryEntryForm? innerValue;
    private readonly bool supported;

    private DictionaryEntryForm(Type type, string? element, DictionaryEntryForm? innerKey, DictionaryEntryForm? innerValue, bool supported)
    {
        this.type = type;
        this.element = element;
        this.innerKey = innerKey;
        this.innerValue = innerValue;
        this.supported = supported;
    }

    public static DictionaryEntryForm ForKey(Type type) => Simple(type);

    public static DictionaryEntryForm ForValue(Type type)
    {
        if (SaveXmlValues.IsSimple(type)) return Simple(type);
        // Dictionary<K, V> or a type built on it (this dictionary of K, V included).
        for (Type? t = type; t != null; t = t.BaseType)
        {
            if (!t.IsGenericType || t.GetGenericTypeDefinition() != typeof(Dictionary<,>)) continue;
            Type[] args = t.GetGenericArguments();
            var key = Simple(args[0]);
            var value = Simple(args[1]);
            return new DictionaryEntryForm(type, null, key, value, key.supported && value.supported);
        }
        return new DictionaryEntryForm(type, null, null, null, false);
    }

    private static DictionaryEntryForm Simple(Type type) =>
        new(type, SaveXmlValues.ElementName(type), null, null, SaveXmlValues.IsSimple(type));

    public static void WriteItem(XmlWriter writer, DictionaryEntryForm keyForm, DictionaryEntryForm valueForm, object key, object? value)
    {
        writer.WriteStartElement(ItemElement);
        writer.WriteStartElement(KeyElement);
        keyForm.Write(writer, key);
        writer.WriteEndElement();
        writer.WriteStartElement(ValueElement);
        valueForm.Write(writer, value);
        writer.WriteEndElement();
        writer.WriteEndElement();
    }

    /// <summary>
    /// Reads items until the end tag of the open element (and stops on it). An inner dictionary is made
    /// by <paramref name="newInner"/>; <paramref name="tryAdd"/> refuses a repeated key.
    /// </summary>
    public static void ReadItems(XmlReader reader, DictionaryEntryForm keyForm, DictionaryEntryForm valueForm,
        Func<object>? newInner, Func<object, object, bool> tryAdd)
    {
        while (reader.MoveToContent() != XmlNodeType.EndElement)
        {
            reader.ReadStartElement(ItemElement);
            reader.ReadStartElement(KeyElement);
            object key = keyForm.Read(reader, null);
            reader.ReadEndElement();
            reader.ReadStartElement(ValueElement);
            object value = valueForm.Read(reader, newInner);
            reader.ReadEndElement();
            if (!tryAdd(key, value)) throw new XmlException($"The key \"{key}\" is listed twice.");
            reader.ReadEndElement();
        }
    }

    private void Write(XmlWriter writer, object? value)
    {
        Check();
        if (element != null)
        {
            SaveXmlValues.WriteElement(writer, element, value);
            return;
        }
        // A missing inner dictionary is written as an empty one, so the document stays readable.
        writer.WriteStartElement(DictionaryElement);
        if (value is IDictionary entries)
            foreach (DictionaryEntry entry in entries) WriteItem(writer, innerKey!, innerValue!, entry.Key, entry.Value);
        writer.WriteEndElement();
    }

    private object Read(XmlReader reader, Func<object>? newInner)
    {
        Check();
        reader.MoveToContent();
        if (element == null) return ReadInner(reader, newInner ?? throw new NotSupportedException($"{type} cannot be made here."));
        if (reader.NodeType != XmlNodeType.Element)
            throw new XmlException($"Expected an element, found {reader.NodeType}.");
        if (reader.LocalName != element || reader.NamespaceURI.Length != 0)
            throw new XmlException($"Unexpected element \"{reader.Name}\".");
        return SaveXmlValues.ReadElement(reader, type) ?? throw new XmlException("An entry holds no value.");
    }

    private object ReadInner(XmlReader reader, Func<object> newInner)
    {
        if (reader.NodeType != XmlNodeType.Element || reader.LocalName != DictionaryElement || reader.NamespaceURI.Length != 0)
            throw new XmlException($"Expected a \"{DictionaryElement}\" element, found \"{reader.Name}\".");
        var entries = (IDictionary)newInner();
        bool empty = reader.IsEmptyElement;
        reader.Read();
        if (empty) return entries;
        ReadItems(reader, innerKey!, innerValue!, null, (key, value) =>
        {
            if (entries.Contains(key)) return false;
            entries.Add(key, value);
            return true;
        });
        reader.ReadEndElement();
        return entries;
    }

    private void Check()
    {
        if (!supported) throw new NotSupportedException($"{type} has no save form in a dictionary.");
    }
}
