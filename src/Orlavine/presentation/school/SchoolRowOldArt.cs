using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>A school row of the old art set: a plain square box with the major's texts and a Study button.</summary>
internal static class SchoolRowOldArt
{
    public const float BoxHeight = 238f;

    public static MajorEntry Create(Major major, bool newArt)
    {
        var row = new Panel(major.majorName) { Color = Rgba.Black, OutlineColor = Theme.OldInk, OutlineWidth = 4 };
        row.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(-48, BoxHeight));
        var name = row.Add(Text("majorName", major.majorName, Theme.Body, Rgba.White, TextAlign.Start, bold: true));
        name.Box(28, 14, 740, 70);
        var credits = row.Add(Text("credits", "", Theme.Small, Rgba.White, TextAlign.Start));
        credits.Box(28, 88, 740, 54);
        var description = row.Add(Text("description", "", Theme.Small, Rgba.White, TextAlign.Start));
        description.Box(28, 146, 740, 80);
        var study = row.Add(OldButton("OpenSchoolPanel", "Study", Theme.Small));
        study.Box(790, 64, 180, 110);
        // The old rows say it in words: the major's requirements are not met yet.
        var padlock = row.Add(new Panel("Padlock") { Color = Rgba.Hex("#C0392B"), Active = false });
        padlock.Box(790, 180, 180, 46);
        padlock.Add(Text("Label", "Locked", Theme.Least, Rgba.White, TextAlign.Center)).Fill(2);
        // Old rows are text only; the picture is kept for the rules that set it.
        var picture = row.Add(new Picture("majorImage") { Active = false });
        return new MajorEntry(row, name, credits, description, picture, study) { padlock = padlock };
    }
}
