using Orlavine.Engine;

namespace Orlavine;

/// <summary>One entry of the portfolio: a panel with the one label that describes a holding.</summary>
public sealed class PortfolioEntry
{
    public PortfolioEntry(Widget root, Label label)
    {
        this.root = root;
        this.label = label;
    }

    public readonly Widget root;
    public readonly Label label;
    /// <summary>The stock the entry describes.</summary>
    public string ticker = "";
}
