namespace Orlavine;

/// <summary>
/// One school major; the same record is a job's school requirement. A value: change a copy and store it back.
/// </summary>
public struct Major
{
    /// <summary>The major's unique name, the key of the major maps.</summary>
    public string majorName;
    /// <summary>Credits earned (one per class attended), or a job's credit requirement.</summary>
    public double credits;
    /// <summary>A degree level text: "", "Associate", "Bachelor", "Master", "Doctor", "Credits" or "Crime".</summary>
    public string degreeLevel;
    public MajorData data;
}
