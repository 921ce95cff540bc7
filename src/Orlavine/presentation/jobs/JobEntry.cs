using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// One row of the job board, made by an art set's row template; the current-job panel is one too.
/// The whole row is the button, so a tap anywhere on it applies for the job.
/// </summary>
public sealed class JobEntry
{
    public JobEntry(Widget root, Label jobName, Label jobRate, Label jobExp, Picture jobImage)
    {
        this.root = root;
        this.jobName = jobName;
        this.jobRate = jobRate;
        this.jobExp = jobExp;
        this.jobImage = jobImage;
    }

    /// <summary>The row itself, named after its job; destroyed with the list.</summary>
    public readonly Widget root;
    public readonly Label jobName;
    public readonly Label jobRate;
    public readonly Label jobExp;
    public readonly Picture jobImage;
    /// <summary>The row's button (the row itself); absent on the current-job panel.</summary>
    public Button? jobButton;
    /// <summary>Experience towards the requirement (new art only).</summary>
    public FillBar? expBarFill;
    public Widget? checkMark;
    /// <summary>Points at the row the player should look at (new art only).</summary>
    public Widget? hand;
    /// <summary>Shown while the player's experience is short of the requirement (new art only).</summary>
    public Widget? padlock;
    /// <summary>The word on the row's action pill (new art only): "Apply", or "Work" for the held job.</summary>
    public Label? action;
    public Widget? actionPill;
    /// <summary>The disc behind the picture: white on a coloured row, a wash of the row's colour on a white one.</summary>
    public Panel? badge;

    /// <summary>The job shown; rows keep theirs, the panel changes it.</summary>
    public string label = "";
    /// <summary>The tint the row returns to when it is not the held job's.</summary>
    public Rgba originalColor;
    /// <summary>How far the row's card sits inside its 250-unit slot, so neighbouring cards keep a gap.</summary>
    public float slotInset;

    /// <summary>Labels whose ink follows the row colour: dark on a light row, light on a dark one.</summary>
    public readonly List<Label> inked = new();
    public Rgba darkInk = Rgba.Black;
    public Rgba lightInk = Rgba.White;

    /// <summary>The action pill's colour on a light row (the held job's white card).</summary>
    public Rgba actionAccent = Rgba.Black;

    /// <summary>Tints the row and keeps its text, bar and action readable on the new tint.</summary>
    public void SetColor(Rgba color)
    {
        if (root is Panel panel) panel.Color = color;
        bool light = Luminance(color) > 0.6f;
        var ink = light ? darkInk : lightInk;
        foreach (var l in inked) l.Color = ink;
        if (expBarFill != null)
        {
            expBarFill.BackColor = light ? new Rgba(0f, 0f, 0f, 0.1f) : Rgba.White.WithAlpha(0.3f);
            expBarFill.FillColor = light ? actionAccent : Rgba.White;
        }
        if (actionPill is Panel pill) pill.Color = light ? actionAccent : Rgba.White.WithAlpha(0.28f);
        if (action != null) action.Color = Rgba.White;
        if (badge != null) badge.Color = color == Rgba.White ? originalColor.WithAlpha(0.22f) : Rgba.White.WithAlpha(0.94f);
    }

    public Rgba Color => root is Panel p ? p.Color : Rgba.Clear;

    private static float Luminance(Rgba c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
}
