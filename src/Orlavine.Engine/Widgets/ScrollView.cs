using System.Numerics;

namespace Orlavine.Engine;

/// <summary>
/// A clipped viewport over one content widget that scrolls by drag and mouse wheel. The content can be
/// swapped (a menu shows its own list in a shared scroll view).
/// </summary>
public class ScrollView : Panel
{
    private Widget? content;
    private Vector2 offset;

    public ScrollView(string name) : base(name) => BlocksInput = true;

    public bool Vertical = true;
    public bool Horizontal;
    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float WheelStep = 160f;

    public Widget? Content
    {
        get => content;
        set
        {
            if (ReferenceEquals(content, value)) return;
            content = value;
            if (content != null && content.Parent != this) Add(content);
            offset = Vector2.Zero;
            UiChanges.Touch();
        }
    }

    /// <summary>How far the content is scrolled (positive: content moved up / left).</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            var clamped = Clamp(value);
            if (clamped != offset) { offset = clamped; UiChanges.Touch(); }
        }
    }

    public void ScrollBy(Vector2 delta) => Offset = offset + delta;

    public void ScrollToStart() => Offset = Vector2.Zero;

    /// <summary>The furthest the content can be scrolled, from the last layout pass.</summary>
    public Vector2 MaxOffset
    {
        get
        {
            if (content == null) return Vector2.Zero;
            float maxX = Horizontal ? Math.Max(0, content.WorldRect.W - WorldRect.W) : 0;
            float maxY = Vertical ? Math.Max(0, content.WorldRect.H - WorldRect.H) : 0;
            return new Vector2(maxX, maxY);
        }
    }

    private Vector2 Clamp(Vector2 v)
    {
        var max = MaxOffset;
        return new Vector2(Math.Clamp(v.X, 0, max.X), Math.Clamp(v.Y, 0, max.Y));
    }

    /// <summary>Keeps the offset valid after the content changed size.</summary>
    internal void Reclamp() => offset = Clamp(offset);
}
