/*
 * Checks the catalogue loader from two sides. The first tests load the shipped files and assert
 * what the game's rules rely on, such as names, ladder tops and lists of matching length. The
 * later ones replace one file through CatalogueFixtures.LoadWith and expect a CatalogueException
 * that names the file and the fault. As the other files stay the shipped ones, a failure can be
 * traced to the replaced text. The expected messages also pin the order in which the loader checks
 * its rules.
 */
using static Orlavine.Tests.Records.CatalogueFixtures;

namespace Orlavine.Tests.Records;

public class CatalogueLoaderTests
{
    [Fact]
    public void The_shipped_catalogues_load_and_index_without_a_duplicate()
    {
        Catalogues c = CatalogueLoader.LoadEmbedded();

        // The dictionaries are keyed by name, so equal counts mean that no two entries share a
        // key.
        Assert.Equal(c.Jobs.Count, ListSorters.GetJobDictionary(c.Jobs).Count);
        Assert.Equal(c.Items.Count, ListSorters.GetItemDictionary(c.Items).Count);
        Assert.Equal(c.Majors.Count, ListSorters.GetMajorDictionary(c.Majors).Count);
        Assert.Equal(c.Furniture.Count, ListSorters.GetFurnitureDictionary(c.Furniture).Count);
        Assert.NotEmpty(ListSorters.GetUniversityMajorDictionary(c.Majors));
        // The to-dos are not indexed through ListSorters here, so their labels are counted
        // directly.
        Assert.Equal(c.ToDos.Count, c.ToDos.Select(t => t.label).Distinct().Count());
        Assert.NotEmpty(c.Outfits);
        Assert.NotEmpty(c.Shoes);
        Assert.NotEmpty(c.Jewelry);
    }

    [Fact]
    public void The_shipped_catalogues_carry_every_name_the_rules_look_for()
    {
        Catalogues c = CatalogueLoader.LoadEmbedded();

        // Assert.Single does two jobs: it fails on none or several, and it returns the one match
        // for the checks below.
        Item cookies = Assert.Single(c.Items, i => i.label == "Cookies");
        Assert.True(cookies.data.hidden);
        Assert.Equal(ItemData.Type.Food, cookies.data.type);
        // The car is recognised by "Car" appearing in the label, with the case as written, so
        // renaming a luxury item can break this.
        Assert.Contains(c.Items, i => i.data.type == ItemData.Type.Luxury && i.label.Contains("Car") && i.data.effectAmount > 0);
        Assert.Contains(c.Items, i => i.data is { type: ItemData.Type.Book, skillType: ItemData.SkillType.Intelligence, completeProgress: > 0 });
        Assert.Contains(c.Items, i => i.data is { type: ItemData.Type.Book, skillType: ItemData.SkillType.Charisma, completeProgress: > 0 });

        Major highSchool = Assert.Single(c.Majors, m => m.majorName == "High School");
        Assert.Equal(MajorData.MajorType.HighSchool, highSchool.data.type);
        Assert.True(highSchool.data.singleDegreeLevel);
        // The first semester needs no credits. The loader insists on this too, as the semester
        // table test shows.
        Assert.Equal(0, c.CreditsRequiredToPassSemesters[0]);

        foreach (string name in new[] { "Refrigerator", "Bookshelf", "Bed", "Barbell" })
            Assert.Contains(c.Furniture, f => f.furnitureName == name);
        Assert.Contains(c.Furniture, f => f.furnitureName == "Barbell" && f.data.isEquipment);

        Assert.True(c.ToDos.Count >= 4);
        Assert.Equal("", c.ToDos[0].activationJob);
        Assert.True(c.ToDos[0].active, "nothing activates the first quest, so a new game starts with it");
        // Only the first quest may start active; the others wait to be activated.
        Assert.DoesNotContain(c.ToDos.Skip(1), t => t.active);
        // The two arrays run in parallel, one progress value per task.
        Assert.All(c.ToDos, t => Assert.Equal(t.tasks.Length, t.tasksComplete.Length));
        // Task 6 counts from 0, so the quest needs at least seven tasks for that index to exist.
        Assert.True(c.ToDos[1].tasks.Length >= 7, "a cohort rewrite sets task 6 of the second quest");
        Assert.True(c.House.baseCost > 0 && c.House.multiplier > 1);
    }

    [Fact]
    public void The_shipped_job_ladders_end_in_a_marked_top_and_criminal_jobs_carry_their_risks()
    {
        List<Job> jobs = CatalogueLoader.LoadEmbedded().Jobs;
        // The result is used by position: index 0 holds the degree jobs and index 1 the older
        // criminal jobs.
        List<List<Job>> degreeAndCrime = ListSorters.DegreeJobs(jobs);
        List<Job> ordinary = ListSorters.SplitJobs(jobs, 0, int.MaxValue)[1];

        Assert.Equal("Cashier", ordinary[0].label);
        Assert.Equal(0, ordinary[0].data.expReq);
        Assert.NotEmpty(degreeAndCrime[0]);
        Assert.Contains(degreeAndCrime[1], j => j.label == "Pickpocket");
        // Each major is a ladder of its own (checked per ladder and cohort with the job content); here the
        // one ordinary and the one older criminal ladder of the file.
        foreach (List<Job> ladder in new[] { ordinary, degreeAndCrime[1] })
        {
            // The two checks work together. The last job must carry the mark, and only one job may
            // carry it, so a mark left on a lower rung fails.
            Assert.True(ladder[^1].data.topLevelJobInCategory, $"{ladder[^1].label} tops its ladder");
            Assert.Single(ladder, j => j.data.topLevelJobInCategory);
        }
        Assert.All(degreeAndCrime[1], j => Assert.Equal("Crime", j.data.schoolReq.degreeLevel));
        // Criminal jobs reuse the schooling fields for their risks, which is why intReq and
        // costPerClass must be above 0 on jobs that need no class.
        Assert.All(degreeAndCrime[1], j => Assert.True(j.data.schoolReq.data.intReq > 0 && j.data.schoolReq.data.costPerClass > 0));
        // The hourly rate must start equal to the base rate, and the colour must be fully opaque.
        Assert.All(jobs, j => Assert.True(j.hourlyRate == j.data.baseRate && j.energyRate > 0 && j.data.originalColor.A == 1));
    }

    [Fact]
    public void Fields_a_file_leaves_out_take_their_zero_value_and_texts_are_never_null()
    {
        // Only these two files are replaced, and each entry gives the bare minimum, so every other
        // value checked below was filled in by the loader.
        Catalogues c = LoadWith(new Dictionary<string, string>
        {
            ["jobs.json"] = """{ "jobs": [ { "label": "Cashier", "data": { "originalColor": "#FF8000" } } ] }""",
            ["todos.json"] = """{ "toDos": [ { "label": "Start", "tasks": ["Get 10 total job exp", "Become a Chef"] } ] }""",
        });

        Job job = Assert.Single(c.Jobs);
        Assert.Equal("", job.data.schoolReq.majorName);
        Assert.Equal("", job.data.schoolReq.degreeLevel);
        Assert.Equal("", job.data.icon);
        Assert.Empty(job.data.schoolReq.data.intReqs);
        // "#FF8000" is read as pairs: FF is 255 and gives 1, 80 is 128 and gives 128/255, and 00
        // gives 0.
        Assert.Equal(new Orlavine.Engine.Rgba(1, 128 / 255f, 0), job.data.originalColor);
        ToDo toDo = Assert.Single(c.ToDos);
        // A quest without tasksComplete gets one 0 per task, so two tasks give two zeros. A list
        // that is present but has the wrong length is refused instead, as the last test shows.
        Assert.Equal([0, 0], toDo.tasksComplete);
        Assert.Equal(("", "", ""), (toDo.activationJob, toDo.completionJob, toDo.completionDegree));
    }

    [Fact]
    public void Every_load_hands_out_fresh_lists()
    {
        Catalogues first = CatalogueLoader.LoadEmbedded();
        // One change goes deep into a quest's array and the other empties a list. A loader that
        // shared either the lists or the objects inside them would show it in the second load.
        first.ToDos[0].tasksComplete[0] = 100;
        first.Jobs.Clear();

        Catalogues second = CatalogueLoader.LoadEmbedded();

        Assert.NotEmpty(second.Jobs);
        Assert.Equal(0, second.ToDos[0].tasksComplete[0]);
    }

    /// <summary>
    /// Entries are counted from 1 in these messages, so the second job without a label is "Entry
    /// 2". Aesthetic labels must be unique across types: "Sneakers" as Shoes and again as Outfit is
    /// still a duplicate.
    /// </summary>
    [Theory]
    [InlineData("jobs.json", """{ "jobs": [ { "label": "Cashier" }, { "label": "Waiter" }, { "label": "Cashier" } ] }""",
        "Duplicate job label \"Cashier\" in jobs.json.")]
    [InlineData("items.json", """{ "items": [ { "label": "Pizza" }, { "label": "Pizza" } ] }""",
        "Duplicate item label \"Pizza\" in items.json.")]
    [InlineData("furniture.json", """{ "house": {}, "furniture": [ { "furnitureName": "Bed" }, { "furnitureName": "Bed" } ] }""",
        "Duplicate furniture name \"Bed\" in furniture.json.")]
    [InlineData("todos.json", """{ "toDos": [ { "label": "Start" }, { "label": "Start" } ] }""",
        "Duplicate to-do label \"Start\" in todos.json.")]
    [InlineData("aesthetics.json", """{ "aestheticItems": [ { "label": "Sneakers", "data": { "cost": 1, "appeal": 1, "type": "Shoes" } }, { "label": "Sneakers", "data": { "cost": 2, "appeal": 2, "type": "Outfit" } } ] }""",
        "Duplicate aesthetic item label \"Sneakers\" in aesthetics.json.")]
    [InlineData("jobs.json", """{ "jobs": [ { "label": "Cashier" }, { "hourlyRate": 3 } ] }""",
        "Entry 2 of jobs.json has no job label.")]
    [InlineData("items.json", """{ "items": [ { "label": "Fish & Chips" } ] }""",
        "The item label \"Fish & Chips\" in items.json contains \"&\".")]
    [InlineData("todos.json", """{ "toDos": [] }""",
        "todos.json holds no to-do quests; the game needs at least one.")]
    public void A_broken_catalogue_rule_stops_the_load_naming_the_file_and_the_entry(string file, string json, string message)
    {
        var error = Assert.Throws<CatalogueException>(() => LoadWith(file, json));

        Assert.Equal(message, error.Message);
        Assert.Equal(file, error.FileName);
    }

    [Fact]
    public void A_duplicate_major_name_is_named_before_the_semester_tables_are_checked()
    {
        // This text breaks two rules at once. The tables cover one semester, and the second
        // Chemistry has no intReqs or chaReqs for it. The expected message is about the name, so
        // the duplicate check has to run first.
        string majors = """
            { "costsPerClassSemesters": [10], "creditsRequiredToPassSemesters": [0],
              "majors": [ { "majorName": "Chemistry", "data": { "intReqs": [0], "chaReqs": [0] } },
                          { "majorName": "Chemistry" } ] }
            """;

        var error = Assert.Throws<CatalogueException>(() => LoadWith("majors.json", majors));

        Assert.Equal("Duplicate major name \"Chemistry\" in majors.json.", error.Message);
    }

    /// <summary>
    /// The parser is strict: unknown or repeated properties, null texts, quoted numbers, and enum
    /// members given as numbers or in another case are all refused. The paths count from 0, so
    /// $.jobs[0] is the first job, unlike the "Entry 2" style of the rule messages.
    /// </summary>
    [Theory]
    [InlineData("""{ "jobs": [ { "label": "Cashier", } ] }""", "trailing comma")]
    [InlineData("""{ "jobs": [ { "label": "Cashier" } """, "$.jobs")]
    [InlineData("""{ "jobs": [ { "labl": "Cashier" } ] }""", "'labl'")]
    [InlineData("""{ "jobs": [ { "label": "Cashier", "label": "Waiter" } ] }""", "Duplicate property 'label'")]
    [InlineData("""{ "jobs": [ { "label": null } ] }""", "$.jobs[0].label")]
    [InlineData("""{ "jobs": [ { "label": "Cashier", "hourlyRate": "7.25" } ] }""", "$.jobs[0].hourlyRate")]
    [InlineData("""{ "jobs": [ { "label": "Cashier", "data": { "originalColor": "green" } } ] }""", "$.jobs[0].data.originalColor")]
    [InlineData("""{ "jobs": [ { "label": "Cashier", "data": { "originalColor": "#12345" } } ] }""", "\"#12345\" is not a colour")]
    [InlineData("""{ "jobs": [ { "label": "Cop", "data": { "specialType": 1 } } ] }""", "expected one of Sports, LawEnforcement")]
    [InlineData("""{ "jobs": [ { "label": "Cop", "data": { "specialType": "lawEnforcement" } } ] }""", "\"lawEnforcement\" is not a member of SpecialType")]
    [InlineData("""{ "job": [] }""", "'job'")]
    [InlineData("""[]""", "$")]
    [InlineData("", "$")]
    public void A_malformed_file_stops_the_load_with_its_name_and_the_fault(string json, string fault)
    {
        var error = Assert.Throws<CatalogueException>(() => LoadWith("jobs.json", json));

        Assert.StartsWith("jobs.json is not a valid catalogue file: ", error.Message);
        // Only a fragment is compared, because the rest of the text describes the fault in more
        // detail than the test needs to pin.
        Assert.Contains(fault, error.Message);
        Assert.Equal("jobs.json", error.FileName);
    }

    [Fact]
    public void A_file_holding_null_is_refused()
    {
        // A bare null is valid JSON, so it passes the parser and needs a check and a message of
        // its own.
        var error = Assert.Throws<CatalogueException>(() => LoadWith("items.json", "null"));

        Assert.Equal("items.json holds null instead of a catalogue.", error.Message);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        // Only majors.json throws. The loader has to turn that FileNotFoundException into a
        // CatalogueException with the name in its message.
        var error = Assert.Throws<CatalogueException>(() => CatalogueLoader.Load(file =>
            file == "majors.json" ? throw new FileNotFoundException(file) : Shipped(file)));

        Assert.Equal("The catalogue file majors.json is missing.", error.Message);
    }

    /// <summary>
    /// Credits must start at 0 and rise strictly: in [0, 0], entry 1 is not above entry 0. In the
    /// last row the tables fit each other with three entries each, but Chemistry has values for two
    /// semesters only.
    /// </summary>
    [Theory]
    [InlineData("[10, 20]", "[0, 5, 9]", "must be equally long")]
    [InlineData("[10, 20]", "[1, 5]", "must start at 0")]
    [InlineData("[10, 20]", "[0, 0]", "entry 1 (0) is not above entry 0 (0)")]
    [InlineData("[10, -1]", "[0, 5]", "negative price at entry 1")]
    [InlineData("[10, 20, 30]", "[0, 5, 9]", "The major \"Chemistry\" in majors.json needs intReqs and chaReqs for all 3 semesters.")]
    public void The_semester_tables_must_fit_each_other_and_every_major(string costs, string credits, string fault)
    {
        // With two dollar signs only double braces insert a value, so the single braces of the
        // JSON can stand as they are.
        string majors = $$"""
            { "costsPerClassSemesters": {{costs}}, "creditsRequiredToPassSemesters": {{credits}},
              "majors": [ { "majorName": "Chemistry", "data": { "intReqs": [0, 1], "chaReqs": [0, 1] } } ] }
            """;

        var error = Assert.Throws<CatalogueException>(() => LoadWith("majors.json", majors));

        Assert.Contains(fault, error.Message);
        Assert.Contains("majors.json", error.Message);
    }

    [Fact]
    public void A_quest_whose_progress_does_not_match_its_tasks_is_refused()
    {
        // Two tasks with one progress value. Leaving tasksComplete out altogether would have been
        // accepted and filled with zeros.
        string toDos = """{ "toDos": [ { "label": "Start", "tasks": ["A", "B"], "tasksComplete": [0] } ] }""";

        var error = Assert.Throws<CatalogueException>(() => LoadWith("todos.json", toDos));

        Assert.Equal("The to-do \"Start\" in todos.json has 2 tasks but 1 progress entries.", error.Message);
    }
}
