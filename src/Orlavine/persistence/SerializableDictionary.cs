using System.Xml;
using System.Xml.Schema;
using System.Xml.Serialization;
using Orlavine;

namespace SystemExtensions;

/// <summary>
/// A dictionary with its own XML form: one "item" per entry holding a "key" and a "value", each holding
/// the element of a simple save value ("string", "int", "double"...). A value that is itself a
/// dictionary of simple keys and values is written as a "dictionary" element with its own items.
/// Reading is strict: any other element where an item, key, value or typed element belongs fails the
/// read, and so does a repeated key, so a damaged save never loads as half a record.
/// </summary>
/// <remarks>
/// Which form a key or value takes is read once per dictionary type from the type arguments, and the
/// inner dictionaries are made by a maker the caller passes (the save's generated reader, which knows
/// the value type), so nothing is made from a type found at run time and the form holds in a trimmed
/// native build.
/// </remarks>
[XmlRoot(DictionaryEntryForm.DictionaryElement)]
public class SerializableDictionary<TKey, TValue>
    : Dictionary<TKey, TValue>, IXmlSerializable
    where TKey : notnull
{
    private static readonly DictionaryEntryForm KeyForm = DictionaryEntryForm.ForKey(typeof(TKey));
    private static readonly DictionaryEntryForm ValueForm = DictionaryEntryForm.ForValue(typeof(TValue));

    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<TKey, TValue> entries) : base(entries) { }

    public XmlSchema? GetSchema() => null;

    /// <summary>Reads a dictionary of simple values; one whose values are dictionaries needs the maker below.</summary>
    public void ReadXml(XmlReader reader) => ReadXml(reader, null);

    /// <summary>Reads the items; <paramref name="newValue"/> makes each value that is a dictionary itself.</summary>
    public void ReadXml(XmlReader reader, Func<TValue>? newValue)
    {
        ArgumentNullException.ThrowIfNull(reader);
        bool empty = reader.IsEmptyElement;
        reader.Read();
        if (empty) return;
        Func<object>? newInner = newValue == null ? null : () => newValue()!;
        DictionaryEntryForm.ReadItems(reader, KeyForm, ValueForm, newInner,
            (key, value) => TryAdd((TKey)key, (TValue)value));
        reader.ReadEndElement();
    }

    public void WriteXml(XmlWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        foreach (var (key, value) in this) DictionaryEntryForm.WriteItem(writer, KeyForm, ValueForm, key, value);
    }
}
