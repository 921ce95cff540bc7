/*
 * Walks the outer object of a catalogue file and collects its contents in the matching file shape.
 * Each method follows the same path: open the object, take one property at a time, read its value,
 * close the property, and at the end check that each required name was met. Single records go to
 * CatalogueRecordReader, and all but the house and the aesthetic entries then pass through
 * CatalogueDefaults. Faults are thrown as JsonException with the place in the file, and
 * CatalogueLoader turns them into its own exception.
 */
namespace Orlavine;

/// <summary>
/// Reads the top level of each catalogue file: its lists (each one required) and, for majors and
/// furniture, the tables that go with them. The reader stands on the file's first token. Each record
/// has its defaults filled in as it is read.
/// </summary>
internal static class CatalogueFileReader
{
    public static JobCatalogueFile Jobs(ref CatalogueJsonReader r)
    {
        // The type names in these methods are only text for fault messages; nothing is looked up
        // by them, so renaming a class does not update them.
        const string type = "Orlavine.JobCatalogueFile";
        var file = new JobCatalogueFile();
        bool hasJobs = false;
        r.BeginObject(type);
        while (r.NextProperty(out string name))
        {
            // The reader already stands on the value here, but the fault points just behind the
            // property name, where the mistake is.
            if (name != "jobs") throw r.UnknownProperty(type);
            // Must come before BeginArray, which would also refuse a null but only say that it
            // cannot be converted, without naming the field.
            r.RefuseNull(type);
            r.BeginArray("System.Collections.Generic.List`1[Orlavine.Job]");
            while (r.NextElement()) file.Jobs.Add(CatalogueDefaults.Complete(CatalogueRecordReader.Job(ref r)));
            // A flag rather than a count, because "jobs": [] is accepted here while a file without
            // "jobs" is not.
            hasJobs = true;
            // Refuses a repeated name and takes the property off the path. A second "jobs" list
            // has been added to the first by then, but the throw keeps the mixed result from being
            // returned.
            r.EndProperty(type);
        }
        if (!hasJobs) throw r.MissingProperties(type, "'jobs'");
        return file;
    }

    public static ItemCatalogueFile Items(ref CatalogueJsonReader r)
    {
        const string type = "Orlavine.ItemCatalogueFile";
        var file = new ItemCatalogueFile();
        bool hasItems = false;
        r.BeginObject(type);
        while (r.NextProperty(out string name))
        {
            if (name != "items") throw r.UnknownProperty(type);
            r.RefuseNull(type);
            r.BeginArray("System.Collections.Generic.List`1[Orlavine.Item]");
            while (r.NextElement()) file.Items.Add(CatalogueDefaults.Complete(CatalogueRecordReader.Item(ref r)));
            hasItems = true;
            r.EndProperty(type);
        }
        if (!hasItems) throw r.MissingProperties(type, "'items'");
        return file;
    }

    public static MajorCatalogueFile Majors(ref CatalogueJsonReader r)
    {
        const string type = "Orlavine.MajorCatalogueFile";
        var file = new MajorCatalogueFile();
        bool hasCosts = false, hasCredits = false, hasMajors = false;
        r.BeginObject(type);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                case "costsPerClassSemesters":
                    // Int32Array refuses null itself, so the two tables need no check of their
                    // own. The array it returns replaces the empty one the shape starts with.
                    file.CostsPerClassSemesters = r.Int32Array(type);
                    hasCosts = true;
                    break;
                case "creditsRequiredToPassSemesters":
                    file.CreditsRequiredToPassSemesters = r.Int32Array(type);
                    hasCredits = true;
                    break;
                // The tables and the list may come in any order, so they are not compared here;
                // the loader hands them to the validator once the whole file is read.
                case "majors":
                    r.RefuseNull(type);
                    r.BeginArray("System.Collections.Generic.List`1[Orlavine.Major]");
                    while (r.NextElement()) file.Majors.Add(CatalogueDefaults.Complete(CatalogueRecordReader.Major(ref r)));
                    hasMajors = true;
                    break;
                default: throw r.UnknownProperty(type);
            }
            r.EndProperty(type);
        }
        // The flags are passed together so that one fault can name more than one absent property.
        if (!hasCosts || !hasCredits || !hasMajors)
            throw r.MissingProperties(type, CatalogueRecordReader.Missing(!hasCosts, "costsPerClassSemesters",
                !hasCredits, "creditsRequiredToPassSemesters", !hasMajors, "majors"));
        return file;
    }

    public static FurnitureCatalogueFile Furniture(ref CatalogueJsonReader r)
    {
        const string type = "Orlavine.FurnitureCatalogueFile";
        var file = new FurnitureCatalogueFile();
        bool hasHouse = false, hasFurniture = false;
        r.BeginObject(type);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                case "house":
                    // The house is a single record, not a list: it is stored as the record reader
                    // returns it, with no defaults filled in afterwards.
                    file.House = CatalogueRecordReader.House(ref r);
                    hasHouse = true;
                    break;
                case "furniture":
                    r.RefuseNull(type);
                    r.BeginArray("System.Collections.Generic.List`1[Orlavine.Furniture]");
                    while (r.NextElement()) file.Furniture.Add(CatalogueDefaults.Complete(CatalogueRecordReader.Furniture(ref r)));
                    hasFurniture = true;
                    break;
                default: throw r.UnknownProperty(type);
            }
            r.EndProperty(type);
        }
        if (!hasHouse || !hasFurniture)
            throw r.MissingProperties(type, CatalogueRecordReader.Missing(!hasHouse, "house", !hasFurniture, "furniture"));
        return file;
    }

    public static ToDoCatalogueFile ToDos(ref CatalogueJsonReader r)
    {
        const string type = "Orlavine.ToDoCatalogueFile";
        var file = new ToDoCatalogueFile();
        bool hasToDos = false;
        r.BeginObject(type);
        while (r.NextProperty(out string name))
        {
            if (name != "toDos") throw r.UnknownProperty(type);
            r.RefuseNull(type);
            // Complete runs after the whole record is read, so it knows the number of tasks: three
            // tasks and no progress given become the progress 0, 0, 0.
            r.BeginArray("System.Collections.Generic.List`1[Orlavine.ToDo]");
            while (r.NextElement()) file.ToDos.Add(CatalogueDefaults.Complete(CatalogueRecordReader.ToDo(ref r)));
            hasToDos = true;
            r.EndProperty(type);
        }
        if (!hasToDos) throw r.MissingProperties(type, "'toDos'");
        return file;
    }

    public static AestheticCatalogueFile Aesthetics(ref CatalogueJsonReader r)
    {
        const string type = "Orlavine.AestheticCatalogueFile";
        var file = new AestheticCatalogueFile();
        bool hasItems = false;
        r.BeginObject(type);
        while (r.NextProperty(out string name))
        {
            if (name != "aestheticItems") throw r.UnknownProperty(type);
            r.RefuseNull(type);
            // These entries skip CatalogueDefaults: AestheticEntry starts with an empty label and
            // a data object of its own, and its icon may stay null.
            r.BeginArray("System.Collections.Generic.List`1[Orlavine.AestheticEntry]");
            while (r.NextElement()) file.AestheticItems.Add(CatalogueRecordReader.AestheticEntry(ref r));
            hasItems = true;
            r.EndProperty(type);
        }
        if (!hasItems) throw r.MissingProperties(type, "'aestheticItems'");
        return file;
    }
}
