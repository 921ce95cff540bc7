namespace Orlavine;

// The wardrobe kept between runs: bought items by their catalogue labels, the worn ones by their place
// in the owned lists. A bought copy is rebuilt from the catalogue, so the file never decides a price or
// an appeal.
public sealed partial class DatingFamily
{
    public void LoadWardrobe()
    {
        WardrobeRecord? record = WardrobeFile.Read(DataFolder, master.devLog.Warning);
        if (record == null) return;
        ownedOutfits = Rebuild(record.outfits, outfits, "outfit", out var outfitSlots);
        ownedShoes = Rebuild(record.shoes, shoes, "shoes", out var shoeSlots);
        ownedJewelry = Rebuild(record.jewelry, jewelry, "jewelry", out var jewelrySlots);
        currentOutfit = record.wornOutfit >= 0 ? outfitSlots[record.wornOutfit] : null;
        currentShoes = record.wornShoes >= 0 ? shoeSlots[record.wornShoes] : null;
        currentJewelry = new List<AestheticItem>();
        foreach (int i in record.wornJewelry)
            if (jewelrySlots[i] is { } piece) currentJewelry.Add(piece);
    }

    // An item the catalogue no longer sells is dropped, and with it its place among the worn ones.
    private List<AestheticItem> Rebuild(List<string> labels, List<AestheticItem> catalogue, string kind, out AestheticItem?[] slots)
    {
        var byLabel = new Dictionary<string, AestheticItem>(StringComparer.Ordinal);
        foreach (var item in catalogue) byLabel.TryAdd(item.label, item);
        var owned = new List<AestheticItem>(labels.Count);
        slots = new AestheticItem?[labels.Count];
        for (int i = 0; i < labels.Count; i++)
        {
            if (!byLabel.TryGetValue(labels[i], out var sold))
            {
                master.devLog.Warning($"The wardrobe's {kind} \"{labels[i]}\" is not in the catalogue and was dropped.");
                continue;
            }
            var copy = new AestheticItem(sold);
            owned.Add(copy);
            slots[i] = copy;
        }
        return owned;
    }

    public WardrobeRecord GetWardrobeRecord()
    {
        var record = new WardrobeRecord
        {
            outfits = ownedOutfits.ConvertAll(i => i.label),
            shoes = ownedShoes.ConvertAll(i => i.label),
            jewelry = ownedJewelry.ConvertAll(i => i.label),
            wornOutfit = IndexOf(ownedOutfits, currentOutfit),
            wornShoes = IndexOf(ownedShoes, currentShoes),
        };
        foreach (var piece in currentJewelry)
        {
            int i = IndexOf(ownedJewelry, piece);
            if (i >= 0 && !record.wornJewelry.Contains(i)) record.wornJewelry.Add(i);
        }
        return record;
    }

    private static int IndexOf(List<AestheticItem> owned, AestheticItem? item)
    {
        if (item == null) return -1;
        for (int i = 0; i < owned.Count; i++) if (ReferenceEquals(owned[i], item)) return i;
        return -1;
    }

    /// <summary>Writes the wardrobe's file; storage trouble goes to the development log.</summary>
    public void SaveWardrobe()
    {
        try
        {
            WardrobeFile.Write(DataFolder, GetWardrobeRecord());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            master.devLog.Warning("The wardrobe could not be saved: " + e.Message);
        }
    }

    /// <summary>Deleting the save data takes the wardrobe with it.</summary>
    public void DeleteWardrobe() => WardrobeFile.Delete(DataFolder);
}
