using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// Finds a place for something shown over the play (a message, a progress card) where it covers no
/// control the player could press, no title and no open popup: the nearest height to where it would
/// normally sit. A popup and a title are given way where the screen has room for them; a control always
/// comes first.
/// </summary>
internal static class ClearSpot
{
    /// <summary>Candidate heights are tried this far apart (canvas units).</summary>
    public const float Step = 10f;

    /// <summary>Air kept between the box and a control, so it does not sit hard against one.</summary>
    public const float Clearance = 12f;

    /// <summary>The tag of a widget that must stay readable, kept clear of as a control is (a walkthrough's card).</summary>
    public static readonly object KeepClear = new();

    /// <summary>
    /// The tag of a widget whose words the player keeps reading (the vitals' amounts on the top bar):
    /// given way as a popup is, where the screen has room beside it.
    /// </summary>
    public static readonly object Readable = new();

    /// <summary>
    /// Moves <paramref name="box"/> up or down (its <see cref="Widget.Position"/>) to the nearest height,
    /// from where it stands, at which it covers no reachable control, no title and no open popup's card,
    /// and stays inside <paramref name="bounds"/>. Where no height is clear it narrows, down to
    /// <paramref name="narrowest"/>, and tries its middle, then the left and the right of the bounds;
    /// where nothing is clear it takes the place that covers least.
    /// <paramref name="absent"/> are taken as not there: the box itself and blockers that only last a moment.
    /// The box must be shown and laid out.
    /// </summary>
    public static void Place(Widget box, Widget root, Rect bounds, float narrowest, params Widget[] absent)
    {
        var left = new HashSet<Widget>(absent) { box };
        var obstacles = Controls(root, left);
        var titles = Titles(root, left);
        var r = box.WorldRect;
        if (r.H > bounds.H) return;   // taller than the bounds: leave it where it is
        // Off every open popup where the screen has room beside them (the tall ones leave it below
        // themselves); else over a popup's plain text as before, still clear of its controls and titles.
        // The vitals' amounts are read all through play: given way as a title is.
        var readables = Readables(root, left);
        var popups = Popups(root, left);
        var best = Search(r, bounds, narrowest, obstacles, popups.Count == 0 ? titles : [.. titles, .. popups], readables, out float bestCover);
        if (bestCover > 0 && popups.Count > 0) best = Search(r, bounds, narrowest, obstacles, titles, readables, out _);
        // The size grows or shrinks about the pivot; the offset then carries the rest of the move.
        float dw = best.W - r.W;
        box.Size = new Vector2(box.Size.X + dw, box.Size.Y);
        float shiftedX = r.X - box.Pivot.X * dw;
        box.Position = new Vector2(box.Position.X + best.X - shiftedX, box.Position.Y + best.Y - r.Y);
    }

    /// <summary>Narrower boxes are tried this much narrower each time (canvas units).</summary>
    public const float WidthStep = 120f;

    // The full width first, then narrower ones, each at the nearest clear height: the first spot that
    // covers nothing, else the one that covers least.
    private static Rect Search(Rect r, Rect bounds, float narrowest, List<Rect> obstacles, List<Rect> titles,
        List<Rect> readables, out float bestCover)
    {
        Rect best = r;
        bestCover = float.MaxValue;
        for (float w = r.W; bestCover > 0; w = Math.Max(narrowest, w - WidthStep))
        {
            float middle = r.X + (r.W - w) / 2;
            // Beside its own place first, then against either side: a box narrower than the bounds (the
            // achievement notice) may find room to one side of a column of buttons.
            foreach (float x in new[] { middle, bounds.X, bounds.Right - w })
            {
                var spot = Nearest(new Rect(x, r.Y, w, r.H), bounds, obstacles, titles, readables, out float cover);
                if (cover < bestCover) { best = spot; bestCover = cover; }
                if (cover == 0) break;
            }
            if (w <= narrowest) break;
        }
        return best;
    }

    // The clear height nearest to the box's own, the higher of two equally near first; clamped into the
    // bounds, so both ends are tried. Without one, the height that covers least.
    private static Rect Nearest(Rect box, Rect bounds, List<Rect> obstacles, List<Rect> titles, List<Rect> readables,
        out float bestCover)
    {
        float up = bounds.Y - box.Y, down = bounds.Bottom - box.Bottom;
        float reach = Math.Max(-up, down);
        var best = box;
        bestCover = float.MaxValue;
        for (int k = 0; k * Step < reach + Step; k++)
        {
            foreach (float sign in k == 0 ? [1f] : new[] { -1f, 1f })
            {
                var spot = box with { Y = box.Y + Math.Clamp(sign * k * Step, up, down) };
                // A control covered outweighs any amount of title or of the vitals' amounts: those are only read.
                float cover = Covered(spot, obstacles) * TitleWeight + Covered(spot, titles) + Covered(spot, readables);
                if (cover < bestCover) { best = spot; bestCover = cover; }
                if (cover == 0) return best;
            }
        }
        return best;
    }

    private const float TitleWeight = 1000f;

    private static float Covered(Rect box, List<Rect> obstacles)
    {
        float area = 0;
        foreach (var o in obstacles)
        {
            var i = box.Intersect(o);
            area += i.W * i.H;
        }
        return area;
    }

    /// <summary>
    /// The visible rectangles, with a little air around them, of the shown controls that a tap at
    /// their centre would reach, with the absent widgets (and what they hold) taken away.
    /// </summary>
    public static List<Rect> Controls(Widget root, IReadOnlySet<Widget> absent)
    {
        var found = new List<Rect>();
        Collect(root, new Rect(0, 0, Scene.CanvasWidth, Scene.CanvasHeight), root, absent, found);
        return found;
    }

    /// <summary>
    /// The shown titles (a menu's or a popup's "Title", a card's "Heading", any text in the title size)
    /// as far as they show, with a little air around them.
    /// </summary>
    public static List<Rect> Titles(Widget root, IReadOnlySet<Widget> absent)
    {
        var found = new List<Rect>();
        CollectTitles(root, new Rect(0, 0, Scene.CanvasWidth, Scene.CanvasHeight), absent, found);
        return found;
    }

    /// <summary>
    /// The cards of the shown popups (what a veil holds up over the dimmed screen), with a little air
    /// around them.
    /// </summary>
    public static List<Rect> Popups(Widget root, IReadOnlySet<Widget> absent)
    {
        var found = new List<Rect>();
        CollectPopups(root, absent, found);
        return found;
    }

    /// <summary>The shown widgets tagged <see cref="Readable"/>, with a little air around them.</summary>
    public static List<Rect> Readables(Widget root, IReadOnlySet<Widget> absent)
    {
        var found = new List<Rect>();
        CollectReadables(root, absent, found);
        return found;
    }

    private static void CollectReadables(Widget w, IReadOnlySet<Widget> absent, List<Rect> found)
    {
        if (!w.Active || absent.Contains(w)) return;
        if (ReferenceEquals(w.Tag, Readable)) found.Add(w.WorldRect.Inset(-Clearance));
        foreach (var c in w.Children) CollectReadables(c, absent, found);
    }

    private static void CollectPopups(Widget w, IReadOnlySet<Widget> absent, List<Rect> found)
    {
        if (!w.Active || absent.Contains(w)) return;
        bool veil = IsVeil(w);
        foreach (var c in w.Children)
        {
            if (veil && c.Active && !absent.Contains(c) && !IsVeil(c) && !CoversCanvas(c.WorldRect))
                found.Add(c.WorldRect.Inset(-Clearance));
            CollectPopups(c, absent, found);
        }
    }

    /// <summary>
    /// A popup's veil: the dimming panel over the whole canvas that takes every press outside its card.
    /// Every popup of both art sets is one in the veil's tint; the menus' own panels never are.
    /// </summary>
    public static bool IsVeil(Widget w) =>
        w is Panel { BlocksInput: true } p && p.Color == Theme.Blocker && CoversCanvas(w.WorldRect);

    private static bool CoversCanvas(Rect r) => r.W >= Scene.CanvasWidth && r.H >= Scene.CanvasHeight;

    private static void CollectTitles(Widget w, Rect clip, IReadOnlySet<Widget> absent, List<Rect> found)
    {
        if (!w.Active || absent.Contains(w)) return;
        if (w is Label { Text.Length: > 0 } l && (l.Name is "Title" or "Heading" || l.FontSize >= Theme.Title))
        {
            var shown = TextExtent(l).Intersect(clip);
            if (shown.W > 0 && shown.H > 0) found.Add(shown.Inset(-Clearance));
        }
        var inner = w is ScrollView ? clip.Intersect(w.WorldRect) : clip;
        foreach (var c in w.Children) CollectTitles(c, inner, absent, found);
    }

    // About where a title's words stand in its box: a title's box often spans its card, its words a
    // part of it, and a box beside the words covers nothing to read. A generous width a character.
    private static Rect TextExtent(Label l)
    {
        var r = l.WorldRect;
        float width = Math.Min(r.W, l.Text.Length * l.FontSize * 0.62f);
        float x = l.Align switch
        {
            TextAlign.Center => r.X + (r.W - width) / 2,
            TextAlign.End => r.Right - width,
            _ => r.X,
        };
        return new Rect(x, r.Y, width, r.H);
    }

    private static void Collect(Widget w, Rect clip, Widget root, IReadOnlySet<Widget> absent, List<Rect> found)
    {
        if (!w.Active || absent.Contains(w)) return;
        // A control over the whole canvas is a tap-anywhere backdrop (a walkthrough's), not one to keep clear of.
        bool backdrop = CoversCanvas(w.WorldRect);
        if (ReferenceEquals(w.Tag, KeepClear))
        {
            var shown = w.WorldRect.Intersect(clip);
            if (shown.W > 0 && shown.H > 0) found.Add(shown.Inset(-Clearance));
        }
        else if (w is Button or Toggle or Dropdown or InputField && !backdrop)
        {
            var visible = w.WorldRect.Intersect(clip);
            if (visible.W > 0 && visible.H > 0
                && ReferenceEquals(InputRouter.ControlOf(Hit(root, visible.Center, absent)), w))
                found.Add(visible.Inset(-Clearance));
        }
        // What a scroll view holds shows only inside it.
        var inner = w is ScrollView ? clip.Intersect(w.WorldRect) : clip;
        foreach (var c in w.Children) Collect(c, inner, root, absent, found);
    }

    /// <summary>
    /// A fingerprint of everything a placement reads: which widgets are shown, in which order, where, and
    /// whether they take presses or must be kept clear. The same print means the same clear spot, so a
    /// box that keeps watching the screen under it need only look again when the print changes.
    /// </summary>
    public static int Print(Widget root)
    {
        var print = new HashCode();
        AddToPrint(root, ref print);
        return print.ToHashCode();
    }

    private static void AddToPrint(Widget w, ref HashCode print)
    {
        if (!w.Active) return;
        print.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(w));
        print.Add(w.WorldRect.X);
        print.Add(w.WorldRect.Y);
        print.Add(w.WorldRect.W);
        print.Add(w.WorldRect.H);
        print.Add(w.BlocksInput);
        print.Add(ReferenceEquals(w.Tag, KeepClear));
        var children = w.Children;
        for (int i = 0; i < children.Count; i++) AddToPrint(children[i], ref print);
        // The end of the children, so that moving a widget out of its parent changes the print.
        print.Add(-1);
    }

    // As the input router finds the widget a press lands on, with the absent widgets left out.
    private static Widget? Hit(Widget w, Vector2 p, IReadOnlySet<Widget> absent)
    {
        if (!w.Active || absent.Contains(w)) return null;
        if (w is ScrollView && !w.WorldRect.Contains(p)) return null;
        var children = w.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var hit = Hit(children[i], p, absent);
            if (hit != null) return hit;
        }
        return w.BlocksInput && w.WorldRect.Contains(p) ? w : null;
    }
}
