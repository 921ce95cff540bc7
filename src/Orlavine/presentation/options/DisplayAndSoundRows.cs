using Orlavine.Engine;
using SystemExtensions;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The options rows for the install's own settings (kept beside the save, not in it): reduced motion
/// and how numbers are written. The new art switches motion with a toggle and offers the four
/// notations side by side, each written as its own example; the old art has plain buttons whose
/// captions say the state, and a tap on the numbers moves to the next notation.
/// </summary>
internal static class DisplayAndSoundRows
{
    /// <summary>The amount each notation's button shows itself with.</summary>
    public const double ExampleAmount = 12.5e6;

    public const string ReducedMotionHint = "No particles, floating texts or flashing";

    /// <summary>Caption, hint and toggle from <paramref name="y"/>, as the direct deposit row above it.</summary>
    public static void ReducedMotionNewArt(Widget card, UIHandler ui, float y)
    {
        card.Add(Text("ReducedMotionCaption", "Reduced motion", Theme.Body, Theme.Ink)).Box(60, y, 560, 56);
        card.Add(Text("ReducedMotionHint", ReducedMotionHint, Theme.Small, Theme.InkSoft)).Box(60, y + 56, 600, 46);
        ui.reducedMotionToggle = card.Add(new Toggle("reducedMotionToggle") { Color = Theme.Track, CornerRadius = 999 });
        ui.reducedMotionToggle.Box(680, y + 5, 180, 90);
        ui.reducedMotionToggle.OnValueChanged.BindInScene(on => ui.SetReducedMotion(on));
    }

    public static void ReducedMotionOldArt(Widget card, UIHandler ui, float y, float height)
    {
        var b = card.Add(OldButton("ReducedMotionButton", "Reduced Motion: Off"));
        b.Row(y, height, 80);
        b.OnClick.BindInScene(() => ui.SetReducedMotion(!ui.ReducedMotion));
        ui.reducedMotionOldText = b.Find<Label>("Label")!;
    }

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
