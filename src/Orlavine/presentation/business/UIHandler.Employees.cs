/*
 * Keeps the applicant and staff lists on screen in step with the data. RefreshApplicants and
 * RefreshEmployees both pass their list to Rebuild, which destroys the old rows, makes new ones
 * from the current template and calls back to fill in what differs between the lists. They then
 * update the count and the empty note. The content widgets and the template must be set by a page
 * builder before the first refresh, and SwapBusinessLists turns all of this over to the new art.
 */
using System.Globalization;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

// The business's two lists: the applicants waiting (hire or reject) and the staff (fire). Each is
// rebuilt whole when it changes; a list holds ten people at most.
public sealed partial class UIHandler
{
    /// <summary>Height of one row's slot in either list.</summary>
    public const float EmployeeRowHeight = 250f;

    /// <summary>
    /// Must return a new entry on every call, because Rebuild adds its root to the list and later
    /// destroys it.
    /// </summary>
    public delegate EmployeeEntry EmployeeRowTemplate();

    public EmployeeRowTemplate employeeEntryTemplate = null!;
    public EmployeeRowTemplate newEmployeeEntryTemplate = null!;
    public Widget hireEmpContent = null!, manageEmpContent = null!;
    public Widget newHireEmpContent = null!, newManageEmpContent = null!;
    public readonly List<EmployeeEntry> hireEmpEntries = new();
    public readonly List<EmployeeEntry> manageEmpEntries = new();
    /// <summary>The buttons' counts of applicants waiting and staff hired, and each list's empty note.</summary>
    public Label? hireEmpCountText, manageEmpCountText, newHireEmpCountText, newManageEmpCountText;
    public Widget? hireEmpEmptyNote, manageEmpEmptyNote, newHireEmpEmptyNote, newManageEmpEmptyNote;

    public void RefreshApplicants(List<Employee> currentApplicants)
    {
        var bus = master.bus;
        Rebuild(hireEmpContent, hireEmpEntries, currentApplicants, (row, e, j) =>
        {
            row.employeeCost.Text = "$" + DoubleExtensions.MakeString(e.cost);
            row.hire.Name = "HireEmployee";
            row.fire.Name = "RejectEmployee";
            row.FireLabel.Text = "Reject";
            // j is this person's index when the row was built. After the list changes, the index
            // may mean someone else, so a refresh has to follow each change.
            row.hire.OnClick.AddListener(() => bus.HireEmployee(j));
            row.fire.OnClick.AddListener(() => bus.RejectEmployee(j));
        });
        if (hireEmpCountText != null) hireEmpCountText.Text = "Applicants (" + currentApplicants.Count + ")";
        hireEmpEmptyNote?.SetActive(currentApplicants.Count == 0);
    }

    public void RefreshEmployees(List<Employee> currentEmployees)
    {
        var bus = master.bus;
        Rebuild(manageEmpContent, manageEmpEntries, currentEmployees, (row, e, j) =>
        {
            row.employeeCost.Text = "Fire: $" + DoubleExtensions.MakeString(e.severance);
            // Staff rows come from the same template as applicant rows, so the unneeded Hire
            // button is hidden and the other one becomes Fire.
            row.hire.SetActive(false);
            row.fire.Name = "FireEmployee";
            row.FireLabel.Text = "Fire";
            row.fire.OnClick.AddListener(() => bus.FireEmployee(j));
        });
        if (manageEmpCountText != null)
            manageEmpCountText.Text = "Employees (" + currentEmployees.Count + "/" + Business.MaxEmployees + ")";
        manageEmpEmptyNote?.SetActive(currentEmployees.Count == 0);
    }

    private void Rebuild(Widget content, List<EmployeeEntry> entries, List<Employee> people, Action<EmployeeEntry, Employee, int> fill)
    {
        foreach (var e in entries) e.root.Destroy();
        entries.Clear();
        // The content is exactly as tall as its slots: three people give 750, with row centres at
        // 125, 375 and 625. No people gives a height of 0.
        content.SetSize(content.Size.X, EmployeeRowHeight * people.Count);
        for (int j = 0; j < people.Count; j++)
        {
            Employee person = people[j];
            var row = employeeEntryTemplate();
            content.Add(row.root);
            row.root.Name = person.employeeName;
            row.root.SetPosition(row.root.Position.X, EmployeeRowHeight * j + EmployeeRowHeight / 2);
            row.employeeName.Text = person.employeeName;
            row.employeeEffectiveness.Text = "Effectiveness: " + person.effectiveness.ToString("N2", CultureInfo.CurrentCulture);
            if (useNewArt && person.female) row.SwitchToFemale();
            // Passing j as an argument gives each row's handlers their own copy. Handlers that
            // captured the loop variable itself would all see its final value, people.Count.
            fill(row, person, j);
            entries.Add(row);
        }
    }

    /// <summary>
    /// Only redirects the fields and rebuilds nothing. Rows already made stay in the entry lists
    /// and in the old content until the next refresh destroys them and fills the new content.
    /// </summary>
    private void SwapBusinessLists()
    {
        employeeEntryTemplate = newEmployeeEntryTemplate;
        hireEmpContent = newHireEmpContent;
        manageEmpContent = newManageEmpContent;
        hireEmpCountText = newHireEmpCountText;
        manageEmpCountText = newManageEmpCountText;
        hireEmpEmptyNote = newHireEmpEmptyNote;
        manageEmpEmptyNote = newManageEmpEmptyNote;
    }
}
