namespace Orlavine;

// The wardrobe kept between runs: bought items by their catalogue labels, the worn ones by their place
// in the owned lists. A bought copy is rebuilt from the catalogue, so the file never decides a price or
// an appeal. The wardrobe belongs to the life that paid for it: a life loaded from another install (a
// cloud copy of another computer's life, a save copied in by hand) starts with an empty one.
public sealed partial class DatingFamily
{
    public void LoadWardrobe()
    {
        WardrobeRecord? record = WardrobeFile.Read(DataFolder, master.devLog.Warning);
        if (record == null) return;
        if (!WardrobeLife.BelongsTo(record, master.CurrentLife))
        {
            master.devLog.Warning("The wardrobe on disk was bought in another life; this life starts with an empty one.");
            return;
        }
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
            life = master.CurrentLife,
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

    /// <summary>
    /// The wardrobe that goes with the save on disk now, for a copy kept beside it: the one in play once
    /// it has been read, else the file's (when it belongs to this life), else an empty one.
    /// </summary>
    public WardrobeRecord WardrobeForCopy()
    {
        if (wardrobeRead) return GetWardrobeRecord();
        WardrobeRecord? onDisk = WardrobeFile.Read(DataFolder, master.devLog.Warning);
        string life = master.CurrentLife;
        return onDisk != null && WardrobeLife.BelongsTo(onDisk, life) ? onDisk : new WardrobeRecord { life = life };
    }

    /// <summary>
    /// Puts in place the wardrobe of a life that is about to replace this one (an import, a restore):
    /// the one that came with it, or an empty one, marked as that life's. The game is built again on the
    /// new life, or this start-up reads it afresh.
    /// </summary>
    public void ReplaceWardrobe(WardrobeRecord? comes, PlayerData life)
    {
        var record = comes ?? new WardrobeRecord();
        record.life = WardrobeLife.Of(life);
        try
        {
            WardrobeFile.Write(DataFolder, record);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The file left on disk names the replaced life, so it still is not taken for this one.
            master.devLog.Warning("The wardrobe of the new life could not be written: " + e.Message);
        }
        wardrobeRead = false;
        ownedOutfits = new List<AestheticItem>();
        ownedShoes = new List<AestheticItem>();
        ownedJewelry = new List<AestheticItem>();
        currentOutfit = currentShoes = null;
        currentJewelry = new List<AestheticItem>();
    }

    /// <summary>Deleting the save data takes the wardrobe with it.</summary>
    public void DeleteWardrobe() => WardrobeFile.Delete(DataFolder);
}
