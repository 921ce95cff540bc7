using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Orlavine;

/// <summary>
/// The XML document of a <see cref="PlayerData"/>: the standard serializer's form of the record, with the
/// catalogue-only fields of the nested records left out. Reading goes through a reader that refuses
/// document type declarations and never resolves outside resources, so a tampered file is just an
/// unreadable save.
/// </summary>
public static class PlayerDataXml
{
    // Fields of the nested records that come from the catalogue at every start and never reach the file.
    private static readonly (Type Record, string[] Fields)[] NotPersisted =
    {
        (typeof(House), new[] { nameof(House.multiplier), nameof(House.baseCost) }),
        (typeof(BusinessStruct), new[] { nameof(BusinessStruct.multiplier) }),
        (typeof(Job), new[] { nameof(Job.data) }),
        (typeof(Major), new[] { nameof(Major.degreeLevel), nameof(Major.data) }),
        (typeof(Furniture), new[] { nameof(Furniture.data) }),
        (typeof(ToDo), new[]
        {
            nameof(ToDo.tasks), nameof(ToDo.reward), nameof(ToDo.lowestVersionActive), nameof(ToDo.highestVersionActive),
            nameof(ToDo.useHighestVersionActive), nameof(ToDo.activationJob), nameof(ToDo.completionJob),
            nameof(ToDo.questNumber), nameof(ToDo.activatedByDegree), nameof(ToDo.activationDegree),
            nameof(ToDo.completedByDegree), nameof(ToDo.completionDegree), nameof(ToDo.twoDifferentDegrees),
            nameof(ToDo.updateExpReq), nameof(ToDo.updateExpReqValue), nameof(ToDo.expCredReq),
            nameof(ToDo.removeInVariantA),
        }),
    };

    // A serializer built with overrides is not cached by the runtime: build it once.
    private static readonly Lazy<XmlSerializer> Serializer = new(() => new XmlSerializer(typeof(PlayerData), Overrides()));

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
        Serializer.Value.Serialize(writer, record);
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
            if (!Serializer.Value.CanDeserialize(reader))
                throw new InvalidDataException("The save holds no player record.");
            PlayerData pd = Serializer.Value.Deserialize(reader) as PlayerData
                ?? throw new InvalidDataException("The save holds no player record.");
            pd.DropListsNotInDocument();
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

    // The serializer wraps the cause; the innermost message says what is wrong and where.
    private static string Describe(Exception e)
    {
        var parts = new List<string>();
        for (Exception? x = e; x != null; x = x.InnerException) parts.Add(x.Message);
        return string.Join(" ", parts);
    }

    private static XmlAttributeOverrides Overrides()
    {
        var overrides = new XmlAttributeOverrides();
        foreach (var (record, fields) in NotPersisted)
            foreach (string field in fields)
                overrides.Add(record, field, new XmlAttributes { XmlIgnore = true });
        return overrides;
    }
}
