using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The layer drawn over everything else, for what marks the screen without being part of it (the
/// focus ring, the tooltip). It takes no presses, and it is kept last among the canvas' children
/// whatever is brought to the front after it.
/// </summary>
internal static class OverlayLayer
{
    public const string Name = "Overlays";

    public static Widget Of(Scene scene)
    {
        foreach (var w in scene.Root.Children)
            if (w.Name == Name) return w;
        var layer = scene.Root.Add(new Widget(Name));
        layer.AnchorMin = new(0, 0);
        layer.AnchorMax = new(1, 1);
        layer.Pivot = new(0, 0);
        return layer;
    }

    /// <summary>Brings the layer back on top when something was put over it since.</summary>
    public static void KeepOnTop(Widget layer)
    {
        var siblings = layer.Parent!.Children;
        if (!ReferenceEquals(siblings[^1], layer)) layer.MoveToFront();
    }
}
