namespace Orlavine;

// The money side of the stock market: a sale's proceeds are booked here.
public sealed partial class Master
{
    /// <summary>
    /// Books a sale's proceeds, rounded to cents: into cash, or with direct deposit into the bank.
    /// The price paid for the shares (<paramref name="boughtAmt"/>) has no part in it. Unlike
    /// <see cref="AddCash"/> it raises no milestone, tip or achievement.
    /// </summary>
    public void AddCashFromStockSale(double amt, double boughtAmt)
    {
        _ = boughtAmt;
        amt = Amounts.Cap(RoundHalfEven(amt, 2));
        if (amt < 0 || !directDepost)
        {
            cash = Amounts.Add(cash, amt);
            ui.UpdateCashText();
            if (amt < 0)
            {
                lifetimeSpent = Amounts.Add(lifetimeSpent, Math.Abs(amt));
            }
            else
            {
                lifetimeCash = Amounts.Add(lifetimeCash, amt);
                if (highestLifeTimeCash < lifetimeCash) highestLifeTimeCash = lifetimeCash;
            }
        }
        else
        {
            AddBankLoad(amt);
        }
        if (ui.cashShopOpen) ui.UpdateIAPCashTexts();
    }

    /// <summary>The market a loaded record brings; the record keeps the market's list from then on.</summary>
    private void LoadStocks(PlayerData pd) => pd.currentStocks = stockMarket.LoadFromSave(pd.currentStocks);
}
