using System.Globalization;

namespace Orlavine;

// School majors.
public sealed partial class Master
{
    /// <summary>A copy of the major; an unknown name is an error.</summary>
    public Major GetMajor(string name) =>
        majorDictionary.TryGetValue(name, out int index)
            ? majors[index]
            : throw new KeyNotFoundException($"There is no major \"{name}\".");

    // The school levels the job requirements read. Both rule sets are here because a job requirement
    // is written in whichever set the player's cohort and variant use.

    private static readonly string[] SemesterBlockNames = { "Undergrad", "Associate", "Bachelor", "Master", "Doctor" };

    /// <summary>
    /// Older rules: "Student" or "Graduated" for a single-level major, otherwise the degree level by credits.
    /// An unknown major is an error.
    /// </summary>
    public string GetMajorLevel(string majorName)
    {
        Major m = GetMajor(majorName);
        if (m.data.singleDegreeLevel) return m.credits < m.data.creditsReqToGraduate ? "Student" : "Graduated";
        double c = m.credits;
        if (c < 100) return "Undergrad";
        if (c < 250) return "Associate";
        if (c < 500) return "Bachelor";
        if (c < 800) return "Master";
        return "Doctor";
    }

    /// <summary>Older rules: the degree level a credit requirement stands for.</summary>
    public static string GetMajorLevelForReq(int credits)
    {
        if (credits < 250) return "Associate";
        if (credits < 500) return "Bachelor";
        if (credits < 800) return "Master";
        return "Doctor";
    }

    /// <summary>Newer rules: the highest semester whose first credit <paramref name="credits"/> has reached.</summary>
    public int GetMajorLevelIndexNew(int credits)
    {
        int index = 0;
        for (int i = 0; i < creditsRequiredToPassSemesters.Length; i++)
            if (credits >= creditsRequiredToPassSemesters[i]) index = i;
        return index;
    }

    /// <summary>Newer rules: the semester a credit count has completed, or "" before the first one.</summary>
    public string GetPreviousMajorLevelStringNew(int credits)
    {
        int previous = GetMajorLevelIndexNew(credits) - 1;
        if (previous < 0 || previous > costsPerClassSemesters.Length - 1) return "";
        return SemesterText(previous);
    }

    /// <summary>Newer rules: "Associate - Semester 3" for semester index 6; no level name from index 20 on.</summary>
    public static string SemesterText(int index)
    {
        int block = index / 4;
        string name = block < SemesterBlockNames.Length ? SemesterBlockNames[block] : "";
        return name + " - Semester " + (index % 4 + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Newer rules: the intelligence of the semester that <paramref name="credits"/> completes; 0 outside the table.</summary>
    public int GetIntReqForMajorNewAtCredits(string majorName, int credits) =>
        CompletedSemesterRequirement(majorName, credits, m => m.data.intReqs);

    /// <summary>Newer rules: the charisma of the semester that <paramref name="credits"/> completes; 0 outside the table.</summary>
    public int GetChaReqForMajorNewAtCredits(string majorName, int credits) =>
        CompletedSemesterRequirement(majorName, credits, m => m.data.chaReqs);

    // A quest for a job whose major or semester the catalogue lacks asks for nothing there, rather than
    // stopping the start-up that builds the quests.
    private int CompletedSemesterRequirement(string majorName, int credits, Func<Major, int[]?> table)
    {
        if (!majorDictionary.TryGetValue(majorName, out int index)) return 0;
        int[]? values = table(majors[index]);
        int position = GetMajorLevelIndexNew(credits) - 1;
        return values != null && position >= 0 && position < values.Length ? values[position] : 0;
    }
}
