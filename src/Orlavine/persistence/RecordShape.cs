using System.Collections.Concurrent;
using System.Reflection;
using System.Xml.Serialization;

namespace Orlavine;

/// <summary>How one persisted field reaches the document.</summary>
internal enum FieldForm
{
    /// <summary>Text, a truth value or a number: one element holding it.</summary>
    Simple,
    /// <summary>A nested record: an element holding its own persisted fields.</summary>
    Record,
    /// <summary>A list or an array: an element holding one element per entry, named after the entry type.</summary>
    List,
    /// <summary>A type that writes and reads its own content (the dictionaries).</summary>
    Custom,
}

internal sealed record FieldShape(FieldInfo Field, FieldForm Form, Type? EntryType, string? EntryName)
{
    public string Name => Field.Name;
    public Type Type => Field.FieldType;
    public bool IsArray => Field.FieldType.IsArray;
}

/// <summary>
/// The persisted fields of a record type, in declaration order (the order of the document): every
/// public instance field except those the caller leaves out. Built once per type, by reflection, so
/// a field added to a record reaches the save without more code.
/// </summary>
internal sealed class RecordShape
{
    private readonly Dictionary<string, FieldShape> byName;

    private RecordShape(Type type, FieldShape[] fields)
    {
        Type = type;
        Fields = fields;
        byName = fields.ToDictionary(f => f.Name, StringComparer.Ordinal);
    }

    public Type Type { get; }
    public IReadOnlyList<FieldShape> Fields { get; }

    public bool TryGet(string name, out FieldShape field) => byName.TryGetValue(name, out field!);

    /// <summary>The shapes of a document's record types, with the fields that are never persisted left out.</summary>
    public sealed class Catalogue(IReadOnlyDictionary<Type, string[]> notPersisted)
    {
        private readonly ConcurrentDictionary<Type, RecordShape> shapes = new();

        public RecordShape Of(Type type) => shapes.GetOrAdd(type, Build);

        private RecordShape Build(Type type)
        {
            var skipped = notPersisted.TryGetValue(type, out var names) ? names : Array.Empty<string>();
            var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(f => !skipped.Contains(f.Name))
                .Select(Describe)
                .ToArray();
            return new RecordShape(type, fields);
        }

        private static FieldShape Describe(FieldInfo field)
        {
            Type t = field.FieldType;
            if (SaveXmlValues.IsSimple(t)) return new FieldShape(field, FieldForm.Simple, null, null);
            if (typeof(IXmlSerializable).IsAssignableFrom(t)) return new FieldShape(field, FieldForm.Custom, null, null);
            Type? entry = t.IsArray ? t.GetElementType()
                : t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0]
                : null;
            if (entry != null && (SaveXmlValues.IsSimple(entry) || IsRecord(entry)))
                return new FieldShape(field, FieldForm.List, entry, SaveXmlValues.ElementName(entry) ?? entry.Name);
            if (IsRecord(t)) return new FieldShape(field, FieldForm.Record, null, null);
            throw new NotSupportedException($"{field.DeclaringType?.Name}.{field.Name} ({t}) has no save form.");
        }

        private static bool IsRecord(Type t) => t.IsValueType && !t.IsPrimitive && !t.IsEnum;
    }
}
