using Orlavine.Engine;
using SystemExtensions;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The options rows for the install's own settings (kept beside the save, not in it): how numbers are
/// written. The new art offers the four notations side by side, each written as its own example; the
/// old art has one plain button whose caption names the notation and a tap moves to the next.
/// </summary>
internal static class DisplayAndSoundRows
{
    /// <summary>The amount each notation's button shows itself with.</summary>
    public const double ExampleAmount = 12.5e6;

    /// <summary>The caption and the four choices, two to a row, from <paramref name="y"/>; 270 units tall.</summary>
    public static void NumbersNewArt(Widget card, UIHandler ui, float y)
    {
        card.Add(Text("NumbersCaption", "Numbers", Theme.Body, Theme.Ink)).Box(60, y, 560, 56);
        var notations = Enum.GetValues<NumberNotation>();
        ui.notationButtons = new Button[notations.Length];
        for (int i = 0; i < notations.Length; i++)
        {
            var notation = notations[i];
            var b = card.Add(Pill("Notation" + notation, "", Theme.Track, Theme.Body));
            b.Box(60 + i % 2 * 410, y + 65 + i / 2 * 105, 390, 95);
            b.OnClick.BindInScene(() => ui.ChooseNotation(notation));
            ui.notationButtons[i] = b;
        }
    }

    public static void NumbersOldArt(Widget card, UIHandler ui, float y, float height)
    {
        var b = card.Add(OldButton("NotationButton", "Numbers: 12.5 million"));
        b.Row(y, height, 80);
        b.OnClick.BindInScene(ui.CycleNotation);
        ui.notationOldText = b.Find<Label>("Label")!;
    }
}
