namespace Orlavine;

/// <summary>The static definition of a major, never saved.</summary>
public struct MajorData
{
    public enum MajorType
    {
        University = 0,
        HighSchool = 1,
    }

    /// <summary>Credit-band rules: intelligence needed per level step.</summary>
    public double intReq;
    /// <summary>Credit-band rules: charisma needed per level step.</summary>
    public double chaReq;
    public double costPerClass;
    /// <summary>Single-level majors: credits that complete the major.</summary>
    public int creditsReqToGraduate;
    /// <summary>One level only; its level reads "Student" or "Graduated".</summary>
    public bool singleDegreeLevel;
    public MajorType type;
    public string description;
    public string icon;
    public string newIcon;
    /// <summary>Semester rules: intelligence needed, by semester index.</summary>
    public int[] intReqs;
    /// <summary>Semester rules: charisma needed, by semester index.</summary>
    public int[] chaReqs;
}
