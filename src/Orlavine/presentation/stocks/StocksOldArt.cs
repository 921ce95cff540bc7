/*
 * Builds the boxed stock page and stores its widgets in StockMarket's fields without the "new"
 * prefix, while its buttons call the same market methods as the new art's page. Build lays out the
 * page from top to bottom, then adds the buy/sell popup and the portfolio to one group on the
 * popup layer. The chart and the share step buttons come from code shared with the new art,
 * steered by a flag and a style callback. Nothing here updates the texts later; that goes through
 * the stored references.
 */
using System.Numerics;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set's stock page: square boxes and text buttons. The ticker between two arrows, the
/// chart with its price axis on the left, the captioned price and holding, the range and portfolio
/// buttons, the first layout's share field, and Buy and Sell.
/// </summary>
internal static class StocksOldArt
{
    /// <summary>
    /// Only feeds the sums below. The box is not given this width, so it must agree with the page's
    /// real width for the right margins to hold.
    /// </summary>
    private const float Width = 1032f;

    public static void Build(Widget page, Widget popupLayer, UIHandler ui, StockMarket market)
    {
        var box = page.Add(new Panel("StockBox") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        box.Row(0, 858);

        var previous = box.Add(OldButton("PreviousStock", "<", Theme.Title));
        previous.Box(20, 16, 140, 96);
        previous.OnClick.BindInScene(() => market.CycleStocks(-1));
        var next = box.Add(OldButton("NextStock", ">", Theme.Title));
        next.Box(Width - 20 - 140, 16, 140, 96);
        next.OnClick.BindInScene(() => market.CycleStocks(1));
        market.tickerText = box.Add(Text("tickerText", "", Theme.Title, Theme.OldInk, TextAlign.Center, bold: true));
        market.tickerText.Box(180, 16, Width - 360, 96);

        var chartBack = box.Add(new Panel("ChartBox") { Color = Rgba.White, OutlineColor = Theme.OldInk, OutlineWidth = 2 });
        chartBack.Box(20, 126, Width - 40, 360);
        // The 170 on the left holds the price labels, which reach 12 + 150 = 162 left of the
        // frame. The frame gets 1032 - 40 - 170 - 24 = 798. With an inset of 0, label 0 sits on
        // the frame's bottom and the others follow in steps of 290 / 5 = 58.
        var chart = StockChartArt.Build(chartBack, 170, 16, Width - 40 - 170 - 24, 290, 0, newArt: false, Theme.OldInk);
        market.stockGraph = chart.Frame;
        market.graphLine = chart.Line;
        // Ordered from the lowest price up. The chart's Marker and MarkerText are not taken over,
        // as they are null in this art set.
        market.priceTexts.AddRange(chart.Prices);
        market.rangeStartText = chart.Start;
        market.rangeEndText = chart.End;

        // One label holds both the price and the holding in four lines, so an update of either has
        // to write the whole text again.
        market.currentPrice = box.Add(Text("currentPrice", "Current:\n0.00\nOwned:\n0", Theme.Small, Theme.OldInk, TextAlign.Start));
        market.currentPrice.VerticalAlign = TextAlign.Start;
        market.currentPrice.Box(30, 500, 380, 180);

        var toggle = box.Add(OldButton("ToggleTime", StockMarket.RangeNames[0], Theme.Body));
        toggle.Box(430, 500, Width - 450, 84);
        // Relies on OldButton naming its text "Label"; the "!" only quiets the compiler and checks
        // nothing.
        market.timeToggleText = toggle.Find<Label>("Label")!;
        toggle.OnClick.BindInScene(market.ToggleTime);
        var portfolio = box.Add(OldButton("ShowPortfolio", "Portfolio", Theme.Body));
        portfolio.Box(430, 596, Width - 450, 84);
        portfolio.OnClick.BindInScene(market.ShowPortfolio);

        // The first layout trades the number typed here; later layouts choose shares in the popup.
        market.stockInput = box.Add(new InputField("stockInput") { Placeholder = "Shares", CharacterLimit = 19 });
        market.stockInput.Box(20, 692, Width - 40, 64);
        // Makes a new collection of the earlier entries plus this field, so what was registered
        // before is kept. oldUI must already be set, since spreading null throws.
        ui.oldUI = [.. ui.oldUI, market.stockInput];

        // Margins of 20 and a gap of 16 leave (1032 - 40 - 16) / 2 = 488 each. Sell starts at 524
        // and ends at 1012, 20 from the edge. The row ends at 766 + 76 = 842, 16 above the box's
        // bottom at 858.
        float half = (Width - 40 - 16) / 2;
        var buy = box.Add(OldButton("BuyStock", "Buy", Theme.Body));
        buy.Box(20, 766, half, 76);
        buy.OnClick.BindInScene(market.BuyStock);
        var sell = box.Add(OldButton("SellStock", "Sell", Theme.Body));
        sell.Box(20 + half + 16, 766, half, 76);
        sell.OnClick.BindInScene(market.SellStock);

        var group = popupLayer.Add(new Widget("StockPopups")).Fill();
        BuildBuySell(group, ui, market);
        BuildPortfolio(group, ui, market);
    }

    private static void BuildBuySell(Widget group, UIHandler ui, StockMarket market)
    {
        const float w = 920, h = 800;
        var (menu, box) = PopupCards.Build(group, ui, "buySellMenu", w, h, newArt: false);
        market.buySellMenu = menu;
        market.popUpTitle = box.Add(Text("popUpTitle", "", Theme.Title, Theme.OldInk, TextAlign.Start, bold: true));
        market.popUpTitle.Box(40, 20, 600, 90);
        market.sharesBuySellText = box.Add(Text("sharesBuySellText", "", Theme.Body, Theme.OldInk, TextAlign.Center));
        market.sharesBuySellText.Row(130, 140, 40);

        var slider = box.Add(new ShareSlider("shareSlider") { Color = Theme.OldBarBack });
        slider.Row(310, 60, 70);
        slider.fill = slider.Add(Bar("Fill", Theme.OldButton, Rgba.Clear, 0));
        slider.fill.Fill();
        slider.knob = slider.Add(new Panel("Knob") { Color = Theme.OldButton, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        slider.knob.At(new(0, 0.5f), new(0, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(60, 100));
        // Read anew at each call, so the slider sees the pointer's current position and the scene
        // ui holds at that moment.
        slider.FollowPointer(() => ui.Scene.Input.PointerPosition);
        slider.OnValueChanged.BindInScene(_ => market.SliderValueChanged());
        market.shareSlider = slider;

        // The same width sum as in the new art, giving 244 each; it fits the margins and gaps
        // fixed inside StepButtons, so it must change together with them. The callback squares the
        // corners that StepButtons first makes round.
        StocksNewArt.StepButtons(box, 440, (w - 140 - 2 * 24) / 3, 100, market,
            b => { b.Color = Theme.OldButton; b.CornerRadius = 0; b.OutlineColor = Theme.OldInk; b.OutlineWidth = 3; }, Theme.OldButtonText);

        market.buySellConfirm = box.Add(OldButton("buySellConfirm", "Confirm", Theme.Title));
        market.buySellConfirm.Row(600, 140, 70);
    }

    private static void BuildPortfolio(Widget group, UIHandler ui, StockMarket market)
    {
        const float w = 960, h = 1000;
        var (menu, box) = PopupCards.Build(group, ui, "portfolioWindow", w, h, newArt: false);
        market.portfolioWindow = menu;
        box.Add(Text("Title", "Portfolio", Theme.Title, Theme.OldInk, TextAlign.Start, bold: true)).Box(40, 20, 600, 90);
        market.portContent = PopupCards.List(box, "portContent", 130, 20);
        // Makes a fresh, parentless row per call; the caller adds it to the list and places it.
        market.stockEntryTemplate = () =>
        {
            var entry = new Panel("StockEntry") { Color = Rgba.White, OutlineColor = Theme.OldInk, OutlineWidth = 2 };
            // Placed by its centre, like the new art's row, but 16 shorter than
            // PortfolioEntryHeight.
            entry.At(new(0, 0), new(1, 0), new(0.5f, 0.5f), Vector2.Zero, new(0, StockMarket.PortfolioEntryHeight - 16));
            var label = entry.Add(Text("Label", "", Theme.Small, Theme.OldInk, TextAlign.Start));
            label.Fill(20);
            return new PortfolioEntry(entry, label);
        };
    }
}
