using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>
/// The last plain panel in drawing order that fills the whole canvas with solid colour (the load screen,
/// a full-screen page): everything drawn before it is hidden under it, so the renderer skips it and the
/// picture's fingerprint leaves it out. The game beneath the load screen then costs no drawing while it
/// is built, and its changes there no redraw.
/// </summary>
internal static class Occlusion
{
    public static Widget? TopCover(Widget root)
    {
        Widget? found = null;
        Find(root, plain: true, ref found);
        return found;
    }

    /// <summary>
    /// Whether a widget reached before the cover is drawn: only the cover's ancestors are passed through
    /// (without drawing themselves), and everything else before the cover lies under it.
    /// </summary>
    public static bool LeadsTo(Widget w, Widget cover)
    {
        for (Widget? a = cover; a != null; a = a.Parent)
            if (ReferenceEquals(a, w)) return true;
        return false;
    }

    // "plain": no scaled, faded or scrolled widget above, so the widget is drawn where its rectangle says,
    // fully opaque and unclipped.
    private static void Find(Widget w, bool plain, ref Widget? found)
    {
        if (!w.Active) return;
        // A button that cannot be pressed fades what it holds.
        plain &= w.Scale == 1f && w is not ScrollView && (w is not OpacityGroup g || g.Alpha >= 1f)
                 && w is not Button { Interactable: false };
        if (plain && Covers(w)) found = w;
        var children = w.Children;
        for (int i = 0; i < children.Count; i++) Find(children[i], plain, ref found);
    }

    private static bool Covers(Widget w) =>
        w.GetType() == typeof(Panel) && w is Panel p
        && p.Color.A >= 1f && p.GradientBottom is not { A: < 1f } && p.CornerRadius <= 0f
        && w.WorldRect.X <= 0 && w.WorldRect.Y <= 0
        && w.WorldRect.Right >= Scene.CanvasWidth && w.WorldRect.Bottom >= Scene.CanvasHeight;
}
