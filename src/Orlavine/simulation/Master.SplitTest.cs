namespace Orlavine;

// The split-test letter and the row of tuning it selects. Fixed once per app start, never saved.
public sealed partial class Master
{
    /// <summary>
    /// The letter: the remote value from cohort 4 on, unless the wait for it timed out; "C" otherwise.
    /// Then the letter's row of settings.
    /// </summary>
    public void ChooseSplitTestVariant()
    {
        splitTestVerionServer = aLVersionCallTimedOut || versionController < 4 ? "C" : ads.splitTestVersionValue;
        ApplySplitTestSettings(splitTestVerionServer);
        if (parsedInstallTime && versionController <= 5 && splitTestVerionServer == "M")
        {
            // The trimmed variant never reached the older cohorts: they get its sibling.
            splitTestVerionServer = "N";
            newJobExpVarientOneFourZero = newItemVariantOneFourZero = newEducationVariantOneFourZero = "B";
            lowJobExpCap = 50;
            midJobExpCap = 170;
            useLockouts = useEducationQuestAttributeLockouts = true;
        }
    }

    /// <summary>The tuning row of one split-test letter; letters without a row get the default row.</summary>
    public void ApplySplitTestSettings(string letter)
    {
        switch (letter)
        {
            case "A": Row(1.25f, 1.25f, false, true, false, "A"); break;
            case "B": Row(1.25f, 1.25f, false, false, false, "A"); break;
            case "D": Row(1.0f, 1.0f, false, false, false, "A"); break;
            case "E": Row(0.75f, 0.75f, true, false, false, "A"); break;
            case "F": Row(0.75f, 0.75f, true, true, false, "A"); break;
            case "G": Row(0.75f, 0.75f, false, true, true, "A"); break;
            case "H": Row(0.75f, 0.75f, false, false, true, "A"); break;
            case "I": Row(1.0f, 1.0f, false, true, true, "B", 100, 350); break;
            case "J": Row(1.0f, 1.0f, false, true, true, "C", 50, 170); break;
            case "K": Row(1.0f, 1.0f, false, true, true, "D", 70, 170); break;
            case "L": Row(1.0f, 1.0f, false, true, true, "E", 110, 270); break;
            case "M":
                Row(1.0f, 1.0f, false, true, true, "C", 150, 420);
                newJobExpVarientOneFourZero = newItemVariantOneFourZero = newEducationVariantOneFourZero = "A";
                useLockouts = useEducationQuestAttributeLockouts = false;
                break;
            case "N":
                Row(1.0f, 1.0f, false, true, true, "C", 50, 170);
                newJobExpVarientOneFourZero = newItemVariantOneFourZero = newEducationVariantOneFourZero = "B";
                useLockouts = useEducationQuestAttributeLockouts = true;
                break;
            default: Row(1.0f, 1.0f, false, true, false, "A"); break;
        }
    }

    private void Row(float furnAndBook, float classes, bool progression, bool interest, bool books137, string expVariant,
        int lowCap = -1, int midCap = -1)
    {
        furnCostMultiplier = bookCostMultiplier = furnAndBook;
        classCostMultiplier = classes;
        oldProgression = progression;
        oldInterest = interest;
        booksComparedToOneThreeSeven = books137;
        jobExpVariant = expVariant;
        overrideJobLevelExp = lowCap >= 0;
        if (lowCap >= 0)
        {
            lowJobExpCap = lowCap;
            midJobExpCap = midCap;
        }
    }

    /// <summary>True when <paramref name="toCheck"/> contains any entry of the array (case-sensitive).</summary>
    public static bool StringArrayContains(string[] array, string toCheck)
    {
        foreach (string s in array)
            if (toCheck.Contains(s, StringComparison.Ordinal)) return true;
        return false;
    }
}
