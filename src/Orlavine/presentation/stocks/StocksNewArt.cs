/*
 * Builds the widgets of one stock page and wires them to the market: the texts, chart, menus and
 * slider are stored in StockMarket's fields, and button taps call its methods. Build runs its
 * helpers in turn: two cards go on the page, two popups into one group on the popup layer, and the
 * padlock comes last. Texts that change start empty or with a placeholder and are not refreshed
 * here, so they depend on writes through the stored references. Positions are sums of fixed sizes,
 * so resizing one widget can mean moving its neighbours. StepButtons also serves the old art's
 * popup.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's stock page: a card with the stock on display (arrows either side of its
/// ticker), its price, the shares owned, the range button and the chart; below it Buy, Sell and the
/// portfolio. The buy/sell popup and the portfolio open over the page.
/// </summary>
internal static class StocksNewArt
{
    /// <summary>
    /// Used only in sums for positions and widths. The cards themselves are not given it, so it has
    /// to agree with the page's real width or the right-hand margins come out uneven.
    /// </summary>
    private const float Width = 1032f;
    /// <summary>How far the line's lowest point and first price sit inside the chart's frame.</summary>
    public const float ChartInset = 7f;

    public static void Build(Widget page, Widget popupLayer, UIHandler ui, StockMarket market)
    {
        BuildStockCard(page, market);
        BuildActions(page, ui, market);
        var group = popupLayer.Add(new Widget("StockPopups")).Fill();
        BuildBuySell(group, ui, market);
        BuildPortfolio(group, ui, market);
        // Last, so that while the lock-outs close the stocks it covers the whole page.
        ui.stocksButtonLock = PadlockCard.Build(page, "stocksButtonLock", "Stocks are locked", UIHandler.StocksLockedText,
            Theme.AccentCity, () => ui.CheckUnlockStocks(true));
    }

    private static void BuildStockCard(Widget page, StockMarket market)
    {
        var card = page.Add(Card("StockCard"));
        card.Row(0, 700);

        var previous = card.Add(Arrow("PreviousStock", StockIcons.Previous));
        previous.Box(24, 24, 110, 110);
        previous.OnClick.BindInScene(() => market.CycleStocks(-1));
        var next = card.Add(Arrow("NextStock", StockIcons.Next));
        // Counted back from the right edge: 1032 - 24 - 110 = 898. The ticker spans 150 to 882,
        // which leaves 16 units to each arrow (the left one ends at 134).
        next.Box(Width - 24 - 110, 24, 110, 110);
        next.OnClick.BindInScene(() => market.CycleStocks(1));
        market.newTickerText = card.Add(Text("newTickerText", "", 64, Theme.Ink, TextAlign.Center, bold: true));
        market.newTickerText.Box(150, 20, Width - 300, 80);
        // The rise or fall over the range, in an arrow and a word.
        market.newChangeText = card.Add(Text("newChangeText", "", Theme.Small, Theme.InkSoft, TextAlign.Center, bold: true));
        market.newChangeText.Box(150, 98, Width - 300, 46);

        card.Add(Text("PriceCaption", "Price per share", Theme.Small, Theme.InkSoft)).Box(40, 150, 360, 44);
        market.newCurrentPriceText = card.Add(Text("newCurrentPriceText", "0.00", Theme.Title, Theme.Ink, TextAlign.Start, bold: true));
        market.newCurrentPriceText.Box(40, 192, 360, 76);
        card.Add(Text("OwnedCaption", "Shares owned", Theme.Small, Theme.InkSoft)).Box(420, 150, 320, 44);
        market.newOwnedText = card.Add(Text("newOwnedText", "0", Theme.Title, Theme.Ink, TextAlign.Start, bold: true));
        market.newOwnedText.Box(420, 192, 320, 76);

        var toggle = card.Add(new Button("ToggleTime") { Color = Theme.AccentCity.WithAlpha(0.14f), CornerRadius = 999 });
        toggle.Box(Width - 40 - 240, 172, 240, 90);
        // Shows the first range's name until another is written, so it is right only while the
        // market starts on range 0.
        market.newTimeToggleText = toggle.Add(Text("newTimeToggleText", StockMarket.RangeNames[0], Theme.Small, Theme.AccentCity, TextAlign.Center, bold: true));
        market.newTimeToggleText.Fill(8);
        toggle.OnClick.BindInScene(market.ToggleTime);

        // The frame is narrower than the card to leave room on its right: the price labels reach
        // 40 + 790 + 16 + 150 = 996 and the current price's tag 1000, of 1032. The range captions
        // below end at 290 + 330 + 48 = 668, inside the card's 700.
        var chart = StockChartArt.Build(card, 40, 290, 790, 330, ChartInset, newArt: true, Theme.AccentCity);
        market.newGraph = chart.Frame;
        market.newGraphLine = chart.Line;
        // Lowest label first: label i sits 7 + 323 * i / 5 above the frame's bottom, so label 0 is
        // at 7 and label 4 at 265.4. AddRange appends, so a second build on the same market would
        // leave the earlier labels at the front.
        market.newPriceTexts.AddRange(chart.Prices);
        // The marker and its text exist only because newArt is true; the chart returns null for
        // both otherwise.
        market.newPriceMarker = chart.Marker;
        market.newPriceMarkerText = chart.MarkerText;
        market.newRangeStartText = chart.Start;
        market.newRangeEndText = chart.End;
    }

    private static Button Arrow(string name, Drawing drawing)
    {
        var b = new Button(name) { Color = Theme.AccentCity, CornerRadius = 999, Shadow = true };
        b.Add(new Picture("Icon", drawing)).Fill(26);
        return b;
    }

    private static void BuildActions(Widget page, UIHandler ui, StockMarket market)
    {
        var card = page.Add(Card("TradeCard"));
        card.Row(720, 246);
        // Two margins of 40 and a gap of 24 leave (1032 - 80 - 24) / 2 = 464 for each button. Sell
        // then starts at 528 and ends at 992, again 40 from the edge.
        float half = (Width - 80 - 24) / 2;
        var buy = card.Add(Pill("BuyStock", "Buy", Theme.CashGreen));
        buy.Box(40, 24, half, 112);
        buy.OnClick.BindInScene(market.BuyStock);
        var sell = card.Add(Pill("SellStock", "Sell", Theme.AccentCity));
        sell.Box(40 + half + 24, 24, half, 112);
        sell.OnClick.BindInScene(market.SellStock);
        var portfolio = card.Add(new Button("ShowPortfolio") { Color = Theme.Track, CornerRadius = 999 });
        portfolio.Box(40, 152, Width - 80, 70);
        portfolio.Add(Text("Label", "Portfolio", Theme.Small, Theme.Ink, TextAlign.Center, bold: true)).Fill(6);
        portfolio.OnClick.BindInScene(market.ShowPortfolio);
        // Below the fifth cohort the new layout had no portfolio: the art swap hides this button.
        ui.portfolioBut = portfolio;
    }

    private static void BuildBuySell(Widget group, UIHandler ui, StockMarket market)
    {
        const float w = 920, h = 860;
        var (menu, card) = PopupCards.Build(group, ui, "buySellMenu", w, h, newArt: true);
        market.newBuySellMenu = menu;
        market.newPopUpTitle = card.Add(Text("newPopUpTitle", "", Theme.Title, Theme.Ink, TextAlign.Center, bold: true));
        market.newPopUpTitle.Row(50, 90, 130);
        market.newSharesBuySellText = card.Add(Text("newSharesBuySellText", "", Theme.Body, Theme.Ink, TextAlign.Center, bold: true));
        market.newSharesBuySellText.Row(160, 150, 40);

        var slider = card.Add(new ShareSlider("shareSlider") { Color = Theme.Track, CornerRadius = 999 });
        slider.Row(350, 70, 70);
        slider.fill = slider.Add(Bar("Fill", Theme.CashGreen, Rgba.Clear, 999));
        slider.fill.Fill();
        // Added after the fill so that it is drawn over it. At 100 high on a 70 high track, it
        // stands out 15 units above and below.
        slider.knob = slider.Add(new Panel("Knob") { Color = Theme.Card, CornerRadius = 999, Shadow = true, OutlineColor = Theme.CashGreen, OutlineWidth = 6 });
        slider.knob.At(new(0, 0.5f), new(0, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 100));
        // Passed as a function so that the scene and pointer are read at each call; a plain value
        // would stay at the position held while the page was built.
        slider.FollowPointer(() => ui.Scene.Input.PointerPosition);
        slider.OnValueChanged.BindInScene(_ => market.SliderValueChanged());
        market.newShareSlider = slider;

        // Three buttons share what two margins of 70 and two gaps of 24 leave: (920 - 140 - 48) /
        // 3 = 244. They start at 70, 338 and 606, and the last ends at 850, which is 70 from the
        // edge.
        StepButtons(card, 480, (w - 140 - 2 * 24) / 3, 110, market, b => b.Color = Theme.Track, Theme.Ink);

        market.newBuySellConfirm = card.Add(Pill("buySellConfirm", "Confirm", Theme.CashGreen));
        market.newBuySellConfirm.Row(650, 150, 70);
    }

    /// <summary>Fewer, more and all shares: the slider's steps by tap (and by holding, faster).</summary>
    public static void StepButtons(Widget card, float y, float w, float h, StockMarket market, Action<Button> style, Rgba ink)
    {
        (string name, string caption, Action action)[] steps =
        {
            ("ShareMinus", "-", () => market.StepShares(-1)),
            ("SharePlus", "+", () => market.StepShares(1)),
            ("ShareMax", "Max", () => market.AllShares()),
        };
        for (int i = 0; i < steps.Length; i++)
        {
            var b = card.Add(new Button(steps[i].name) { CornerRadius = 999 });
            // Runs after the round corners are set, so a caller's style can override them, as the
            // old art does with a radius of 0.
            style(b);
            b.Box(70 + i * (w + 24), y, w, h);
            b.Add(Text("Label", steps[i].caption, Theme.Body, ink, TextAlign.Center, bold: true)).Fill(6);
            // Copied out because a for loop has one i for all its passes: a handler reading
            // steps[i] on a later tap would find i at 3, past the end of the array.
            var action = steps[i].action;
            // The order of the steps matters here: the first two repeat while held, and i = 0 is
            // the one that counts down. A held minus with a count of 5 calls StepShares(-5).
            if (i < 2)
            {
                int sign = i == 0 ? -1 : 1;
                // Declared inside the loop, so minus and plus each keep their own hold state.
                var repeat = new HoldRepeat();
                b.OnHold = dt => repeat.Step(dt, count => market.StepShares(sign * count));
                b.ActsWhileHeld = true;
                // The press ends here: a held button already stepped, a tap steps once.
                b.OnClick.BindInScene(() => { if (!repeat.End()) action(); });
            }
            else
            {
                b.OnClick.BindInScene(action);
            }
        }
    }

    private static void BuildPortfolio(Widget group, UIHandler ui, StockMarket market)
    {
        const float w = 960, h = 1040;
        var (menu, card) = PopupCards.Build(group, ui, "portfolioWindow", w, h, newArt: true);
        market.newPortfolioWindow = menu;
        card.Add(Text("Title", "Portfolio", Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(40, 90, 130);
        market.newPortContent = PopupCards.List(card, "newPortContent", 150, 24);
        // A factory, not a shared widget: each call makes a new row with its label. The row has no
        // parent yet, so the caller has to add it to the list.
        market.newStockEntryTemplate = () =>
        {
            var entry = new Panel("StockEntry") { Color = Theme.Track.WithAlpha(0.5f), CornerRadius = 36 };
            // Spans the list's width and is placed by its centre, so at offset zero half of it
            // lies above the list's top until the caller moves it. Being 20 shorter than
            // PortfolioEntryHeight, rows set that far apart show a gap of 20.
            entry.At(new(0, 0), new(1, 0), new(0.5f, 0.5f), Vector2.Zero, new(0, StockMarket.PortfolioEntryHeight - 20));
            var label = entry.Add(Text("Label", "", Theme.Small, Theme.Ink, TextAlign.Start));
            label.Fill(24);
            return new PortfolioEntry(entry, label);
        };
    }
}
