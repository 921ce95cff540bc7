using Orlavine.Engine;

namespace Orlavine.Tests.Presentation.Tutorial;

/// <summary>The School menu's first-visit card tells the school rules of the player's own cohort.</summary>
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class SchoolCardTests
{
    public static TheoryData<string, string> Installs() => new()
    {
        { "2019-01-20", "C" }, { "2019-02-01", "C" }, { "2019-02-10", "C" }, { "2019-02-18", "C" },
        { "2019-02-24", "C" }, { "2019-03-01", "C" }, { "2019-03-15", "C" }, { "2019-03-15", "M" },
        { "2026-12-01", "C" }, { "2026-12-01", "M" },
    };

    /// <summary>
    /// The card asks for high school first exactly where a university class is refused before high school
    /// is finished; elsewhere a major can be studied from the first class on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Installs))]
    public void The_card_asks_for_high_school_first_only_where_the_rules_do(string install, string letter)
    {
        var now = DateTime.Parse(install + "T12:00:00Z").ToUniversalTime();
        var world = TestWorlds.StartedAt(now, keepTour: true, splitTest: new FixedSplitTest(letter));
        TestWorlds.SkipTour(world);
        Master m = world.Master;
        var opener = world.Scene.Root.Descendants().OfType<Button>().FirstOrDefault(b => b.OpensMenu == "School" && b.ActiveInHierarchy);
        if (opener != null) Assert.True(world.Scene.Input.Activate(opener));
        world.Run(1 / 60.0);
        string card = world.Scene.Root.Descendants().Where(w => w.Name == "TutorialCard" && w.ActiveInHierarchy)
            .SelectMany(c => c.Descendants()).OfType<Label>().Where(l => l.Name == "Text").Select(l => l.Text).FirstOrDefault() ?? "";

        Major university = m.majors.First(x => x.data.type == MajorData.MajorType.University);
        m.intelligence = m.charisma = 1e6;
        bool highSchoolFirst = m.GetSchoolRequirementString(university.majorName).Contains(Master.NeedHighSchoolText);
        Assert.Equal(highSchoolFirst && card.Length > 0, card.Contains("high school first", StringComparison.OrdinalIgnoreCase));
        // Where the new art shows the card, it is there to be read.
        if (Master.UsesNewArt(m.versionController)) Assert.Contains("major", card);
    }
}
