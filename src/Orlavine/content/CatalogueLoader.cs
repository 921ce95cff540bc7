/*
 * Builds the game's catalogues from six JSON files, taken from the assembly or from a source the
 * caller supplies. Load handles the files one after another, checking each with CatalogueValidator
 * before the next is opened, so the first faulty file is the one reported. Read does the work for
 * one file: it fetches the bytes, drops a byte order mark, runs the matching CatalogueFileReader
 * method and makes sure nothing follows the catalogue. Aesthetic entries are split by type into
 * four lists at the end. No state is kept between calls.
 */
using System.Text.Json;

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

    /// <summary>
    /// Joined with a file name this gives the resource name, such as "Orlavine.content.jobs.json".
    /// It must match the name in the assembly exactly, including case, or the lookup returns null.
    /// </summary>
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

        List<Job> jobs = Read(open, JobsFile, CatalogueFileReader.Jobs).Jobs;
        CatalogueValidator.RequireUniqueNames(JobsFile, "job label", JobLabels(jobs));

        List<Item> items = Read(open, ItemsFile, CatalogueFileReader.Items).Items;
        CatalogueValidator.RequireUniqueNames(ItemsFile, "item label", ItemLabels(items));
        CatalogueValidator.RequireItemLabelsWithoutAmpersand(ItemsFile, items);

        MajorCatalogueFile majorFile = Read(open, MajorsFile, CatalogueFileReader.Majors);
        List<Major> majors = majorFile.Majors;
        CatalogueValidator.RequireUniqueNames(MajorsFile, "major name", MajorNames(majors));
        // The majors are passed along with both tables, so this check has to wait until the whole
        // file is read.
        CatalogueValidator.RequireSemesterTables(MajorsFile, majorFile.CostsPerClassSemesters,
            majorFile.CreditsRequiredToPassSemesters, majors);

        FurnitureCatalogueFile furnitureFile = Read(open, FurnitureFile, CatalogueFileReader.Furniture);
        List<Furniture> furniture = furnitureFile.Furniture;
        CatalogueValidator.RequireUniqueNames(FurnitureFile, "furniture name", FurnitureNames(furniture));

        List<ToDo> toDos = Read(open, ToDosFile, CatalogueFileReader.ToDos).ToDos;
        CatalogueValidator.RequireUniqueNames(ToDosFile, "to-do label", ToDoLabels(toDos));
        CatalogueValidator.RequireToDos(ToDosFile, toDos);

        List<AestheticEntry> aesthetics = Read(open, AestheticsFile, CatalogueFileReader.Aesthetics).AestheticItems;
        // Checked before the split by type, so the labels of all four kinds are compared together:
        // an outfit and a pair of shoes share one set of names.
        CatalogueValidator.RequireUniqueNames(AestheticsFile, "aesthetic item label", AestheticLabels(aesthetics));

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

    /// <summary>
    /// The lookup returns null for an unknown resource. Throwing FileNotFoundException instead lets
    /// ReadAllBytes report it the same way as a missing file from a caller's source.
    /// </summary>
    private static Stream OpenEmbedded(string file) =>
        typeof(CatalogueLoader).Assembly.GetManifestResourceStream(ResourcePrefix + file)
        ?? throw new FileNotFoundException($"The game carries no catalogue {file}.", file);

    /// <summary>
    /// Func has no ref parameters, and the reader must go by ref: it is a struct, so a copy would
    /// advance alone and leave Read's own reader at the first token.
    /// </summary>
    private delegate T FileReader<T>(ref CatalogueJsonReader reader);

    private static T Read<T>(Func<string, Stream> open, string file, FileReader<T> readFile) where T : class
    {
        byte[] content = ReadAllBytes(open, file, out int length);
        // A byte order mark may open a file saved by a text editor; it is no part of the catalogue.
        ReadOnlySpan<byte> utf8 = content.AsSpan(0, length);
        // The mark is three bytes long in UTF-8, and the JSON reader would refuse it as an invalid
        // start. Positions in faults count from after it.
        if (utf8.StartsWith("\uFEFF"u8)) utf8 = utf8[3..];

        // Declared outside the try so that the catch block can still ask it for the path where
        // reading stopped.
        var reader = new CatalogueJsonReader(utf8);
        try
        {
            reader.ReadRoot();
            if (reader.TokenType == JsonTokenType.Null)
            {
                // Runs first so that text after the null is reported as malformed JSON. The
                // CatalogueException below is no JsonException and passes the catch unchanged.
                reader.ReadEnd();
                throw new CatalogueException(file, $"{file} holds null instead of a catalogue.");
            }
            T catalogue = readFile(ref reader);
            reader.ReadEnd();
            return catalogue;
        }
        catch (JsonException e)
        {
            // Describe adds the path to faults of the JSON reader itself, such as a missing
            // bracket; faults that already have one keep their message.
            throw new CatalogueException(file, $"{file} is not a valid catalogue file: {reader.Describe(e)}", e);
        }
    }

    /// <summary>
    /// Returns the memory stream's own buffer, which can be longer than the content. Only the first
    /// length bytes belong to the file; zero bytes behind them would be read as stray characters
    /// after the catalogue.
    /// </summary>
    private static byte[] ReadAllBytes(Func<string, Stream> open, string file, out int length)
    {
        Stream stream;
        try
        {
            stream = open(file);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // Only these two exceptions mean a missing file. Others, such as a refused access,
            // reach the caller as they are.
            throw new CatalogueException(file, $"The catalogue file {file} is missing.", e);
        }
        // A source that returns null instead of throwing is treated as a missing file too.
        if (stream is null)
            throw new CatalogueException(file, $"The catalogue file {file} is missing.");

        using (stream)
        {
            // The length only sets the starting capacity, to avoid regrowing. A stream that cannot
            // seek throws when asked for its length, so it starts at 0 and the buffer grows while
            // copying.
            var buffer = new MemoryStream(stream.CanSeek ? (int)Math.Min(stream.Length, int.MaxValue) : 0);
            stream.CopyTo(buffer);
            length = (int)buffer.Length;
            return buffer.GetBuffer();
        }
    }

    // Plain loops, one per record type: generic helpers over the record structs would each be compiled
    // afresh at the first start.
    private static string[] JobLabels(List<Job> jobs)
    {
        // Names keep the order of the file, so index 3 here is the fourth record. A label left out
        // has already become "" and is never null.
        var names = new string[jobs.Count];
        for (int i = 0; i < names.Length; i++) names[i] = jobs[i].label;
        return names;
    }

    private static string[] ItemLabels(List<Item> items)
    {
        var names = new string[items.Count];
        for (int i = 0; i < names.Length; i++) names[i] = items[i].label;
        return names;
    }

    private static string[] MajorNames(List<Major> majors)
    {
        var names = new string[majors.Count];
        for (int i = 0; i < names.Length; i++) names[i] = majors[i].majorName;
        return names;
    }

    private static string[] FurnitureNames(List<Furniture> furniture)
    {
        var names = new string[furniture.Count];
        for (int i = 0; i < names.Length; i++) names[i] = furniture[i].furnitureName;
        return names;
    }

    private static string[] ToDoLabels(List<ToDo> toDos)
    {
        var names = new string[toDos.Count];
        for (int i = 0; i < names.Length; i++) names[i] = toDos[i].label;
        return names;
    }

    private static string[] AestheticLabels(List<AestheticEntry> entries)
    {
        var names = new string[entries.Count];
        for (int i = 0; i < names.Length; i++) names[i] = entries[i].Label;
        return names;
    }

    /// <summary>
    /// Builds a new item for each entry of the wanted type, in file order. A type without entries
    /// gives an empty list, not null.
    /// </summary>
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
