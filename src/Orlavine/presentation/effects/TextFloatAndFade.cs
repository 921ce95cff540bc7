using System.Numerics;
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// A short text that drifts away and fades out, then takes itself off the screen: every 0.02 s it moves
/// by its speed along its direction and loses some opacity; at none left it is destroyed.
/// </summary>
public sealed class TextFloatAndFade
{
    public const double StepSeconds = 0.02;

    private readonly Scheduler scheduler;
    private TimerHandle? steps;

    public TextFloatAndFade(Scheduler scheduler, Label txt)
    {
        this.scheduler = scheduler;
        this.txt = txt;
        rect = txt;
    }

    public readonly Label txt;
    /// <summary>The widget that moves (the label itself).</summary>
    public readonly Widget rect;
    public Vector2 direction;
    public float flingSpeed;
    public float fadeSpeed;
    /// <summary>
    /// Reduced motion: the text stands where it was put at full strength for as long as its fade would
    /// have taken, then goes.
    /// </summary>
    public bool holdStill;
    // How much of the fade is left, counted apart from the colour so a text held still stays readable.
    private float opacityLeft = 1f;

    /// <summary>True from the fling until the text has faded and gone.</summary>
    public bool Flying => steps is { IsActive: true };

    public void StartFling(float defaultPos_x, float defaultPos_y, float dir_x, float dir_y, float spd, float fadeSpd, string msg)
    {
        rect.SetPosition(defaultPos_x, defaultPos_y);
        StartFling(dir_x, dir_y, spd, fadeSpd, msg);
    }

    /// <summary>Flings the text from where it stands.</summary>
    public void StartFling(float dir_x, float dir_y, float spd, float fadeSpd, string msg)
    {
        txt.Text = msg;
        direction = new Vector2(dir_x, dir_y);
        flingSpeed = spd;
        fadeSpeed = fadeSpd;
        opacityLeft = txt.Color.A;
        steps?.Cancel();
        steps = scheduler.Every(StepSeconds, StepSeconds, Step);
    }

    /// <summary>Ends the flight at once and takes the text away.</summary>
    public void Stop()
    {
        steps?.Cancel();
        steps = null;
        rect.Destroy();
    }

    public void Step()
    {
        opacityLeft -= fadeSpeed;
        if (!holdStill)
        {
            // A zero direction stands still rather than moving by NaN.
            var way = direction.LengthSquared() > 0 ? Vector2.Normalize(direction) : Vector2.Zero;
            rect.SetPosition(rect.Position.X + way.X * flingSpeed, rect.Position.Y + way.Y * flingSpeed);
            var c = txt.Color;
            txt.Color = c.WithAlpha(c.A - fadeSpeed);
            opacityLeft = txt.Color.A;
        }
        if (opacityLeft > 0f) return;
        steps?.Cancel();
        steps = null;
        rect.Destroy();
    }
}
