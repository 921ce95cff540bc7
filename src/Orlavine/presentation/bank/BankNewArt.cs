/*
 * Build makes two cards and then lets BankCashBoostNewArt add its part to the same panel. Clicks
 * go to ui.master or UIHandler's share handler, and the labels and controls needed later are
 * stored in UIHandler's new... fields. SwapBank copies the field and share buttons over bankInput
 * and bankAmountButtons, so Build must have assigned them before that call.
 */
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's bank overlay: the balance card with the interest rate, and a card that moves money:
/// the amount field, the four share buttons and the Deposit and Withdraw buttons. The cards are kept
/// short enough that the boost strip under them still ends above the ad banner.
/// </summary>
internal static class BankNewArt
{
    private const float Inner = 904f;

    public static void Build(Widget panel, UIHandler ui)
    {
        BuildBalance(panel, ui);
        BuildMoveMoney(panel, ui);
        BankCashBoostNewArt.Build(panel, ui);
    }

    private static void BuildBalance(Widget panel, UIHandler ui)
    {
        var card = panel.Add(Card("BalanceCard"));
        card.Row(130, 310, 24);
        card.Add(Badge("Badge", IconSheet.Bank, Theme.AccentBank, 150)).Box(40, 34, 150, 150);
        card.Add(Text("Caption", "Balance", Theme.Small, Theme.InkSoft)).Box(220, 30, 500, 50);
        ui.newBankBalanceText = card.Add(Text("newBankBalanceText", "0", 72, Theme.Ink, TextAlign.Start, bold: true));
        ui.newBankBalanceText.Box(220, 76, 740, 96);
        ui.newInterestText = card.Add(Text("newInterestText", "0.15% / 30 seconds", Theme.Small, Theme.CashGreen, TextAlign.Start, bold: true));
        ui.newInterestText.Box(220, 174, 740, 54);
        card.Add(Text("InterestNote", "Interest is added to your balance, even while you are away.", Theme.Small, Theme.InkSoft)).Box(40, 228, Inner, 76);
    }

    private static void BuildMoveMoney(Widget panel, UIHandler ui)
    {
        var card = panel.Add(Card("MoveMoneyCard"));
        // Leaves a gap of 20 under the balance card, which ends at 130 + 310 = 440.
        card.Row(460, 580, 24);
        card.Add(Text("Heading", "Move money", Theme.Body, Theme.Ink, bold: true)).Box(40, 20, Inner, 60);

        ui.newBankInput = card.Add(new InputField("bankInput")
        {
            Placeholder = "Type an amount, like 250 or 2.5 thousand",
            Color = Theme.Track.WithAlpha(0.6f),
            CornerRadius = 28,
        });
        ui.newBankInput.Box(40, 90, Inner, 120);
        // The change handler compares this field with bankInput at each change, so typing here
        // moves the share mark only once SwapBank has run. Enter deposits either way.
        ui.BindBankInput(ui.newBankInput);

        card.Add(Text("SharesCaption", "Or move a share of your cash or balance:", Theme.Small, Theme.InkSoft)).Box(40, 224, Inner, 50);
        var shares = card.Add(new Widget("bankAmountButtons")).Box(40, 282, Inner, 104);
        // The button's index picks from BankAmountFractions (index 2 is 0.25), so the captions
        // must keep that array's order and length.
        ui.newBankAmountButtons = ChoiceRow.Build(shares, BankAmounts.Captions, 20,
            caption => ChoiceRow.New(caption, Theme.AccentBank, Theme.Body, 8), ui.ClickBankAmountButton);

        // (904 - 24) / 2 = 440, so Withdraw starts at 504 and ends at 944, level with the amount
        // field.
        float half = (Inner - 24) / 2;
        var deposit = card.Add(Pill("Deposit", "Deposit", Theme.CashGreen));
        deposit.Box(40, 412, half, 136);
        deposit.OnClick.BindInScene(() => ui.master.Deposit());
        var withdraw = card.Add(Pill("Withdraw", "Withdraw", Theme.AccentBank));
        withdraw.Box(40 + half + 24, 412, half, 136);
        withdraw.OnClick.BindInScene(() => ui.master.Withdraw());
    }
}
