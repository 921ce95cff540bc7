namespace Orlavine;

// The top-level shape of each catalogue file. The entries themselves are the game records, field for field,
// so a file reads like the catalogue in memory; a field left out takes its zero value ("" for texts, empty
// for lists). Every list is required so that a misspelt top-level name is an error, not an empty catalogue.
// Plain fields: these shapes only carry what the reader found to the loader.

internal sealed class JobCatalogueFile
{
    public readonly List<Job> Jobs = new();
}

internal sealed class ItemCatalogueFile
{
    public readonly List<Item> Items = new();
}

internal sealed class MajorCatalogueFile
{
    /// <summary>Price of one class at each semester index.</summary>
    public int[] CostsPerClassSemesters = [];

    /// <summary>Credits at which each semester index begins, ascending from 0.</summary>
    public int[] CreditsRequiredToPassSemesters = [];

    public readonly List<Major> Majors = new();
}

internal sealed class FurnitureCatalogueFile
{
    /// <summary>The house of a new life: its level and widening price curve.</summary>
    public House House;

    public readonly List<Furniture> Furniture = new();
}

internal sealed class ToDoCatalogueFile
{
    public readonly List<ToDo> ToDos = new();
}

internal sealed class AestheticCatalogueFile
{
    public readonly List<AestheticEntry> AestheticItems = new();
}

/// <summary>An aesthetic item as written in its file; the records themselves are classes built from it.</summary>
internal sealed class AestheticEntry
{
    public string Label = "";
    public int AppealAdjust;
    public AestheticEntryData Data = new();
}

internal sealed class AestheticEntryData
{
    public double Cost;
    public int Appeal;
    public AestheticItemData.AestheticType Type;
    /// <summary>Null when the item has no drawing yet.</summary>
    public string? Icon;
}
