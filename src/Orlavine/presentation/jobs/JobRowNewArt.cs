using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// A job row of the new art set: a card in the job's colour with its picture on a white badge, the
/// title, the pay, an experience bar with its numbers, and on the right the action or a padlock.
/// </summary>
internal static class JobRowNewArt
{
    /// <summary>
    /// In a 250-unit slot, slotInset is (250 - 226) / 2 = 12, so the first card spans 12 to 238 and
    /// the next starts at 262.
    /// </summary>
    public const float CardHeight = 226f;

    public static JobEntry Create(Job job, bool newArt)
    {
        var row = new Button(job.label) { CornerRadius = 40, Shadow = true, Color = job.data.originalColor };
        row.At(new(0, 0), new(1, 0), new(0.5f, 0), Vector2.Zero, new(-48, CardHeight));

        var badge = row.Add(new Panel("Badge") { Color = Rgba.White.WithAlpha(0.94f), CornerRadius = 999 });
        badge.Box(26, 28, 170, 170);
        var picture = badge.Add(new Picture("jobImage"));
        picture.Fill(30);

        var name = row.Add(Text("jobName", job.label, 50, Rgba.White, TextAlign.Start, bold: true));
        name.Box(222, 22, 548, 74);
        var pay = row.Add(Text("jobRate", "", 40, Rgba.White, TextAlign.Start, bold: true));
        pay.Box(222, 94, 548, 56);
        var bar = row.Add(Bar("expBarFill", Rgba.White, Rgba.White.WithAlpha(0.3f), 13));
        bar.Box(222, 170, 290, 26);
        // Wide enough for both amounts in the powers of ten ("1.00e6/1.15e3") on one line.
        var exp = row.Add(Text("jobExp", "", Theme.Small, Rgba.White, TextAlign.Start));
        exp.Box(524, 154, 256, 58);

        var pill = row.Add(new Panel("ActionPill") { CornerRadius = 999 });
        pill.Box(786, 73, 176, 80);
        var action = pill.Add(Text("Action", "Apply", Theme.Small, Rgba.White, TextAlign.Center, bold: true));
        action.Fill(8);

        var padlock = row.Add(new Panel("Padlock") { Color = Rgba.White.WithAlpha(0.94f), CornerRadius = 999, Active = false });
        padlock.Box(826, 65, 96, 96);
        padlock.Add(Icon("Icon", IconSheet.Padlock)).Fill(16);

        var hand = row.Add(new Panel("hand") { Color = Theme.Gold, CornerRadius = 999, Active = false, Shadow = true });
        hand.Box(150, 10, 66, 66);
        hand.Add(Text("Label", "!", Theme.Body, Rgba.White, TextAlign.Center, bold: true)).Fill();

        var entry = new JobEntry(row, name, pay, exp, picture)
        {
            jobButton = row,
            badge = badge,
            expBarFill = bar,
            hand = hand,
            padlock = padlock,
            action = action,
            actionPill = pill,
            checkMark = row.Add(new Widget("checkMark") { Active = false }),
            slotInset = (UIHandler.JobRowHeight - CardHeight) / 2,
            darkInk = Theme.Ink,
            lightInk = Rgba.White,
            actionAccent = Theme.AccentWork,
        };
        entry.inked.Add(name);
        entry.inked.Add(pay);
        entry.inked.Add(exp);
        return entry;
    }
}
