using System.Globalization;

namespace Orlavine;

/// <summary>The captions of the bank's share buttons, the same in both art sets.</summary>
internal static class BankAmounts
{
    public static string Caption(int index) =>
        (UIHandler.BankAmountFractions[index] * 100).ToString("0", CultureInfo.InvariantCulture) + "%";

    /// <summary>Every button's caption, in button order.</summary>
    public static string[] Captions => Enumerable.Range(0, UIHandler.BankAmountFractions.Length).Select(Caption).ToArray();
}
