using System.Numerics;

namespace Orlavine.Engine;

/// <summary>
/// Places every widget on the canvas from its anchors, pivot, offset and size, or one after another
/// inside a stacking parent. Runs over the shown part of the tree only.
/// </summary>
public static class Layout
{
    public static void Run(Widget root)
    {
        var r = root.WorldRect = new Rect(root.Position.X, root.Position.Y, root.Size.X, root.Size.Y);
        LayoutChildren(root, r);
    }

    /// <summary>The rectangle a widget takes inside a parent rectangle by its own anchors.</summary>
    public static Rect Place(Widget w, Rect parent)
    {
        float minX = parent.X + w.AnchorMin.X * parent.W;
        float minY = parent.Y + w.AnchorMin.Y * parent.H;
        float maxX = parent.X + w.AnchorMax.X * parent.W;
        float maxY = parent.Y + w.AnchorMax.Y * parent.H;
        float width = maxX - minX + w.Size.X;
        float height = maxY - minY + w.Size.Y;
        float refX = minX + (maxX - minX) * w.Pivot.X + w.Position.X;
        float refY = minY + (maxY - minY) * w.Pivot.Y + w.Position.Y;
        return new Rect(refX - w.Pivot.X * width, refY - w.Pivot.Y * height, width, height);
    }

    private static void LayoutChildren(Widget parent, Rect parentRect)
    {
        var stack = parent.Stack;
        if (stack != null)
        {
            LayoutStack(parent, parentRect, stack);
            return;
        }
        var children = parent.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            if (!c.Active) continue;
            var rect = Place(c, parentRect);
            if (parent is ScrollView sv && ReferenceEquals(sv.Content, c))
            {
                rect = FitScrollContent(c, rect);
                c.WorldRect = rect;
                sv.Reclamp();
                rect = new Rect(rect.X - sv.Offset.X, rect.Y - sv.Offset.Y, rect.W, rect.H);
            }
            c.WorldRect = rect;
            LayoutChildren(c, rect);
        }
    }

    /// <summary>Scroll content that stacks its children grows to hold them, keeping its start edge.</summary>
    private static Rect FitScrollContent(Widget content, Rect rect)
    {
        var s = content.Stack;
        if (s == null || !s.FitContent) return rect;
        float length = StackLength(content, s);
        return s.Vertical ? rect with { H = length } : rect with { W = length };
    }

    private static float StackLength(Widget w, StackLayout s)
    {
        float total = s.PaddingStart + s.PaddingEnd;
        int shown = 0;
        foreach (var c in w.Children)
        {
            if (!c.Active) continue;
            total += s.Vertical ? c.Size.Y : c.Size.X;
            shown++;
        }
        return total + Math.Max(0, shown - 1) * s.Spacing;
    }

    private static void LayoutStack(Widget parent, Rect parentRect, StackLayout s)
    {
        if (s.FitContent && parent.Parent is not ScrollView)
        {
            float length = StackLength(parent, s);
            parentRect = s.Vertical ? parentRect with { H = length } : parentRect with { W = length };
            parent.WorldRect = parentRect;
        }
        float cursor = s.Vertical ? parentRect.Y + s.PaddingStart : parentRect.X + s.PaddingStart;
        foreach (var c in parent.Children)
        {
            if (!c.Active) continue;
            Rect rect;
            if (s.Vertical)
            {
                // Across the stack the child keeps its own anchors; along it, it takes its turn.
                var across = Place(c, parentRect);
                rect = new Rect(across.X, cursor, across.W, c.Size.Y);
                cursor += c.Size.Y + s.Spacing;
            }
            else
            {
                var across = Place(c, parentRect);
                rect = new Rect(cursor, across.Y, c.Size.X, across.H);
                cursor += c.Size.X + s.Spacing;
            }
            c.WorldRect = rect;
            LayoutChildren(c, rect);
        }
    }

    /// <summary>Sets anchors, pivot, offset and size in one call (the scene builders' shorthand).</summary>
    public static T At<T>(this T w, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size) where T : Widget
    {
        w.AnchorMin = anchorMin;
        w.AnchorMax = anchorMax;
        w.Pivot = pivot;
        w.Position = position;
        w.Size = size;
        return w;
    }

    /// <summary>Fills the parent, inset by the given margin.</summary>
    public static T Fill<T>(this T w, float margin = 0) where T : Widget =>
        w.At(new(0, 0), new(1, 1), new(0.5f, 0.5f), Vector2.Zero, new(-2 * margin, -2 * margin));

    /// <summary>A fixed-size box whose top-left corner sits at (x, y) of the parent's top-left.</summary>
    public static T Box<T>(this T w, float x, float y, float width, float height) where T : Widget =>
        w.At(new(0, 0), new(0, 0), new(0, 0), new(x, y), new(width, height));

    /// <summary>A box anchored to a point of the parent (fractions) with the same pivot, offset by (x, y).</summary>
    public static T Anchored<T>(this T w, float ax, float ay, float x, float y, float width, float height) where T : Widget =>
        w.At(new(ax, ay), new(ax, ay), new(ax, ay), new(x, y), new(width, height));

    /// <summary>Spans the parent's width (less margins) at a fixed height, its top at y.</summary>
    public static T Row<T>(this T w, float y, float height, float margin = 0) where T : Widget =>
        w.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, y), new(-2 * margin, height));
}
