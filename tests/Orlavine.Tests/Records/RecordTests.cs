/*
 * Pins the record types themselves: enum numbers, what the constructors of businesses, employees
 * and quests fill in, and how an aesthetic item is copied when bought. Constructor tests use
 * distinct values for neighbouring arguments of one type where they can, so a swapped pair shows
 * up as a wrong field.
 */
namespace Orlavine.Tests.Records;

public class RecordTests
{
    [Fact]
    public void Enumeration_members_keep_their_numbers()
    {
        // Renumbering or reordering members changes these values. Number 0 also matters as the
        // default: a job that never sets specialType reads as the first SpecialType.
        Assert.Equal([0, 1], Enum.GetValues<JobData.SpecialType>().Select(v => (int)v));
        Assert.Equal([0, 1, 2, 3, 4], Enum.GetValues<JobData.CrimeType>().Select(v => (int)v));
        Assert.Equal((0, 1, 2), ((int)ItemData.Type.Food, (int)ItemData.Type.Book, (int)ItemData.Type.Luxury));
        Assert.Equal((0, 1), ((int)ItemData.SkillType.Intelligence, (int)ItemData.SkillType.Charisma));
        Assert.Equal((0, 1), ((int)MajorData.MajorType.University, (int)MajorData.MajorType.HighSchool));
        Assert.Equal(3, (int)AestheticItemData.AestheticType.Haircut);
        Assert.Equal("LawEnforcement", JobData.SpecialType.LawEnforcement.ToString());
    }

    [Fact]
    public void A_new_business_has_only_its_level_and_its_own_empty_employee_list()
    {
        var first = new BusinessStruct(2);
        var second = new BusinessStruct(0);

        Assert.Equal(2, first.level);
        Assert.Equal(0, first.BPLevel + first.totalEarned + first.exp + first.totalBP + first.totalSpent + first.multiplier);
        Assert.Empty(first.employees);
        // Each business needs its own list; with a shared one, hiring in one business would show
        // up in the other.
        Assert.NotSame(first.employees, second.employees);
    }

    [Fact]
    public void An_employee_takes_its_five_values_in_order()
    {
        var employee = new Employee("Bob", 7500, 3000, 1.75, false);

        Assert.Equal(("Bob", 7500d, 3000d, 1.75d, false),
            (employee.employeeName, employee.cost, employee.severance, employee.effectiveness, employee.female));
    }

    [Fact]
    public void A_new_quest_starts_inactive_with_zero_progress_for_each_task()
    {
        var toDo = new ToDo("Moving Up", ["Expand your house", "Buy a Barbell", "Become a Chef"], 150, 2, 5, true,
            "Line Cook", "Chef", 2, true, "ANY:20", true, "Chemistry:100", 60);

        Assert.Equal("Moving Up", toDo.label);
        // The progress list takes its length from the task list, so three tasks give three zeros.
        Assert.Equal([0, 0, 0], toDo.tasksComplete);
        Assert.Equal(150, toDo.reward);
        Assert.Equal((2, 5, true), (toDo.lowestVersionActive, toDo.highestVersionActive, toDo.useHighestVersionActive));
        Assert.Equal(("Line Cook", "Chef", 2), (toDo.activationJob, toDo.completionJob, toDo.questNumber));
        Assert.Equal((true, "ANY:20", true, "Chemistry:100"),
            (toDo.activatedByDegree, toDo.activationDegree, toDo.completedByDegree, toDo.completionDegree));
        Assert.Equal(60, toDo.expCredReq);
        // The flags are joined with "or", so the assertion holds only when every one of them
        // starts false.
        Assert.False(toDo.active || toDo.completed || toDo.twoDifferentDegrees || toDo.updateExpReq
            || toDo.updateExpReqValue || toDo.removeInVariantA);
    }

    [Fact]
    public void A_bought_aesthetic_item_gets_its_own_data_and_no_appeal_adjustment()
    {
        var catalogue = new AestheticItem("Business Suit",
            new AestheticItemData(650, 12, AestheticItemData.AestheticType.Outfit, "aesthetic.suit")) { appealAdjust = 4 };

        var bought = new AestheticItem(catalogue);
        // Writing to the copy tests its independence: the catalogue cost must still be 650
        // afterwards, which fails if both items share one data object.
        bought.data.cost = 1;

        Assert.Equal("Business Suit", bought.label);
        Assert.NotSame(catalogue.data, bought.data);
        Assert.Equal(650, catalogue.data.cost);
        Assert.Equal((12, AestheticItemData.AestheticType.Outfit, "aesthetic.suit"),
            (bought.data.appeal, bought.data.type, bought.data.icon));
        // GetAppeal subtracts the adjustment: 12 - 4 = 8 for the catalogue item. The copy does not
        // take over appealAdjust, so it gives the full 12.
        Assert.Equal(8, catalogue.GetAppeal());
        Assert.Equal(12, bought.GetAppeal());
    }

    [Fact]
    public void Two_bought_copies_of_one_outfit_are_different_items()
    {
        var catalogue = new AestheticItem("Sneakers", new AestheticItemData(45, 2, AestheticItemData.AestheticType.Shoes, null));
        List<AestheticItem> worn = [new AestheticItem(catalogue)];

        // DoesNotContain compares with default equality, so two copies with equal label and data
        // must still count as unequal; worn items are told apart by identity.
        Assert.DoesNotContain(new AestheticItem(catalogue), worn);
    }
}
