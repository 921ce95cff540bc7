using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set's bank: a boxed panel with the captioned balance, the interest rate, the amount
/// field, the four share buttons (from the second layout on) and the Deposit and Withdraw buttons.
/// </summary>
internal static class BankOldArt
{
    private const float Inner = 952f;

    public static void Build(Menu bank, UIHandler ui)
    {
        var box = bank.panel.Add(new Panel("BankBox") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 3 });
        box.Row(120, 690);

        ui.bankBalance = box.Add(Text("bankBalance", "Balance: $0", Theme.Title, Theme.OldInk, TextAlign.Start, bold: true));
        ui.bankBalance.Box(40, 30, Inner, 90);
        box.Add(Text("interestText", "Interest: 0.15% / 30 seconds", Theme.Body, Theme.OldInk)).Box(40, 130, Inner, 60);

        ui.bankInput = box.Add(new InputField("bankInput") { Placeholder = "Amount" });
        ui.bankInput.Box(40, 220, Inner, 110);
        ui.BindBankInput(ui.bankInput);

        // The first layout moves typed amounts only; the share buttons came with the second, below
        // the main buttons so the first layout has no gap.
        var shares = box.Add(new Widget("bankAmountButtons")).Box(40, 550, Inner, 100);
        ui.newUI = [.. ui.newUI, shares];
        ui.bankAmountButtons = ChoiceRow.Build(shares, BankAmounts.Captions, 16,
            caption => ChoiceRow.Old(caption, Theme.Body, 4), ui.ClickBankAmountButton);

        float half = (Inner - 24) / 2;
        var deposit = box.Add(OldButton("Deposit", "Deposit", Theme.Title));
        deposit.Box(40, 360, half, 150);
        deposit.OnClick.BindInScene(() => ui.master.Deposit());
        var withdraw = box.Add(OldButton("Withdraw", "Withdraw", Theme.Title));
        withdraw.Box(40 + half + 24, 360, half, 150);
        withdraw.OnClick.BindInScene(() => ui.master.Withdraw());
    }
}
