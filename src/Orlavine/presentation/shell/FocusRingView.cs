using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The focus ring: a bold outline around the control the keyboard or the gamepad would press, shown
/// while the player navigates that way. The new art rounds it to the control's own corners in the
/// accent colour; the old art draws a square yellow frame that reads on its dark background.
/// </summary>
public sealed class FocusRingView : SceneObject
{
    private const float Spread = 10f, Edge = 6f;
    private readonly UIHandler ui;
    private Widget layer = null!;
    private Panel ring = null!;

    public FocusRingView(UIHandler ui) => this.ui = ui;

    /// <summary>The ring (hidden while no control has the focus); tests read it.</summary>
    public Panel Ring => ring;

    public override void Start()
    {
        layer = OverlayLayer.Of(Scene);
        ring = layer.Add(new Panel("FocusRing") { Active = false, OutlineWidth = 8 });
        ring.AnchorMin = ring.AnchorMax = Vector2.Zero;
        ring.Pivot = Vector2.Zero;
    }

    public override void Update(double deltaTime)
    {
        var nav = Scene.Input.Navigator;
        var focused = nav.RingShown ? nav.Focused : null;
        if (focused == null || !focused.ActiveInHierarchy)
        {
            ring.Active = false;
            return;
        }
        var r = focused.WorldRect;
        bool newArt = ui.useNewArt;
        ring.OutlineColor = newArt ? Theme.AccentMe : Theme.Gold;
        ring.CornerRadius = newArt ? (focused is Panel p ? Math.Min(p.CornerRadius, (r.H + 2 * Spread) / 2) + Spread : 24) : 0;
        // Kept inside the canvas, so a control as large as the screen (a tap anywhere) is still ringed.
        var shown = new Rect(r.X - Spread, r.Y - Spread, r.W + 2 * Spread, r.H + 2 * Spread)
            .Intersect(new Rect(Edge, Edge, Scene.CanvasWidth - 2 * Edge, Scene.CanvasHeight - 2 * Edge));
        var at = new Vector2(shown.X, shown.Y);
        if (ring.Position != at) ring.SetPosition(at.X, at.Y);
        var size = new Vector2(shown.W, shown.H);
        if (ring.Size != size) ring.SetSize(size.X, size.Y);
        OverlayLayer.KeepOnTop(layer);
        ring.Active = true;
    }
}
