using System.Numerics;
using Orlavine.Engine;
using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// Draws the widget tree into the current render target, canvas units scaled to target pixels. It only
/// reads the widgets. Text layouts are cached per widget, so a redraw of an unchanged screen does no
/// text layout work; the open option list of a dropdown is drawn last, above everything.
/// </summary>
internal sealed partial class Renderer(FontSet fonts)
{
    private static readonly Rgba Accent = new(0.18f, 0.62f, 0.45f);
    private static readonly Rgba Ink = new(0.13f, 0.14f, 0.18f);
    private static readonly Rgba MutedInk = new(0.55f, 0.57f, 0.62f);
    private static readonly Rgba FieldBack = new(0.98f, 0.98f, 0.99f);
    private static readonly Rgba FieldLine = new(0.78f, 0.8f, 0.84f);

    private readonly TextCache texts = new(fonts);
    private Scene scene = null!;
    private CanvasTransform xf;
    private float alpha = 1f;
    private Rectangle? clip;
    // The part of the target being drawn again (pixels), or null for all of it: every draw is cut to it,
    // since what lies outside is kept from the last frame and must not be drawn over.
    private Rectangle? region;
    private Dropdown? openDropdown;
    private CanvasTransform openTransform;

    /// <summary>The faces were loaded anew: every text is laid out again with their measures.</summary>
    public void ForgetTextLayouts() => texts.Clear();

    /// <summary>Text layouts computed so far (a steady frame adds none).</summary>
    public int TextLayouts => texts.Layouts;

    public void Draw(Scene scene, float scale, Rectangle? region = null)
    {
        this.scene = scene;
        contrast = scene.HighContrast;
        textScale = scene.TextScale;
        xf = new CanvasTransform(scale, Vector2.Zero);
        alpha = 1f;
        this.region = region;
        SetClip(null);
        openDropdown = null;
        cover = Occlusion.TopCover(scene.Root);
        DrawWidget(scene.Root);
        if (openDropdown != null)
        {
            xf = openTransform;
            DrawOptionList(openDropdown);
        }
        this.region = null;
        SetClip(null);
        this.scene = null!;
    }

    // Until it is reached, only the way to the cover is walked: what lies before it is hidden under it.
    private Widget? cover;

    private void DrawWidget(Widget w)
    {
        if (!w.Active) return;
        bool passThrough = false;
        if (cover != null)
        {
            if (!Occlusion.LeadsTo(w, cover)) return;
            if (ReferenceEquals(w, cover)) cover = null;
            else passThrough = true;
        }
        var savedXf = xf;
        float savedAlpha = alpha;
        if (w.Scale != 1f)
        {
            if (w.Scale <= 0f) return;
            var r = w.WorldRect;
            xf = xf.ScaledAbout(new Vector2(r.X + w.Pivot.X * r.W, r.Y + w.Pivot.Y * r.H), w.Scale);
        }
        var px = xf.Apply(w.WorldRect);
        if (clip is Rectangle c && !Overlaps(px, c))
        {
            xf = savedXf;
            return;
        }

        if (w is OpacityGroup group) alpha *= group.Alpha;
        if (alpha > 0.004f)
        {
            if (!passThrough) DrawSelf(w, px);
            if (w is ScrollView) DrawClippedChildren(w, px);
            else DrawChildren(w);
        }
        xf = savedXf;
        alpha = savedAlpha;
    }

    private void DrawChildren(Widget w)
    {
        var children = w.Children;
        for (int i = 0; i < children.Count; i++) DrawWidget(children[i]);
    }

    private void DrawClippedChildren(Widget w, Rectangle px)
    {
        var saved = clip;
        var inner = saved is Rectangle outer ? Intersect(outer, px) : px;
        SetClip(inner);
        DrawChildren(w);
        SetClip(saved);
    }

    private void DrawSelf(Widget w, Rectangle px)
    {
        switch (w)
        {
            case Button b: DrawButton(b, px); break;
            case Toggle t: DrawToggle(t, px); break;
            case Dropdown d: DrawDropdown(d, px); break;
            case InputField f: DrawInputField(f, px); break;
            case Panel p: DrawPanel(p, px, p.Color); break;
            case Label l: DrawLabel(l); break;
            case FillBar bar: DrawFillBar(bar, px); break;
            case Picture pic: DrawPicture(pic, px); break;
            case ParticleEffect fx: DrawParticles(fx, px); break;
        }
    }

    private void DrawPanel(Panel p, Rectangle px, Rgba color, Func<Rgba, Rgba>? tone = null, bool shadow = true)
    {
        float radius = p.CornerRadius * xf.S;
        bool filled = color.A > 0 || p.GradientBottom is { A: > 0 };
        color = Tone(color);
        if (filled && p.Shadow && shadow) Painter.Shadow(px, radius, xf.S, alpha * Math.Max(color.A, 0.5f));
        if (p.GradientBottom is Rgba bottom) Painter.Gradient(px, radius, color, Tone(tone?.Invoke(bottom) ?? bottom), alpha);
        else Painter.Fill(px, radius, Painter.ToColor(color, alpha));
        if (p.OutlineColor is Rgba line) Painter.Outline(px, radius, p.OutlineWidth * xf.S, Painter.ToColor(contrast ? OutlineInk(p, line) : line, alpha));
        if (contrast && HasEdge(p)) Edge(p, px, radius);
    }

    // A button shows what the pointer does to it: a little lighter while the pointer is over it,
    // darker and flat (its shadow gone) while held down, greyed and faded when it cannot be pressed.
    private void DrawButton(Button b, Rectangle px)
    {
        bool live = b.Interactable;
        Func<Rgba, Rgba>? tone = null;
        if (!live)
        {
            tone = static c =>
            {
                float grey = c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;
                return Rgba.Lerp(c, new Rgba(grey, grey, grey, c.A), 0.75f);
            };
        }
        else if (b.Pressed) tone = static c => c.Shade(0.82f);
        else if (b.Hovered) tone = HoverTone;
        var color = tone?.Invoke(b.Color) ?? b.Color;
        if (!live) alpha *= 0.6f; // its caption and icon fade with it
        DrawPanel(b, px, color, tone, shadow: !(live && b.Pressed));
        if (!live || b.Color.A >= 0.05f) return;
        // A see-through button (a row, a piece of furniture) darkens what it covers instead.
        float radius = Math.Max(b.CornerRadius, 12f) * xf.S;
        if (b.Pressed) Painter.Fill(px, radius, new Color(0, 0, 0, (int)(40 * alpha)));
        else if (b.Hovered) Painter.Fill(px, radius, new Color(0, 0, 0, (int)(22 * alpha)));
    }

    /// <summary>Hovered: pale colours darken a touch, strong ones lighten, so either way it shows.</summary>
    private static Rgba HoverTone(Rgba c)
    {
        float luma = c.R * 0.3f + c.G * 0.59f + c.B * 0.11f;
        return luma > 0.8f ? c.Shade(0.93f) : Rgba.Lerp(c, Rgba.White.WithAlpha(c.A), 0.16f);
    }

    private void DrawFillBar(FillBar bar, Rectangle px)
    {
        float radius = bar.CornerRadius * xf.S;
        Painter.Fill(px, radius, Painter.ToColor(contrast ? BarTrack(bar) : bar.BackColor, alpha));
        if (bar.Amount > 0)
        {
            var fill = bar.Vertical
                ? new Rectangle(px.X, px.Y + px.Height * (1 - bar.Amount), px.Width, px.Height * bar.Amount)
                : new Rectangle(px.X, px.Y, px.Width * bar.Amount, px.Height);
            Painter.Fill(fill, Math.Min(radius, Math.Min(fill.Width, fill.Height) / 2), Painter.ToColor(contrast ? BarFill(bar) : bar.FillColor, alpha));
        }
        if (contrast) Edge(bar, px, radius);
    }

    private void DrawPicture(Picture pic, Rectangle px)
    {
        if (pic.Drawing is not Drawing d) return;
        Painter.Shapes(d, Painter.FitAspect(px, d.Aspect, pic.Stretch), pic.Tint, alpha);
    }

    private void DrawParticles(ParticleEffect fx, Rectangle px)
    {
        var live = fx.Live;
        for (int i = 0; i < live.Length; i++)
        {
            ref readonly var p = ref live[i];
            float a = alpha;
            if (fx.FadeOut && p.Life > 0 && p.Age > p.Life * (2f / 3f)) a *= Math.Clamp((p.Life - p.Age) / (p.Life / 3f), 0f, 1f);
            var centre = new Vector2(px.X, px.Y) + p.Position * xf.S;
            float size = p.Size * xf.S;
            if (fx.Drawing is Drawing d)
                Painter.Shapes(d, Painter.FitAspect(new Rectangle(centre.X - size / 2, centre.Y - size / 2, size, size), d.Aspect, false), p.Color, a);
            else
                Raylib.DrawCircleV(centre, size / 2, Painter.ToColor(p.Color, a));
        }
    }

    private void SetClip(Rectangle? r)
    {
        clip = r;
        // The culling above follows the widgets' own clips; the scissor is also cut to the region.
        if (region is Rectangle part) r = r is Rectangle inner ? Intersect(inner, part) : part;
        if (r is Rectangle c)
        {
            int x0 = (int)MathF.Floor(c.X), y0 = (int)MathF.Floor(c.Y);
            int x1 = (int)MathF.Ceiling(c.X + c.Width), y1 = (int)MathF.Ceiling(c.Y + c.Height);
            Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        }
        else Raylib.EndScissorMode();
    }

    internal static bool Overlaps(Rectangle a, Rectangle b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    internal static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        float x = Math.Max(a.X, b.X), y = Math.Max(a.Y, b.Y);
        float r = Math.Min(a.X + a.Width, b.X + b.Width), btm = Math.Min(a.Y + a.Height, b.Y + b.Height);
        return new Rectangle(x, y, Math.Max(0, r - x), Math.Max(0, btm - y));
    }
}
