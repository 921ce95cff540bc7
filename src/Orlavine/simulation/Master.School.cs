namespace Orlavine;

// School majors.
public sealed partial class Master
{
    /// <summary>A copy of the major; an unknown name is an error.</summary>
    public Major GetMajor(string name) =>
        majorDictionary.TryGetValue(name, out int index)
            ? majors[index]
            : throw new KeyNotFoundException($"There is no major \"{name}\".");
}
