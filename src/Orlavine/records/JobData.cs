using Orlavine.Engine;

namespace Orlavine;

/// <summary>The static definition of a job, never saved.</summary>
public struct JobData
{
    public enum SpecialType
    {
        Sports = 0,
        LawEnforcement = 1,
    }

    public enum CrimeType
    {
        Entry = 0,
        Violent = 1,
        Organized = 2,
        Drugs = 3,
        WhiteCollar = 4,
    }

    /// <summary>Total job experience needed, or crime experience for criminal jobs.</summary>
    public double expReq;
    /// <summary>
    /// The school requirement. <c>majorName</c> is "" for an ordinary job, a major's name for a degree job and
    /// "CriminalJob" for an older criminal job, which keeps its risks here instead: <c>credits</c> = safe units
    /// after an event, <c>data.intReq</c> = stabbing, <c>data.chaReq</c> = shooting and
    /// <c>data.costPerClass</c> = arrest chance, all in percent.
    /// </summary>
    public Major schoolReq;
    /// <summary>Pay per work unit at earnings multiplier 0.</summary>
    public double baseRate;
    public double vitReq;
    public double stamReq;
    public double resReq;
    public double intReq;
    public double chaReq;
    /// <summary>The top of its career ladder: the job has no next job.</summary>
    public bool topLevelJobInCategory;
    /// <summary>Key of the job's drawing in the icon sheet, old art set.</summary>
    public string icon;
    /// <summary>Key of the job's drawing in the icon sheet, new art set.</summary>
    public string newIcon;
    /// <summary>Tint of the job's row.</summary>
    public Rgba originalColor;
    public int earliestVersionActive;
    public bool useVersionControl;
    public int removeAboveVersion;
    public bool useRemoveAboveVersion;
    /// <summary>A special job (sports, law enforcement), listed on its own board.</summary>
    public bool special;
    public SpecialType specialType;
    /// <summary>A criminal job of the newer kind, with its risks in the fields below.</summary>
    public bool newCrime;
    public CrimeType crimeType;
    public bool usesCustomEarningRange;
    /// <summary>Relative spread of criminal pay (0.3 means plus or minus 30 %).</summary>
    public float customEarningRange;
    public float newCrimeStab;
    public float newCrimeShot;
    public float newCrimeArrest;
    /// <summary>Work units that are always safe after an event.</summary>
    public float newCrimeMinMiss;
    public bool generateGenericToDo;
    public double genericToDoReward;
    public int genericToDoQuestNumber;
    public bool removeInNewJobVarientA;
    /// <summary>Kept for the catalogue files; no rule reads it.</summary>
    public bool doNotGenerateToDoInVariantA;
    public bool makeSureToKeepInJobVariantA;
}
