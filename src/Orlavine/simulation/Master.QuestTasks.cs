using System.Globalization;

namespace Orlavine;

// Reading a quest task's text against the game. The rules are tried in a fixed order and the first
// that recognises the text decides, so a text naming a skill is a skill task whatever else it says.
// Texts no rule reads ("Become a ...", the house and book tasks) are finished by their own hooks.
public sealed partial class Master
{
    // In the order they are tried: the first word found in the text picks the value.
    private static readonly (string Word, Func<Master, double> Value)[] SkillTaskWords =
    {
        ("vitality", m => m.vitality),
        ("stamina", m => m.stamina),
        ("resilience", m => m.resilience),
        ("charisma", m => m.charisma),
        ("intelligence", m => m.intelligence),
        ("job exp", m => m.totalExp),
        ("crime exp", m => m.crimeExp),
    };

    // Credit-band degree tasks: the level word and the class price that major reaches at that level.
    private static readonly (string Word, double ClassCost)[] DegreeTaskLevels =
    {
        ("associate", 150), ("bachelor", 200), ("master", 250), ("doctor", 300),
    };

    private static readonly (string Word, string Major)[] DegreeTaskMajors =
    {
        ("chemistry", "Chemistry"), ("comp. sci.", "Computer Science"), ("engineering", "Engineering"), ("mathematics", "Mathematics"),
    };

    // Semester tasks name the major in full, or "any" for whichever major gets there.
    private const string AnyMajorWord = "any";
    private static readonly (string Word, string Major)[] SchoolTaskMajors =
    {
        ("chemistry", "Chemistry"), ("computer science", "Computer Science"), ("engineering", "Engineering"),
        ("mathematics", "Mathematics"), (AnyMajorWord, ""),
    };

    private static readonly string[] SchoolTaskLevels = { "undergrad", "associate", "bachelor", "master", "doctor" };

    private static readonly (string Word, string Furniture)[] EquipmentTaskWords =
    {
        ("bookshelf", BookshelfName), ("speed bag", SpeedBagName), ("punching bag", PunchingBagName), ("barbell", BarbellName),
    };

    /// <summary>Degree tasks are read by credit band in the older cohorts and in the older education variant.</summary>
    public bool ReadsDegreeTasksByCreditBand => versionController < 4 || newEducationVariantOneFourZero == "A";

    /// <summary>Whether the game now meets the task; false for a text no rule reads.</summary>
    public bool IsTaskMet(string task)
    {
        string s = task.ToLowerInvariant();
        double? n = FirstNumber(s);

        foreach (var (word, value) in SkillTaskWords)
            if (s.Contains(word, StringComparison.Ordinal)) return n is double needed && value(this) >= needed;

        if (ReadsDegreeTasksByCreditBand)
        {
            if (TryReadDegreeTask(s, out bool met)) return met;
        }
        else if (s.Contains("semester", StringComparison.Ordinal) || s.Contains("credits", StringComparison.Ordinal))
        {
            return SchoolTaskMet(s, n);
        }

        foreach (var (word, piece) in EquipmentTaskWords)
            if (s.Contains(word, StringComparison.Ordinal)) return FurnitureLevel(piece) >= 0;

        return versionController <= 3 && s.Contains("associate", StringComparison.Ordinal) && associates;
    }

    // "Earn an Associate's in Chemistry": the major's class price shows the band its credits reached.
    private bool TryReadDegreeTask(string s, out bool met)
    {
        met = false;
        string? major = FirstFound(s, DegreeTaskMajors);
        if (major == null) return false;
        foreach (var (word, classCost) in DegreeTaskLevels)
        {
            if (!s.Contains(word, StringComparison.Ordinal)) continue;
            met = majorDictionary.ContainsKey(major) && GetCostOfClass(major) >= classCost;
            return true;
        }
        return false;
    }

    private bool SchoolTaskMet(string s, double? n)
    {
        string level = FirstFound(s, SchoolTaskLevels) ?? "";
        if (s.Contains("different", StringComparison.Ordinal))
        {
            if (s.Contains("credits", StringComparison.Ordinal))
            {
                double? credits = FirstNumber(s[..s.IndexOf("credits", StringComparison.Ordinal)]);
                return credits is double c && majors.Count(m => m.credits >= c) >= 2;
            }
            int of = s.IndexOf("of", StringComparison.Ordinal);
            double? semester = FirstNumber(of < 0 ? s : s[..of]);
            return semester is double sem && majors.Count(m => PassesSemester(m.credits, level, sem)) >= 2;
        }

        string? major = FirstFound(s, SchoolTaskMajors);
        if (major == null || n is not double needed) return false;
        IEnumerable<Major> pool = major.Length == 0 ? majors : majors.Where(m => m.majorName == major);
        if (s.Contains("credits", StringComparison.Ordinal)) return pool.Any(m => m.credits >= needed);
        return pool.Any(m => PassesSemester(m.credits, level, needed));
    }

    // A major has passed semester n of a level when the semester its credits completed is that one, or
    // when it has the credits that complete it.
    private bool PassesSemester(double credits, string level, double semester)
    {
        int c = (int)credits;
        int n = (int)semester;
        string completed = GetPreviousMajorLevelStringNew(c).ToLowerInvariant();
        int required = completed.Length > 0
            ? GetCreditsRequiredForLevelNew(level, n)
            : creditsRequiredToPassSemesters.Length > 1 ? creditsRequiredToPassSemesters[1] : -1;
        return (completed.Contains(n.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
                && completed.Contains(level, StringComparison.Ordinal))
            || (required != -1 && c >= required);
    }

    /// <summary>The first run of decimal digits in the text as a number, or none.</summary>
    public static double? FirstNumber(string text)
    {
        int start = -1;
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsAsciiDigit(text[i]))
            {
                if (start < 0) start = i;
            }
            else if (start >= 0)
            {
                return double.Parse(text.AsSpan(start, i - start), CultureInfo.InvariantCulture);
            }
        }
        return start < 0 ? null : double.Parse(text.AsSpan(start), CultureInfo.InvariantCulture);
    }

    private static string? FirstFound(string s, (string Word, string Name)[] words)
    {
        foreach (var (word, name) in words)
            if (s.Contains(word, StringComparison.Ordinal)) return name;
        return null;
    }

    private static string? FirstFound(string s, string[] words)
    {
        foreach (string word in words)
            if (s.Contains(word, StringComparison.Ordinal)) return word;
        return null;
    }
}
