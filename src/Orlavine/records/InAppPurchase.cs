using Orlavine.Engine;

namespace Orlavine;

/// <summary>The two text widgets that show one cash pack in the cash shop.</summary>
public struct InAppPurchase
{
    public Label? labelText;
    public Label? descriptionText;
}
