/*
 * Turns catalogue JSON into jobs, majors, items, furniture, houses, to-dos and aesthetic entries.
 * Each record method makes an empty object, opens the JSON object with BeginObject and loops on
 * NextProperty; a switch on the name picks the read that fits the field, and EndProperty closes
 * the property. A nested record is read by calling another record method with the same reader,
 * passed by ref so that the caller carries on where the nested read stopped. The class itself
 * holds only constants, so the progress through the file is kept in the reader. A fault leaves the
 * whole chain of calls as an exception, so a half-filled record is not returned.
 */
using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// Reads the catalogue records field for field, in the code's own names. A field left out keeps its zero
/// value (<see cref="CatalogueDefaults"/> fills the texts and lists afterwards); a field the record does not
/// have, or one given twice, is refused.
/// </summary>
internal static class CatalogueRecordReader
{
    // Type names as faults report them.
    private const string JobType = "Orlavine.Job";
    /// <summary>
    /// These are plain texts, not derived from the types, so renaming a class does not change them
    /// and they have to be edited by hand. The two aesthetic records keep their names as local
    /// constants instead.
    /// </summary>
    private const string JobDataType = "Orlavine.JobData";
    private const string MajorType = "Orlavine.Major";
    private const string MajorDataType = "Orlavine.MajorData";
    private const string ItemType = "Orlavine.Item";
    private const string ItemDataType = "Orlavine.ItemData";
    private const string FurnitureType = "Orlavine.Furniture";
    private const string FurnitureDataType = "Orlavine.FurnitureData";
    private const string HouseType = "Orlavine.House";
    private const string ToDoType = "Orlavine.ToDo";

    /// <summary>
    /// The method shares its name with the type it returns. That compiles because "new Job()" looks
    /// for a type while "JobData(ref r)" looks for something to call; the same holds for the other
    /// record methods.
    /// </summary>
    public static Job Job(ref CatalogueJsonReader r)
    {
        var job = new Job();
        r.BeginObject(JobType);
        while (r.NextProperty(out string name))
        {
            // The match is exact and case-sensitive: "label" is read, while "Label" falls to the
            // default and stops the load. The loop takes the properties in whatever order the file
            // gives them. A new field therefore needs its own case here before a file may use it.
            switch (name)
            {
                case "label": job.label = r.String(JobType); break;
                case "hourlyRate": job.hourlyRate = r.Double(); break;
                case "energyRate": job.energyRate = r.Double(); break;
                case "experience": job.experience = r.Double(); break;
                case "timesSinceLastEvent": job.timesSinceLastEvent = r.Int64(); break;
                // The nested call consumes the whole "data" object, up to its end, before
                // EndProperty below closes the "data" property of the job.
                case "data": job.data = JobData(ref r); break;
                default: throw r.UnknownProperty(JobType);
            }
            // Reached once the value has been read, through the break of the case. The default
            // case throws, so an unknown name does not get here.
            r.EndProperty(JobType);
        }
        return job;
    }

    private static JobData JobData(ref CatalogueJsonReader r)
    {
        var data = new JobData();
        r.BeginObject(JobDataType);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                case "expReq": data.expReq = r.Double(); break;
                // A job carries a complete major of its own, read by the same method as the
                // entries of the majors catalogue. It is a new object for each job, so a change to
                // a catalogue major does not show up in a job's requirement, nor the other way
                // round.
                case "schoolReq": data.schoolReq = Major(ref r); break;
                case "baseRate": data.baseRate = r.Double(); break;
                case "vitReq": data.vitReq = r.Double(); break;
                case "stamReq": data.stamReq = r.Double(); break;
                case "resReq": data.resReq = r.Double(); break;
                case "intReq": data.intReq = r.Double(); break;
                case "chaReq": data.chaReq = r.Double(); break;
                case "topLevelJobInCategory": data.topLevelJobInCategory = r.Boolean(); break;
                case "icon": data.icon = r.String(JobDataType); break;
                case "newIcon": data.newIcon = r.String(JobDataType); break;
                // The colour is the one field here that is written as text but stored as a value
                // of another kind by this class itself; Colour checks and converts it.
                case "originalColor": data.originalColor = Colour(ref r); break;
                // The version numbers and their switches are read independently. A file that gives
                // removeAboveVersion without useRemoveAboveVersion is accepted, and the switch
                // then keeps the value it had in the new object.
                case "earliestVersionActive": data.earliestVersionActive = r.Int32(); break;
                case "useVersionControl": data.useVersionControl = r.Boolean(); break;
                case "removeAboveVersion": data.removeAboveVersion = r.Int32(); break;
                case "useRemoveAboveVersion": data.useRemoveAboveVersion = r.Boolean(); break;
                case "special": data.special = r.Boolean(); break;
                // Enumerations go through CatalogueEnumReader, not r.String, so the field receives
                // a typed value and not the text from the file.
                case "specialType": data.specialType = CatalogueEnumReader.SpecialType(ref r); break;
                case "newCrime": data.newCrime = r.Boolean(); break;
                case "crimeType": data.crimeType = CatalogueEnumReader.CrimeType(ref r); break;
                case "usesCustomEarningRange": data.usesCustomEarningRange = r.Boolean(); break;
                case "customEarningRange": data.customEarningRange = r.Single(); break;
                case "newCrimeStab": data.newCrimeStab = r.Single(); break;
                case "newCrimeShot": data.newCrimeShot = r.Single(); break;
                case "newCrimeArrest": data.newCrimeArrest = r.Single(); break;
                case "newCrimeMinMiss": data.newCrimeMinMiss = r.Single(); break;
                case "generateGenericToDo": data.generateGenericToDo = r.Boolean(); break;
                case "genericToDoReward": data.genericToDoReward = r.Double(); break;
                case "genericToDoQuestNumber": data.genericToDoQuestNumber = r.Int32(); break;
                case "removeInNewJobVarientA": data.removeInNewJobVarientA = r.Boolean(); break;
                case "doNotGenerateToDoInVariantA": data.doNotGenerateToDoInVariantA = r.Boolean(); break;
                case "makeSureToKeepInJobVariantA": data.makeSureToKeepInJobVariantA = r.Boolean(); break;
                default: throw r.UnknownProperty(JobDataType);
            }
            r.EndProperty(JobDataType);
        }
        return data;
    }

    /// <summary>
    /// Public because it serves two uses: majors as entries of their own, and the schoolReq of a
    /// job. A field added or refused here changes what both places accept.
    /// </summary>
    public static Major Major(ref CatalogueJsonReader r)
    {
        var major = new Major();
        r.BeginObject(MajorType);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                case "majorName": major.majorName = r.String(MajorType); break;
                case "credits": major.credits = r.Double(); break;
                case "degreeLevel": major.degreeLevel = r.String(MajorType); break;
                case "data": major.data = MajorData(ref r); break;
                default: throw r.UnknownProperty(MajorType);
            }
            r.EndProperty(MajorType);
        }
        return major;
    }

    private static MajorData MajorData(ref CatalogueJsonReader r)
    {
        var data = new MajorData();
        r.BeginObject(MajorDataType);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                // Not to be confused with intReqs and chaReqs further down: these two are single
                // numbers read as doubles, while the plural names are integer arrays with one
                // entry for each semester.
                case "intReq": data.intReq = r.Double(); break;
                case "chaReq": data.chaReq = r.Double(); break;
                case "costPerClass": data.costPerClass = r.Double(); break;
                case "creditsReqToGraduate": data.creditsReqToGraduate = r.Int32(); break;
                case "singleDegreeLevel": data.singleDegreeLevel = r.Boolean(); break;
                // CatalogueEnumReader.MajorType reads the value of this field. The constant
                // MajorType in this class is only the fault text for the Major record, and inside
                // this class the bare name means that constant.
                case "type": data.type = CatalogueEnumReader.MajorType(ref r); break;
                case "description": data.description = r.String(MajorDataType); break;
                case "icon": data.icon = r.String(MajorDataType); break;
                case "newIcon": data.newIcon = r.String(MajorDataType); break;
                // The array lengths are not checked while reading.
                // CatalogueValidator.RequireSemesterTables later wants at least as many entries as
                // there are semesters: with four semesters, three entries are refused and five are
                // accepted. It reads Length directly, so an array left out must have been filled
                // by CatalogueDefaults before that check runs.
                case "intReqs": data.intReqs = r.Int32Array(MajorDataType); break;
                case "chaReqs": data.chaReqs = r.Int32Array(MajorDataType); break;
                default: throw r.UnknownProperty(MajorDataType);
            }
            r.EndProperty(MajorDataType);
        }
        return data;
    }

    public static Item Item(ref CatalogueJsonReader r)
    {
        var item = new Item();
        r.BeginObject(ItemType);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                // Any "&" in the label is let through here and refused by
                // CatalogueValidator.RequireItemLabelsWithoutAmpersand. That check calls Contains
                // on the label, so it too must come after the missing texts have been filled in.
                case "label": item.label = r.String(ItemType); break;
                case "data": item.data = ItemData(ref r); break;
                // Progress belongs to the item itself and here gets its new-game value; the
                // completeProgress it can be compared with sits in the item's data.
                case "progress": item.progress = r.Int32(); break;
                default: throw r.UnknownProperty(ItemType);
            }
            r.EndProperty(ItemType);
        }
        return item;
    }

    private static ItemData ItemData(ref CatalogueJsonReader r)
    {
        var data = new ItemData();
        r.BeginObject(ItemDataType);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                // As with majors, the constant ItemType is the fault text for the Item record,
                // while this call reads the enumeration value.
                case "type": data.type = CatalogueEnumReader.ItemType(ref r); break;
                case "skillType": data.skillType = CatalogueEnumReader.SkillType(ref r); break;
                case "completeProgress": data.completeProgress = r.Int32(); break;
                case "price": data.price = r.Double(); break;
                case "effectAmount": data.effectAmount = r.Double(); break;
                case "description": data.description = r.String(ItemDataType); break;
                case "hidden": data.hidden = r.Boolean(); break;
                case "icon": data.icon = r.String(ItemDataType); break;
                case "newIcon": data.newIcon = r.String(ItemDataType); break;
                case "earliestVersionActive": data.earliestVersionActive = r.Int32(); break;
                case "useVersionControl": data.useVersionControl = r.Boolean(); break;
                case "removeAboveVersion": data.removeAboveVersion = r.Int32(); break;
                case "useRemoveAboveVersion": data.useRemoveAboveVersion = r.Boolean(); break;
                case "removeInItemVariantA": data.removeInItemVariantA = r.Boolean(); break;
                default: throw r.UnknownProperty(ItemDataType);
            }
            r.EndProperty(ItemDataType);
        }
        return data;
    }

    public static Furniture Furniture(ref CatalogueJsonReader r)
    {
        var piece = new Furniture();
        r.BeginObject(FurnitureType);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                case "furnitureName": piece.furnitureName = r.String(FurnitureType); break;
                // Level, progress and position are the piece's own starting state, kept apart from
                // the fixed description in its data.
                case "level": piece.level = r.Int32(); break;
                case "currentProgress": piece.currentProgress = r.Int32(); break;
                case "xPosition": piece.xPosition = r.Single(); break;
                case "data": piece.data = FurnitureData(ref r); break;
                default: throw r.UnknownProperty(FurnitureType);
            }
            r.EndProperty(FurnitureType);
        }
        return piece;
    }

    private static FurnitureData FurnitureData(ref CatalogueJsonReader r)
    {
        var data = new FurnitureData();
        r.BeginObject(FurnitureDataType);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                case "baseCost": data.baseCost = r.Double(); break;
                case "multiplier": data.multiplier = r.Double(); break;
                case "spaceRequirement": data.spaceRequirement = r.Single(); break;
                // Made by the house view; older files may still carry it, and it is passed over.
                case "graphic": r.SkipProperty(); continue;
                case "icon": data.icon = r.String(FurnitureDataType); break;
                case "newIcon": data.newIcon = r.String(FurnitureDataType); break;
                case "graphics": data.graphics = r.StringList(FurnitureDataType); break;
                case "newGraphics": data.newGraphics = r.StringList(FurnitureDataType); break;
                case "presentInScene": data.presentInScene = r.Boolean(); break;
                case "isEquipment": data.isEquipment = r.Boolean(); break;
                case "isLuxury": data.isLuxury = r.Boolean(); break;
                case "entryIndex": data.entryIndex = r.Int32(); break;
                case "baseLevel": data.baseLevel = r.Int32(); break;
                case "upscaleBy": data.upscaleBy = r.Single(); break;
                case "yOffset": data.yOffset = r.Single(); break;
                // Kept as plain text, unlike the skillType of an item, which is read as an
                // enumeration. The spelling is not compared with a list of names at this point.
                case "skillType": data.skillType = r.String(FurnitureDataType); break;
                case "description": data.description = r.String(FurnitureDataType); break;
                case "textIcons": data.textIcons = r.Int32Array(FurnitureDataType); break;
                default: throw r.UnknownProperty(FurnitureDataType);
            }
            // The skipped "graphic" does not come here, because its continue goes straight to the
            // next property. Anything added after the switch therefore does not run for that name.
            r.EndProperty(FurnitureDataType);
        }
        return data;
    }

    public static House House(ref CatalogueJsonReader r)
    {
        var house = new House();
        r.BeginObject(HouseType);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                // Read as a double, whereas the level of a piece of furniture is a 32-bit integer.
                case "level": house.level = r.Double(); break;
                case "multiplier": house.multiplier = r.Double(); break;
                case "baseCost": house.baseCost = r.Double(); break;
                default: throw r.UnknownProperty(HouseType);
            }
            r.EndProperty(HouseType);
        }
        return house;
    }

    public static ToDo ToDo(ref CatalogueJsonReader r)
    {
        var toDo = new ToDo();
        r.BeginObject(ToDoType);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                case "label": toDo.label = r.String(ToDoType); break;
                // Tasks and tasksComplete belong together by index, but they are separate
                // properties and may come in either order, so their lengths cannot be compared
                // here. CatalogueValidator.RequireToDos does it afterwards: three tasks with two
                // progress entries stop the start-up. It also checks the wording of each task,
                // since the game judges a task by its text.
                case "tasks": toDo.tasks = r.StringArray(ToDoType); break;
                case "tasksComplete": toDo.tasksComplete = r.Int32Array(ToDoType); break;
                case "active": toDo.active = r.Boolean(); break;
                case "completed": toDo.completed = r.Boolean(); break;
                case "reward": toDo.reward = r.Double(); break;
                case "lowestVersionActive": toDo.lowestVersionActive = r.Int32(); break;
                case "highestVersionActive": toDo.highestVersionActive = r.Int32(); break;
                case "useHighestVersionActive": toDo.useHighestVersionActive = r.Boolean(); break;
                case "activationJob": toDo.activationJob = r.String(ToDoType); break;
                case "completionJob": toDo.completionJob = r.String(ToDoType); break;
                case "questNumber": toDo.questNumber = r.Int32(); break;
                case "activatedByDegree": toDo.activatedByDegree = r.Boolean(); break;
                case "activationDegree": toDo.activationDegree = r.String(ToDoType); break;
                case "completedByDegree": toDo.completedByDegree = r.Boolean(); break;
                case "completionDegree": toDo.completionDegree = r.String(ToDoType); break;
                case "twoDifferentDegrees": toDo.twoDifferentDegrees = r.Boolean(); break;
                case "updateExpReq": toDo.updateExpReq = r.Boolean(); break;
                // A true-or-false value in spite of its name, just like updateExpReq above it.
                case "updateExpReqValue": toDo.updateExpReqValue = r.Boolean(); break;
                case "expCredReq": toDo.expCredReq = r.Int32(); break;
                case "removeInVariantA": toDo.removeInVariantA = r.Boolean(); break;
                default: throw r.UnknownProperty(ToDoType);
            }
            r.EndProperty(ToDoType);
        }
        return toDo;
    }

    /// <summary>An aesthetic item: its label, data, cost, appeal and type must all be given.</summary>
    public static AestheticEntry AestheticEntry(ref CatalogueJsonReader r)
    {
        const string type = "Orlavine.AestheticEntry";
        var entry = new AestheticEntry();
        // The flags record that a property was present, which the finished object cannot show.
        // AppealAdjust has no flag, so it is optional and stays 0 when left out.
        bool hasLabel = false, hasData = false;
        r.BeginObject(type);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                case "label": entry.Label = r.String(type); hasLabel = true; break;
                case "appealAdjust": entry.AppealAdjust = r.Int32(); break;
                case "data": entry.Data = AestheticEntryData(ref r, type); hasData = true; break;
                default: throw r.UnknownProperty(type);
            }
            r.EndProperty(type);
        }
        // Checked only after the loop, because a required property may come last. An object with
        // just a label gives Missing(false, "label", true, "data"), so the fault lists 'data'
        // alone.
        if (!hasLabel || !hasData)
            throw r.MissingProperties(type, Missing(!hasLabel, "label", !hasData, "data"));
        return entry;
    }

    private static AestheticEntryData AestheticEntryData(ref CatalogueJsonReader r, string ownerType)
    {
        const string type = "Orlavine.AestheticEntryData";
        // Runs before BeginObject, while the value is still the owner's "data" property, which is
        // why it is given the owner's type name and not this record's.
        r.RefuseNull(ownerType);
        var data = new AestheticEntryData();
        // A cost of 0 that was written and a cost that was left out both end as 0 in the data;
        // only hasCost tells them apart. The same goes for appeal and type.
        bool hasCost = false, hasAppeal = false, hasType = false;
        r.BeginObject(type);
        while (r.NextProperty(out string name))
        {
            switch (name)
            {
                case "cost": data.Cost = r.Double(); hasCost = true; break;
                case "appeal": data.Appeal = r.Int32(); hasAppeal = true; break;
                case "type":
                    data.Type = CatalogueEnumReader.AestheticType(ref r);
                    hasType = true;
                    break;
                // The icon may be null or absent and is not counted among the required properties,
                // so code that uses it has to allow for null.
                case "icon": data.Icon = r.NullableString(); break;
                default: throw r.UnknownProperty(type);
            }
            r.EndProperty(type);
        }
        if (!hasCost || !hasAppeal || !hasType)
            throw r.MissingProperties(type, Missing(!hasCost, "cost", !hasAppeal, "appeal", !hasType, "type"));
        return data;
    }

    /// <summary>A colour written the way artists pick them: "#RRGGBB" or "#RRGGBBAA".</summary>
    private static Rgba Colour(ref CatalogueJsonReader r)
    {
        // A missing text and one without a leading "#" are refused before conversion, so "FF8800"
        // does not reach Rgba.Hex.
        string? text = r.TextOrNull();
        if (text is null || !text.StartsWith('#'))
            throw r.Fault("A colour must be a text \"#RRGGBB\" or \"#RRGGBBAA\".");
        try
        {
            return Rgba.Hex(text);
        }
        catch (FormatException)
        {
            // Replaces the FormatException with a fault made by the reader, like the other faults
            // of this class, and quotes the text that failed. Other kinds of exception pass
            // through unchanged.
            throw r.Fault($"\"{text}\" is not a colour \"#RRGGBB\" or \"#RRGGBBAA\".");
        }
    }

    /// <summary>The quoted names of the required properties an object left out, in declaration order.</summary>
    public static string Missing(bool a, string nameA, bool b, string nameB, bool c = false, string nameC = "")
    {
        // A true flag means that the property is missing, so callers pass their "has" flags
        // negated. With cost and type left out but appeal given, the result is "'cost', 'type'".
        // The third pair is optional, and with no flag set the result is an empty text, so callers
        // here test the flags first.
        var quoted = new List<string>(3);
        if (a) quoted.Add($"'{nameA}'");
        if (b) quoted.Add($"'{nameB}'");
        if (c) quoted.Add($"'{nameC}'");
        return string.Join(", ", quoted);
    }
}
