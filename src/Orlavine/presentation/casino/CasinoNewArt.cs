using System.Globalization;
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's casino: an overlay with a tab for each game, the green felt table the cards are
/// dealt onto (dealer above, player below), and under it the game's bet panel (bet sizes, Deal and the
/// instructions) or its table buttons. The controls keep to the panel's bottom and the table takes the
/// height between, so the panel fits whatever room the screen leaves it.
/// </summary>
internal static class CasinoNewArt
{
    public static readonly Rgba Accent = Rgba.Hex("#1F9D63");
    private static readonly Rgba Felt = Rgba.Hex("#1F8A57");
    private static readonly Rgba FeltDeep = Rgba.Hex("#136B41");

    private const float Width = 1032f;
    private const float TabsY = 118f, TabsHeight = 96f;
    private const float TableY = 230f, ControlsHeight = 310f, ControlsGap = 20f;
    /// <summary>Where the table's middle lies from the panel's middle: the table runs from TableY to the controls.</summary>
    private const float MiddleShift = (TableY - ControlsHeight - ControlsGap) / 2;

    public static Menu Build(Widget layer, UIHandler ui, MenuBuilder menus)
    {
        var menu = menus.Panel(layer, "Casino", "Casino", Accent, dependency: layer);
        var panel = (Panel)menu.panel;
        panel.Color = Theme.BackgroundBottom;
        panel.CornerRadius = 40;
        panel.Shadow = true;
        menu.switchColor = false;

        var table = new CasinoTable { cardTemplate = CardViews.NewArt };
        var felt = panel.Add(new Panel("CasinoTable") { Color = Felt, GradientBottom = FeltDeep, CornerRadius = 44, Shadow = true });
        felt.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, TableY), new(0, -TableY - ControlsHeight - ControlsGap));
        felt.Add(new Panel("Rail") { Color = Rgba.Clear, OutlineColor = Rgba.Hex("#F2D27A").WithAlpha(0.45f), OutlineWidth = 4, CornerRadius = 34 }).Fill(14);
        table.cardsRect = felt.Add(new Widget("cardsRect")).Fill();

        CasinoGameSwitch.Build(panel, Tab, page => BuildBlackjack(page, table, ui), page => BuildCardWar(page, table, ui));

        var block = panel.Add(new Panel("casinoBlock") { Color = Theme.Track, CornerRadius = 999, BlocksInput = true, Active = false });
        block.Box(0, TabsY, Width, TabsHeight);
        block.Add(Text("Label", "Hand in play", Theme.Small, Theme.InkSoft, TextAlign.Center, bold: true)).Fill();
        table.casinoBlock = block;

        ui.newCasinoTable = table;
        return menu;
    }

    private static Button Tab(Widget panel, string name, string caption, int index, out Widget mark)
    {
        float w = (Width - 24) / 2;
        var tab = panel.Add(new Button(name) { Color = Theme.Card, CornerRadius = 999, Shadow = true });
        tab.Box(index * (w + 24), TabsY, w, TabsHeight);
        tab.Add(Text("Label", caption, Theme.Body, Theme.Ink, TextAlign.Center, bold: true)).Fill(10);
        // The chosen tab reads white on the casino's colour, laid over the plain caption.
        mark = tab.Add(new Panel("Selected") { Color = Accent, CornerRadius = 999 }).Fill();
        mark.Add(Text("Label", caption, Theme.Body, Rgba.White, TextAlign.Center, bold: true)).Fill(10);
        return tab;
    }

    private static void BuildBlackjack(Widget game, CasinoTable table, UIHandler ui)
    {
        // The totals sit in the felt's middle, between the dealer's row and the player's.
        FeltRules(game, "Blackjack pays 3 to 2", "Dealer stands on 17");
        var hand = game.Add(new Widget("BJButtons") { Active = false }).Fill();
        table.dealerTotal = TotalPill(hand, "DealerTotal", "Dealer", DealerLabelY);
        table.playerTotal = TotalPill(hand, "PlayerTotal", "You", PlayerLabelY);
        table.dealerTotal.Text = "?";
        table.playerTotal.Text = "0";
        var controls = ControlsCard(hand, "BJControls");
        float half = (Width - 64 - 24) / 2;
        table.hit = controls.Add(Pill("BJHitButton", "Hit", Accent, 56));
        table.hit.Box(32, 30, half, 170);
        table.hit.OnClick.BindInScene(() => ui.master.casino.BlackJackHit());
        table.stand = controls.Add(Pill("BJStandButton", "Stand", Theme.AccentBank, 56));
        table.stand.Box(32 + half + 24, 30, half, 170);
        table.stand.OnClick.BindInScene(() => ui.master.casino.BJStand());
        controls.Add(Text("Hint", "Get closer to 21 than the dealer without going over.", Theme.Small, Theme.InkSoft, TextAlign.Center)).Box(32, 216, Width - 64, 70);
        table.blackjackPanel = hand;

        var bet = game.Add(new Widget("BJBetPanel")).Fill();
        ui.newBJBetButtons = BetPanel(bet, "Deal", ui.ClickBJBetAmountButton, () => ui.master.casino.DealBlackJackHand(),
            "BJInstructBut", ui.ShowBJTutPopup, out var instructions);
        ui.BJInstructBut = instructions;
        table.blackjackBetPanel = bet;
    }

    private static void BuildCardWar(Widget game, CasinoTable table, UIHandler ui)
    {
        FeltRules(game, "Higher card wins", "A tie can go to war");
        var hand = game.Add(new Widget("CWButtons") { Active = false }).Fill();
        RowCaption(hand, "DealerCaption", "Dealer", DealerLabelY);
        RowCaption(hand, "PlayerCaption", "You", PlayerLabelY);
        var controls = ControlsCard(hand, "CWControls");
        float half = (Width - 64 - 24) / 2;
        table.cardWarWar = controls.Add(Pill("CWWarButton", "War", Theme.AccentCity, 48));
        table.cardWarWar.Box(32, 28, half, 120);
        table.cardWarWar.OnClick.BindInScene(() => ui.master.casino.CWWar());
        table.cardWarSurrender = controls.Add(Pill("CWSurrenderButton", "Surrender", Theme.InkSoft, 48));
        table.cardWarSurrender.Box(32 + half + 24, 28, half, 120);
        table.cardWarSurrender.OnClick.BindInScene(() => ui.master.casino.CWSurrender());
        table.cardWarNew = controls.Add(Pill("CWNewButton", "New Hand", Accent, 48));
        table.cardWarNew.Box(32, 164, half, 120);
        table.cardWarNew.OnClick.BindInScene(() => ui.master.casino.NewCWHand());
        table.cardWarBack = controls.Add(Pill("CWBackButton", "Back", Theme.AccentBank, 48));
        table.cardWarBack.Box(32 + half + 24, 164, half, 120);
        table.cardWarBack.OnClick.BindInScene(() => ui.master.casino.CWBack());
        table.cardWarPanel = hand;

        var bet = game.Add(new Widget("CWBetPanel")).Fill();
        ui.newCWBetButtons = BetPanel(bet, "Deal", ui.ClickCWBetAmountButton, () => ui.master.casino.DealCWHand(),
            "CWInstructBut", ui.ShowCWTutPopup, out var instructions);
        ui.CWInstructBut = instructions;
        table.cardWarBetPanel = bet;
    }

    // The labels of the two rows lie in the gap between them, above and below the table's middle.
    private const float DealerLabelY = -88f, PlayerLabelY = 12f;

    /// <summary>A box whose top lies <paramref name="fromMiddle"/> below the table's middle, however tall the table is.</summary>
    private static T OnTableMiddle<T>(T w, float x, float fromMiddle, float width, float height) where T : Widget =>
        w.At(new(0, 0.5f), new(0, 0.5f), new(0, 0), new(x, MiddleShift + fromMiddle), new(width, height));

    // The house rules printed on the felt's right side, between the rows, as on a real table.
    private static void FeltRules(Widget game, string first, string second)
    {
        var ink = Rgba.Hex("#F2D27A").WithAlpha(0.8f);
        OnTableMiddle(game.Add(Text("FeltRule", first.ToUpperInvariant(), Theme.Small, ink, TextAlign.End, bold: true)), 470, -62, 500, 60);
        OnTableMiddle(game.Add(Text("FeltRuleSmall", second.ToUpperInvariant(), Theme.Least, ink, TextAlign.End)), 470, 4, 500, 50);
    }

    private static Panel ControlsCard(Widget parent, string name)
    {
        var card = parent.Add(Card(name));
        card.At(new(0, 1), new(1, 1), new(0.5f, 1), new(0, 0), new(0, ControlsHeight));
        return card;
    }

    private static Label TotalPill(Widget parent, string name, string caption, float y)
    {
        var pill = parent.Add(new Panel(name + "Pill") { Color = Rgba.Black.WithAlpha(0.28f), CornerRadius = 999 });
        OnTableMiddle(pill, 86, y, 330, 76);
        pill.Add(Text("Caption", caption, Theme.Small, Rgba.White.WithAlpha(0.85f), TextAlign.Start)).Box(30, 0, 150, 76);
        var total = pill.Add(Text(name, "", 48, Rgba.White, TextAlign.End, bold: true));
        total.Box(150, 0, 150, 76);
        return total;
    }

    private static void RowCaption(Widget parent, string name, string caption, float y)
    {
        var pill = parent.Add(new Panel(name) { Color = Rgba.Black.WithAlpha(0.28f), CornerRadius = 999 });
        OnTableMiddle(pill, 86, y, 200, 76);
        pill.Add(Text("Caption", caption, Theme.Small, Rgba.White, TextAlign.Center, bold: true)).Fill();
    }

    /// <summary>The bet card: six bet sizes, the Deal button and the instructions button.</summary>
    private static ButtonHighlight[] BetPanel(Widget parent, string deal, Action<int> choose, Action dealAction,
        string instructionsName, Action showInstructions, out Button instructions)
    {
        var card = ControlsCard(parent, "BetCard");
        card.Add(Text("Caption", "Your bet", Theme.Small, Theme.InkSoft, TextAlign.Start, bold: true)).Box(36, 12, 600, 46);
        const float gap = 14f, inner = Width - 64;
        var sizes = card.Add(new Widget("BetSizes")).Box(32, 62, inner, 96);
        var buttons = ChoiceRow.Build(sizes, BetCaptions, gap, caption => ChoiceRow.New(caption, Accent, 38, 6), choose);

        var dealButton = card.Add(Pill("Deal", deal, Accent, 56));
        dealButton.Box(32, 176, inner - 150 - 24, 114);
        dealButton.OnClick.BindInScene(dealAction);
        instructions = card.Add(new Button(instructionsName) { Color = Theme.Track, CornerRadius = 999 });
        instructions.Box(32 + inner - 150, 176, 150, 114);
        instructions.Add(Text("Label", "?", 64, Theme.Ink, TextAlign.Center, bold: true)).Fill();
        instructions.OnClick.BindInScene(showInstructions);
        return buttons;
    }

    /// <summary>Every bet-size button's caption, in button order.</summary>
    public static string[] BetCaptions => Enumerable.Range(0, UIHandler.CasinoBetSizes.Length).Select(BetCaption).ToArray();

    /// <summary>"$5" for the minimum bet, else the share of cash.</summary>
    public static string BetCaption(int index)
    {
        float size = UIHandler.CasinoBetSizes[index];
        return size <= 0 ? "$5" : (size * 100).ToString("0", CultureInfo.InvariantCulture) + "%";
    }
}
