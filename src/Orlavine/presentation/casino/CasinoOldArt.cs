/*
 * Lays out the casino screen in fixed coordinates and hands its widgets to the UI handler. Build
 * makes one CasinoTable and passes it to both page builders, which CasinoGameSwitch.Build runs
 * before it returns, so the table's fields are filled by the time it is stored in
 * ui.oldCasinoTable. Both games share the felt and cardsRect. Each page holds a bet panel, active
 * at first, and a hand panel that starts inactive, both using the strip under the felt. Clicks go
 * on to ui.master.casino, looked up at the click and not while building.
 */
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set's casino: two text tabs, a plain green table, and the game's bet row and buttons
/// below it. The first layout bets by typing an amount; the later ones by the six bet-size buttons.
/// </summary>
internal static class CasinoOldArt
{
    private static readonly Rgba Felt = Rgba.Hex("#2E6B3F");
    private const float Width = 1032f;
    private const float TabsY = 112f, TabsHeight = 80f;
    /// <summary>
    /// The felt runs from 200 to 890 and the controls start at 900, so a change to TableY or
    /// TableHeight needs ControlsY moved with it.
    /// </summary>
    private const float TableY = 200f, TableHeight = 690f;
    private const float ControlsY = 900f;

    public static Menu Build(Widget area, UIHandler ui, MenuBuilder menus)
    {
        var menu = menus.Panel(area, "Casino", "Casino", CasinoNewArt.Accent);
        var panel = menu.panel;

        // Must exist before the switch is built, since the page builders write their widgets into
        // it.
        var table = new CasinoTable { cardTemplate = CardViews.OldArt };
        var felt = panel.Add(new Panel("CasinoTable") { Color = Felt, OutlineColor = Theme.OldInk, OutlineWidth = 4 });
        felt.Box(0, TableY, Width, TableHeight);
        table.cardsRect = felt.Add(new Widget("cardsRect")).Fill();

        CasinoGameSwitch.Build(panel, Tab, page => BuildBlackjack(page, table, ui), page => BuildCardWar(page, table, ui));

        // Covers exactly the strip of the two tabs and takes their input while active. It is added
        // after them so that it lies on top.
        var block = panel.Add(new Panel("casinoBlock") { Color = Theme.OldBackground, OutlineColor = Theme.OldInk, OutlineWidth = 3, BlocksInput = true, Active = false });
        block.Box(0, TabsY, Width, TabsHeight);
        block.Add(Text("Label", "Hand in play", Theme.Small, Theme.OldButtonText, TextAlign.Center)).Fill();
        table.casinoBlock = block;

        ui.oldCasinoTable = table;
        return menu;
    }

    private static Button Tab(Widget panel, string name, string caption, int index, out Widget mark)
    {
        // Two tabs with a gap of 24: (1032 - 24) / 2 = 504, so the second starts at 528 and ends
        // at the full 1032.
        float w = (Width - 24) / 2;
        var tab = panel.Add(OldButton(name, caption, Theme.Body));
        tab.Box(index * (w + 24), TabsY, w, TabsHeight);
        // The mark is a clear panel with an outline, so the caption beneath stays readable. The
        // switch turns it on and off.
        mark = tab.Add(new Panel("Selected") { Color = Rgba.Clear, OutlineColor = Rgba.White, OutlineWidth = 6 }).Fill(4);
        return tab;
    }

    private static void BuildBlackjack(Widget game, CasinoTable table, UIHandler ui)
    {
        var hand = game.Add(new Widget("BJButtons") { Active = false }).Fill();
        // The felt's middle is at 200 + 690 / 2 = 545. The dealer's total spans 422 to 532 and the
        // player's 558 to 668, 13 clear of the middle on either side.
        table.dealerTotal = Total(hand, "DealerTotal", "Dealer", TableY + 222);
        table.playerTotal = Total(hand, "PlayerTotal", "Player", TableY + 358);
        table.dealerTotal.Text = "Current:\n?";
        table.playerTotal.Text = "Current:\n0";
        float half = (Width - 24) / 2;
        table.hit = hand.Add(OldButton("BJHitButton", "Hit", Theme.Title));
        table.hit.Box(0, ControlsY + 10, half, 150);
        table.hit.OnClick.BindInScene(() => ui.master.casino.BlackJackHit());
        table.stand = hand.Add(OldButton("BJStandButton", "Stand", Theme.Title));
        table.stand.Box(half + 24, ControlsY + 10, half, 150);
        table.stand.OnClick.BindInScene(() => ui.master.casino.BJStand());
        table.blackjackPanel = hand;

        var bet = game.Add(new Widget("BJBetPanel")).Fill();
        ui.bjBetAmountButtons = BetRow(bet, ui, ui.ClickBJBetAmountButton, out table.blackjackBetField);
        // Submitting the typed bet deals just as the Deal button does. The handler ignores its
        // argument, and BetRow must run first because it creates the field.
        table.blackjackBetField.OnSubmit.BindInScene(_ => ui.master.casino.DealBlackJackHand());
        Deal(bet, () => ui.master.casino.DealBlackJackHand());
        table.blackjackBetPanel = bet;
    }

    private static void BuildCardWar(Widget game, CasinoTable table, UIHandler ui)
    {
        var hand = game.Add(new Widget("CWButtons") { Active = false }).Fill();
        Caption(hand, "DealerCaption", "Dealer", TableY + 222);
        Caption(hand, "PlayerCaption", "Player", TableY + 358);
        // Four buttons with three gaps of 16: (1032 - 48) / 4 = 246, so the last starts at 786 and
        // ends at 1032.
        float w = (Width - 3 * 16) / 4;
        (string name, string caption, Action action)[] buttons =
        {
            ("CWWarButton", "War", () => ui.master.casino.CWWar()),
            ("CWSurrenderButton", "Surrender", () => ui.master.casino.CWSurrender()),
            ("CWNewButton", "New", () => ui.master.casino.NewCWHand()),
            ("CWBackButton", "Back", () => ui.master.casino.CWBack()),
        };
        var made = new Button[buttons.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            made[i] = hand.Add(OldButton(buttons[i].name, buttons[i].caption, Theme.Body));
            made[i].Box(i * (w + 16), ControlsY + 10, w, 150);
            made[i].OnClick.BindInScene(buttons[i].action);
        }
        // Picked by position, so these indices must follow the order of the buttons array.
        table.cardWarWar = made[0];
        table.cardWarSurrender = made[1];
        table.cardWarNew = made[2];
        table.cardWarBack = made[3];
        table.cardWarPanel = hand;

        var bet = game.Add(new Widget("CWBetPanel")).Fill();
        ui.cwBetAmountButtons = BetRow(bet, ui, ui.ClickCWBetAmountButton, out table.cardWarBetField);
        table.cardWarBetField.OnSubmit.BindInScene(_ => ui.master.casino.DealCWHand());
        Deal(bet, () => ui.master.casino.DealCWHand());
        table.cardWarBetPanel = bet;
    }

    private static Label Total(Widget parent, string name, string caption, float y)
    {
        // Set 20 below the total's top, which puts the one-line caption (70 high) in the middle of
        // the two-line total (110 high).
        parent.Add(Text(name + "Caption", caption, Theme.Body, Theme.OldButtonText, TextAlign.Start, bold: true)).Box(60, y + 20, 220, 70);
        var total = parent.Add(Text(name, "", Theme.Small, Theme.OldButtonText, TextAlign.Start));
        total.Box(280, y, 400, 110);
        return total;
    }

    private static void Caption(Widget parent, string name, string caption, float y) =>
        parent.Add(Text(name, caption, Theme.Body, Theme.OldButtonText, TextAlign.Start, bold: true)).Box(60, y + 20, 400, 70);

    /// <summary>
    /// The bet row: the typed bet of the first layout, or the six bet-size buttons of the later ones,
    /// in the same place.
    /// </summary>
    private static ButtonHighlight[] BetRow(Widget parent, UIHandler ui, Action<int> choose, out InputField field)
    {
        // The field and the button row fill the same rectangle, so one of them has to be hidden at
        // a time. They are registered in separate lists, oldUI and newUI, for that choice.
        field = parent.Add(new InputField("BetAmount") { Placeholder = "Bet amount, like 50 or 1.5 thousand", CharacterLimit = 40 });
        field.Box(0, ControlsY, Width, 76);
        // Builds a new list with the field at the end, keeping earlier entries. This runs once per
        // game, so both games' fields end up in it.
        ui.oldUI = [.. ui.oldUI, field];

        var row = parent.Add(new Widget("BetSizes")).Box(0, ControlsY, Width, 76);
        ui.newUI = [.. ui.newUI, row];
        return ChoiceRow.Build(row, CasinoNewArt.BetCaptions, 12, caption => ChoiceRow.Old(caption, Theme.Small, 3), choose);
    }

    private static void Deal(Widget parent, Action deal)
    {
        var button = parent.Add(OldButton("Deal", "Deal", Theme.Body));
        // Starts 10 below the bet row, which ends at 976, and reaches 1072.
        button.Box(0, ControlsY + 86, Width, 86);
        button.OnClick.BindInScene(deal);
    }
}
