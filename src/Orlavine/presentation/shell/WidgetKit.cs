using Orlavine.Engine;

namespace Orlavine;

/// <summary>Small factories for the styled widgets both art sets are built from.</summary>
internal static class WidgetKit
{
    public static Panel Card(string name, bool newArt = true) => new(name)
    {
        Color = newArt ? Theme.Card : Theme.OldPanel,
        CornerRadius = newArt ? 36f : 0f,
        Shadow = newArt,
    };

    public static Label Text(string name, string text, float size, Rgba color, TextAlign align = TextAlign.Start, bool bold = false) =>
        new(name, text) { FontSize = size, MinFontSize = Theme.Least, Color = color, Align = align, Bold = bold };

    public static Picture Icon(string name, int index) => new(name, IconSheet.Get(index));

    /// <summary>A round coloured badge with an icon on it (the left end of a list row).</summary>
    public static Panel Badge(string name, int icon, Rgba tint, float size)
    {
        var badge = new Panel(name) { Color = tint.WithAlpha(0.16f), CornerRadius = size * 0.3f };
        badge.Add(Icon("Icon", icon)).Fill(size * 0.17f);
        return badge;
    }

    public static Button Pill(string name, string caption, Rgba color, float fontSize = Theme.Body)
    {
        var b = new Button(name) { Color = color, CornerRadius = 999f, Shadow = true };
        b.Add(Text("Label", caption, fontSize, Rgba.White, TextAlign.Center, bold: true)).Fill(12);
        return b;
    }

    /// <summary>The plain old-art button: a square box with a caption.</summary>
    public static Button OldButton(string name, string caption, float fontSize = Theme.Body)
    {
        var b = new Button(name) { Color = Theme.OldButton, OutlineColor = Theme.OldInk, OutlineWidth = 3f };
        b.Add(Text("Label", caption, fontSize, Theme.OldButtonText, TextAlign.Center)).Fill(8);
        return b;
    }

    /// <summary>The new art's round "X" that closes a card.</summary>
    public static Button RoundClose(string name)
    {
        var b = new Button(name) { Color = Theme.Card, CornerRadius = 999, Shadow = true, Tooltip = "Close" };
        b.Add(Text("Label", "X", Theme.Body, Theme.InkSoft, TextAlign.Center, bold: true)).Fill();
        return b;
    }

    public static FillBar Bar(string name, Rgba fill, Rgba back, float radius) =>
        new(name) { FillColor = fill, BackColor = back, CornerRadius = radius };

    /// <summary>A full-area panel that swallows input beneath it.</summary>
    public static Panel Blocker(string name, Rgba tint) =>
        new Panel(name) { Color = tint, BlocksInput = true, Active = false }.Fill();
}
