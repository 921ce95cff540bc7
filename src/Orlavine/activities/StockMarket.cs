using Orlavine.Engine;

namespace Orlavine;

/// <summary>The stock market. Its five stocks, moves and chart join with the stock panel.</summary>
public sealed class StockMarket : SceneObject
{
    public Master master = null!;
    public UIHandler ui = null!;

    /// <summary>The market; the same list object is stored in the save record.</summary>
    public List<Stock> stocks = new();

    /// <summary>Adds new random stocks to the market.</summary>
    public void GenerateNewStocks(int amt) { }

    /// <summary>One price move of every stock, every ten seconds of play.</summary>
    public void MoveAllStocks() { }

    /// <summary>Draws the chart of the current stock once the start-up has ended.</summary>
    public void InitialDraw() { }
}
