using System.Globalization;
using System.Text;
using SystemExtensions;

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

// Studying: the price, energy and requirements of a class in both rule sets, attending, and what a
// finished class earns.
public sealed partial class Master
{
    public const string HighSchoolMajor = "High School";
    public const string AlreadyGraduatedText = "Already graduated!";
    public const string NotEnoughMoneyText = "Not enough money!";
    public const string NeedHighSchoolText = "Need to graduate high school.\n";
    public const string GraduatedHighSchoolText = "You graduated high school!";
    /// <summary>High school credits that finish it; in the first cohort they also start every university major.</summary>
    public const int HighSchoolCredits = 20;

    // Degree flags in the order they are earned, with the word part that marks the level and the achievement.
    private static readonly (string marker, string achievement)[] DegreeMarkers =
    {
        ("ssociat", AchievementIds.achievement_associates_degree),
        ("achelor", AchievementIds.achievement_bachelors_degree),
        ("aster", AchievementIds.achievement_masters_degree),
        ("Doctor", AchievementIds.achievement_doctorate_degree),
    };

    private static readonly string[] SemesterLevelWords = { "undergrad", "associate", "bachelor", "master", "doctor" };

    /// <summary>The major's position in the catalogue; an unknown name is an error.</summary>
    public int GetMajorIndex(string majorName) =>
        majorDictionary.TryGetValue(majorName, out int index)
            ? index
            : throw new KeyNotFoundException($"There is no major \"{majorName}\".");

    // ---- credit-band rules ----

    /// <summary>Older rules: 100 for an undergraduate class up to 300 for a doctor's; high school is free.</summary>
    public double GetCostOfClass(string majorName) => GetMajorLevel(majorName) switch
    {
        "Undergrad" => 100,
        "Associate" => 150,
        "Bachelor" => 200,
        "Master" => 250,
        "Doctor" => 300,
        _ => 0,
    };

    /// <summary>Older rules: 1 ("Undergrad") to 5 ("Doctor"), -1 for a single-level major.</summary>
    public double GetMajorLevelNum(string majorName) => GetCostOfClass(majorName) / 50 - 1;

    /// <summary>Older rules: the level after the current one, or "" at the top and for single-level majors.</summary>
    public string GetNextMajorLevel(string majorName) => GetMajorLevel(majorName) switch
    {
        "Undergrad" => "Associate",
        "Associate" => "Bachelor",
        "Bachelor" => "Master",
        "Master" => "Doctor",
        _ => "",
    };

    /// <summary>Older rules: the credits a degree level (or "Crime") stands for; 0 for anything else.</summary>
    public static int GetCreditRequirement(string level) => level switch
    {
        "Associate" => 100,
        "Bachelor" => 250,
        "Master" => 500,
        "Doctor" => 800,
        "Crime" => 1000,
        _ => 0,
    };

    // ---- semester rules ----

    public int GetMajorLevelIndexNew(string majorName) => GetMajorLevelIndexNew(CreditsOf(majorName));

    public string GetMajorLevelStringNew(int credits) => SemesterText(GetMajorLevelIndexNew(credits));

    public string GetMajorLevelStringNew(string majorName) => GetMajorLevelStringNew(CreditsOf(majorName));

    /// <summary>Newer rules: the level text of the semester after the current one, or "" after the last.</summary>
    public string GetNextMajorLevelStringNew(string majorName)
    {
        int next = GetMajorLevelIndexNew(majorName) + 1;
        return next > costsPerClassSemesters.Length - 1 ? "" : SemesterText(next);
    }

    /// <summary>Newer rules: the price of one class in the current semester.</summary>
    public double GetCostOfClassNew(string majorName)
    {
        int index = GetMajorLevelIndexNew(majorName);
        // The loader keeps the two tables the same length; an empty table prices nothing.
        if (index >= costsPerClassSemesters.Length) return 0;
        return (double)classCostMultiplier * costsPerClassSemesters[index];
    }

    /// <summary>Newer rules: the credits that pass the current semester, or -1 after the last one.</summary>
    public int GetCreditsRequiredNew(string majorName)
    {
        int next = GetMajorLevelIndexNew(majorName) + 1;
        return next < creditsRequiredToPassSemesters.Length ? creditsRequiredToPassSemesters[next] : -1;
    }

    /// <summary>
    /// Newer rules: the credits that complete semester <paramref name="semester"/> (from 1) of the level
    /// named in <paramref name="level"/> (lower case, "associate"), or -1 past the table.
    /// </summary>
    public int GetCreditsRequiredForLevelNew(string level, int semester)
    {
        int offset = 0;
        for (int i = 0; i < SemesterLevelWords.Length; i++)
        {
            if (level.Contains(SemesterLevelWords[i], StringComparison.Ordinal))
            {
                offset = 4 * i;
                break;
            }
        }
        int index = Math.Max(0, semester + offset);
        return index < creditsRequiredToPassSemesters.Length ? creditsRequiredToPassSemesters[index] : -1;
    }

    public int GetIntReqForMajorNew(string majorName) => CurrentSemesterRequirement(majorName, GetMajor(majorName).data.intReqs);

    public int GetChaReqForMajorNew(string majorName) => CurrentSemesterRequirement(majorName, GetMajor(majorName).data.chaReqs);

    // The loader checks that every major's tables cover the semesters, so a short one asks for nothing.
    private int CurrentSemesterRequirement(string majorName, int[]? values)
    {
        int index = GetMajorLevelIndexNew(majorName);
        return values != null && index < values.Length ? values[index] : 0;
    }

    // The semester lookups read whole credits.
    private int CreditsOf(string majorName) => (int)GetMajor(majorName).credits;

    // ---- both rule sets ----

    /// <summary>The energy of one class, by the credit-band level in both rule sets: 1 to 4.</summary>
    public double GetEnergyCostOfClass(string majorName) => GetMajorLevel(majorName) switch
    {
        "Undergrad" or "Student" or "Graduated" => 1,
        "Associate" => 2,
        "Bachelor" or "Master" => 3,
        "Doctor" => 4,
        _ => 0,
    };

    /// <summary>The price of one class in the rule set the player's cohort uses.</summary>
    public double GetClassPrice(string majorName) =>
        UsesOlderEducationRules ? GetCostOfClass(majorName) : GetCostOfClassNew(majorName);

    /// <summary>The level text of the major in the rule set in use: "Bachelor", or "Bachelor - Semester 2".</summary>
    public string GetSchoolLevelText(string majorName) =>
        UsesOlderEducationRules ? GetMajorLevel(majorName) : GetMajorLevelStringNew(majorName);

    /// <summary>"" when the player may attend; otherwise one line, ending in "\n", per unmet requirement.</summary>
    public string GetSchoolRequirementString(string majorName)
    {
        Major major = GetMajor(majorName);
        double needInt, needCha;
        if (UsesOlderEducationRules)
        {
            double level = GetMajorLevelNum(majorName);
            needInt = major.data.intReq * level;
            needCha = major.data.chaReq * level;
        }
        else
        {
            needInt = GetIntReqForMajorNew(majorName);
            needCha = GetChaReqForMajorNew(majorName);
        }

        var text = new StringBuilder();
        if (versionController == 1 && major.data.type == MajorData.MajorType.University && HighSchoolCreditsBelowGraduation())
            text.Append(NeedHighSchoolText);
        if (intelligence < needInt) text.Append("Need ").Append(Plain(needInt)).Append(" intelligence.\n");
        if (charisma < needCha) text.Append("Need ").Append(Plain(needCha)).Append(" charisma.\n");
        return text.ToString();
    }

    private bool HighSchoolCreditsBelowGraduation() =>
        majorDictionary.TryGetValue(HighSchoolMajor, out int index) && majors[index].credits < HighSchoolCredits;

    /// <summary>The school panel's button: starts a class, or says why not and changes nothing.</summary>
    public void AttendClass(string majorName)
    {
        if (!majorDictionary.ContainsKey(majorName)) return;
        Major major = GetMajor(majorName);
        if (major.data.type == MajorData.MajorType.HighSchool && major.credits >= HighSchoolCredits)
        {
            ui.Message(AlreadyGraduatedText, 1);
            return;
        }
        string unmet = GetSchoolRequirementString(majorName);
        if (unmet.Length > 0)
        {
            ui.Message(unmet, StringExtensions.CountLines(unmet));
            return;
        }
        if (GetClassPrice(majorName) > cash)
        {
            ui.Message(NotEnoughMoneyText, 1);
            return;
        }
        if (GetEnergyCostOfClass(majorName) > energy.currentValue)
        {
            ui.Message(TooTiredText, 1);
            return;
        }
        currentAction = majorName;
        lastAction = "School";
        // Paid at the end of the class, so a class cut short by a restart costs nothing.
        ui.AttendClass();
    }

    /// <summary>A class was completed (its major's name); the desktop notifications listen.</summary>
    public event Action<string>? ClassCompleted;

    /// <summary>The class bar is full: the class is paid for and earns a credit in the major being studied.</summary>
    public void CompleteClass()
    {
        string name = currentAction;
        if (!majorDictionary.TryGetValue(name, out int index))
        {
            currentAction = "";
            return;
        }

        history?.CountClass();
        ClassCompleted?.Invoke(name);
        double e = GetEnergyCostOfClass(name);
        double price = GetClassPrice(name);
        string before = ClassLevel(name);

        AddEnergy(-e);
        AddHunger(-5 * e);
        AddCash(-price);

        // Read again: a death from hunger above may have replaced the catalogue entry's credits.
        Major major = majors[index];
        major.credits += 1;
        majors[index] = major;

        if (major.credits == 1) ActivateToDosFromSchool(major);
        if (versionController == 1 && major.data.type == MajorData.MajorType.HighSchool && major.credits <= HighSchoolCredits)
            StartUniversityMajorsWithHighSchool();

        bool highSchool = major.data.type == MajorData.MajorType.HighSchool;
        var progress = new List<(string Key, object Value)>();
        if (!highSchool) progress.Add(("degree_name", name));
        progress.Add(("classes_taken", major.credits));
        AddCurrencyParameters(progress, price);
        analytics.LogEvent(highSchool ? "Education - High School Progression" : "Education - " + before + " Progression", progress.ToArray());

        string after = ClassLevel(name);
        if (after == before)
        {
            ui.PushSchoolParticle();
        }
        else
        {
            ReachedSchoolLevel(major, after, price);
        }

        ui.UpdateSpecificMajor(name);
        ui.ShowClassDone(name);
        currentAction = "";
    }

    // The level a class can move the major past. A single-level major has no semesters to pass: it
    // graduates once, at its credits, in both rule sets (its semester text would otherwise announce a
    // high school graduation at the end of the first semester).
    private string ClassLevel(string majorName)
    {
        if (UsesOlderEducationRules || GetMajor(majorName).data.singleDegreeLevel) return GetMajorLevel(majorName);
        return GetMajorLevelStringNew(majorName);
    }

    // In the first cohort the high school counts toward every university major.
    private void StartUniversityMajorsWithHighSchool()
    {
        for (int i = 0; i < majors.Count; i++)
        {
            Major uni = majors[i];
            if (uni.data.type != MajorData.MajorType.University) continue;
            uni.credits += 1;
            majors[i] = uni;
            ui.UpdateSpecificMajor(uni.majorName);
        }
    }

    private void ReachedSchoolLevel(Major major, string after, double price)
    {
        AwardDegreeFlag(after);

        string name = major.majorName;
        if (!major.data.singleDegreeLevel)
        {
            var parameters = new List<(string Key, object Value)> { ("degree_name", name) };
            AddCurrencyParameters(parameters, price);
            analytics.LogEvent("Education - " + after, parameters.ToArray());
            ui.Message("You graduated!\nEarned:\n" + after + "'s in " + name + "!", 3);
        }
        else if (major.data.type == MajorData.MajorType.HighSchool)
        {
            ui.Message(GraduatedHighSchoolText, 1);
            var parameters = new List<(string Key, object Value)> { ("graduated", true) };
            AddCurrencyParameters(parameters, price);
            analytics.LogEvent("Education - High School", parameters.ToArray());
        }

        RefreshActiveToDoStatus();
        CheckNextJobAlert();
        ActivateToDosFromSchool(majors[GetMajorIndex(name)]);
        ui.Fireworks();
    }

    // Only the next degree still to earn is examined, so each new level can award at most one.
    private void AwardDegreeFlag(string level)
    {
        bool[] flags = { associates, bachelors, masters, doctorate };
        int next = Array.IndexOf(flags, false);
        if (next < 0 || !level.Contains(DegreeMarkers[next].marker, StringComparison.Ordinal)) return;
        switch (next)
        {
            case 0: associates = true; break;
            case 1: bachelors = true; break;
            case 2: masters = true; break;
            default: doctorate = true; break;
        }
        gameServices.UnlockAchievement(DegreeMarkers[next].achievement);
    }

    private void AddCurrencyParameters(List<(string Key, object Value)> parameters, double price)
    {
        parameters.Add(("currency_spent", price));
        parameters.Add(("currency_remaining_bank", bankBalance));
        parameters.Add(("currency_remaining_hand", cash));
        parameters.Add(("total_currency_remaining", cash + bankBalance));
        parameters.Add(("lifetime_currency_spent", lifetimeSpent));
        parameters.Add(("lifetime_currency_earned", lifetimeCash));
    }
}
