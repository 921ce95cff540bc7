namespace Orlavine.Engine;

/// <summary>A rectangle that may be filled, rounded, shadowed and shaded; the usual container.</summary>
public class Panel : Widget
{
    private Rgba color = Rgba.Clear;
    private bool hovered;

    public Panel(string name) : base(name) { }

    public Rgba Color
    {
        get => color;
        set { if (color != value) { color = value; UiChanges.Touch(); } }
    }

    /// <summary>
    /// The pointer rests over this control (only buttons, toggles, lists and fields are ever hovered;
    /// while the pointer is held, only the control it pressed).
    /// </summary>
    public bool Hovered
    {
        get => hovered;
        internal set { if (hovered != value) { hovered = value; UiChanges.Touch(); } }
    }

    /// <summary>When set, the panel is shaded from <see cref="Color"/> at the top to this at the bottom.</summary>
    public Rgba? GradientBottom;
    /// <summary>Corner radius in canvas units.</summary>
    public float CornerRadius;
    /// <summary>A soft drop shadow beneath the panel.</summary>
    public bool Shadow;
    public Rgba? OutlineColor;
    public float OutlineWidth = 3f;
}
