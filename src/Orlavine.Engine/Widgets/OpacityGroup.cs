namespace Orlavine.Engine;

/// <summary>A container whose opacity applies to everything inside it (message fades, soft reveals).</summary>
public class OpacityGroup : Panel
{
    private float alpha = 1f;

    public OpacityGroup(string name) : base(name) { }

    public float Alpha
    {
        get => alpha;
        set { value = Math.Clamp(value, 0f, 1f); if (alpha != value) { alpha = value; UiChanges.Touch(); } }
    }
}
