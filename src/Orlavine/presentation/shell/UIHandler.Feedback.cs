using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

// Short confirmations of what just worked: a purchase, a meal, a class, a bank move. Each floats up
// a little from the thing that changed and fades within about a second. It takes no input and is put
// where it covers nothing the player could press, so the next tap is never in its way.
public sealed partial class UIHandler
{
    /// <summary>How long a confirmation shows, how far it rises, and when it starts to fade (seconds, canvas units).</summary>
    public const double FeedbackSeconds = 1.2, FeedbackFadeFrom = 0.8, FeedbackRiseSeconds = 0.25;
    public const float FeedbackRise = 50f, FeedbackHeight = 96f;

    private const double FeedbackFrame = 1 / 30.0;

    // One confirmation per thing that changed: a second deposit replaces the first one's "+$10".
    private readonly Dictionary<Widget, (Widget holder, TimerHandle timer)> feedbackByAnchor = new();

    /// <summary>The confirmations on screen now (tests read them).</summary>
    public IEnumerable<Label> FeedbackTexts =>
        feedbackByAnchor.Values.Select(f => f.holder.Descendants().OfType<Label>().First());

    /// <summary>
    /// An amount that was added or taken ("+$7.25", "+12 hunger"), in green for a gain, floating up
    /// from <paramref name="near"/>.
    /// </summary>
    public void FeedbackAmount(string text, Widget? near, bool gain = true) =>
        ShowFeedback(text, near, tick: false, gain ? Theme.CashGreen : (useNewArt ? Theme.Ink : Theme.OldInk));

    /// <summary>Something that is done ("+1 Pizza", "Bookshelf: Level 2"), with a tick, floating up from <paramref name="near"/>.</summary>
    public void FeedbackDone(string text, Widget? near) =>
        ShowFeedback(text, near, tick: true, useNewArt ? Theme.Ink : Theme.OldInk);

    private void ShowFeedback(string text, Widget? near, bool tick, Rgba color)
    {
        // Without a shown anchor the confirmation rises from the middle of the play area.
        Widget anchor = near != null && near.ActiveInHierarchy ? near : Scene.Root;
        if (feedbackByAnchor.Remove(anchor, out var old))
        {
            old.timer.Cancel();
            old.holder.Destroy();
        }

        Layout.Run(Scene.Root);
        Rect from = anchor == Scene.Root ? new Rect(0, Scene.CanvasHeight * 0.6f, Scene.CanvasWidth, 0) : anchor.WorldRect;
        float width = Math.Clamp(text.Length * Theme.Body * 0.55f + (tick ? 150 : 80), 220f, Scene.CanvasWidth - 80f);
        float x = Math.Clamp(from.Center.X - width / 2, 24f, Scene.CanvasWidth - 24f - width);
        float y = Math.Max(20f, from.Y - FeedbackHeight - FeedbackRise - 8);

        // The whole path of the rise is what must stay clear, so the float is as tall as the rise.
        var root = Scene.Root;
        var holder = root.Add(new Widget("Feedback"));
        holder.Box(x, y, width, FeedbackHeight + FeedbackRise);
        var group = holder.Add(new OpacityGroup("FeedbackCG"));
        group.At(new(0, 1), new(1, 1), new(0.5f, 1), Vector2.Zero, new(0, FeedbackHeight));
        BuildFeedbackFace(group, text, tick, color);

        // Placed at the top of the canvas, so its rectangle is its box: no second layout pass is needed.
        holder.WorldRect = new Rect(x, y, width, FeedbackHeight + FeedbackRise);
        PlaceFeedback(holder, width);
        // Quick taps can bring up a walkthrough's card or a popup while it shows: it looks again now
        // and then, and moves where the screen under it has changed.
        int placedOn = ScreenUnder(holder);
        int frames = 0;

        if (ReducedMotion) group.SetPosition(0, -FeedbackRise);
        double age = 0;
        TimerHandle? timer = null;
        timer = Scene.Scheduler.Every(FeedbackFrame, FeedbackFrame, () =>
        {
            age += FeedbackFrame;
            // A confirmation belongs to what it rose from: a tab switched away takes it along.
            bool anchorGone = anchor != Scene.Root && !anchor.ActiveInHierarchy;
            if (age >= FeedbackSeconds || anchorGone)
            {
                timer?.Cancel();
                feedbackByAnchor.Remove(anchor);
                holder.Destroy();
                return;
            }
            if (++frames % FeedbackLookFrames == 0)
            {
                Layout.Run(root);
                int print = ScreenUnder(holder);
                if (print != placedOn)
                {
                    PlaceFeedback(holder, width);
                    Layout.Run(root);
                    placedOn = ScreenUnder(holder);
                }
            }
            // Held still with less motion: it shows where it would have risen to, for as long.
            if (ReducedMotion) return;
            // Up quickly and softly, then a moment to read it, then a fade.
            double t = Math.Min(1, age / FeedbackRiseSeconds);
            float rise = FeedbackRise * (float)(1 - (1 - t) * (1 - t));
            group.SetPosition(0, -rise);
            group.Alpha = age <= FeedbackFadeFrom ? 1f : (float)(1 - (age - FeedbackFadeFrom) / (FeedbackSeconds - FeedbackFadeFrom));
        });
        feedbackByAnchor[anchor] = (holder, timer);
    }

    // About every tenth of a second, as a message looks again.
    private const int FeedbackLookFrames = 3;

    private void PlaceFeedback(Widget holder, float narrowest) =>
        ClearSpot.Place(holder, Scene.Root, new Rect(24, 20, Scene.CanvasWidth - 48, Scene.CanvasHeight - 40), narrowest,
            [blocker, blockAllBlocker, .. feedbackByAnchor.Values.Select(f => f.holder).Where(h => h != holder)]);

    // The print of the screen without the confirmation itself, whose face moves as it rises.
    private int ScreenUnder(Widget holder)
    {
        holder.Active = false;
        int print = ClearSpot.Print(Scene.Root);
        holder.Active = true;
        return print;
    }

    // New art: a white pill with a soft shadow and a round green tick. Old art: a plain boxed caption
    // with a square tick, as the first layout's panels are drawn.
    private void BuildFeedbackFace(Widget group, string text, bool tick, Rgba color)
    {
        var face = group.Add(new Panel("Face")
        {
            Color = useNewArt ? Theme.Card : Theme.OldPanel,
            CornerRadius = useNewArt ? 999f : 0f,
            Shadow = useNewArt,
            OutlineColor = useNewArt ? Rgba.Clear : Theme.OldInk,
            OutlineWidth = useNewArt ? 0f : 3f,
        });
        face.Fill();
        float textLeft = 28;
        if (tick)
        {
            face.Add(new Picture("Tick", useNewArt ? RoundTick : SquareTick)).Box(20, 14, 68, 68);
            textLeft = 100;
        }
        var label = face.Add(new Label("FeedbackText", text)
        {
            FontSize = Theme.Body,
            MinFontSize = Theme.Least,
            Color = color,
            Bold = useNewArt,
            Wrap = false,
            Align = tick ? TextAlign.Start : TextAlign.Center,
        });
        label.At(new(0, 0), new(1, 1), new(0, 0.5f), new(textLeft, 0), new(-textLeft - 28, 0));
    }

    private static readonly Drawing RoundTick = new("feedback tick", new[]
    {
        Shape.Disc(0.5f, 0.5f, 0.48f, Theme.CashGreen),
        Shape.LineShape(0.27f, 0.52f, 0.44f, 0.69f, 0.11f, Rgba.White),
        Shape.LineShape(0.42f, 0.69f, 0.74f, 0.33f, 0.11f, Rgba.White),
    });

    private static readonly Drawing SquareTick = new("old feedback tick", new[]
    {
        Shape.Box(0.04f, 0.04f, 0.92f, 0.92f, Theme.OldInk),
        Shape.Box(0.1f, 0.1f, 0.8f, 0.8f, Rgba.White),
        Shape.LineShape(0.24f, 0.52f, 0.42f, 0.7f, 0.12f, Theme.CashGreen),
        Shape.LineShape(0.4f, 0.7f, 0.76f, 0.3f, 0.12f, Theme.CashGreen),
    });
}
