/*
 * Makes blank rows for the applicant and employee lists, one method for each art set.
 * UIHandler.Rebuild calls the chosen method through a delegate, adds the row to the list, places
 * it and fills in the texts and click handlers. Both rows have the same parts under the same
 * names, so the filling code need not know which look it got.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The rows of the applicant and employee lists in both art sets. New art: a white card with the
/// person's picture, name, price and effectiveness, and the Hire and Reject (or Fire) pills on the
/// right. Old art: a plain box with the three texts and two text buttons.
/// </summary>
internal static class EmployeeRows
{
    /// <summary>
    /// CardHeight must stay below UIHandler.EmployeeRowHeight: 226 in a slot of 250 leaves 24
    /// between cards.
    /// </summary>
    private const float CardHeight = 226f, ButtonWidth = 216f;

    public static EmployeeEntry NewArt()
    {
        var row = Card("EmployeeRow");
        // Stretches across the list less 24. The pivot is in the middle, which is why Rebuild
        // positions a row by the centre of its slot.
        row.At(new(0, 0), new(1, 0), new(0.5f, 0.5f), Vector2.Zero, new(-24, CardHeight));
        var badge = row.Add(new Panel("Badge") { Color = Theme.AccentWork.WithAlpha(0.14f), CornerRadius = 50 });
        badge.Box(26, 28, 170, 170);
        var male = badge.Add(new Picture("male", BusinessIcons.Man));
        male.Fill(16);
        // Both pictures fill the same badge, so only one may be active; the man shows until
        // SwitchToFemale swaps them.
        var female = badge.Add(new Picture("female", BusinessIcons.Woman) { Active = false });
        female.Fill(16);

        // The part of the row's width that text cannot use: 222 on the left, then a gap of 20, the
        // buttons' 216 and their margin of 26, in all 484.
        const float left = 222f, room = left + 26 + ButtonWidth + 20;
        var name = row.Add(Text("employeeName", "", 46, Theme.Ink, TextAlign.Start, bold: true));
        name.At(new(0, 0), new(1, 0), new(0, 0), new(left, 20), new(-room, 66));
        var cost = row.Add(Text("employeeCost", "", Theme.Small, Theme.CashGreen, TextAlign.Start, bold: true));
        cost.At(new(0, 0), new(1, 0), new(0, 0), new(left, 92), new(-room, 50));
        var effectiveness = row.Add(Text("employeeEffectiveness", "", Theme.Small, Theme.InkSoft, TextAlign.Start));
        effectiveness.At(new(0, 0), new(1, 0), new(0, 0), new(left, 146), new(-room, 50));

        var hire = row.Add(Pill("hire", "Hire", Theme.CashGreen, 40));
        hire.Anchored(1, 0, -26, 22, ButtonWidth, 86);
        var fire = row.Add(Pill("fire", "Reject", Theme.AccentCity, 40));
        // Hire covers 22 to 108 and this one 118 to 204, which leaves 22 below in the card of 226.
        fire.Anchored(1, 0, -26, 118, ButtonWidth, 86);
        return new EmployeeEntry(row, name, cost, effectiveness, hire, fire) { male = male, female = female };
    }

    public static EmployeeEntry OldArt()
    {
        var row = new Panel("EmployeeRow") { Color = Rgba.White, OutlineColor = Theme.OldInk, OutlineWidth = 2 };
        row.At(new(0, 0), new(1, 0), new(0.5f, 0.5f), Vector2.Zero, new(-16, 234));
        // The left margin of 24, the button width and the right margin of 24 make 264, so the text
        // ends where the buttons begin.
        const float room = 24 + ButtonWidth + 24;
        var name = row.Add(Text("employeeName", "", Theme.Body, Theme.OldInk, TextAlign.Start, bold: true));
        name.At(new(0, 0), new(1, 0), new(0, 0), new(24, 16), new(-room, 64));
        var cost = row.Add(Text("employeeCost", "", Theme.Small, Theme.OldInk, TextAlign.Start));
        cost.At(new(0, 0), new(1, 0), new(0, 0), new(24, 90), new(-room, 56));
        var effectiveness = row.Add(Text("employeeEffectiveness", "", Theme.Small, Theme.OldInk, TextAlign.Start));
        effectiveness.At(new(0, 0), new(1, 0), new(0, 0), new(24, 154), new(-room, 56));
        var hire = row.Add(OldButton("hire", "Hire", Theme.Body));
        hire.Anchored(1, 0, -24, 18, ButtonWidth, 92);
        var fire = row.Add(OldButton("fire", "Reject", Theme.Body));
        fire.Anchored(1, 0, -24, 124, ButtonWidth, 92);
        // Leaves male and female null, which SwitchToFemale tolerates.
        return new EmployeeEntry(row, name, cost, effectiveness, hire, fire);
    }
}
