namespace Orlavine;

/// <summary>One entry of the store catalogue. A value: change a copy and store it back.</summary>
public struct Item
{
    /// <summary>The item's unique name, the key of the item map and of the inventory.</summary>
    public string label;
    public ItemData data;
    /// <summary>Not read by the rules: book progress lives on the game state.</summary>
    public int progress;
}
