using System.Text.Json.Serialization;

namespace Orlavine;

// The top-level shape of each catalogue file. The entries themselves are the game records, field for field,
// so a file reads like the catalogue in memory; a field left out takes its zero value ("" for texts, empty
// for lists). Every list is required so that a misspelt top-level name is an error, not an empty catalogue.

internal sealed class JobCatalogueFile
{
    [JsonPropertyName("jobs"), JsonRequired]
    public List<Job> Jobs { get; set; } = new();
}

internal sealed class ItemCatalogueFile
{
    [JsonPropertyName("items"), JsonRequired]
    public List<Item> Items { get; set; } = new();
}

internal sealed class MajorCatalogueFile
{
    /// <summary>Price of one class at each semester index.</summary>
    [JsonPropertyName("costsPerClassSemesters"), JsonRequired]
    public int[] CostsPerClassSemesters { get; set; } = [];

    /// <summary>Credits at which each semester index begins, ascending from 0.</summary>
    [JsonPropertyName("creditsRequiredToPassSemesters"), JsonRequired]
    public int[] CreditsRequiredToPassSemesters { get; set; } = [];

    [JsonPropertyName("majors"), JsonRequired]
    public List<Major> Majors { get; set; } = new();
}

internal sealed class FurnitureCatalogueFile
{
    /// <summary>The house of a new life: its level and widening price curve.</summary>
    [JsonPropertyName("house"), JsonRequired]
    public House House { get; set; }

    [JsonPropertyName("furniture"), JsonRequired]
    public List<Furniture> Furniture { get; set; } = new();
}

internal sealed class ToDoCatalogueFile
{
    [JsonPropertyName("toDos"), JsonRequired]
    public List<ToDo> ToDos { get; set; } = new();
}

internal sealed class AestheticCatalogueFile
{
    [JsonPropertyName("aestheticItems"), JsonRequired]
    public List<AestheticEntry> AestheticItems { get; set; } = new();
}

/// <summary>An aesthetic item as written in its file; the records themselves are classes built from it.</summary>
internal sealed class AestheticEntry
{
    [JsonPropertyName("label"), JsonRequired]
    public string Label { get; set; } = "";

    [JsonPropertyName("appealAdjust")]
    public int AppealAdjust { get; set; }

    [JsonPropertyName("data"), JsonRequired]
    public AestheticEntryData Data { get; set; } = new();
}

internal sealed class AestheticEntryData
{
    [JsonPropertyName("cost"), JsonRequired]
    public double Cost { get; set; }

    [JsonPropertyName("appeal"), JsonRequired]
    public int Appeal { get; set; }

    [JsonPropertyName("type"), JsonRequired]
    public AestheticItemData.AestheticType Type { get; set; }

    [JsonPropertyName("icon")]
    public string? Icon { get; set; }
}
