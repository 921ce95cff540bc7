namespace Orlavine;

/// <summary>
/// An outfit, pair of shoes, piece of jewelry or haircut of the dating panel. A class compared by identity:
/// two bought copies of the same catalogue outfit are different items, and only the worn one is "worn".
/// </summary>
public sealed class AestheticItem
{
    public string label;
    /// <summary>Subtracted from the catalogue appeal; 0 unless the scene sets it.</summary>
    public int appealAdjust;
    public AestheticItemData data;

    public AestheticItem(string label, AestheticItemData data)
    {
        this.label = label;
        this.data = data;
    }

    /// <summary>A bought copy: same label, its own data with the same values, no appeal adjustment.</summary>
    public AestheticItem(AestheticItem toCopy)
    {
        label = toCopy.label;
        data = new AestheticItemData(toCopy.data.cost, toCopy.data.appeal, toCopy.data.type, toCopy.data.icon);
        appealAdjust = 0;
    }

    public int GetAppeal() => data.appeal - appealAdjust;
}
