using System.Numerics;
using Orlavine.Engine;
using Raylib_cs;

namespace Orlavine.Desktop;

internal sealed partial class Renderer
{
    private void DrawLabel(Label l)
    {
        var r = l.WorldRect;
        var block = texts.GetLabel(l, r.W, r.H, textScale);
        if (!contrast)
        {
            DrawBlock(block, r, l.Align, l.VerticalAlign, l.Color, 0f);
            return;
        }
        // The ink that stands out from what is behind the text; a coloured piece (a chart's legend)
        // keeps its hue, pushed to the same side. Over a bar (its filled and its empty part differ)
        // the text is ringed in the other ink as well.
        var behind = HighContrast.Behind(l);
        var ink = InkOn(Tone(HighContrast.BackgroundOf(l)));
        DrawBlock(block, r, l.Align, l.VerticalAlign, ink, 0f, contrastInk: true, halo: behind is FillBar ? Opposite(ink) : null);
    }

    /// <summary>
    /// Draws a laid-out text in a canvas box. <paramref name="shift"/> moves it left (the end of a long
    /// field's text stays in view). A text too long even at its smallest size comes shortened, ending in
    /// an ellipsis; the clip at the box only guards a box too small for the ellipsis itself.
    /// </summary>
    private void DrawBlock(TextBlock block, Rect box, TextAlign align, TextAlign verticalAlign, Rgba color, float shift,
        bool contrastInk = false, Rgba? halo = null)
    {
        if (block.Lines.Length == 0) return;
        var saved = clip;
        bool cut = !block.Fits || shift > 0;
        if (cut)
        {
            var px = xf.Apply(box);
            SetClip(saved is Rectangle outer ? Intersect(outer, px) : px);
        }
        float top = verticalAlign switch
        {
            TextAlign.Center => (box.H - block.Height) / 2,
            TextAlign.End => box.H - block.Height,
            _ => 0,
        };
        foreach (var line in block.Lines)
        {
            float left = align switch
            {
                TextAlign.Center => (box.W - line.Width) / 2,
                TextAlign.End => box.W - line.Width,
                _ => 0,
            } - shift;
            foreach (var piece in line.Pieces)
            {
                float pieceHeight = piece.Size * TextLayout.LineSpacing;
                float y = box.Y + top + line.Y + line.Height - pieceHeight + (pieceHeight - piece.Size) / 2;
                var at = xf.Apply(new Vector2(box.X + left + piece.X, y));
                if (piece.Sprite >= 0)
                {
                    DrawSprite(piece.Sprite, at, piece.Size * xf.S);
                    continue;
                }
                var c = Painter.ToColor(piece.Color is Rgba own ? (contrastInk ? PieceInk(own, color) : own) : color, alpha);
                if (halo is Rgba ring)
                {
                    var around = Painter.ToColor(ring, alpha);
                    float d = Math.Max(1f, 2.5f * xf.S);
                    foreach (var (dx, dy) in HaloOffsets)
                        fonts.Draw(piece.Codepoints, piece.Face, at + new Vector2(dx * d, dy * d), piece.Size * xf.S, around);
                }
                fonts.Draw(piece.Codepoints, piece.Face, at, piece.Size * xf.S, c);
            }
        }
        if (cut) SetClip(saved);
    }

    private static readonly (float, float)[] HaloOffsets = { (-1, 0), (1, 0), (0, -1), (0, 1), (-0.7f, -0.7f), (0.7f, -0.7f), (-0.7f, 0.7f), (0.7f, 0.7f) };

    private void DrawSprite(int index, Vector2 at, float size)
    {
        var icons = scene.Icons;
        // An icon number past the end of the scene's list draws nothing: with 3 icons, 2 is the
        // last one shown.
        if (index >= icons.Count) return;
        var d = icons[index];
        var box = new Rectangle(at.X + size * 0.05f, at.Y, size, size);
        Painter.Shapes(d, Painter.FitAspect(box, d.Aspect, false), Rgba.White, alpha);
    }
}
