using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// A whole-number slider: a track the player presses or drags along, its filled part and a knob.
/// The value always lies between the minimum and the maximum (a maximum below the minimum leaves the
/// minimum), as whole numbers. Every change of the value tells <see cref="OnValueChanged"/>.
/// </summary>
public sealed class ShareSlider : Button
{
    private double min, max, current;

    public ShareSlider(string name) : base(name) { }

    /// <summary>Where the pointer is, in canvas units (the scene's input router).</summary>
    public Func<Vector2>? Pointer;
    public FillBar? fill;
    /// <summary>The knob, anchored along the track at the value's place.</summary>
    public Widget? knob;
    public Listeners<double> OnValueChanged { get; } = new();

    public double minValue
    {
        get => min;
        set { min = Math.Floor(value); Set(current); }
    }

    public double maxValue
    {
        get => max;
        set { max = Math.Floor(value); Set(current); }
    }

    public double value
    {
        get => current;
        set => Set(value);
    }

    /// <summary>Where the value lies along the track, 0 at the minimum and 1 at the maximum.</summary>
    public float Fraction => max > min ? (float)((current - min) / (max - min)) : 0f;

    private void Set(double v)
    {
        if (double.IsNaN(v)) v = min;
        v = Math.Round(v);
        v = Math.Max(min, Math.Min(v, max));
        if (max < min) v = min;
        bool changed = v != current;
        current = v;
        ShowValue();
        if (changed) OnValueChanged.Invoke(current);
    }

    private void ShowValue()
    {
        float t = Fraction;
        if (fill != null) fill.Amount = t;
        if (knob != null)
        {
            knob.AnchorMin = new Vector2(t, knob.AnchorMin.Y);
            knob.AnchorMax = new Vector2(t, knob.AnchorMax.Y);
            UiChanges.Touch();
        }
    }

    /// <summary>Takes the value from a point on the track (a press, or a drag while held).</summary>
    public void SetFromPoint(Vector2 p)
    {
        var r = WorldRect;
        if (r.W <= 0) return;
        float t = Math.Clamp((p.X - r.X) / r.W, 0f, 1f);
        value = min + t * (max - min);
    }

    /// <summary>Binds the press and the drag to the pointer; the scene builders call it once.</summary>
    public void FollowPointer(Func<Vector2> pointer)
    {
        Pointer = pointer;
        OnClick.BindInScene(() => SetFromPoint(pointer()));
        OnHold = _ => SetFromPoint(pointer());
    }
}
