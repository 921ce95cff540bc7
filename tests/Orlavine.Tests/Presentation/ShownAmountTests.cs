/*
 * Checks that ShownAmount, which remembers what it last wrote, never leaves a label showing an
 * outdated amount. The first test proves the assumption behind skipping: amounts of one or more
 * that agree in seven digits give the same text in every notation. The others write twice through
 * one writer, changing something in between, and compare the label with what MakeString gives.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using SystemExtensions;

namespace Orlavine.Tests.Presentation;

/// <summary>
/// The amount writer skips amounts whose text cannot have changed; every other write must show exactly
/// what the number text writes.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class ShownAmountTests
{
    // Pairs of amounts with the same seven significant digits: every notation must write them alike,
    // or the writer would leave a stale text standing.
    [Theory]
    [InlineData(1.0, 1.0000001)]
    [InlineData(999.9999, 999.99994)]
    [InlineData(12_345_678.0, 12_345_679.0)]
    [InlineData(9_999_999.4, 9_999_999.3)]
    [InlineData(4.6e15, 4.6000002e15)]
    [InlineData(-81.32, -81.320004)]
    [InlineData(1.23456789e300, 1.23456781e300)]
    public void Amounts_of_one_and_more_with_the_same_seven_digits_are_written_alike_in_every_notation(double a, double b)
    {
        // For example, 12,345,678 and 12,345,679 both round to 1.234568e7, so no notation may tell
        // them apart.
        foreach (NumberNotation n in Enum.GetValues<NumberNotation>())
            Assert.Equal(DoubleExtensions.MakeString(a, n), DoubleExtensions.MakeString(b, n));
    }

    /// <summary>
    /// Each row gives a first amount, something done in between and a second amount. In the last
    /// three the amount stays the same, so a writer that compared amounts alone would wrongly skip
    /// the second write.
    /// </summary>
    public static TheoryData<string, double, Action<Label>, double> Changes => new()
    {
        { "a larger amount", 1_000, _ => { }, 1_010 },
        { "a fraction near the last", 0.125, _ => { }, 0.125000001 },
        { "zero after a fraction", 0.004, _ => { }, 0 },
        { "the notation chosen", 12_500_000, _ => DoubleExtensions.notation = NumberNotation.Scientific, 12_500_000 },
        { "the label written by another", 500, l => l.Text = "Loading", 500 },
        { "the locale changed", 1_234.5, _ => System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("de-DE"), 1_234.5 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void After_any_change_the_label_shows_the_number_text_of_its_amount(string change, double first, Action<Label> between, double second)
    {
        using var form = ShortFormSwitch.Use(true);
        // Some rows change the static notation or the current culture, so both are held in scopes
        // that are disposed when the test ends, even if it fails.
        using var notation = ShortFormSwitch.UseNotation(null);
        using var culture = new CultureScope("en-US");
        var label = new Label("cash");
        var writer = new ShownAmount();

        writer.Write(label, "$", first);
        Assert.Equal("$" + DoubleExtensions.MakeString(first), label.Text);
        between(label);
        writer.Write(label, "$", second);

        // The expected text is worked out after the change, under the new notation or culture, and
        // the row's description is the failure message.
        Assert.True("$" + DoubleExtensions.MakeString(second) == label.Text, change);
    }

    [Fact]
    public void The_same_amount_is_written_into_another_label_or_behind_another_prefix()
    {
        using var form = ShortFormSwitch.Use(true);
        using var notation = ShortFormSwitch.UseNotation(null);
        var label = new Label("cash");
        var writer = new ShownAmount();

        writer.Write(label, "", 12_345_678);
        string text = label.Text;
        var swapped = new Label("newCash");
        // 12,345,678.4 has the same seven digits as the amount before, so only the new label calls
        // for a write here, and only the new prefix in the next one.
        writer.Write(swapped, "", 12_345_678.4);
        Assert.Equal(text, swapped.Text);
        writer.Write(swapped, "Lifetime Cash\n$", 12_345_678.4);
        Assert.Equal("Lifetime Cash\n$" + text, swapped.Text);
    }
}
