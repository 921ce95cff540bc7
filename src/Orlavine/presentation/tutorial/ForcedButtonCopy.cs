using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// A look-alike of a button (or of a whole list row) to stand over a walkthrough's grey layer, where the
/// real one sits beneath it. The copy is one button: what it shows is copied, but nothing inside it
/// takes a tap of its own, so a tap anywhere on it is the copy's. Only the presses bound in the scene
/// come along, and only when asked; a row's own taps (added by code when the list was built) never do.
/// </summary>
internal static class ForcedButtonCopy
{
    /// <summary>Copies <paramref name="original"/> into <paramref name="holder"/> at its place on the screen.</summary>
    public static Button Make(Widget original, Widget holder, bool keepSceneClicks)
    {
        // What the step asks for is where the keyboard's focus goes.
        var copy = new Button(original.Name) { FocusFirst = true };
        if (original is Panel p) CopyPanel(p, copy);
        else copy.Color = Rgba.Clear;
        if (keepSceneClicks && original is Button b) b.OnClick.CopySceneBindingsTo(copy.OnClick);
        foreach (var child in original.Children) copy.Add(CopyOf(child));

        // At the original's place and size on the canvas, whatever anchored it there.
        var r = original.WorldRect;
        var h = holder.WorldRect;
        copy.At(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(r.X - h.X, r.Y - h.Y), new Vector2(r.W, r.H));
        copy.WorldRect = r;
        holder.Add(copy);
        return copy;
    }

    private static Widget CopyOf(Widget w)
    {
        Widget copy = w switch
        {
            Label l => new Label(l.Name, l.Text)
            {
                Color = l.Color, FontSize = l.FontSize, MinFontSize = l.MinFontSize, Bold = l.Bold, Italic = l.Italic,
                Wrap = l.Wrap, Align = l.Align, VerticalAlign = l.VerticalAlign, RichText = l.RichText,
            },
            Picture pic => new Picture(pic.Name, pic.Drawing) { Tint = pic.Tint, Stretch = pic.Stretch },
            FillBar bar => new FillBar(bar.Name)
            {
                Amount = bar.Amount, FillColor = bar.FillColor, BackColor = bar.BackColor, CornerRadius = bar.CornerRadius, Vertical = bar.Vertical,
            },
            // Buttons, toggles and fields inside are drawn as their panels: they take no tap here.
            Panel panel => CopyPanel(panel, new Panel(panel.Name)),
            _ => new Widget(w.Name),
        };
        copy.AnchorMin = w.AnchorMin;
        copy.AnchorMax = w.AnchorMax;
        copy.Pivot = w.Pivot;
        copy.Position = w.Position;
        copy.Size = w.Size;
        copy.Scale = w.Scale;
        copy.Stack = w.Stack;
        copy.Active = w.Active;
        copy.BlocksInput = false;
        // A particle effect is motion, not the button's look.
        if (w is not ParticleEffect)
            foreach (var child in w.Children) copy.Add(CopyOf(child));
        return copy;
    }

    private static Panel CopyPanel(Panel from, Panel to)
    {
        to.Color = from.Color;
        to.GradientBottom = from.GradientBottom;
        to.CornerRadius = from.CornerRadius;
        to.Shadow = from.Shadow;
        to.OutlineColor = from.OutlineColor;
        to.OutlineWidth = from.OutlineWidth;
        return to;
    }
}
