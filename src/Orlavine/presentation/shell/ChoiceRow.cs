using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// A row of buttons of which one is the chosen one and wears a mark: the bank's shares, the casino's
/// bet sizes. The rules switch the marks through the <see cref="ButtonHighlight"/>s it returns.
/// </summary>
internal static class ChoiceRow
{
    /// <summary>
    /// Lays one button per caption side by side across <paramref name="row"/>, <paramref name="gap"/>
    /// apart and as tall as the row; a press chooses its index. The first starts marked.
    /// </summary>
    public static ButtonHighlight[] Build(Widget row, IReadOnlyList<string> captions, float gap,
        Func<string, ButtonHighlight> make, Action<int> choose)
    {
        float w = (row.Size.X - gap * (captions.Count - 1)) / captions.Count;
        var buttons = new ButtonHighlight[captions.Count];
        for (int i = 0; i < buttons.Length; i++)
        {
            int index = i;
            var choice = make(captions[i]);
            row.Add(choice.button).Box(i * (w + gap), 0, w, row.Size.Y);
            choice.button.OnClick.BindInScene(() => choose(index));
            buttons[i] = choice;
        }
        buttons[0].On();
        return buttons;
    }

    /// <summary>The old art set's choice: a plain button, framed in white while chosen.</summary>
    public static ButtonHighlight Old(string caption, float fontSize, float frameInset)
    {
        var b = OldButton(caption, caption, fontSize);
        var selected = b.Add(new Panel("Selected") { Color = Rgba.Clear, OutlineColor = Rgba.White, OutlineWidth = 6, Active = false });
        selected.Fill(frameInset);
        return new ButtonHighlight(b, selected);
    }

    /// <summary>The new art set's choice: a grey pill, tinted and ringed in the accent while chosen.</summary>
    public static ButtonHighlight New(string caption, Rgba accent, float fontSize, float labelInset)
    {
        var b = new Button(caption) { Color = Theme.Track, CornerRadius = 999 };
        // Under the caption, so the chosen one reads as a tinted, ringed pill.
        var mark = b.Add(new Panel("Selected")
        {
            Color = accent.WithAlpha(0.18f), OutlineColor = accent, OutlineWidth = 6, CornerRadius = 999, Active = false,
        }).Fill();
        b.Add(Text("Label", caption, fontSize, Theme.Ink, TextAlign.Center, bold: true)).Fill(labelInset);
        return new ButtonHighlight(b, mark);
    }
}
