namespace Orlavine;

/// <summary>One stock of the market. Its price histories are shared by every copy of the record.</summary>
public struct Stock
{
    public string ticker;
    public float price;
    public long sharesOwned;
    /// <summary>Average price paid per share owned.</summary>
    public float purchasePrice;
    public float trendWeight;
    public bool upTrend;
    public bool downTrend;
    public List<float> hourPrices;
    public List<float> dayPrices;
}
