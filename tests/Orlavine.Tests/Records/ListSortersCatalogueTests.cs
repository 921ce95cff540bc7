/*
 * Pins how ListSorters divides and indexes the item, major, furniture and quest lists. Each test
 * builds a small list with the RecordBuilders methods, which the static using makes callable
 * without a prefix, hands it to one or two ListSorters methods and compares the result with
 * literal labels or positions. The split methods return lists whose place in the outer list
 * carries the meaning, and the dictionaries return positions in the list passed in, so order and
 * index are checked as well as content.
 */
using static Orlavine.Tests.Records.RecordBuilders;

namespace Orlavine.Tests.Records;

public class ListSortersCatalogueTests
{
    [Fact]
    public void SplitItems_always_gives_four_lists_by_type_with_hidden_items_left_out()
    {
        List<Item> items =
        [
            Item("Self Help Book", ItemData.Type.Book),
            Item("Instant Ramen", ItemData.Type.Food),
            Item("Cookies", ItemData.Type.Food, hidden: true),
            Item("Used Car", ItemData.Type.Luxury),
            Item("Pizza", ItemData.Type.Food),
            Item("Secret Diary", ItemData.Type.Book, hidden: true),
        ];

        List<List<Item>> byType = ListSorters.SplitItems(items);

        Assert.Equal(4, byType.Count);
        // The outer order is food, book, luxury, and each inner list keeps the input order: Pizza
        // at position 4 follows Instant Ramen at position 1, while the hidden Cookies between them
        // are dropped.
        Assert.Equal(["Instant Ramen", "Pizza"], byType[0].Select(i => i.label));
        Assert.Equal(["Self Help Book"], byType[1].Select(i => i.label));
        Assert.Equal(["Used Car"], byType[2].Select(i => i.label));
        Assert.Empty(byType[3]);
        // Hidden items are left out of the result only, so the input must still hold its six
        // entries.
        Assert.Equal(6, items.Count);
    }

    [Fact]
    public void SplitItems_of_an_empty_store_still_gives_four_lists()
    {
        List<List<Item>> byType = ListSorters.SplitItems([]);

        Assert.Equal(4, byType.Count);
        Assert.All(byType, Assert.Empty);
    }

    [Fact]
    public void The_university_dictionary_keeps_positions_in_the_full_major_list()
    {
        // High School sits between the two university majors so that the two ways of counting
        // differ: Mathematics must map to 2, where an index counted over university majors alone
        // would be 1.
        List<Major> majors =
        [
            Major("Chemistry", MajorData.MajorType.University),
            Major("High School", MajorData.MajorType.HighSchool),
            Major("Mathematics", MajorData.MajorType.University),
        ];

        Dictionary<string, int> all = ListSorters.GetMajorDictionary(majors);
        Dictionary<string, int> university = ListSorters.GetUniversityMajorDictionary(majors);

        Assert.Equal(new Dictionary<string, int> { ["Chemistry"] = 0, ["High School"] = 1, ["Mathematics"] = 2 }, all);
        Assert.Equal(new Dictionary<string, int> { ["Chemistry"] = 0, ["Mathematics"] = 2 }, university);
    }

    [Fact]
    public void SplitMajors_puts_high_school_first_and_university_majors_second()
    {
        List<Major> majors =
        [
            Major("Mathematics", MajorData.MajorType.University),
            Major("High School", MajorData.MajorType.HighSchool),
            Major("Chemistry", MajorData.MajorType.University),
        ];

        List<List<Major>> byType = ListSorters.SplitMajors(majors);

        // The outer index is not the enum number: HighSchool is 1 in MajorType, yet its list comes
        // first.
        Assert.Equal(["High School"], byType[0].Select(m => m.majorName));
        Assert.Equal(["Mathematics", "Chemistry"], byType[1].Select(m => m.majorName));
    }

    [Fact]
    public void Furniture_is_indexed_by_name_and_split_into_ordinary_and_luxury()
    {
        List<Furniture> furniture =
        [
            Piece("Refrigerator"), Piece("Vitality Gem", luxury: true), Piece("Bed"), Piece("Int. Gem", luxury: true),
        ];

        Dictionary<string, int> map = ListSorters.GetFurnitureDictionary(furniture);
        List<List<Furniture>> byKind = ListSorters.SplitFurniture(furniture);

        // Bed is second among the ordinary pieces but third in the whole list, so 2 shows that the
        // dictionary indexes the unsplit list.
        Assert.Equal(2, map["Bed"]);
        Assert.Equal(["Refrigerator", "Bed"], byKind[0].Select(f => f.furnitureName));
        Assert.Equal(["Vitality Gem", "Int. Gem"], byKind[1].Select(f => f.furnitureName));
    }

    /// <summary>
    /// Each row holds a delegate rather than a result, so the duplicate is met inside Assert.Throws
    /// and not while the test data is being built.
    /// </summary>
    public static TheoryData<Func<object>, string> DuplicateNames => new()
    {
        { () => ListSorters.GetItemDictionary([Item("Pizza", ItemData.Type.Food), Item("Pizza", ItemData.Type.Luxury)]),
            "Duplicate item label \"Pizza\" in the item catalogue." },
        { () => ListSorters.GetMajorDictionary([Major("Chemistry", MajorData.MajorType.University), Major("Chemistry", MajorData.MajorType.HighSchool)]),
            "Duplicate major name \"Chemistry\" in the major catalogue." },
        { () => ListSorters.GetUniversityMajorDictionary([Major("Chemistry", MajorData.MajorType.University), Major("Chemistry", MajorData.MajorType.University)]),
            "Duplicate major name \"Chemistry\" in the major catalogue." },
        { () => ListSorters.GetFurnitureDictionary([Piece("Bed"), Piece("Barbell"), Piece("Bed")]),
            "Duplicate furniture name \"Bed\" in the furniture catalogue." },
    };

    [Theory]
    [MemberData(nameof(DuplicateNames))]
    public void Every_name_map_refuses_a_name_used_twice(Func<object> build, string message)
    {
        var error = Assert.Throws<ArgumentException>(build);
        // The whole text is compared, and ArgumentException adds a parameter name to Message when
        // it is given one, so only the bare message passes.
        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void The_activation_map_groups_job_activated_quests_by_key_with_an_empty_key_for_none()
    {
        ToDo withNullKey = Quest("Stray", "");
        // A null key has to land in the same group as an empty one, since a Dictionary cannot take
        // null as a key.
        withNullKey.activationJob = null!;
        List<ToDo> toDos =
        [
            Quest("Getting Started", ""),
            Quest("Moving Up", "Line Cook"),
            Quest("Back to School", "", byDegree: true),
            Quest("Mid Career", "ANY:Mid"),
            Quest("Second Helping", "Line Cook"),
            withNullKey,
            Quest("Chemistry Student", "Line Cook", byDegree: true),
        ];

        Dictionary<string, List<int>> map = ListSorters.GetToDoActivationJobDictionary(toDos);

        // Positions 2 and 6 are activated by degree and stay out of the map, even though 6 also
        // names Line Cook; they appear only in the school list below.
        Assert.Equal(3, map.Count);
        Assert.Equal([0, 5], map[""]);
        Assert.Equal([1, 4], map["Line Cook"]);
        Assert.Equal([3], map["ANY:Mid"]);
        Assert.Equal([2, 6], ListSorters.GetToDosWithSchoolActivation(toDos));
    }

    [Fact]
    public void Quest_maps_of_a_list_without_school_quests_are_empty_where_they_should_be()
    {
        List<ToDo> toDos = [Quest("Getting Started", "")];

        Assert.Empty(ListSorters.GetToDosWithSchoolActivation(toDos));
        Assert.Single(ListSorters.GetToDoActivationJobDictionary(toDos));
    }
}
