using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>Where a step's card points: up or down at a point of the canvas, or nowhere.</summary>
internal readonly record struct Pointer(bool Up, float X)
{
    public static Pointer? None => null;
    public static Pointer Above(float x) => new(true, x);
    public static Pointer Below(float x) => new(false, x);
}

/// <summary>
/// The card of a walkthrough step: a short title and text, a "Skip tour" for leaving the walkthrough,
/// and when a tap anywhere goes on, a line that says so. An arrow on its edge may point at what it
/// explains. The card takes no taps but its Skip, so a tap on it reaches what lies beneath.
/// </summary>
internal sealed class TutorialCards
{
    public const float Margin = 40f;
    private static readonly Drawing ArrowUp = new("ArrowUp", new[] { Shape.Tri(new(0.5f, 0f), new(1f, 1f), new(0f, 1f), Rgba.White) });
    private static readonly Drawing ArrowDown = new("ArrowDown", new[] { Shape.Tri(new(0f, 0f), new(1f, 0f), new(0.5f, 1f), Rgba.White) });

    private readonly bool newArt;
    private readonly Tutorial tutorial;

    public TutorialCards(bool newArt, Tutorial tutorial)
    {
        this.newArt = newArt;
        this.tutorial = tutorial;
    }

    /// <summary>A step's card, its top at <paramref name="top"/>, hidden until its step shows it.</summary>
    public Panel Card(Widget holder, string title, string text, float top, float height, bool tapToGoOn, Pointer? pointer = null)
    {
        var card = holder.Add(newArt
            ? new Panel("TutorialCard") { Color = Theme.Card, CornerRadius = 40, Shadow = true, Active = false }
            : new Panel("TutorialCard") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 4, Active = false });
        card.Row(top, height, Margin);
        // A message or confirmation over a step goes beside its card, so the step stays readable.
        card.Tag = ClearSpot.KeepClear;
        var ink = newArt ? Theme.Ink : Theme.OldInk;

        var accent = card.Add(new Panel("Accent") { Color = newArt ? Theme.Gold : Theme.OldButton, CornerRadius = newArt ? 999 : 0 });
        accent.Box(36, 40, 16, 64);
        card.Add(Text("Title", title, Theme.Title - 8, ink, TextAlign.Start, bold: true)).At(new(0, 0), new(1, 0), new(0, 0), new(72, 28), new(-108, 90));
        var body = card.Add(Text("Text", text, Theme.Body, newArt ? Theme.InkSoft : Theme.OldInk, TextAlign.Start));
        body.VerticalAlign = TextAlign.Start;
        body.At(new(0, 0), new(1, 1), new(0, 0), new(72, 128), new(-108, -128 - 100));

        var skip = card.Add(newArt
            ? new Button("SkipTour") { Color = Theme.Track, CornerRadius = 999 }
            : OldButton("SkipTour", "Skip tour", Theme.Small));
        if (newArt) skip.Add(Text("Label", "Skip tour", Theme.Small, Theme.InkSoft, TextAlign.Center, bold: true)).Fill(6);
        skip.At(new(0, 1), new(0, 1), new(0, 1), new(36, -24), new(240, 76));
        skip.OnClick.BindInScene(tutorial.LeaveTutorial);

        if (tapToGoOn)
        {
            var go = card.Add(Text("TapToContinue", "Tap anywhere to continue", Theme.Small, newArt ? Theme.AccentMe : Theme.OldInk, TextAlign.End, bold: newArt));
            go.At(new(1, 1), new(1, 1), new(1, 1), new(-40, -24), new(560, 76));
        }
        if (pointer is { } p) AddArrow(card, p);
        return card;
    }

    // An arrow on the card's top or bottom edge at the canvas x it points at.
    private void AddArrow(Panel card, Pointer p)
    {
        const float size = 64f;
        var arrow = card.Add(new Picture("Arrow", p.Up ? ArrowUp : ArrowDown) { Stretch = true, Tint = newArt ? Theme.Card : Theme.OldPanel });
        float x = Math.Clamp(p.X - Margin - size / 2, 40f, Engine.Scene.CanvasWidth - 2 * Margin - 40f - size);
        if (p.Up) arrow.At(new(0, 0), new(0, 0), new(0, 1), new(x, 2), new(size, size * 0.7f));
        else arrow.At(new(0, 1), new(0, 1), new(0, 0), new(x, -2), new(size, size * 0.7f));
    }

    /// <summary>A step whose card shows; the caller sets what else it does.</summary>
    public TutorialObject Step(Panel card) => new(card);
}
