/*
 * Holds one employee's values as a struct, so an entry read from BusinessStruct.employees is a
 * copy and must be stored back after a change.
 */
namespace Orlavine;

/// <summary>One employee of the business.</summary>
public struct Employee
{
    public string employeeName;
    public double cost;
    public double severance;
    public double effectiveness;
    public bool female;

    public Employee(string employeeName, double cost, double severance, double effectiveness, bool female)
    {
        this.employeeName = employeeName;
        this.cost = cost;
        this.severance = severance;
        this.effectiveness = effectiveness;
        this.female = female;
    }
}
