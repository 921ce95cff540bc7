/*
 * Checks that low vitals, stock moves and padlocks carry a word or a shape as well as a colour.
 * Each test builds a whole game through Start, in the new or the old art, and sets the master's
 * values directly. It then calls the method that rewrites the texts and reads the labels back. The
 * stock wording is checked first on StockChange.Text alone, then in the panel. The padlock test
 * walks the whole widget tree instead of one screen.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Presentation.Display;

/// <summary>
/// What the art tells by a colour (a vital running low, a padlock, a stock's rise or fall) is also said
/// by a word or a shape, in both art sets, so a player who cannot tell the colours apart, or plays in
/// high contrast, reads it too.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class NotByColourAloneTests
{
    private static GameWorld Start(bool oldArt) => oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();

    /// <summary>
    /// Columns: old art or not, the vital, its share of the maximum, and whether it counts as low.
    /// A share of 0.1 is still low and 0.11 no longer is.
    /// </summary>
    public static readonly TheoryData<bool, string, double, bool> Vitals = new()
    {
        { false, "hp", 0.05, true }, { false, "energy", 0.1, true }, { false, "hunger", 0.02, true },
        { false, "hp", 0.5, false }, { false, "hunger", 0.11, false },
        { true, "hp", 0.05, true }, { true, "energy", 0.08, true }, { true, "hunger", 0.0, true },
        { true, "energy", 0.9, false },
    };

    [Theory]
    [MemberData(nameof(Vitals))]
    public void A_low_vital_says_Low_beside_its_amounts(bool oldArt, string vital, double share, bool low)
    {
        var world = Start(oldArt);
        var m = world.Master;
        var ui = world.UI;
        var texts = vital switch
        {
            "hp" => new[] { ui.hpText, ui.newUpperHpTxt },
            "energy" => new[] { ui.energyText, ui.newUpperEnTxt },
            _ => new[] { ui.hungerText, ui.newUpperHunTxt },
        };
        // Set as a share of the vital's own maximum, so a case means the same whatever that
        // maximum is.
        if (vital == "hp") m.hp.currentValue = m.hp.maxValue * share;
        else if (vital == "energy") m.energy.currentValue = m.energy.maxValue * share;
        else m.hunger.currentValue = m.hunger.maxValue * share;
        ui.UpdateAllStats();
        // The old art writes only its own text; the new art both the chip and the Me card.
        foreach (var text in oldArt ? texts[..1] : texts)
        {
            // Comparing with the flag tests both ways: the word must be there when low and absent
            // when not. The space in the prefix makes it a word of its own before the amounts.
            Assert.True(low == text.Text.StartsWith(UIHandler.LowVitalWord + " ", StringComparison.Ordinal), text.PathName + " \"" + text.Text + "\"");
            if (text.ShortText is { } shorter) Assert.Equal(low, shorter.StartsWith(UIHandler.LowVitalWord + " ", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// The change runs from the first price to the last, so in 10, 11, 7.5 the 11 plays no part:
    /// 2.5 of 10 is 25 %. A move of 0.01 % counts as flat. One price alone, or a start of zero,
    /// gives an empty text, since there is no ratio to write.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f, 12f }, StockChange.Up + " 20.0 %")]
    [InlineData(new[] { 10f, 11f, 7.5f }, StockChange.Down + " 25.0 %")]
    [InlineData(new[] { 10f, 14f, 10.001f }, StockChange.Flat)]
    [InlineData(new[] { 10f }, "")]
    [InlineData(new[] { 0f, 5f }, "")]
    public void A_stock_change_is_written_with_an_arrow_and_a_word(float[] prices, string expected)
    {
        using var culture = new CultureScope("en-US");
        Assert.Equal(expected, StockChange.Text(prices, 0, prices.Length));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stock_panel_writes_the_rise_or_fall_of_the_range_shown(bool oldArt)
    {
        using var culture = new CultureScope("en-US");
        var world = Start(oldArt);
        var market = world.Master.stockMarket;
        var stock = market.stocks[0];
        stock.hourPrices = new List<float> { 50f, 40f };
        stock.price = 40f;
        market.DrawLine(stock, 0);
        string shown = oldArt ? market.currentPrice.Text : market.newChangeText!.Text;
        Assert.Contains(StockChange.Down + " 20.0 %", shown);

        // The price field stays at 40 while the list ends at 44, so a rise of 10 % (4 of 40) can
        // come only from the list.
        stock.hourPrices = new List<float> { 40f, 44f };
        market.DrawLine(stock, 0);
        shown = oldArt ? market.currentPrice.Text : market.newChangeText!.Text;
        Assert.Contains(StockChange.Up + " 10.0 %", shown);
    }

    private static bool IsPadlock(Widget w) => w.Name == "Padlock" || w.Name.EndsWith("ButtonLock", StringComparison.Ordinal);

    private static bool HasPadlockShapeOrWord(Widget w)
    {
        // The drawing is compared by reference, so only the sheet's own padlock counts, not
        // another picture like it.
        var shape = IconSheet.Get(IconSheet.Padlock);
        return w.Descendants().Prepend(w).Any(d =>
            d is Picture p && ReferenceEquals(p.Drawing, shape) || d is Label l && l.Text.Contains("Locked", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_padlock_is_drawn_as_a_padlock_or_says_Locked_and_gives_its_reason(bool oldArt)
    {
        var world = Start(oldArt);
        // The rows' padlocks that are closed now, and the page padlocks (closed only by the lock-outs), each as built.
        var padlocks = world.Scene.Root.Descendants().Where(w => IsPadlock(w) && (w.Active || w.Name.EndsWith("ButtonLock", StringComparison.Ordinal))).ToList();
        // Both kinds must be found, or the loop below could pass without having looked at one of
        // them.
        Assert.Contains(padlocks, p => p.Name == "Padlock");
        Assert.Contains(padlocks, p => p.Name != "Padlock");
        var lacking = new List<string>();
        foreach (var padlock in padlocks)
        {
            if (!HasPadlockShapeOrWord(padlock)) lacking.Add(padlock.PathName + ": no padlock shape or word");
            // The reason may be a tooltip on the padlock or its parent, or a label longer than the
            // six letters of "Locked", since that word alone explains nothing.
            bool reason = !string.IsNullOrEmpty(padlock.Tooltip) || !string.IsNullOrEmpty(padlock.Parent?.Tooltip)
                || padlock.Descendants().OfType<Label>().Any(l => l.Text.Length > "Locked".Length);
            if (!reason) lacking.Add(padlock.PathName + ": no reason");
        }
        Assert.True(lacking.Count == 0, string.Join("\n", lacking));
    }
}
