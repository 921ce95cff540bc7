using System.Globalization;
using Orlavine.Engine;
using SystemExtensions;

namespace Orlavine;

/// <summary>
/// Writes an amount into a label, with a fixed text before it, only when its text can have changed.
/// The cash labels are written every second the business pays, and most seconds the shown text stays
/// the same: an amount of one and more is written from its seven significant digits, so while those,
/// the notation, the locale and the label's own text stay as last written, the text is left alone and
/// nothing is formatted or allocated.
/// </summary>
internal sealed class ShownAmount
{
    private const int FormLength = 16;

    private readonly char[] form = new char[FormLength];
    private int formLength = -1;
    private double exactValue = double.NaN;
    private Label? label;
    private string? written;
    private string? prefix;
    private NumberNotation notation;
    private CultureInfo? culture;

    public void Write(Label target, string before, double amount)
    {
        Span<char> now = stackalloc char[FormLength];
        int nowLength = SevenDigitForm(amount, now);
        if (ReferenceEquals(target, label) && ReferenceEquals(target.Text, written) && ReferenceEquals(before, prefix)
            && notation == DoubleExtensions.CurrentNotation && ReferenceEquals(culture, CultureInfo.CurrentCulture)
            && (nowLength > 0 ? now[..nowLength].SequenceEqual(form.AsSpan(0, formLength)) : formLength < 0 && amount.Equals(exactValue)))
            return;

        string text = DoubleExtensions.MakeString(amount);
        if (before.Length > 0) text = before + text;
        target.Text = text;
        // A one-line amount whose scale name does not fit is shown in the scale's symbol instead.
        target.ShortText = ShorterAmounts.Of(before, amount);
        label = target;
        written = target.Text;
        prefix = before;
        notation = DoubleExtensions.CurrentNotation;
        culture = CultureInfo.CurrentCulture;
        formLength = nowLength;
        if (nowLength > 0) now[..nowLength].CopyTo(form);
        exactValue = amount;
    }

    // The sign and the seven significant digits with the exponent, for a finite amount of one and more;
    // 0 for the rest (fractions are rounded from the amount itself), which is compared whole.
    private static int SevenDigitForm(double amount, Span<char> into)
    {
        if (!double.IsFinite(amount) || Math.Abs(amount) < 1) return 0;
        return amount.TryFormat(into, out int length, "E6", CultureInfo.InvariantCulture) ? length : 0;
    }
}
