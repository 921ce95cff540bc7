using System.Xml;

namespace Orlavine;

/// <summary>
/// The steps the generated record readers share. Reading matches elements to fields by name in any
/// order and skips what it does not know (text, comments, elements of other namespaces).
/// </summary>
internal static class RecordXmlReading
{
    /// <summary>Steps into the element the reader stands on; false when it is empty (and then past it).</summary>
    public static bool StepInside(XmlReader reader)
    {
        bool empty = reader.IsEmptyElement;
        reader.Read();
        return !empty;
    }

    /// <summary>
    /// To the next child element of the open element that could be a field, past whitespace, comments
    /// and anything else; false at the open element's end tag.
    /// </summary>
    public static bool NextField(XmlReader reader)
    {
        while (NextInside(reader))
        {
            if (reader.NodeType == XmlNodeType.Element && reader.NamespaceURI.Length == 0) return true;
            reader.Skip();
        }
        return false;
    }

    /// <summary>Reads the list element the reader stands on, adding each entry of the given name, and steps past its end.</summary>
    public static void ReadEntries<T>(XmlReader reader, string entryName, List<T> entries, Func<XmlReader, T> readEntry)
    {
        if (!StepInside(reader)) return;
        while (NextInside(reader))
        {
            if (reader.NodeType != XmlNodeType.Element || reader.NamespaceURI.Length != 0 || reader.LocalName != entryName)
            {
                reader.Skip();
                continue;
            }
            entries.Add(readEntry(reader));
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
