using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>
/// A fingerprint of everything the renderer would draw: the shown widgets and the state it reads
/// from them. The change counter also moves when the game updates a hidden widget (a clock ticking
/// on a closed panel); comparing fingerprints spares those frames a full redraw.
/// </summary>
internal static class VisibleState
{
    public static int Of(Scene scene)
    {
        var h = new HashCode();
        h.Add(scene.Icons.Count);
        Add(ref h, scene.Root);
        return h.ToHashCode();
    }

    private static void Add(ref HashCode h, Widget w)
    {
        if (!w.Active) return;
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
                h.Add(l.Color);
                h.Add(l.FontSize);
                h.Add(l.MinFontSize);
                h.Add(l.Bold);
                h.Add(l.Italic);
                h.Add(l.Wrap);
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
        for (int i = 0; i < children.Count; i++) Add(ref h, children[i]);
    }
}
