using System.Collections;
using System.Xml;
using System.Xml.Serialization;

namespace Orlavine;

/// <summary>
/// Writes and reads records in the standard XML form of a reflection-driven serializer: one element
/// per persisted field in declaration order, nested records as nested elements, lists as wrapper
/// elements with one child per entry. Missing texts and lists are left out. Reading matches elements
/// to fields by name in any order and skips what it does not know; a value that does not parse fails.
/// </summary>
internal sealed class RecordXml(RecordShape.Catalogue shapes)
{
    public void WriteFields(XmlWriter writer, object record)
    {
        foreach (var field in shapes.Of(record.GetType()).Fields)
        {
            object? value = field.Field.GetValue(record);
            if (value == null) continue;
            switch (field.Form)
            {
                case FieldForm.Simple:
                    SaveXmlValues.WriteElement(writer, field.Name, value);
                    break;
                case FieldForm.Record:
                    writer.WriteStartElement(field.Name);
                    WriteFields(writer, value);
                    writer.WriteEndElement();
                    break;
                case FieldForm.List:
                    writer.WriteStartElement(field.Name);
                    foreach (object? entry in (IEnumerable)value) WriteEntry(writer, field, entry);
                    writer.WriteEndElement();
                    break;
                case FieldForm.Custom:
                    writer.WriteStartElement(field.Name);
                    ((IXmlSerializable)value).WriteXml(writer);
                    writer.WriteEndElement();
                    break;
            }
        }
    }

    private void WriteEntry(XmlWriter writer, FieldShape list, object? entry)
    {
        if (SaveXmlValues.IsSimple(list.EntryType!))
        {
            SaveXmlValues.WriteElement(writer, list.EntryName!, entry);
            return;
        }
        writer.WriteStartElement(list.EntryName!);
        WriteFields(writer, entry!);
        writer.WriteEndElement();
    }

    /// <summary>
    /// Reads the element the reader stands on into the record (a boxed value for a struct), field by
    /// field, and steps past its end. Fields without an element keep what they hold.
    /// </summary>
    public void ReadFields(XmlReader reader, object record)
    {
        var shape = shapes.Of(record.GetType());
        bool empty = reader.IsEmptyElement;
        reader.Read();
        if (empty) return;
        while (NextInside(reader))
        {
            if (reader.NodeType != XmlNodeType.Element || reader.NamespaceURI.Length != 0 || !shape.TryGet(reader.LocalName, out var field))
            {
                reader.Skip();
                continue;
            }
            field.Field.SetValue(record, ReadField(reader, field, field.Field.GetValue(record)));
        }
        reader.ReadEndElement();
    }

    private object? ReadField(XmlReader reader, FieldShape field, object? current)
    {
        switch (field.Form)
        {
            case FieldForm.Simple:
                return SaveXmlValues.ReadElement(reader, field.Type);
            case FieldForm.Record:
            {
                // A record read anew: what its element lacks is zero.
                object record = Activator.CreateInstance(field.Type)!;
                ReadFields(reader, record);
                return record;
            }
            case FieldForm.List:
            {
                // Entries are added to the list the record already holds, or to a new one.
                var entries = field.IsArray || current == null
                    ? (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(field.EntryType!))!
                    : (IList)current;
                ReadEntries(reader, field, entries);
                if (!field.IsArray) return entries;
                var array = Array.CreateInstance(field.EntryType!, entries.Count);
                entries.CopyTo(array, 0);
                return array;
            }
            default:
            {
                var custom = (IXmlSerializable)Activator.CreateInstance(field.Type)!;
                custom.ReadXml(reader);
                return custom;
            }
        }
    }

    private void ReadEntries(XmlReader reader, FieldShape list, IList entries)
    {
        bool empty = reader.IsEmptyElement;
        reader.Read();
        if (empty) return;
        bool simple = SaveXmlValues.IsSimple(list.EntryType!);
        while (NextInside(reader))
        {
            if (reader.NodeType != XmlNodeType.Element || reader.NamespaceURI.Length != 0 || reader.LocalName != list.EntryName)
            {
                reader.Skip();
                continue;
            }
            if (simple)
            {
                entries.Add(SaveXmlValues.ReadElement(reader, list.EntryType!));
                continue;
            }
            object entry = Activator.CreateInstance(list.EntryType!)!;
            ReadFields(reader, entry);
            entries.Add(entry);
        }
        reader.ReadEndElement();
    }

    // To the next child of the open element, past whitespace and comments; false at its end tag.
    private static bool NextInside(XmlReader reader)
    {
        var node = reader.MoveToContent();
        if (reader.EOF) throw new XmlException("The save ends inside an element.");
        return node != XmlNodeType.EndElement;
    }
}
