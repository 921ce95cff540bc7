namespace Orlavine.Engine;

/// <summary>Shows a drawing made of shapes, tinted, keeping its aspect inside the widget.</summary>
public class Picture : Widget
{
    private Drawing? drawing;
    private Rgba tint = Rgba.White;

    public Picture(string name, Drawing? drawing = null) : base(name) => this.drawing = drawing;

    public Drawing? Drawing
    {
        get => drawing;
        set { if (!ReferenceEquals(drawing, value)) { drawing = value; UiChanges.Touch(); } }
    }

    public Rgba Tint
    {
        get => tint;
        set { if (tint != value) { tint = value; UiChanges.Touch(); } }
    }

    /// <summary>Stretch to the whole rectangle instead of keeping the drawing's aspect.</summary>
    public bool Stretch;
}
