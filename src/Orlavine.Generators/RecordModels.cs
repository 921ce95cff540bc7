namespace Orlavine.Generators;

/// <summary>How one saved field reaches the document.</summary>
internal enum FieldForm
{
    /// <summary>Text, a truth value or a number: one element holding it.</summary>
    Simple,
    /// <summary>A nested record: an element holding its own saved fields.</summary>
    Record,
    /// <summary>A list or an array: an element holding one element per entry, named after the entry type.</summary>
    List,
    /// <summary>A type that writes and reads its own content (the dictionaries).</summary>
    Custom,
}

/// <summary>A simple value: its C# type, the name of its reading method and the element name of a lone entry.</summary>
internal sealed record SimpleKind(string TypeName, string Reader, string ElementName, bool IsText);

/// <summary>
/// One saved field. <see cref="Type"/> is the field's type, fully qualified; for a nested record or a
/// list of records, <see cref="RecordKey"/> names the generated methods of that record type. For a
/// self-writing type whose values are objects it must make while reading (a dictionary of
/// dictionaries), <see cref="MadeValue"/> is the type of those values, which the generated reader makes.
/// </summary>
internal sealed record FieldModel(
    string Name,
    FieldForm Form,
    string Type,
    bool CanBeNull,
    SimpleKind? Simple,
    string? RecordKey,
    bool IsArray,
    string? EntryType,
    string? EntryElement,
    string? MadeValue = null);

/// <summary>One record type of the document, its saved fields in declaration order.</summary>
internal sealed record RecordModel(string Key, string Type, bool IsValueType, EquatableArray<FieldModel> Fields);

/// <summary>A fault in a record's shape, reported as a build error where it lies.</summary>
internal sealed record Problem(string Message, string? File, int StartLine, int StartColumn, int EndLine, int EndColumn, int Start, int Length);

/// <summary>Everything one generated reader and writer needs: the class it goes into and the records it covers.</summary>
internal sealed record DocumentModel(
    string? Namespace,
    string ClassName,
    bool IsStatic,
    string RootKey,
    EquatableArray<RecordModel> Records,
    EquatableArray<Problem> Problems);
