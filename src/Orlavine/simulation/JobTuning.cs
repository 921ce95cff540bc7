namespace Orlavine;

/// <summary>
/// One row of a start-up tuning table: the fields of one job it sets. A null leaves the field as the
/// catalogue has it, so a row names only what its version changed.
/// </summary>
public readonly record struct JobTuning
{
    public double? ExpReq { get; init; }
    public double? BaseRate { get; init; }
    public double? Vit { get; init; }
    public double? Stam { get; init; }
    public double? Res { get; init; }
    public double? Int { get; init; }
    public double? Cha { get; init; }
    /// <summary>True marks the top of the ladder, false clears the mark.</summary>
    public bool? Top { get; init; }
    /// <summary>The requirement becomes this many credits in the job's major.</summary>
    public int? Credits { get; init; }
    /// <summary>Only the credit number changes; the kind of requirement stays.</summary>
    public int? CreditsOnly { get; init; }
    /// <summary>The older criminal job becomes one of the newer kind.</summary>
    public NewerCrime? Crime { get; init; }

    public JobData ApplyTo(JobData d)
    {
        if (ExpReq is { } exp) d.expReq = exp;
        if (BaseRate is { } rate) d.baseRate = rate;
        if (Vit is { } vit) d.vitReq = vit;
        if (Stam is { } stam) d.stamReq = stam;
        if (Res is { } res) d.resReq = res;
        if (Int is { } intel) d.intReq = intel;
        if (Cha is { } cha) d.chaReq = cha;
        if (Top is { } top) d.topLevelJobInCategory = top;
        if (Credits is { } credits)
        {
            d.schoolReq.degreeLevel = "Credits";
            d.schoolReq.credits = credits;
        }
        if (CreditsOnly is { } only) d.schoolReq.credits = only;
        if (Crime is { } crime) d = crime.ApplyTo(d);
        return d;
    }
}

/// <summary>The crime ladder, risks in percent and pay spread a job takes on becoming a newer criminal job.</summary>
public readonly record struct NewerCrime(JobData.CrimeType Type, float Stab, float Shot, float Arrest, float SafeUnits,
    float? Spread = null)
{
    public JobData ApplyTo(JobData d)
    {
        d.schoolReq.majorName = "";
        d.newCrime = true;
        d.crimeType = Type;
        d.newCrimeStab = Stab;
        d.newCrimeShot = Shot;
        d.newCrimeArrest = Arrest;
        d.newCrimeMinMiss = SafeUnits;
        if (Spread is { } spread)
        {
            d.usesCustomEarningRange = true;
            d.customEarningRange = spread;
        }
        return d;
    }
}
