namespace Orlavine.Engine;

/// <summary>A rectangle that may be filled, rounded, shadowed and shaded; the usual container.</summary>
public class Panel : Widget
{
    private Rgba color = Rgba.Clear;

    public Panel(string name) : base(name) { }

    public Rgba Color
    {
        get => color;
        set { if (color != value) { color = value; UiChanges.Touch(); } }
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
