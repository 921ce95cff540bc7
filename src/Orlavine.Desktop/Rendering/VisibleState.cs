using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>
/// A fingerprint of everything the renderer would draw: the shown widgets and the state it reads
/// from them. The change counter also moves when the game updates a widget nobody sees (a clock
/// ticking on a closed panel, or in a list scrolled out of its view); comparing fingerprints spares
/// those frames a full redraw. It leaves out what the renderer leaves out: inactive widgets, and a
/// widget (with all it holds) lying wholly outside the scroll views around it.
/// </summary>
internal static class VisibleState
{
    /// <summary>
    /// Canvas units around a widget's box that its drawing may reach: a panel's shadow, a glyph's
    /// overhang, the rounding to whole pixels.
    /// </summary>
    public const float Reach = 24f;

    /// <summary>
    /// The fingerprint; with <paramref name="entries"/>, also what each drawn widget looks like and where
    /// it may draw (in drawing order), so the next frame can find the part of the canvas that changed.
    /// </summary>
    public static int Of(Scene scene, List<VisibleEntry>? entries = null)
    {
        var h = new HashCode();
        h.Add(scene.Icons.Count);
        h.Add(scene.TextScale);
        h.Add(scene.HighContrast);
        // As the renderer draws it: nothing before the top cover, which hides all of that.
        var cover = Occlusion.TopCover(scene.Root);
        var state = new Walk(entries);
        // The icon sheet is drawn from everywhere: when it changes, so may any part of the canvas.
        entries?.Add(new VisibleEntry(scene.Icons.Count, new Raylib_cs.Rectangle(0, 0, Scene.CanvasWidth, Scene.CanvasHeight)));
        Add(ref h, scene.Root, new CanvasTransform(1f, System.Numerics.Vector2.Zero), null, 1f, ref cover, state);
        return h.ToHashCode();
    }

    private sealed class Walk(List<VisibleEntry>? entries)
    {
        public readonly List<VisibleEntry>? Entries = entries;
    }

    private static void Add(ref HashCode h, Widget w, CanvasTransform xf, Raylib_cs.Rectangle? clip, float alpha, ref Widget? cover, Walk walk)
    {
        if (!w.Active) return;
        if (cover != null)
        {
            if (!Occlusion.LeadsTo(w, cover)) return;
            if (ReferenceEquals(w, cover)) cover = null;
            else
            {
                // The cover's ancestors only lead to it (they are scaled by 1 and not clipped: see Occlusion).
                foreach (var child in w.Children) Add(ref h, child, xf, clip, alpha, ref cover, walk);
                return;
            }
        }
        // As the renderer places it: a widget's scale composes about its pivot.
        if (w.Scale != 1f)
        {
            if (w.Scale <= 0f) return;
            var r = w.WorldRect;
            xf = xf.ScaledAbout(new System.Numerics.Vector2(r.X + w.Pivot.X * r.W, r.Y + w.Pivot.Y * r.H), w.Scale);
        }
        var box = xf.Apply(w.WorldRect);
        if (clip is Raylib_cs.Rectangle c && !Renderer.Overlaps(box, c)) return;
        // What the widget itself draws depends on its own state and on what it is drawn under: the
        // clip and the opacity of the groups around it. Its own part of the hash holds all three.
        var outerHash = h;
        h = new HashCode();
        h.Add(alpha);
        h.Add(clip);
        var drawnClip = clip;
        if (w is ScrollView) clip = clip is Raylib_cs.Rectangle outer ? Renderer.Intersect(outer, box) : box;
        h.Add(w.GetType());
        h.Add(w.WorldRect);
        h.Add(w.Scale);
        switch (w)
        {
            case Panel p:
                h.Add(p.Color);
                h.Add(p.GradientBottom);
                h.Add(p.CornerRadius);
                h.Add(p.Shadow);
                h.Add(p.OutlineColor);
                h.Add(p.OutlineWidth);
                h.Add(p.Hovered);
                switch (p)
                {
                    case Button b: h.Add(b.Pressed); h.Add(b.Interactable); break;
                    case Toggle t: h.Add(t.IsOn); h.Add(t.Interactable); break;
                    case Dropdown d:
                        h.Add(d.Value); h.Add(d.Expanded); h.Add(d.Interactable); h.Add(d.OptionHeight);
                        foreach (var o in d.Options) h.Add(o);
                        break;
                    case InputField f: h.Add(f.Text); h.Add(f.Placeholder); h.Add(f.Focused); h.Add(f.Interactable); break;
                    case OpacityGroup g: h.Add(g.Alpha); break;
                }
                // The renderer fades what a group holds, and what a button that cannot be pressed holds.
                if (p is OpacityGroup group) alpha *= group.Alpha;
                // An open list is drawn below its dropdown, over everything: the whole canvas is its reach.
                if (p is Dropdown { Expanded: true }) box = new Raylib_cs.Rectangle(-1e6f, -1e6f, 2e6f, 2e6f);
                if (p is Button { Interactable: false }) alpha *= 0.6f;
                break;
            case Label l:
                h.Add(l.Text);
                h.Add(l.ShortText);
                h.Add(l.Color);
                h.Add(l.FontSize);
                h.Add(l.MinFontSize);
                h.Add(l.Bold);
                h.Add(l.Italic);
                h.Add(l.Wrap);
                h.Add(l.OneLine);
                h.Add(l.Align);
                h.Add(l.VerticalAlign);
                h.Add(l.RichText);
                break;
            case FillBar bar:
                h.Add(bar.Amount); h.Add(bar.FillColor); h.Add(bar.BackColor); h.Add(bar.CornerRadius); h.Add(bar.Vertical);
                break;
            case Picture pic:
                h.Add(pic.Drawing); h.Add(pic.Tint); h.Add(pic.Stretch);
                break;
            case ParticleEffect fx:
                h.Add(fx.Drawing); h.Add(fx.FadeOut);
                // Only the particles are drawn, about the effect's corner (outside its box too): they are its reach.
                var corner = new System.Numerics.Vector2(box.X, box.Y);
                box = new Raylib_cs.Rectangle(corner.X, corner.Y, 0, 0);
                foreach (ref readonly var p in fx.Live)
                {
                    h.Add(p.Position); h.Add(p.Age); h.Add(p.Size); h.Add(p.Color);
                    var at = corner + p.Position * xf.S;
                    float size = p.Size * xf.S;
                    box = Union(box, new Raylib_cs.Rectangle(at.X - size / 2, at.Y - size / 2, size, size));
                }
                break;
        }
        int own = h.ToHashCode();
        h = outerHash;
        h.Add(own);
        if (walk.Entries != null)
        {
            var reach = box.Width <= 0 || box.Height <= 0 ? box
                : new Raylib_cs.Rectangle(box.X - Reach, box.Y - Reach, box.Width + 2 * Reach, box.Height + 2 * Reach);
            if (drawnClip is Raylib_cs.Rectangle within && reach.Width > 0 && reach.Height > 0) reach = Renderer.Intersect(within, reach);
            walk.Entries.Add(new VisibleEntry(own, reach));
        }
        if (alpha <= 0.004f) return;
        var children = w.Children;
        h.Add(children.Count);
        for (int i = 0; i < children.Count; i++) Add(ref h, children[i], xf, clip, alpha, ref cover, walk);
    }

    /// <summary>The smallest rectangle holding both; an empty one (no width or height) adds nothing.</summary>
    internal static Raylib_cs.Rectangle Union(Raylib_cs.Rectangle a, Raylib_cs.Rectangle b)
    {
        if (a.Width <= 0 || a.Height <= 0) return b;
        if (b.Width <= 0 || b.Height <= 0) return a;
        float x = Math.Min(a.X, b.X), y = Math.Min(a.Y, b.Y);
        return new Raylib_cs.Rectangle(x, y, Math.Max(a.X + a.Width, b.X + b.Width) - x, Math.Max(a.Y + a.Height, b.Y + b.Height) - y);
    }
}

/// <summary>One drawn widget: a hash of how it looks and the part of the canvas (units) its drawing may reach.</summary>
internal readonly record struct VisibleEntry(int Look, Raylib_cs.Rectangle Reach);
