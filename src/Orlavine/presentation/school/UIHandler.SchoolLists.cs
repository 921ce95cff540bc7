using System.Numerics;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

// The school lists: built once when the presentation starts (high school, then the university majors),
// then refreshed row by row after each class.
public sealed partial class UIHandler
{
    public const float NewSchoolRowHeight = 300f;
    public const float OldSchoolRowHeight = 250f;

    private float SchoolRowHeight => useNewArt ? NewSchoolRowHeight : OldSchoolRowHeight;

    /// <summary>Builds the rows of both school lists.</summary>
    public void PopulateSchool()
    {
        List<List<Major>> lists = ListSorters.SplitMajors(master.majors);
        for (int i = 0; i < lists.Count && i < majorPickContents.Count; i++)
        {
            var majors = lists[i];
            if (majors.Count == 0) continue;
            var content = majorPickContents[i];
            content.Size = new Vector2(content.Size.X, majors.Count * SchoolRowHeight);
            for (int k = 0; k < majors.Count; k++) majorEntries[majors[k].majorName] = MakeMajorRow(majors[k], content, k);
        }
        // The high school list is the one shown when the school first opens.
        if (hsContent?.Tag is Menu hs && uniContent?.Tag is Menu uni && !openMenus.Contains(hs) && !openMenus.Contains(uni))
            OpenMenu(hs);
    }

    private MajorEntry MakeMajorRow(Major major, Widget content, int k)
    {
        var row = majorEntryTemplate(major, useNewArt);
        row.major = major.majorName;
        content.Add(row.root);
        float inset = (SchoolRowHeight - row.root.Size.Y) / 2;
        row.root.Position = new Vector2(row.root.Position.X, SchoolRowHeight * k + inset);
        row.description.Text = major.data.description ?? "";
        row.majorImage.Drawing = majorPicture?.Invoke(major, useNewArt);
        string name = major.majorName;
        row.majorButton.OnClick.AddListener(() => OpenSchoolPanel(name));
        WriteMajorTexts(row, name);
        return row;
    }

    /// <summary>Chooses a major's picture; the scene sets it, as pictures are scene data.</summary>
    public Func<Major, bool, Drawing?>? majorPicture;

    /// <summary>After a class: the major's row and, when it shows that major, the class panel.</summary>
    public void UpdateSpecificMajor(string majorName)
    {
        if (majorEntries.TryGetValue(majorName, out var row)) WriteMajorTexts(row, majorName);
        // Only the major on the panel: the first cohort's high school classes also refresh every
        // university row, and the panel must keep showing the high school.
        if (curMajorDesc != null && curMajorDesc.major == majorName)
        {
            WriteMajorTexts(curMajorDesc, majorName);
            curMajorDesc.description.Text = NextGoalText(majorName);
        }
    }

    /// <summary>Every row again, after a life reset cleared the credits.</summary>
    public void UpdateAllMajors()
    {
        foreach (var name in majorEntries.Keys) UpdateSpecificMajor(name);
        if (curMajorDesc != null && curMajorDesc.major.Length > 0 && !majorEntries.ContainsKey(curMajorDesc.major))
            UpdateSpecificMajor(curMajorDesc.major);
    }

    /// <summary>The padlocks of the rows follow the requirements the player meets now.</summary>
    public void RefreshMajorPadlocks()
    {
        foreach (var row in majorEntries.Values) ShowMajorPadlock(row, row.major);
    }

    /// <summary>Destroys every row before the state is replaced; the next start-up builds them again.</summary>
    public void UnloadSchool()
    {
        foreach (var row in majorEntries.Values) row.root.Destroy();
        majorEntries.Clear();
    }

    private void WriteMajorTexts(MajorEntry row, string majorName)
    {
        Major major = master.GetMajor(majorName);
        string price = "$" + DoubleExtensions.MakeString(master.GetClassPrice(majorName));
        row.majorName.Text = useNewArt
            ? majorName + " (" + price + "/class)"
            : majorName + "<size=36> (" + price + "/class)</size>";
        row.credits.Text = Credits(major.credits) + " - " + master.GetSchoolLevelText(majorName);
        ShowMajorPadlock(row, majorName);
    }

    // A row's padlock shows while a requirement is unmet, and the pointer resting on it says which.
    private void ShowMajorPadlock(MajorEntry row, string majorName)
    {
        if (row.padlock == null) return;
        string why = master.GetSchoolRequirementString(majorName);
        row.padlock.SetActive(why.Length > 0);
        row.padlock.Tooltip = why.Length > 0 ? why : null;
        // The Study button beside it says so too, to the pointer and to the focus ring on it.
        row.majorButton.Tooltip = row.padlock.Tooltip;
    }

    /// <summary>The class panel's goal line: the next level and the credits it takes, or "Completed!".</summary>
    private string NextGoalText(string majorName)
    {
        Major major = master.GetMajor(majorName);
        if (major.data.singleDegreeLevel)
        {
            return major.credits < major.data.creditsReqToGraduate
                ? "Graduation at " + Credits(major.data.creditsReqToGraduate)
                : CompletedText;
        }
        if (master.UsesOlderEducationRules)
        {
            string next = master.GetNextMajorLevel(majorName);
            return next.Length == 0 ? CompletedText : "Next: " + next + "'s - " + Credits(Master.GetCreditRequirement(next));
        }
        string semester = master.GetNextMajorLevelStringNew(majorName);
        return semester.Length == 0 ? CompletedText : "Next: " + semester + " - " + Credits(master.GetCreditsRequiredNew(majorName));
    }

    public const string CompletedText = "Completed!";

    private static string Credits(double count) => Plain(count) + " " + Plural.Noun(count, "credit", "credits");
}
