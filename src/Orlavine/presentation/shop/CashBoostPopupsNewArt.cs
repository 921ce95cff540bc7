/*
 * Builds two hidden popups and stores their veils on the UIHandler, whose other code decides when
 * to show them. The time-left popup also hands over its label, bar and button so that they can be
 * updated while a boost runs. Its button goes through ClickAdsButton, whereas the prompt's yes
 * button closes the prompt and calls the master's ShowCashBoostAd directly. Both popups register
 * an escape action that matches their own way of closing.
 */
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The cash boost's two popups, over whichever panel asked for them: the question before a boost ad,
/// and the time left on a running boost with the button that stacks another.
/// </summary>
internal static class CashBoostPopupsNewArt
{
    public const string WatchButtonName = "WatchCashBoostAd", NotNowButtonName = "NotNowCashBoostAd";

    /// <summary>
    /// Each call adds another pair of popups and overwrites the references on the handler, so one
    /// call per scene is enough.
    /// </summary>
    public static void Build(Widget popups, UIHandler ui)
    {
        BuildTimeLeftPopup(popups, ui);
        BuildAdPrompt(popups, ui);
    }

    private static void BuildTimeLeftPopup(Widget popups, UIHandler ui)
    {
        var veil = popups.Add(new Panel("cashBoostTimeLeftPopup") { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        ui.cashBoostTimeLeftPopup = veil;
        var card = veil.Add(Card("Card"));
        card.Anchored(0.5f, 0.5f, 0, 0, 860, 560);
        card.Add(Badge("Badge", IconSheet.Cash, Theme.Gold, 120)).Box(40, 40, 120, 120);
        card.Add(Text("Title", "Cash Boost", Theme.Title, Theme.Ink, bold: true)).Box(190, 40, 500, 80);
        card.Add(Text("Caption", "Time left on your 2X income", Theme.Small, Theme.InkSoft)).Box(190, 116, 620, 50);
        // The zero time is only the starting text; the label is kept on the handler so that the
        // real time can replace it.
        ui.cbTimeLeftPopupText = card.Add(Text("cbTimeLeftPopupText", "0h:0m:0s", 72, Theme.Ink, TextAlign.Center, bold: true));
        ui.cbTimeLeftPopupText.Box(40, 190, 780, 100);
        ui.cbTimeLeftPopupTimeFill = card.Add(Bar("cbTimeLeftPopupTimeFill", Theme.Gold, Theme.Track, 24));
        ui.cbTimeLeftPopupTimeFill.Box(40, 300, 780, 48);

        ui.watchAnotherAdButton = card.Add(Pill("watchAnotherAdButton", "Watch another ad", Theme.Gold));
        ui.watchAnotherAdButton.Box(40, 390, 780, 130);
        // The argument tells the handler where the click came from; the shop's boost strip passes
        // "shop" to the same method.
        ui.watchAnotherAdButton.OnClick.BindInScene(() => ui.ClickAdsButton("timeleft"));

        var close = card.Add(RoundClose("CloseCashBoostTimeLeft"));
        // On the 860 wide card the 84 wide button spans 756 to 840, 20 short of the right edge,
        // and the -20 lifts it partly above the card's top.
        close.Box(860 - 104, -20, 84, 84);
        close.OnClick.BindInScene(ui.CloseTimeLeftCashBoost);
        ui.AddEscapablePopup(veil, ui.CloseTimeLeftCashBoost);
    }

    // Asked before every boost ad from the two-hour boost on: the ad takes a while, so the player says yes first.
    private static void BuildAdPrompt(Widget popups, UIHandler ui)
    {
        var veil = popups.Add(new Panel("cashBoostAdPrompt") { Color = Theme.Blocker, BlocksInput = true, Active = false });
        veil.Fill();
        ui.cashBoostAdPrompt = veil;
        var card = veil.Add(Card("Card"));
        card.Anchored(0.5f, 0.5f, 0, 0, 900, 700);
        card.Add(Badge("Badge", IconSheet.Cash, Theme.Gold, 160)).Anchored(0.5f, 0, 0, 40, 160, 160);
        card.Add(Text("Title", "2X Cash Boost", Theme.Title, Theme.Ink, TextAlign.Center, bold: true)).Row(220, 90, 60);
        card.Add(Text("Message", "Watch a short video to double all of your income for the next 2 hours!", Theme.Body, Theme.InkSoft, TextAlign.Center))
            .Row(320, 170, 60);

        // Shared by both buttons and by escape, so every exit hides the prompt the same way. It
        // reads the handler's field when it runs, not when it is built.
        void Close() => ui.cashBoostAdPrompt.SetActive(false);
        var watch = card.Add(Pill(WatchButtonName, "Watch Ad", Theme.Gold));
        watch.Anchored(0.5f, 1f, -200, -50, 360, 140);
        // The prompt is hidden before the ad is requested, so it isn't left open over whatever
        // follows. The master is looked up at the click and needn't be set while the popup is
        // being built.
        watch.OnClick.BindInScene(() =>
        {
            Close();
            ui.master.ShowCashBoostAd();
        });
        var notNow = card.Add(Pill(NotNowButtonName, "Not now", Theme.InkSoft));
        // Mirrors the watch button: centres 200 either side of the middle and widths of 360 leave
        // a gap of 40.
        notNow.Anchored(0.5f, 1f, 200, -50, 360, 140);
        notNow.OnClick.BindInScene(Close);
        ui.AddEscapablePopup(veil, Close);
    }
}
