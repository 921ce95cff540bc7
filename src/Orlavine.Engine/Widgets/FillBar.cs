/*
 * A bar widget that holds its fill level and look, and reports changes of level or fill colour
 * through UiChanges.
 */
namespace Orlavine.Engine;

/// <summary>A bar filled from the left (or bottom) by <see cref="Amount"/> in 0..1.</summary>
public class FillBar : Widget
{
    private float amount;
    private Rgba fillColor = Rgba.White;

    public FillBar(string name) : base(name) { }

    public float Amount
    {
        get => amount;
        set
        {
            // NaN is caught first because Math.Clamp would return it, and NaN differs from itself,
            // so every later set would count as a change.
            float v = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (amount != v) { amount = v; UiChanges.Touch(); }
        }
    }

    public Rgba FillColor
    {
        get => fillColor;
        set { if (fillColor != value) { fillColor = value; UiChanges.Touch(); } }
    }

    public Rgba BackColor = new(0, 0, 0, 0.25f);
    public float CornerRadius;
    public bool Vertical;
}
