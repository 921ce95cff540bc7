using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The one tooltip of the screen: a small dark box beside the pointer with the text of the widget it
/// rests on (<see cref="Widget.Tooltip"/>), or of the control the keyboard's focus is on. It lies over
/// everything and takes no presses, so it never hides what it explains from the pointer.
/// </summary>
public sealed class TooltipView : SceneObject
{
    private const float Pad = 22f, MaxWidth = 900f, Margin = 16f, Gap = 44f;
    private readonly UIHandler ui;
    private Widget layer = null!;
    private Panel box = null!;
    private Label text = null!;

    public TooltipView(UIHandler ui) => this.ui = ui;

    /// <summary>The box shown now (hidden when no tooltip is asked for); tests read it.</summary>
    public Panel Box => box;

    public override void Start()
    {
        layer = OverlayLayer.Of(Scene);
        box = layer.Add(new Panel("Tooltip") { Active = false, Color = Theme.Ink, CornerRadius = 18 });
        box.AnchorMin = box.AnchorMax = Vector2.Zero;
        box.Pivot = Vector2.Zero;
        text = box.Add(Text("TooltipText", "", Theme.Small, Theme.Card, TextAlign.Center));
        text.RichText = false;
        text.Fill(Pad * 0.6f);
    }

    public override void Update(double deltaTime)
    {
        var (owner, near) = Wanted();
        if (owner?.Tooltip is not { Length: > 0 } tip)
        {
            box.Active = false;
            return;
        }
        text.Text = tip;
        bool newArt = ui.useNewArt;
        box.Color = newArt ? Theme.Ink : Theme.OldInk;
        box.CornerRadius = newArt ? 18 : 0;
        var size = SizeFor(tip);
        // Above the pointer (or the focused control), else below it; never past the canvas' edges.
        float x = Math.Clamp(near.X - size.X / 2, Margin, Scene.CanvasWidth - Margin - size.X);
        float y = near.Y - Gap - size.Y;
        if (y < Margin) y = near.Y + Gap * 1.5f;
        y = Math.Clamp(y, Margin, Scene.CanvasHeight - Margin - size.Y);
        if (box.Position != new Vector2(x, y)) box.SetPosition(x, y);
        if (box.Size != size) box.SetSize(size.X, size.Y);
        OverlayLayer.KeepOnTop(layer);
        box.Active = true;
    }

    private (Widget? Owner, Vector2 Near) Wanted()
    {
        var input = Scene.Input;
        if (input.TooltipOwner is { } owner) return (owner, input.TooltipPoint);
        // With the pointer away, what the focus ring is on explains itself too: by its own tooltip, or
        // a locked row by its padlock's, which the pointer would find by resting on the padlock.
        if (input.Navigator.Engaged && input.Navigator.Focused is { } focused && Explaining(focused) is { } why)
        {
            var r = focused.WorldRect;
            return (why, new Vector2(r.Center.X, r.Y - 8));
        }
        return (null, default);
    }

    private static Widget? Explaining(Widget control)
    {
        if (control.Tooltip != null) return control;
        var children = control.Children;
        for (int i = 0; i < children.Count; i++)
            if (children[i] is { Active: true, Tooltip: not null } inner && inner is not (Button or Toggle or Dropdown or InputField)) return inner;
        return null;
    }

    /// <summary>
    /// A box that holds the text on one line where it can, else on as few lines as the widest box
    /// takes; the label's own fitting shrinks whatever this estimate misses.
    /// </summary>
    private static Vector2 SizeFor(string tip)
    {
        float lineWidth = tip.Length * Theme.Small * 0.52f;
        float width = Math.Clamp(lineWidth + Pad * 2, 200, MaxWidth);
        int lines = Math.Max(1, (int)Math.Ceiling(lineWidth / (MaxWidth - Pad * 2)));
        foreach (char c in tip) if (c == '\n') lines++;
        return new Vector2(width, lines * Theme.Small * 1.3f + Pad * 1.4f);
    }
}
