using System.Text;

namespace Orlavine;

/// <summary>
/// Where a catalogue reader is inside its file, as property names and array indices, and which property
/// names each open object has given so far. Kept as plain lists: the path is only written out for a fault.
/// </summary>
internal sealed class JsonPathTrail
{
    // One segment per open property or array: a name, or null and an index.
    private readonly List<string?> names = new();
    private readonly List<int> indices = new();
    private readonly List<string> seen = new();
    private readonly List<int> objectStarts = new();

    /// <summary>The name of the innermost property.</summary>
    public string CurrentName => names[^1] ?? "";

    public void PushProperty(string name)
    {
        names.Add(name);
        indices.Add(0);
    }

    /// <summary>An array opens; <see cref="NextIndex"/> moves to its first element.</summary>
    public void PushIndex()
    {
        names.Add(null);
        indices.Add(-1);
    }

    public void NextIndex() => indices[^1]++;

    public void Pop()
    {
        names.RemoveAt(names.Count - 1);
        indices.RemoveAt(indices.Count - 1);
    }

    public void BeginObject() => objectStarts.Add(seen.Count);

    public void EndObject()
    {
        int start = objectStarts[^1];
        objectStarts.RemoveAt(objectStarts.Count - 1);
        seen.RemoveRange(start, seen.Count - start);
    }

    /// <summary>Notes the current property in its object; false when the object has given it before.</summary>
    public bool RecordProperty()
    {
        string name = CurrentName;
        for (int i = objectStarts[^1]; i < seen.Count; i++)
            if (string.Equals(seen[i], name, StringComparison.Ordinal)) return false;
        seen.Add(name);
        return true;
    }

    /// <summary>The path in the serializer's notation: <c>$.jobs[0].data</c>, odd names as <c>['a.b']</c>.</summary>
    public string Render()
    {
        var path = new StringBuilder("$");
        for (int i = 0; i < names.Count; i++)
        {
            string? name = names[i];
            if (name is null)
                path.Append('[').Append(Math.Max(indices[i], 0)).Append(']');
            else if (name.AsSpan().IndexOfAny(". '/\"[]()\t\n\r\f\b\\\u0085\u2028\u2029") >= 0)
                path.Append("['").Append(name.Replace("'", "\\'", StringComparison.Ordinal)).Append("']");
            else
                path.Append('.').Append(name);
        }
        return path.ToString();
    }
}
