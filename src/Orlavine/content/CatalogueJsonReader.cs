using System.Text;
using System.Text.Json;

namespace Orlavine;

/// <summary>
/// A strict forward reader over one catalogue file, written by hand so that the first start of the game
/// does not pay for compiling a general serializer. It keeps the place it is at ("$.jobs[3].data.icon") and
/// every fault it reports reads like the serializer's own: the fault, the path, the line and the byte.
/// </summary>
/// <remarks>
/// Value readers work on the current token. An object is walked with <see cref="BeginObject"/>, then
/// <see cref="NextProperty"/> (which leaves the reader on the property's value) and <see cref="EndProperty"/>
/// after each value; an array with <see cref="BeginArray"/> and <see cref="NextElement"/>.
/// </remarks>
internal ref struct CatalogueJsonReader
{
    private readonly ReadOnlySpan<byte> utf8;
    private readonly JsonPathTrail trail;
    private Utf8JsonReader json;
    private long afterPropertyName;

    public CatalogueJsonReader(ReadOnlySpan<byte> utf8)
    {
        this.utf8 = utf8;
        trail = new JsonPathTrail();
        json = new Utf8JsonReader(utf8, new JsonReaderOptions());
    }

    public readonly JsonTokenType TokenType => json.TokenType;

    /// <summary>Moves to the file's first token; an empty file fails here.</summary>
    public void ReadRoot() => json.Read();

    /// <summary>Only white space may follow the catalogue.</summary>
    public void ReadEnd()
    {
        if (json.Read())
            throw new InvalidOperationException("The JSON reader returned a token after the root value.");
    }

    // ---- objects ----

    /// <summary>The current token opens an object of <paramref name="typeName"/>.</summary>
    public readonly void BeginObject(string typeName)
    {
        if (json.TokenType != JsonTokenType.StartObject) throw NotConvertible(typeName);
        trail.BeginObject();
    }

    /// <summary>
    /// The next property of the object: returns its name and leaves the reader on its value, or returns
    /// false at the end of the object.
    /// </summary>
    public bool NextProperty(out string name)
    {
        json.Read();
        if (json.TokenType == JsonTokenType.EndObject)
        {
            trail.EndObject();
            name = "";
            return false;
        }
        name = json.GetString()!;
        afterPropertyName = json.BytesConsumed;
        trail.PushProperty(name);
        json.Read();
        return true;
    }

    /// <summary>After a property's value: a name given twice in one object is refused.</summary>
    public readonly void EndProperty(string typeName)
    {
        if (!trail.RecordProperty())
            throw Fault($"Duplicate property '{trail.CurrentName}' encountered during deserialization of type '{typeName}'.");
        trail.Pop();
    }

    /// <summary>Steps over the current value, whatever it holds; the property may be given any number of times.</summary>
    public void SkipProperty()
    {
        json.Skip();
        trail.Pop();
    }

    /// <summary>The current property is not part of <paramref name="typeName"/>.</summary>
    public readonly JsonException UnknownProperty(string typeName) =>
        Fault($"The JSON property '{trail.CurrentName}' could not be mapped to any .NET member contained in type '{typeName}'.",
            afterPropertyName);

    /// <summary>At the end of an object: the names of required properties it left out, in declaration order.</summary>
    public readonly JsonException MissingProperties(string typeName, string quotedNames) =>
        Fault($"JSON deserialization for type '{typeName}' was missing required properties including: {quotedNames}.");

    // ---- arrays ----

    /// <summary>The current token opens an array that is read as <paramref name="typeName"/>.</summary>
    public readonly void BeginArray(string typeName)
    {
        if (json.TokenType != JsonTokenType.StartArray) throw NotConvertible(typeName);
        trail.PushIndex();
    }

    /// <summary>Moves to the next element's first token, or returns false at the end of the array.</summary>
    public bool NextElement()
    {
        trail.NextIndex();
        json.Read();
        if (json.TokenType != JsonTokenType.EndArray) return true;
        trail.Pop();
        return false;
    }

    public List<string> StringList(string ownerType) => Strings(ownerType, "System.Collections.Generic.List`1[System.String]");

    public string[] StringArray(string ownerType) => Strings(ownerType, "System.String[]").ToArray();

    private List<string> Strings(string ownerType, string typeName)
    {
        RefuseNull(ownerType);
        BeginArray(typeName);
        var list = new List<string>();
        while (NextElement()) list.Add(ElementString());
        return list;
    }

    public int[] Int32Array(string ownerType)
    {
        RefuseNull(ownerType);
        BeginArray("System.Int32[]");
        var list = new List<int>();
        while (NextElement()) list.Add(Int32());
        return list.ToArray();
    }

    // ---- values ----

    /// <summary>A text the record cannot hold as null.</summary>
    public readonly string String(string ownerType)
    {
        RefuseNull(ownerType);
        return ElementString();
    }

    /// <summary>A text that may be null.</summary>
    public readonly string? NullableString() =>
        json.TokenType == JsonTokenType.Null ? null : ElementString();

    /// <summary>A text inside a list: the rules never meet a null there either.</summary>
    public readonly string ElementString() =>
        json.TokenType == JsonTokenType.String ? json.GetString()! : throw NotConvertible("System.String");

    public readonly double Double() =>
        json.TokenType == JsonTokenType.Number && json.TryGetDouble(out double value) ? value : throw NotConvertible("System.Double");

    public readonly float Single() =>
        json.TokenType == JsonTokenType.Number && json.TryGetSingle(out float value) ? value : throw NotConvertible("System.Single");

    public readonly int Int32() =>
        json.TokenType == JsonTokenType.Number && json.TryGetInt32(out int value) ? value : throw NotConvertible("System.Int32");

    public readonly long Int64() =>
        json.TokenType == JsonTokenType.Number && json.TryGetInt64(out long value) ? value : throw NotConvertible("System.Int64");

    public readonly bool Boolean() => json.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw NotConvertible("System.Boolean"),
    };

    /// <summary>The text of the current token, or null when it is no text.</summary>
    public readonly string? TextOrNull() => json.TokenType == JsonTokenType.String ? json.GetString() : null;

    /// <summary>
    /// The current value is no member of <paramref name="enumType"/>. The members are listed from the type
    /// itself, so the message stays true when one is added.
    /// </summary>
    public readonly JsonException NotAMember(Type enumType)
    {
        string? text = TextOrNull();
        return Fault($"{(text is null ? json.TokenType.ToString() : $"\"{text}\"")} is not a member of {enumType.Name}; " +
            $"expected one of {string.Join(", ", Enum.GetNames(enumType))}.");
    }

    // ---- faults ----

    /// <summary>The current value does not fit <paramref name="typeName"/>.</summary>
    public readonly JsonException NotConvertible(string typeName) =>
        Fault($"The JSON value could not be converted to {typeName}.");

    /// <summary>A fault at the current place, reported after the current token as the reader counts it.</summary>
    public readonly JsonException Fault(string message) => Fault(message, json.BytesConsumed);

    /// <summary>
    /// The reader's own faults (bad syntax, an unclosed object) know their line and byte but not the path;
    /// they get it here, exactly where the serializer puts it. Faults made by this reader pass unchanged.
    /// </summary>
    public readonly string Describe(JsonException e)
    {
        if (e.Path is not null) return e.Message;
        string path = trail.Render();
        string message = e.Message;
        int at = message.LastIndexOf(" LineNumber: ", StringComparison.Ordinal);
        return at >= 0 ? $"{message[..at]} Path: {path} |{message[at..]}" : $"{message} Path: {path}.";
    }

    /// <summary>A null where the record holds a text, list or class is refused, naming the field.</summary>
    public readonly void RefuseNull(string ownerType)
    {
        if (json.TokenType == JsonTokenType.Null)
            throw Fault($"The property or field '{trail.CurrentName}' on type '{ownerType}' doesn't allow setting null values. " +
                "Consider updating its nullability annotation.");
    }

    private readonly JsonException Fault(string message, long offset)
    {
        // Line and byte as the reader counts them: lines end at '\n', bytes count from the line's start.
        ReadOnlySpan<byte> before = utf8[..(int)offset];
        long line = before.Count((byte)'\n');
        long bytePosition = offset - (before.LastIndexOf((byte)'\n') + 1);
        string path = trail.Render();
        return new JsonException($"{message} Path: {path} | LineNumber: {line} | BytePositionInLine: {bytePosition}.",
            path, line, bytePosition);
    }
}
