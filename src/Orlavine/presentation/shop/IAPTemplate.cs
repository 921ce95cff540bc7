namespace Orlavine;

/// <summary>Names the product an offer sells; an offer without one sells what its own buttons choose.</summary>
public sealed class IAPNameInfo(string productID)
{
    public readonly string productID = productID;
}

/// <summary>
/// One offer template of the cash shop: the product it sells and how its entry is made. The shop makes
/// an entry from it at each refresh and lays it out in its slot, keeping the template's x position.
/// </summary>
public sealed class IAPTemplate(IAPNameInfo? nameInfo, Func<ItemEntry> create, float x = 0)
{
    public readonly IAPNameInfo? nameInfo = nameInfo;
    public readonly float x = x;
    public ItemEntry Create() => create();
}
