using System.Diagnostics.CodeAnalysis;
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
/// Which form a key or value takes is read once per dictionary type from the type arguments; nothing
/// else is looked up at run time, so the form holds in a trimmed native build.
/// </remarks>
[XmlRoot(DictionaryEntryForm.DictionaryElement)]
public class SerializableDictionary<TKey, [DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] TValue>
    : Dictionary<TKey, TValue>, IXmlSerializable
    where TKey : notnull
{
    private static readonly DictionaryEntryForm KeyForm = DictionaryEntryForm.ForKey(typeof(TKey));
    private static readonly DictionaryEntryForm ValueForm = DictionaryEntryForm.ForValue(typeof(TValue));

    public SerializableDictionary() { }

    public SerializableDictionary(IDictionary<TKey, TValue> entries) : base(entries) { }

    public XmlSchema? GetSchema() => null;

    public void ReadXml(XmlReader reader)
    {
        ArgumentNullException.ThrowIfNull(reader);
        bool empty = reader.IsEmptyElement;
        reader.Read();
        if (empty) return;
        DictionaryEntryForm.ReadItems(reader, KeyForm, ValueForm, NewInnerDictionary,
            (key, value) => TryAdd((TKey)key, (TValue)value));
        reader.ReadEndElement();
    }

    public void WriteXml(XmlWriter writer)
    {
        ArgumentNullException.ThrowIfNull(writer);
        foreach (var (key, value) in this) DictionaryEntryForm.WriteItem(writer, KeyForm, ValueForm, key, value);
    }

    // Only called when the values are dictionaries themselves, whose type has a parameterless constructor.
    private static object NewInnerDictionary() => Activator.CreateInstance<TValue>()!;
}
