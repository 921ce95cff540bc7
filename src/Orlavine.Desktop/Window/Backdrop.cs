using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>
/// The colours of the letterbox bars: those of the background the canvas shows, top and bottom, so
/// that in a window of any shape the bars read as more of the same background rather than a frame.
/// The background is the topmost opaque panel that covers the whole canvas (the load screen, or the
/// art set's backdrop); veils and clear blockers above it are looked through.
/// </summary>
internal readonly record struct Backdrop(Rgba Top, Rgba Bottom)
{
    /// <summary>Before anything covers the canvas.</summary>
    public static readonly Backdrop Plain = new(new Rgba(12 / 255f, 12 / 255f, 16 / 255f), new Rgba(12 / 255f, 12 / 255f, 16 / 255f));

    public static Backdrop Of(Scene scene)
    {
        var layers = scene.Root.Children;
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            if (layers[i] is not Panel { Active: true } panel || !CoversCanvas(panel.WorldRect)) continue;
            Rgba bottom = panel.GradientBottom ?? panel.Color;
            if (panel.Color.A < Opaque || bottom.A < Opaque) continue;
            return new Backdrop(panel.Color, bottom);
        }
        return Plain;
    }

    private const float Opaque = 0.99f;

    private static bool CoversCanvas(Rect r) =>
        r.X <= 0.5f && r.Y <= 0.5f && r.Right >= Scene.CanvasWidth - 0.5f && r.Bottom >= Scene.CanvasHeight - 0.5f;
}
