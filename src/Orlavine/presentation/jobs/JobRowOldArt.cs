using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>A job row of the old art set: a plain square button with the job's picture, name, pay and experience.</summary>
internal static class JobRowOldArt
{
    public const float BoxHeight = 238f;

    public static JobEntry Create(Job job, bool newArt)
    {
        var row = new Button(job.label) { Color = Rgba.Black, OutlineColor = Theme.OldInk, OutlineWidth = 4 };
        row.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(-48, BoxHeight));
        // The job's picture on a light frame, as the furniture rows show theirs: without it the rows are
        // bare black slabs that only their words tell apart.
        var frame = row.Add(new Panel("Frame") { Color = Theme.OldPanel });
        frame.Box(20, 24, 190, 190);
        var picture = frame.Add(new Picture("jobImage"));
        picture.Fill(14);
        var name = row.Add(Text("jobName", job.label, Theme.Body, Rgba.White, TextAlign.Start, bold: true));
        name.Box(232, 14, 772, 70);
        var pay = row.Add(Text("jobRate", "", 40, Rgba.White, TextAlign.Start));
        pay.Box(232, 88, 772, 62);
        var exp = row.Add(Text("jobExp", "", Theme.Small, Rgba.White, TextAlign.Start));
        exp.Box(232, 156, 772, 60);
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
