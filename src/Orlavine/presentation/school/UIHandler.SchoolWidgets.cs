using Orlavine.Engine;

namespace Orlavine;

// The school's widget references under their old-art names; ArtSwap re-points them to the new art set.
public sealed partial class UIHandler
{
    /// <summary>Makes one school row for a major; the scene sets one per art set.</summary>
    public delegate MajorEntry MajorRowTemplate(Major major, bool newArt);

    /// <summary>The high school list, then the university list.</summary>
    public List<Widget> majorPickContents = new();
    public MajorRowTemplate majorEntryTemplate = null!;
    /// <summary>The class panel's description of the major being studied.</summary>
    public MajorEntry curMajorDesc = null!;
    public FillBar classProgress = null!;

    // New art counterparts.
    public List<Widget> newMajorPickContents = new();
    public MajorRowTemplate newMajorEntryTemplate = null!;
    public Menu? newClassPanel;
    public MajorEntry newCurMajDesc = null!;
    public FillBar newClassProgress = null!;
    // Each art set lays out its own school lists; these take over the cohort layout's names.
    public ScrollView newSchoolScroll = null!;
    public Widget newHsContent = null!, newUniContent = null!;

    /// <summary>Padlock over the school while education is locked (lockout cohorts only).</summary>
    public Widget? educationButtonLock;

    /// <summary>Rows by major name.</summary>
    public Dictionary<string, MajorEntry> majorEntries = new();
}
