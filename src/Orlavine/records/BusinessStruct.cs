namespace Orlavine;

/// <summary>The player's business. Its employee list is shared by every copy of the record.</summary>
public struct BusinessStruct
{
    /// <summary>0 = no business.</summary>
    public double level;
    public double BPLevel;
    public List<Employee> employees;
    public double totalEarned;
    public double exp;
    public double totalBP;
    public double totalSpent;
    /// <summary>Not saved.</summary>
    public double multiplier;

    public BusinessStruct(double level)
    {
        this.level = level;
        BPLevel = 0;
        employees = new List<Employee>();
        totalEarned = 0;
        exp = 0;
        totalBP = 0;
        totalSpent = 0;
        multiplier = 0;
    }
}
