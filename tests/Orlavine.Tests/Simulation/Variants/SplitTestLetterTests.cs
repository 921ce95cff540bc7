/*
 * Pins how Master.ChooseSplitTestVariant turns a cohort number and a remote letter into a final
 * letter and a row of settings. The cohort theories go through Chosen, which fills a bare Master,
 * runs the choice once and hands it back for field checks. Between them they fix three ranges:
 * below four the remote letter is ignored, at four and five M is turned into N, and from six M is
 * kept. The last theory covers Master.StringArrayContains, which is independent of the rest.
 */
namespace Orlavine.Tests.Simulation.Variants;

public class SplitTestLetterTests
{
    // letter: furniture and book multiplier, class multiplier, old progression, old interest, books priced as
    // 1.37 priced them, experience variant, level caps (0 when not overridden), job/item/education variants,
    // lock-outs.
    [Theory]
    [InlineData("A", 1.25f, 1.25f, false, true, false, "A", 0, 0, "B", false)]
    [InlineData("B", 1.25f, 1.25f, false, false, false, "A", 0, 0, "B", false)]
    [InlineData("C", 1.0f, 1.0f, false, true, false, "A", 0, 0, "B", false)]
    [InlineData("D", 1.0f, 1.0f, false, false, false, "A", 0, 0, "B", false)]
    [InlineData("E", 0.75f, 0.75f, true, false, false, "A", 0, 0, "B", false)]
    [InlineData("F", 0.75f, 0.75f, true, true, false, "A", 0, 0, "B", false)]
    [InlineData("G", 0.75f, 0.75f, false, true, true, "A", 0, 0, "B", false)]
    [InlineData("H", 0.75f, 0.75f, false, false, true, "A", 0, 0, "B", false)]
    [InlineData("I", 1.0f, 1.0f, false, true, true, "B", 100, 350, "B", false)]
    [InlineData("J", 1.0f, 1.0f, false, true, true, "C", 50, 170, "B", false)]
    [InlineData("K", 1.0f, 1.0f, false, true, true, "D", 70, 170, "B", false)]
    [InlineData("L", 1.0f, 1.0f, false, true, true, "E", 110, 270, "B", false)]
    [InlineData("M", 1.0f, 1.0f, false, true, true, "C", 150, 420, "A", false)]
    [InlineData("N", 1.0f, 1.0f, false, true, true, "C", 50, 170, "B", true)]
    [InlineData("Z", 1.0f, 1.0f, false, true, false, "A", 0, 0, "B", false)]
    [InlineData("", 1.0f, 1.0f, false, true, false, "A", 0, 0, "B", false)]
    public void Each_letter_of_the_newest_cohort_selects_its_row_of_settings(string letter, float furnAndBooks, float classes,
        bool oldProgression, bool oldInterest, bool books137, string expVariant, int lowCap, int midCap, string variants, bool lockouts)
    {
        // Cohort 7 takes the letters listed here as sent. An unlisted one such as Z is kept as the
        // letter too, while its settings equal row C's.
        Master m = Chosen(7, letter);

        Assert.Equal(letter, m.splitTestVerionServer);
        Assert.Equal((furnAndBooks, furnAndBooks, classes), (m.furnCostMultiplier, m.bookCostMultiplier, m.classCostMultiplier));
        Assert.Equal((oldProgression, oldInterest, books137), (m.oldProgression, m.oldInterest, m.booksComparedToOneThreeSeven));
        Assert.Equal(expVariant, m.jobExpVariant);
        // The override flag is expected only together with a low cap above 0: row J gives true,
        // 50, 170 and row A gives false, 0, 0.
        Assert.Equal((lowCap > 0, lowCap, midCap), (m.overrideJobLevelExp, m.lowJobExpCap, m.midJobExpCap));
        Assert.Equal((variants, variants, variants),
            (m.newJobExpVarientOneFourZero, m.newItemVariantOneFourZero, m.newEducationVariantOneFourZero));
        Assert.Equal((lockouts, lockouts), (m.useLockouts, m.useEducationQuestAttributeLockouts));
    }

    [Theory]
    [InlineData(0, "M", false)]
    [InlineData(3, "M", false)]
    [InlineData(3, "E", false)]
    [InlineData(7, "M", true)] // the wait for the value ran out: whatever arrives later does not count
    public void Below_cohort_four_or_after_the_wait_ran_out_the_letter_is_C_on_the_default_row(int cohort, string remote, bool timedOut)
    {
        // E at cohort 3 would show 0.75 multipliers and old progression if the letter got through,
        // so the 1.0 row proves it was dropped. In the timed-out case the cohort is 7 and M is
        // present, so only the flag can cause the C.
        Master m = Chosen(cohort, remote, timedOut);

        Assert.Equal("C", m.splitTestVerionServer);
        Assert.Equal((1f, 1f, false, true, false), (m.furnCostMultiplier, m.classCostMultiplier, m.oldProgression, m.oldInterest, m.booksComparedToOneThreeSeven));
        Assert.Equal(("A", false), (m.jobExpVariant, m.overrideJobLevelExp));
        Assert.Equal(("B", false), (m.newJobExpVarientOneFourZero, m.useLockouts));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void Up_to_cohort_five_M_becomes_N_with_the_newer_variants_and_the_lock_outs(int cohort)
    {
        Master m = Chosen(cohort, "M");

        Assert.Equal("N", m.splitTestVerionServer);
        Assert.Equal(("B", "B", "B"), (m.newJobExpVarientOneFourZero, m.newItemVariantOneFourZero, m.newEducationVariantOneFourZero));
        // These are row N's figures; M's own row has caps of 150 and 420, variant A and no
        // lock-outs.
        Assert.Equal((true, 50, 170), (m.overrideJobLevelExp, m.lowJobExpCap, m.midJobExpCap));
        Assert.Equal((true, true), (m.useLockouts, m.useEducationQuestAttributeLockouts));
        // The rest of the row stays M's.
        Assert.Equal(("C", true), (m.jobExpVariant, m.booksComparedToOneThreeSeven));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void From_cohort_six_M_stays_M_with_the_trimmed_variants(int cohort)
    {
        Master m = Chosen(cohort, "M");

        Assert.Equal("M", m.splitTestVerionServer);
        Assert.Equal(("A", "A", "A"), (m.newJobExpVarientOneFourZero, m.newItemVariantOneFourZero, m.newEducationVariantOneFourZero));
        Assert.Equal((150, 420, false), (m.lowJobExpCap, m.midJobExpCap, m.useLockouts));
    }

    [Fact]
    public void Without_a_parsed_install_time_M_stays_M_whatever_the_cohort()
    {
        // Chosen sets parsedInstallTime to true, so the Master is built by hand here and the flag
        // left unset. Cohort 5 with the flag set turns the same M into N.
        Master m = TunedCatalogue.Indexed();
        m.versionController = 5;
        m.ads = new AdBridge { splitTestVersionValue = "M" };
        m.ChooseSplitTestVariant();
        Assert.Equal(("M", "A"), (m.splitTestVerionServer, m.newJobExpVarientOneFourZero));
    }

    /// <summary>
    /// The match runs one way only, entry inside name: Cook is found in Prep Cook, but Head Chef is
    /// not found in Chef. A miss on the first entry does not end the search, and an empty list
    /// matches nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Plumber" }, "Plumber", true)]
    [InlineData(new[] { "Cook" }, "Prep Cook", true)] // an entry also matches a longer name that contains it
    [InlineData(new[] { "EMT" }, "Head EMT Trainer", true)]
    [InlineData(new[] { "emt" }, "EMT", false)] // case counts
    [InlineData(new[] { "Welder", "Chef" }, "Head Chef", true)]
    [InlineData(new string[0], "Chef", false)]
    [InlineData(new[] { "Head Chef" }, "Chef", false)]
    public void A_name_list_entry_matches_any_name_that_contains_it(string[] entries, string name, bool expected) =>
        Assert.Equal(expected, Master.StringArrayContains(entries, name));

    private static Master Chosen(int cohort, string remote, bool timedOut = false)
    {
        var m = new Master
        {
            versionController = cohort,
            parsedInstallTime = true,
            aLVersionCallTimedOut = timedOut,
            ads = new AdBridge { splitTestVersionValue = remote },
        };
        // The choice depends on the fields set above, so it has to come after them. No catalogue
        // is loaded, because the checked settings don't need one.
        m.ChooseSplitTestVariant();
        return m;
    }
}
