using System.Numerics;

namespace Orlavine.Engine;

/// <summary>
/// What a player could press: a control scrolled out of its list is first scrolled into view, as a
/// player would drag it there, and it must then be the control a tap on what shows of it lands on.
/// A blocker, a popup or the load screen over all of it keeps it out of reach.
/// </summary>
internal static class PlayerReach
{
    /// <summary>
    /// Scrolls every scroll view around the control until it shows, then finds where a tap would land.
    /// True with the point to tap; false with the reason the player cannot reach it.
    /// </summary>
    public static bool TryReach(Scene scene, Widget control, out Vector2 point, out string reason)
    {
        for (var sv = ScrollAround(control); sv != null; sv = ScrollAround(sv))
        {
            Layout.Run(scene.Root);
            ScrollIntoView(sv, control.WorldRect);
        }
        Layout.Run(scene.Root);
        return Lands(scene, control, out point, out reason);
    }

    /// <summary>The same test without scrolling anything: reachable as the screen stands.</summary>
    public static bool ReachableNow(Scene scene, Widget control) => Lands(scene, control, out _, out _);

    /// <summary>
    /// A control outside the view of its scroll view while that view is itself reachable: a player
    /// would scroll to it (a click does).
    /// </summary>
    public static bool OnlyScrolledAway(Scene scene, Widget control)
    {
        var sv = ScrollAround(control);
        if (sv == null || sv.WorldRect.Contains(control.WorldRect.Center)) return false;
        var view = Visible(scene, sv);
        if (view.W <= 0 || view.H <= 0) return false;
        var hit = scene.Input.HitTest(view.Center);
        return hit != null && hit.IsWithin(sv);
    }

    // A player taps the middle of what shows of a control, or where it shows past whatever covers
    // part of it (a round button over the corner of a piece of furniture).
    private static bool Lands(Scene scene, Widget control, out Vector2 point, out string reason)
    {
        var shown = Visible(scene, control);
        point = shown.Center;
        if (shown.W <= 0 || shown.H <= 0)
        {
            reason = $"\"{control.PathName}\" is not on the screen";
            return false;
        }
        var first = scene.Input.HitTest(point);
        if (TapsOn(first, control)) { reason = ""; return true; }
        for (int i = 0; i < GridSteps; i++)
        for (int j = 0; j < GridSteps; j++)
        {
            var p = new Vector2(shown.X + shown.W * (i + 0.5f) / GridSteps, shown.Y + shown.H * (j + 0.5f) / GridSteps);
            if (!TapsOn(scene.Input.HitTest(p), control)) continue;
            point = p;
            reason = "";
            return true;
        }
        reason = first == null
            ? $"a tap on \"{control.PathName}\" reaches nothing"
            : $"\"{control.PathName}\" is covered by \"{first.PathName}\"";
        return false;
    }

    private const int GridSteps = 5;

    // A control inside it (a row's own button) would take the tap instead.
    private static bool TapsOn(Widget? hit, Widget control) => ReferenceEquals(InputRouter.ControlOf(hit), control);

    /// <summary>The part of the control inside the canvas and every scroll view around it.</summary>
    private static Rect Visible(Scene scene, Widget control)
    {
        var r = control.WorldRect.Intersect(scene.Root.WorldRect);
        for (var sv = ScrollAround(control); sv != null; sv = ScrollAround(sv)) r = r.Intersect(sv.WorldRect);
        return r;
    }

    private static ScrollView? ScrollAround(Widget w)
    {
        for (var a = w.Parent; a != null; a = a.Parent)
            if (a is ScrollView sv) return sv;
        return null;
    }

    private static void ScrollIntoView(ScrollView sv, Rect r)
    {
        var view = sv.WorldRect;
        float dx = sv.Horizontal ? Needed(r.X, r.Right, view.X, view.Right) : 0;
        float dy = sv.Vertical ? Needed(r.Y, r.Bottom, view.Y, view.Bottom) : 0;
        if (dx != 0 || dy != 0) sv.ScrollBy(new Vector2(dx, dy));
    }

    // How far to scroll so [start, end] lies inside [viewStart, viewEnd]; a long one shows its start.
    private static float Needed(float start, float end, float viewStart, float viewEnd)
    {
        if (start < viewStart || end - start > viewEnd - viewStart) return start - viewStart;
        if (end > viewEnd) return end - viewEnd;
        return 0;
    }
}
