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
    public static int Of(Scene scene)
    {
        var h = new HashCode();
        h.Add(scene.Icons.Count);
        // As the renderer draws it: nothing before the top cover, which hides all of that.
        var cover = Occlusion.TopCover(scene.Root);
        Add(ref h, scene.Root, new CanvasTransform(1f, System.Numerics.Vector2.Zero), null, ref cover);
        return h.ToHashCode();
    }

    private static void Add(ref HashCode h, Widget w, CanvasTransform xf, Raylib_cs.Rectangle? clip, ref Widget? cover)
    {
        if (!w.Active) return;
        if (cover != null)
        {
            if (!Occlusion.LeadsTo(w, cover)) return;
            if (ReferenceEquals(w, cover)) cover = null;
            else
            {
                // The cover's ancestors only lead to it (they are scaled by 1 and not clipped: see Occlusion).
                foreach (var child in w.Children) Add(ref h, child, xf, clip, ref cover);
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
                foreach (ref readonly var p in fx.Live) { h.Add(p.Position); h.Add(p.Age); h.Add(p.Size); h.Add(p.Color); }
                break;
        }
        var children = w.Children;
        h.Add(children.Count);
        for (int i = 0; i < children.Count; i++) Add(ref h, children[i], xf, clip, ref cover);
    }
}
