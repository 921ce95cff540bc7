namespace Orlavine;

/// <summary>
/// What a load had to repair, one line per field however many entries of a list it touched, so a
/// damaged save is reported once and not once per job or quest.
/// </summary>
public sealed class SaveRepairNotes
{
    private readonly Dictionary<string, (string What, int Times)> notes = new();
    private readonly List<string> order = new();

    /// <summary>Nothing needed repair: the save loaded as it was written.</summary>
    public bool Clean => notes.Count == 0;

    public void Note(string field, string what)
    {
        if (notes.TryGetValue(field, out var seen))
        {
            notes[field] = (seen.What, seen.Times + 1);
            return;
        }
        notes[field] = (what, 1);
        order.Add(field);
    }

    public IEnumerable<string> Lines()
    {
        foreach (string field in order)
        {
            var (what, times) = notes[field];
            yield return times == 1 ? $"{field}: {what}" : $"{field}: {what} ({times} entries)";
        }
    }
}
