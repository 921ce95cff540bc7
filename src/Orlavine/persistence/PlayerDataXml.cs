using System.Text;
using System.Xml;

namespace Orlavine;

/// <summary>
/// The XML document of a <see cref="PlayerData"/>: the standard form of the record, with the
/// catalogue-only fields of the nested records left out. Its field reader and writer are generated
/// at build time from the records' shape (<see cref="RecordXmlAttribute"/>). Reading goes through a
/// reader that refuses document type declarations and never resolves outside resources, so a
/// tampered file is just an unreadable save.
/// </summary>
[RecordXml(typeof(PlayerData))]
// Fields of the nested records that come from the catalogue at every start and never reach the file.
[NotSaved(typeof(House), nameof(House.multiplier), nameof(House.baseCost))]
[NotSaved(typeof(BusinessStruct), nameof(BusinessStruct.multiplier))]
[NotSaved(typeof(Job), nameof(Job.data))]
[NotSaved(typeof(Major), nameof(Major.degreeLevel), nameof(Major.data))]
[NotSaved(typeof(Furniture), nameof(Furniture.data))]
[NotSaved(typeof(ToDo),
    nameof(ToDo.tasks), nameof(ToDo.reward), nameof(ToDo.lowestVersionActive), nameof(ToDo.highestVersionActive),
    nameof(ToDo.useHighestVersionActive), nameof(ToDo.activationJob), nameof(ToDo.completionJob),
    nameof(ToDo.questNumber), nameof(ToDo.activatedByDegree), nameof(ToDo.activationDegree),
    nameof(ToDo.completedByDegree), nameof(ToDo.completionDegree), nameof(ToDo.twoDifferentDegrees),
    nameof(ToDo.updateExpReq), nameof(ToDo.updateExpReqValue), nameof(ToDo.expCredReq),
    nameof(ToDo.removeInVariantA))]
public static partial class PlayerDataXml
{
    public const string RootElement = nameof(PlayerData);

    private static readonly XmlWriterSettings WriterSettings = new()
    {
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        Indent = true,
        IndentChars = "  ",
        CloseOutput = false,
    };

    /// <summary>The reader settings for every save document: no DTD, no outside resources.</summary>
    public static XmlReaderSettings SafeReaderSettings() => new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = false,
        CloseInput = false,
    };

    public static void Write(PlayerData record, Stream output)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(output);
        using var writer = XmlWriter.Create(output, WriterSettings);
        writer.WriteStartDocument();
        writer.WriteStartElement(RootElement);
        // The namespaces the standard form declares on the root; they carry no data.
        writer.WriteAttributeString("xmlns", "xsi", null, SaveXmlValues.InstanceNamespace);
        writer.WriteAttributeString("xmlns", "xsd", null, SaveXmlValues.SchemaNamespace);
        WriteRecord(writer, record);
        writer.WriteEndElement();
        writer.WriteEndDocument();
    }

    public static byte[] ToBytes(PlayerData record)
    {
        using var buffer = new MemoryStream();
        Write(record, buffer);
        return buffer.ToArray();
    }

    /// <summary>Reads a whole record, or throws <see cref="InvalidDataException"/>: never half a record.</summary>
    public static PlayerData Read(Stream input)
    {
        ArgumentNullException.ThrowIfNull(input);
        try
        {
            using var reader = XmlReader.Create(input, SafeReaderSettings());
            reader.MoveToContent();
            if (reader.NodeType != XmlNodeType.Element || reader.LocalName != RootElement || reader.NamespaceURI.Length != 0)
                throw new InvalidDataException("The save holds no player record.");
            var pd = new PlayerData();
            ReadRecord(reader, pd);
            return pd;
        }
        catch (Exception e) when (e is XmlException or InvalidOperationException)
        {
            throw new InvalidDataException("The save could not be read: " + Describe(e), e);
        }
    }

    public static PlayerData Read(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var input = new MemoryStream(bytes, writable: false);
        return Read(input);
    }

    /// <summary>The stream is a well-formed XML document (read with the same safe settings).</summary>
    public static bool IsWellFormed(Stream input)
    {
        try
        {
            using var reader = XmlReader.Create(input, SafeReaderSettings());
            while (reader.Read()) { }
            return true;
        }
        catch (XmlException)
        {
            return false;
        }
    }

    // A cause may be wrapped; the innermost message says what is wrong and where.
    private static string Describe(Exception e)
    {
        var parts = new List<string>();
        for (Exception? x = e; x != null; x = x.InnerException) parts.Add(x.Message);
        return string.Join(" ", parts);
    }
}
