/*
 * Builds both designs of the popup while the scene is set up and leaves them hidden. Build calls
 * Design once for each; Design makes the widgets, connects the buttons to the UIHandler and hands
 * back the parts that change later, which Build stores in that design's own fields on the handler.
 * Showing a popup and filling in its texts is left to code that uses those fields, so Build has to
 * run before it.
 */
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The away-earnings popup of the new art set, in its two designs: the first (cohort 4) with its two
/// buttons side by side, the later one with the doubling ad as the big gold button and collecting
/// below it. Escape collects, so backing out never throws the earnings away.
/// </summary>
internal static class AwayPopupNewArt
{
    /// <summary>
    /// Both designs give their buttons these same names, so a search by name has to start from the
    /// wanted design's veil.
    /// </summary>
    public const string CollectButtonName = "CollectAwayEarnings", DoubleButtonName = "DoubleAwayEarnings";

    public static void Build(Widget popups, UIHandler ui)
    {
        var first = Design(popups, "newAwayPanelPopUp", later: false, ui);
        ui.newAwayPanelPopUp = first.Veil;
        ui.newAwayDescTxt = first.Description;
        ui.newAwayAmountTxt = first.Amount;
        ui.newAwayTimeTxt = first.Time;
        ui.newAwayDoubleCollectButton = first.Double;

        var later = Design(popups, "newAwayPanelPopUpNew", later: true, ui);
        ui.newAwayPanelPopUpNew = later.Veil;
        ui.newAwayDescTxtNew = later.Description;
        ui.newAwayAmountTxtNew = later.Amount;
        ui.newAwayTimeTxtNew = later.Time;
        ui.newAwayDoubleCollectButtonNew = later.Double;
    }

    /// <summary>
    /// Carries what must be reachable after building. The collect button is left out because its
    /// click is already bound inside Design.
    /// </summary>
    private sealed record Parts(Widget Veil, Label Description, Label Amount, Label Time, Button Double);

    /// <summary>
    /// The later flag changes only the card's height, the badge, the collect colour and the button
    /// layout; texts and handlers are shared, so a change to those reaches both designs.
    /// </summary>
    private static Parts Design(Widget popups, string name, bool later, UIHandler ui)
    {
        // The card is a child of this veil, so switching the veil on or off shows or hides the
        // whole popup.
        var veil = popups.Add(new Panel(name) { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        var card = veil.Add(Card("Card"));
        card.Anchored(0.5f, 0.5f, 0, 0, 920, later ? 1160 : 1040);
        card.Add(Badge("Badge", later ? IconSheet.Clock : IconSheet.Bank, later ? Theme.Gold : Theme.AccentBank, 180))
            .Anchored(0.5f, 0, 0, 40, 180, 180);
        card.Add(Text("Title", "Welcome Back!", Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(240, 90, 60);
        // Description, amount and time start empty and must be written before the popup is shown.
        var description = card.Add(Text("newAwayDescTxt", "", Theme.Body, Theme.InkSoft, TextAlign.Center));
        description.Row(340, 170, 60);
        var amount = card.Add(Text("newAwayAmountTxt", "", 72, Theme.CashGreen, TextAlign.Center, bold: true));
        amount.Row(520, 110, 40);
        var time = card.Add(Text("newAwayTimeTxt", "", Theme.Small, Theme.InkSoft, TextAlign.Center));
        time.Row(640, 60, 60);

        var collect = card.Add(Pill(CollectButtonName, "Collect", later ? Theme.InkSoft : Theme.CashGreen));
        var twice = card.Add(Pill(DoubleButtonName, "Watch Ad: 2X", Theme.Gold));
        if (later)
        {
            // Stacked from the bottom edge: collect takes 50 to 180 and the doubling button 230 to
            // 380, leaving a gap of 50. On the 1160 high card the upper button starts at 780,
            // below the time line that ends at 700.
            twice.Anchored(0.5f, 1f, 0, -230, 760, 150);
            collect.Anchored(0.5f, 1f, 0, -50, 520, 130);
        }
        else
        {
            // Centres 210 either side of the middle with widths of 380 leave 40 between the
            // buttons and 60 to each edge of the 920 wide card.
            collect.Anchored(0.5f, 1f, -210, -50, 380, 150);
            twice.Anchored(0.5f, 1f, 210, -50, 380, 150);
        }
        collect.OnClick.BindInScene(ui.CollectAwayTimeMoneyAndClose);
        twice.OnClick.BindInScene(ui.ClickDoubleAwayTimeButton);
        ui.AddEscapablePopup(veil, ui.CollectAwayTimeMoneyAndClose);
        return new Parts(veil, description, amount, time, twice);
    }
}
