using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>A job row of the old art set: a plain square button with the job's name, pay and experience.</summary>
internal static class JobRowOldArt
{
    public const float BoxHeight = 238f;

    public static JobEntry Create(Job job, bool newArt)
    {
        var row = new Button(job.label) { Color = Rgba.Black, OutlineColor = Theme.OldInk, OutlineWidth = 4 };
        row.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(-48, BoxHeight));
        var name = row.Add(Text("jobName", job.label, Theme.Body, Rgba.White, TextAlign.Start, bold: true));
        name.Box(28, 14, 976, 70);
        var pay = row.Add(Text("jobRate", "", 40, Rgba.White, TextAlign.Start));
        pay.Box(28, 88, 976, 62);
        var exp = row.Add(Text("jobExp", "", Theme.Small, Rgba.White, TextAlign.Start));
        exp.Box(28, 156, 976, 60);
        // The old rows are text only; the picture is kept for the panel and the rules that set it.
        var picture = row.Add(new Picture("jobImage") { Active = false });
        var entry = new JobEntry(row, name, pay, exp, picture)
        {
            jobButton = row,
            checkMark = row.Add(new Widget("checkMark") { Active = false }),
            slotInset = (UIHandler.JobRowHeight - BoxHeight) / 2,
            darkInk = Theme.OldInk,
            lightInk = Rgba.White,
        };
        entry.inked.Add(name);
        entry.inked.Add(pay);
        entry.inked.Add(exp);
        return entry;
    }
}
