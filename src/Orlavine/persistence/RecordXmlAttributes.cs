namespace Orlavine;

/// <summary>
/// Has the build generate, into this partial class, the XML reader and writer of the record type and
/// of the records nested in it (see Orlavine.Generators): <c>WriteRecord</c> writes every public
/// instance field in declaration order, <c>ReadRecord</c> reads them back by name.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
internal sealed class RecordXmlAttribute(Type record) : Attribute
{
    public Type Record { get; } = record;
}

/// <summary>Fields of a nested record that the document leaves out (they come from elsewhere at every start).</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
internal sealed class NotSavedAttribute(Type record, params string[] fields) : Attribute
{
    public Type Record { get; } = record;
    public IReadOnlyList<string> Fields { get; } = fields;
}
