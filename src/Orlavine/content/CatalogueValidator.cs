namespace Orlavine;

/// <summary>
/// The rules a catalogue must keep for the game to run on it. Each one broken stops the start-up with a
/// <see cref="CatalogueException"/> that names the file and the entry.
/// </summary>
internal static class CatalogueValidator
{
    /// <summary>Every entry has a name and no name occurs twice: the name is the key of every lookup.</summary>
    public static void RequireUniqueNames(string file, string what, IReadOnlyList<string> names)
    {
        var seen = new HashSet<string>(names.Count, StringComparer.Ordinal);
        for (int i = 0; i < names.Count; i++)
        {
            if (string.IsNullOrEmpty(names[i]))
                throw new CatalogueException(file, $"Entry {i + 1} of {file} has no {what}.");
            if (!seen.Add(names[i]))
                throw new CatalogueException(file, $"Duplicate {what} \"{names[i]}\" in {file}.");
        }
    }

    /// <summary>The eating action carries "kind&amp;label" in one text, so an item label must not hold "&amp;".</summary>
    public static void RequireItemLabelsWithoutAmpersand(string file, List<Item> items)
    {
        for (int i = 0; i < items.Count; i++)
            if (items[i].label.Contains('&'))
                throw new CatalogueException(file, $"The item label \"{items[i].label}\" in {file} contains \"&\".");
    }

    public static void RequireToDos(string file, List<ToDo> toDos)
    {
        if (toDos.Count == 0)
            throw new CatalogueException(file, $"{file} holds no to-do quests; the game needs at least one.");
        for (int i = 0; i < toDos.Count; i++)
        {
            ToDo toDo = toDos[i];
            if (toDo.tasksComplete.Length != toDo.tasks.Length)
                throw new CatalogueException(file,
                    $"The to-do \"{toDo.label}\" in {file} has {toDo.tasks.Length} tasks but " +
                    $"{toDo.tasksComplete.Length} progress entries.");
            foreach (string task in toDo.tasks)
                if (UnreadableTaskFault(task) is { } fault)
                    throw new CatalogueException(file, $"The task \"{task}\" of the to-do \"{toDo.label}\" in {file} {fault}.");
        }
    }

    private static readonly string[] NumberedTaskWords =
        { "vitality", "stamina", "resilience", "charisma", "intelligence", "job exp", "crime exp", "semester", "credits" };

    private static readonly string[] SchoolTaskMajorWords = { "chemistry", "computer science", "engineering", "mathematics", "any" };

    // The game ticks a task by reading its text: a skill, experience or school task is judged against the
    // number it carries, and a school task names the major it counts (or "any", or two different ones).
    private static string? UnreadableTaskFault(string task)
    {
        string s = task.ToLowerInvariant();
        bool numbered = Array.Exists(NumberedTaskWords, w => s.Contains(w, StringComparison.Ordinal));
        if (numbered && !s.Any(char.IsAsciiDigit)) return "names a skill, experience or credits but no number";
        bool school = s.Contains("semester", StringComparison.Ordinal) || s.Contains("credits", StringComparison.Ordinal);
        if (school && !s.Contains("different", StringComparison.Ordinal)
            && !Array.Exists(SchoolTaskMajorWords, w => s.Contains(w, StringComparison.Ordinal)))
            return "counts school progress but names no major";
        return null;
    }

    /// <summary>
    /// The semester tables run side by side (a semester index reads both), so they are equally long;
    /// semesters begin at rising credit counts from 0, and every major states its requirements for each one.
    /// </summary>
    public static void RequireSemesterTables(string file, int[] costs, int[] credits, List<Major> majors)
    {
        if (credits.Length == 0 || credits.Length != costs.Length)
            throw new CatalogueException(file,
                $"The semester tables in {file} must be equally long and not empty " +
                $"(costsPerClassSemesters has {costs.Length} entries, creditsRequiredToPassSemesters {credits.Length}).");
        if (credits[0] != 0)
            throw new CatalogueException(file, $"creditsRequiredToPassSemesters in {file} must start at 0.");
        for (int i = 1; i < credits.Length; i++)
            if (credits[i] <= credits[i - 1])
                throw new CatalogueException(file,
                    $"creditsRequiredToPassSemesters in {file} must rise: entry {i} ({credits[i]}) " +
                    $"is not above entry {i - 1} ({credits[i - 1]}).");
        for (int i = 0; i < costs.Length; i++)
            if (costs[i] < 0)
                throw new CatalogueException(file, $"costsPerClassSemesters in {file} has a negative price at entry {i}.");
        for (int i = 0; i < majors.Count; i++)
        {
            Major major = majors[i];
            if (major.data.intReqs.Length < credits.Length || major.data.chaReqs.Length < credits.Length)
                throw new CatalogueException(file,
                    $"The major \"{major.majorName}\" in {file} needs intReqs and chaReqs for all " +
                    $"{credits.Length} semesters.");
        }
    }
}
