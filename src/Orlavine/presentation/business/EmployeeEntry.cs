using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// One row of the applicant or the employee list, made by an art set's template: the person's name,
/// price and effectiveness, a hire button and a button that rejects or fires, and a man's or a
/// woman's picture (new art).
/// </summary>
public sealed class EmployeeEntry
{
    public EmployeeEntry(Widget root, Label employeeName, Label employeeCost, Label employeeEffectiveness, Button hire, Button fire)
    {
        this.root = root;
        this.employeeName = employeeName;
        this.employeeCost = employeeCost;
        this.employeeEffectiveness = employeeEffectiveness;
        this.hire = hire;
        this.fire = fire;
    }

    public readonly Widget root;
    public readonly Label employeeName;
    public readonly Label employeeCost;
    public readonly Label employeeEffectiveness;
    public readonly Button hire;
    public readonly Button fire;
    public Picture? male;
    public Picture? female;

    public Label HireLabel => hire.Find<Label>("Label")!;
    public Label FireLabel => fire.Find<Label>("Label")!;

    public void SwitchToFemale()
    {
        male?.SetActive(false);
        female?.SetActive(true);
    }
}
