using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Orlavine;

/// <summary>
/// Reads the catalogue files (one per catalogue) and checks them. Any fault stops the start-up with a
/// <see cref="CatalogueException"/> naming the file.
/// </summary>
public static class CatalogueLoader
{
    public const string JobsFile = "jobs.json";
    public const string ItemsFile = "items.json";
    public const string MajorsFile = "majors.json";
    public const string FurnitureFile = "furniture.json";
    public const string ToDosFile = "todos.json";
    public const string AestheticsFile = "aesthetics.json";

    private const string ResourcePrefix = "Orlavine.content.";

    /// <summary>The catalogues built into the game: fresh lists on every call.</summary>
    public static Catalogues LoadEmbedded() => Load(OpenEmbedded);

    /// <summary>
    /// The catalogues read through <paramref name="open"/>, which is given a file name such as "jobs.json"
    /// and returns its content; the loader disposes the stream. A missing file is reported by throwing
    /// <see cref="FileNotFoundException"/>.
    /// </summary>
    public static Catalogues Load(Func<string, Stream> open)
    {
        ArgumentNullException.ThrowIfNull(open);
        CatalogueJsonContext json = CatalogueJsonContext.Default;

        List<Job> jobs = Read(open, JobsFile, json.JobCatalogueFile).Jobs.ConvertAll(CatalogueDefaults.Complete);
        CatalogueValidator.RequireUniqueNames(JobsFile, "job label", jobs.ConvertAll(j => j.label));

        List<Item> items = Read(open, ItemsFile, json.ItemCatalogueFile).Items.ConvertAll(CatalogueDefaults.Complete);
        CatalogueValidator.RequireUniqueNames(ItemsFile, "item label", items.ConvertAll(i => i.label));
        CatalogueValidator.RequireItemLabelsWithoutAmpersand(ItemsFile, items);

        MajorCatalogueFile majorFile = Read(open, MajorsFile, json.MajorCatalogueFile);
        List<Major> majors = majorFile.Majors.ConvertAll(CatalogueDefaults.Complete);
        CatalogueValidator.RequireUniqueNames(MajorsFile, "major name", majors.ConvertAll(m => m.majorName));
        CatalogueValidator.RequireSemesterTables(MajorsFile, majorFile.CostsPerClassSemesters,
            majorFile.CreditsRequiredToPassSemesters, majors);

        FurnitureCatalogueFile furnitureFile = Read(open, FurnitureFile, json.FurnitureCatalogueFile);
        List<Furniture> furniture = furnitureFile.Furniture.ConvertAll(CatalogueDefaults.Complete);
        CatalogueValidator.RequireUniqueNames(FurnitureFile, "furniture name", furniture.ConvertAll(f => f.furnitureName));

        List<ToDo> toDos = Read(open, ToDosFile, json.ToDoCatalogueFile).ToDos.ConvertAll(CatalogueDefaults.Complete);
        CatalogueValidator.RequireUniqueNames(ToDosFile, "to-do label", toDos.ConvertAll(t => t.label));
        CatalogueValidator.RequireToDos(ToDosFile, toDos);

        List<AestheticEntry> aesthetics = Read(open, AestheticsFile, json.AestheticCatalogueFile).AestheticItems;
        CatalogueValidator.RequireUniqueNames(AestheticsFile, "aesthetic item label", aesthetics.ConvertAll(a => a.Label));

        return new Catalogues
        {
            Jobs = jobs,
            Items = items,
            Majors = majors,
            Furniture = furniture,
            ToDos = toDos,
            House = furnitureFile.House,
            CostsPerClassSemesters = majorFile.CostsPerClassSemesters,
            CreditsRequiredToPassSemesters = majorFile.CreditsRequiredToPassSemesters,
            Outfits = AestheticItemsOfType(aesthetics, AestheticItemData.AestheticType.Outfit),
            Shoes = AestheticItemsOfType(aesthetics, AestheticItemData.AestheticType.Shoes),
            Jewelry = AestheticItemsOfType(aesthetics, AestheticItemData.AestheticType.Jewelry),
            Haircuts = AestheticItemsOfType(aesthetics, AestheticItemData.AestheticType.Haircut),
        };
    }

    private static Stream OpenEmbedded(string file) =>
        typeof(CatalogueLoader).Assembly.GetManifestResourceStream(ResourcePrefix + file)
        ?? throw new FileNotFoundException($"The game carries no catalogue {file}.", file);

    private static T Read<T>(Func<string, Stream> open, string file, JsonTypeInfo<T> typeInfo) where T : class
    {
        Stream stream;
        try
        {
            stream = open(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new CatalogueException(file, $"The catalogue file {file} is missing.", e);
        }
        if (stream is null)
            throw new CatalogueException(file, $"The catalogue file {file} is missing.");

        using (stream)
        {
            try
            {
                return JsonSerializer.Deserialize(stream, typeInfo)
                    ?? throw new CatalogueException(file, $"{file} holds null instead of a catalogue.");
            }
            catch (JsonException e)
            {
                throw new CatalogueException(file, $"{file} is not a valid catalogue file: {Describe(e)}", e);
            }
        }
    }

    // The serializer puts the place of the fault into its own messages but not into those of our converters.
    private static string Describe(JsonException e)
    {
        if (e.Path is null || e.Message.Contains("Path:", StringComparison.Ordinal)) return e.Message;
        return $"{e.Message} Path: {e.Path} | LineNumber: {e.LineNumber} | BytePositionInLine: {e.BytePositionInLine}.";
    }

    private static List<AestheticItem> AestheticItemsOfType(List<AestheticEntry> entries, AestheticItemData.AestheticType type)
    {
        var items = new List<AestheticItem>();
        foreach (AestheticEntry entry in entries)
            if (entry.Data.Type == type)
                items.Add(new AestheticItem(entry.Label,
                    new AestheticItemData(entry.Data.Cost, entry.Data.Appeal, entry.Data.Type, entry.Data.Icon))
                {
                    appealAdjust = entry.AppealAdjust,
                });
        return items;
    }
}
