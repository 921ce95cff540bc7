namespace Orlavine.Engine;

public enum TextAlign { Start, Center, End }

/// <summary>
/// A text label. The text may carry rich-text tags: &lt;b&gt;, &lt;i&gt;, &lt;color=#RRGGBB&gt;,
/// &lt;size=N&gt; and &lt;sprite=N&gt; (an inline icon of the game's icon sheet). Long texts wrap when
/// <see cref="Wrap"/> is set and shrink down to <see cref="MinFontSize"/> so they always fit their box;
/// a text too long even then keeps what fits and ends in an ellipsis, never clipped without a sign.
/// </summary>
public class Label : Widget
{
    private string text;
    private Rgba color = Rgba.Black;
    private IReadOnlyList<TextRun>? runs;
    private string? shortText;
    private IReadOnlyList<TextRun>? shortRuns;

    public Label(string name, string text = "") : base(name) => this.text = text;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (!string.Equals(text, value, StringComparison.Ordinal)) { text = value; runs = null; UiChanges.Touch(); }
        }
    }

    /// <summary>
    /// The same text written shorter (an amount in its scale's symbol in place of the scale's name),
    /// shown in its place when the text itself does not fit the box even at the least size, so a
    /// one-line chip keeps its whole amount instead of an ellipsis. Null when there is none.
    /// </summary>
    public string? ShortText
    {
        get => shortText;
        set
        {
            if (string.IsNullOrEmpty(value)) value = null;
            if (!string.Equals(shortText, value, StringComparison.Ordinal)) { shortText = value; shortRuns = null; UiChanges.Touch(); }
        }
    }

    public Rgba Color
    {
        get => color;
        set { if (color != value) { color = value; UiChanges.Touch(); } }
    }

    public float FontSize = 44f;
    /// <summary>The smallest type still readable at the least window size (405 x 720).</summary>
    public const float LeastReadableSize = 30f;

    public float MinFontSize = LeastReadableSize;
    public bool Bold;
    public bool Italic;
    public bool Wrap = true;
    public TextAlign Align = TextAlign.Center;
    public TextAlign VerticalAlign = TextAlign.Center;
    /// <summary>Parse tags; off for texts that may contain a literal '&lt;'.</summary>
    public bool RichText = true;

    /// <summary>
    /// Shows the text's line breaks as spaces: a pill whose text is built as "BUY\nX1" reads on one
    /// line. Set it before the text is first shown.
    /// </summary>
    public bool OneLine;

    private string Shown(string source) => OneLine ? source.Replace('\n', ' ') : source;

    /// <summary>The text split into styled runs, parsed once per change of text.</summary>
    public IReadOnlyList<TextRun> Runs => runs ??= RichText
        ? Engine.RichText.Parse(Shown(text))
        : new[] { new TextRun(Shown(text), TextStyle.Plain) };

    /// <summary>The <see cref="ShortText"/> as runs, or null when there is none.</summary>
    public IReadOnlyList<TextRun>? ShortRuns => shortText == null ? null : shortRuns ??= RichText
        ? Engine.RichText.Parse(Shown(shortText))
        : new[] { new TextRun(Shown(shortText), TextStyle.Plain) };
}
