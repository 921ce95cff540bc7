using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// A row of a list of save files (the import list, the earlier saves): a clock badge in the new art,
/// a one-line heading, and a line of what the save holds. Both lists look alike on purpose, so a
/// player who has used one knows the other.
/// </summary>
internal static class SaveFileRow
{
    public const float Height = 170, Gap = 18;

    public static Button Add(Widget content, bool newArt, string rowName, string headingName, string heading, string detail)
    {
        var ink = newArt ? Theme.Ink : Theme.OldButtonText;
        var row = new Button(rowName)
        {
            Color = newArt ? Theme.Track.WithAlpha(0.7f) : Theme.OldButton,
            CornerRadius = newArt ? 36 : 0,
            OutlineColor = newArt ? Rgba.Clear : Theme.OldInk,
            OutlineWidth = newArt ? 0 : 3,
        };
        row.Row(0, Height);
        if (newArt) row.Add(Badge("Badge", IconSheet.Clock, Theme.AccentHome, 110)).Box(28, 30, 110, 110);
        float left = newArt ? 160 : 30;
        var title = row.Add(Text(headingName, heading, Theme.Body, ink, bold: newArt));
        title.Wrap = false;
        title.At(new(0, 0), new(1, 0), new(0, 0), new(left, 18), new(-left - 24, 64));
        var line = row.Add(Text("Detail", detail, Theme.Small, newArt ? Theme.InkSoft : ink));
        line.At(new(0, 0), new(1, 0), new(0, 0), new(left, 86), new(-left - 24, 70));
        content.Add(row);
        return row;
    }
}
