using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// A school row of the new art set: a white card with the major's picture on a tinted badge, the title
/// with the class price, the credits and level, the description, and a Study button on the right.
/// </summary>
internal static class SchoolRowNewArt
{
    public const float CardHeight = 270f;

    public static MajorEntry Create(Major major, bool newArt)
    {
        var row = new Panel(major.majorName) { Color = Theme.Card, CornerRadius = 40, Shadow = true };
        row.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(-48, CardHeight));

        var badge = row.Add(new Panel("Badge") { Color = Theme.AccentSchool.WithAlpha(0.14f), CornerRadius = 999 });
        badge.Box(28, 40, 190, 190);
        var picture = badge.Add(new Picture("majorImage"));
        picture.Fill(34);

        var name = row.Add(Text("majorName", major.majorName, 46, Theme.Ink, TextAlign.Start, bold: true));
        name.Box(244, 20, 530, 66);
        // Room for two lines: the credits, the level and the semester run long in a late degree.
        var credits = row.Add(Text("credits", "", Theme.Small, Theme.AccentSchool, TextAlign.Start, bold: true));
        credits.Box(244, 88, 530, 74);
        var description = row.Add(Text("description", "", Theme.Small, Theme.InkSoft, TextAlign.Start));
        description.VerticalAlign = TextAlign.Start;
        description.Box(244, 166, 530, 90);

        var study = row.Add(Pill("OpenSchoolPanel", "Study", Theme.AccentSchool, Theme.Small));
        study.Box(794, 85, 166, 100);

        var padlock = row.Add(new Panel("Padlock") { Color = Rgba.White, CornerRadius = 999, Shadow = true, Active = false });
        padlock.Box(160, 170, 72, 72);
        padlock.Add(Icon("Icon", IconSheet.Padlock)).Fill(12);

        return new MajorEntry(row, name, credits, description, picture, study) { padlock = padlock };
    }
}
