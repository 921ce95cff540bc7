/*
 * Draws toggles, dropdowns and text fields in their current state, in the art's colours or in high
 * contrast. Each control's method gets its box in target pixels, so fixed lengths there are
 * multiplied by xf.S, while text is laid out in canvas units from WorldRect and mapped by
 * DrawBlock. The box is drawn first; a disabled control then halves the shared alpha for its
 * contents and restores it before returning. A dropdown draws only its closed box and leaves its
 * expanded list, through openDropdown and openTransform, to DrawOptionList.
 */
using System.Numerics;
using Orlavine.Engine;
using Raylib_cs;

namespace Orlavine.Desktop;

internal sealed partial class Renderer
{
    /// <summary>Space between a box's edge and its text, in canvas units.</summary>
    private const float TextPadding = 24f;

    /// <summary>
    /// Half the box height, held between 30 and 44 canvas units: a box 70 high gives 35, one of 60
    /// or less gives 30, one of 88 or more gives 44.
    /// </summary>
    private static float ControlTextSize(float boxHeight) => Math.Clamp(boxHeight * 0.5f, 30f, 44f);

    private void DrawToggle(Toggle t, Rectangle px)
    {
        DrawPanel(t, px, t.Color);
        float saved = alpha;
        if (!t.Interactable) alpha *= 0.5f;
        float h = Math.Min(px.Height * 0.62f, 80f * xf.S), w = h * 1.8f;
        // In a narrow box the width decides instead and the 1.8 proportion is kept: 100 by 100
        // pixels at scale 1 first gives 62 by 111.6, then about 52.8 by 95.
        if (w > px.Width * 0.95f) { w = px.Width * 0.95f; h = w / 1.8f; }
        // A wide toggle is a row with its caption: the switch sits at its right end.
        float x = px.Width > w * 2.5f ? px.X + px.Width - w - h * 0.3f : px.X + (px.Width - w) / 2;
        var track = new Rectangle(x, px.Y + (px.Height - h) / 2, w, h);
        var trackColor = t.IsOn ? Accent : new Rgba(0.74f, 0.76f, 0.8f);
        if (t.Hovered && t.Interactable) trackColor = trackColor.Shade(0.9f);
        // In high contrast on is a dark track, off a white one, each edged; the knob is edged too.
        if (contrast) trackColor = t.IsOn ? new Rgba(0.04f, 0.25f, 0.16f) : Rgba.White;
        Painter.Fill(track, h / 2, Painter.ToColor(trackColor, alpha));
        if (contrast) Painter.Outline(track, h / 2, EdgeWidth * xf.S, Painter.ToColor(Rgba.Black, alpha));
        float knob = h * 0.4f;
        // The centre lies half a height from the track's end, the middle of its round cap, so a
        // knob of radius 0.4 h keeps a gap of 0.1 h around it.
        var centre = new Vector2(t.IsOn ? track.X + w - h / 2 : track.X + h / 2, track.Y + h / 2);
        Raylib.DrawCircleV(centre + new Vector2(0, h * 0.04f), knob, new Color(0, 0, 0, (int)(40 * alpha)));
        // A larger black disc under the white one leaves a ring as its edge, so it has to be drawn
        // first.
        if (contrast) Raylib.DrawCircleV(centre, knob + EdgeWidth * xf.S, Painter.ToColor(Rgba.Black, alpha));
        Raylib.DrawCircleV(centre, knob, Painter.ToColor(Rgba.White, alpha));
        alpha = saved;
    }

    private void DrawDropdown(Dropdown d, Rectangle px)
    {
        // A fully transparent colour means the dropdown has no panel of its own, so it gets the
        // standard field box.
        bool plain = d.Color.A <= 0;
        bool hovered = d.Hovered && d.Interactable;
        if (plain)
        {
            Painter.Fill(px, 16f * xf.S, Painter.ToColor(Tone(FieldBack), alpha));
            Painter.Outline(px, 16f * xf.S, 3f * xf.S, Painter.ToColor(contrast ? Rgba.Black : hovered ? MutedInk : FieldLine, alpha));
        }
        else DrawPanel(d, px, hovered ? HoverTone(d.Color) : d.Color);
        var ink = TextOn(plain ? FieldBack : d.Color, Ink);
        float saved = alpha;
        if (!d.Interactable) alpha *= 0.5f;

        var r = d.WorldRect;
        float caret = Math.Min(r.H * 0.28f, 36f);
        // Room is kept for both paddings, the caret and a gap of 12: a box 300 wide and 80 high
        // has a caret of 22.4 and leaves 217.6 for text.
        var textBox = new Rect(r.X + TextPadding, r.Y, Math.Max(0, r.W - 2 * TextPadding - caret - 12f), r.H);
        float size = ControlTextSize(r.H);
        var block = texts.GetPlain(d, d.SelectedText ?? "", false, size * textScale, Math.Min(30f, size), textBox.W, textBox.H);
        DrawBlock(block, textBox, TextAlign.Start, TextAlign.Center, ink, 0f);

        var tip = new Vector2(r.Right - TextPadding - caret / 2, r.Y + r.H / 2 + caret * 0.3f);
        var a = xf.Apply(new Vector2(tip.X - caret / 2, tip.Y - caret * 0.55f));
        var b = xf.Apply(new Vector2(tip.X + caret / 2, tip.Y - caret * 0.55f));
        // The order top left, tip, top right is counter-clockwise on screen, the only winding
        // raylib fills.
        Raylib.DrawTriangle(a, xf.Apply(tip), b, Painter.ToColor(ink, alpha));
        alpha = saved;

        // Drawn here, the list would be covered by widgets that come later. The first expanded
        // dropdown reached claims the slot, and its transform is kept because xf changes with
        // widget scales.
        if (d.Expanded && openDropdown == null)
        {
            openDropdown = d;
            openTransform = xf;
        }
    }

    /// <summary>The open list: rows <see cref="Dropdown.OptionHeight"/> high below the box, above everything.</summary>
    private void DrawOptionList(Dropdown d)
    {
        // Rows are placed through xf, so it must hold the transform the closed box was drawn with.
        // The box, rows and outline are painted at full opacity, but DrawBlock still applies the
        // current alpha to the text.
        var r = d.WorldRect;
        float rowH = d.OptionHeight;
        var list = new Rect(r.X, r.Bottom, r.W, rowH * d.Options.Count);
        var px = xf.Apply(list);
        Painter.Shadow(px, 12f * xf.S, xf.S, 1f);
        Painter.Fill(px, 12f * xf.S, Painter.ToColor(Rgba.White));
        float size = ControlTextSize(rowH);
        for (int i = 0; i < d.Options.Count; i++)
        {
            var row = new Rect(r.X, r.Bottom + i * rowH, r.W, rowH);
            bool chosen = i == d.Value;
            // In high contrast the chosen row is black with white text, not a pale tint.
            if (chosen) Painter.Fill(xf.Apply(row.Inset(4f)), 10f * xf.S, Painter.ToColor(contrast ? Rgba.Black : new Rgba(0.86f, 0.93f, 0.98f)));
            var textBox = new Rect(row.X + TextPadding, row.Y, Math.Max(0, row.W - 2 * TextPadding), row.H);
            var block = TextLayout.Fit([new TextRun(d.Options[i], TextStyle.Plain)], false, false, size * textScale, Math.Min(30f, size), false, textBox.W, textBox.H, fonts);
            DrawBlock(block, textBox, TextAlign.Start, TextAlign.Center, contrast ? (chosen ? Rgba.White : Rgba.Black) : Ink, 0f);
        }
        Painter.Outline(px, 12f * xf.S, (contrast ? EdgeWidth : 2f) * xf.S, Painter.ToColor(contrast ? Rgba.Black : FieldLine));
    }

    private void DrawInputField(InputField f, Rectangle px)
    {
        bool plain = f.Color.A <= 0;
        if (plain)
        {
            Painter.Fill(px, 16f * xf.S, Painter.ToColor(Tone(FieldBack), alpha));
            var line = f.Focused ? Accent : f.Hovered && f.Interactable ? MutedInk : FieldLine;
            // High contrast drops the hover colour; focus still shows by the darkened accent and
            // the thicker line.
            if (contrast) line = f.Focused ? Accent.Shade(0.45f) : Rgba.Black;
            Painter.Outline(px, 16f * xf.S, (f.Focused ? 5f : 3f) * xf.S, Painter.ToColor(line, alpha));
        }
        else
        {
            DrawPanel(f, px, f.Color);
            if (f.Focused) Painter.Outline(px, f.CornerRadius * xf.S, 5f * xf.S, Painter.ToColor(Accent, alpha));
        }
        float saved = alpha;
        if (!f.Interactable) alpha *= 0.5f;

        var r = f.WorldRect;
        var textBox = new Rect(r.X + TextPadding, r.Y, Math.Max(0, r.W - 2 * TextPadding), r.H);
        float size = ControlTextSize(r.H);
        bool empty = f.Text.Length == 0;
        string shown = empty ? f.Placeholder : f.Text;
        // Only the placeholder may be shortened; typed text keeps its full width, which the shift
        // below relies on.
        var block = texts.GetPlain(f, shown, false, size * textScale, Math.Min(30f, size), textBox.W, textBox.H, shorten: empty);
        // While typing, the end of a long text stays in view.
        float shift = !empty && block.Width > textBox.W ? block.Width - textBox.W : 0f;
        var ink = TextOn(plain ? FieldBack : f.Color, Ink);
        DrawBlock(block, textBox, TextAlign.Start, TextAlign.Center, empty && !contrast ? MutedInk : ink, shift);

        if (f.Focused)
        {
            // The caret stands after the last character, or at the start when only the placeholder
            // shows. With text 500 wide in a box of 400, the shift is 100 and the caret stops at
            // 403, inside the right padding.
            float caretX = textBox.X + (empty ? 0 : Math.Min(block.Width, textBox.W)) + 3f;
            // A block without a font size, as an empty text may give, falls back to the control's
            // size so the caret keeps its height.
            float h = block.FontSize > 0 ? block.FontSize * 1.1f : size * 1.1f;
            var caret = xf.Apply(new Rect(caretX, r.Y + (r.H - h) / 2, 4f, h));
            Raylib.DrawRectangleRec(caret, Painter.ToColor(ink, alpha));
        }
        alpha = saved;
    }
}
