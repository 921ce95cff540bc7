using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The new art set's bank overlay: the balance card with the interest rate, and a card that moves money:
/// the amount field, the four share buttons and the Deposit and Withdraw buttons.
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
        card.Row(130, 360, 24);
        card.Add(Badge("Badge", IconSheet.Bank, Theme.AccentBank, 150)).Box(40, 40, 150, 150);
        card.Add(Text("Caption", "Balance", Theme.Small, Theme.InkSoft)).Box(220, 44, 500, 50);
        ui.newBankBalanceText = card.Add(Text("newBankBalanceText", "0", 72, Theme.Ink, TextAlign.Start, bold: true));
        ui.newBankBalanceText.Box(220, 94, 740, 100);
        ui.newInterestText = card.Add(Text("newInterestText", "0.15% / 30 seconds", Theme.Small, Theme.CashGreen, TextAlign.Start, bold: true));
        ui.newInterestText.Box(220, 210, 740, 60);
        card.Add(Text("InterestNote", "Interest is added to your balance, even while you are away.", Theme.Small, Theme.InkSoft)).Box(40, 280, Inner, 60);
    }

    private static void BuildMoveMoney(Widget panel, UIHandler ui)
    {
        var card = panel.Add(Card("MoveMoneyCard"));
        card.Row(520, 660, 24);
        card.Add(Text("Heading", "Move money", Theme.Body, Theme.Ink, bold: true)).Box(40, 24, Inner, 60);

        ui.newBankInput = card.Add(new InputField("bankInput")
        {
            Placeholder = "Type an amount, like 250 or 2.5 thousand",
            Color = Theme.Track.WithAlpha(0.6f),
            CornerRadius = 28,
        });
        ui.newBankInput.Box(40, 100, Inner, 130);
        ui.BindBankInput(ui.newBankInput);

        card.Add(Text("SharesCaption", "Or move a share of your cash or balance:", Theme.Small, Theme.InkSoft)).Box(40, 250, Inner, 50);
        var shares = card.Add(new Widget("bankAmountButtons")).Box(40, 310, Inner, 110);
        ui.newBankAmountButtons = ChoiceRow.Build(shares, BankAmounts.Captions, 20,
            caption => ChoiceRow.New(caption, Theme.AccentBank, Theme.Body, 8), ui.ClickBankAmountButton);

        float half = (Inner - 24) / 2;
        var deposit = card.Add(Pill("Deposit", "Deposit", Theme.CashGreen));
        deposit.Box(40, 470, half, 140);
        deposit.OnClick.BindInScene(() => ui.master.Deposit());
        var withdraw = card.Add(Pill("Withdraw", "Withdraw", Theme.AccentBank));
        withdraw.Box(40 + half + 24, 470, half, 140);
        withdraw.OnClick.BindInScene(() => ui.master.Withdraw());
    }
}
