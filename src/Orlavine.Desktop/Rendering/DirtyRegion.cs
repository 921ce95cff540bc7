using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// The part of the canvas that changed since it was last drawn, from the drawn widgets of both frames
/// (<see cref="VisibleState"/>): where a widget's look or place differs, both where it was and where it
/// is now. The canvas texture keeps the rest, so a frame draws again only that part: under a software
/// renderer the cost of a frame is the pixels it fills. A frame whose widgets were added or removed, or
/// whose change covers most of the canvas, draws it whole.
/// </summary>
internal sealed class DirtyRegion
{
    /// <summary>Past this share of the canvas a part costs about what the whole does.</summary>
    public const float WholeShare = 0.6f;

    private List<VisibleEntry> drawn = new(), next = new();
    private bool haveDrawn;

    /// <summary>The list the coming fingerprint fills with this frame's widgets.</summary>
    public List<VisibleEntry> Next
    {
        get
        {
            next.Clear();
            return next;
        }
    }

    /// <summary>
    /// The part to draw again, in canvas units, or null for all of it; an empty rectangle when nothing
    /// drawn changed. <see cref="Drawn"/> must follow once it is drawn.
    /// </summary>
    public Rectangle? Changed(float canvasWidth, float canvasHeight)
    {
        if (!haveDrawn || drawn.Count != next.Count) return null;
        Rectangle? part = null;
        for (int i = 0; i < next.Count; i++)
        {
            var was = drawn[i];
            var now = next[i];
            if (was.Look == now.Look && was.Reach.Equals(now.Reach)) continue;
            var both = VisibleState.Union(was.Reach, now.Reach);
            part = part is Rectangle p ? VisibleState.Union(p, both) : both;
        }
        if (part is not Rectangle r || r.Width <= 0 || r.Height <= 0) return new Rectangle(0, 0, 0, 0);
        var canvas = new Rectangle(0, 0, canvasWidth, canvasHeight);
        r = Renderer.Intersect(canvas, r);
        if (r.Width * r.Height > WholeShare * canvasWidth * canvasHeight) return null;
        return r;
    }

    /// <summary>The widgets of <see cref="Next"/> are on the canvas now.</summary>
    public void Drawn()
    {
        (drawn, next) = (next, drawn);
        haveDrawn = true;
    }

    /// <summary>The canvas will be drawn whole without a list (a new game, a new canvas).</summary>
    public void Forget() => haveDrawn = false;
}
