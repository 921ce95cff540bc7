/*
 * Tests build people through the constructor or Make and compare the results with figures worked
 * out by hand. Attraction is asked of the judge, whose traits and shallowness shape the result,
 * and rests on quotients of the judged person's totals over the judge's. Physical and mental
 * attraction are worked out separately and then blended into the final one.
 */
namespace Orlavine.Tests.Dating;

/// <summary>The totals and attraction formulas of a person, the judge being the one asked.</summary>
public class PersonTests
{
    private static AestheticItem Item(int appeal, AestheticItemData.AestheticType type, int adjust = 0) =>
        new("Item", new AestheticItemData(10, appeal, type, null)) { appealAdjust = adjust };

    /// <summary>
    /// One number fills all five skills and only an outfit is worn, so the totals are easy to
    /// derive: skills 10 give a physical total of 1 + 3 × 10 = 31, and appeal 5 an aesthetic total
    /// of 6.
    /// </summary>
    internal static Person Make(int skills = 10, int outfitAppeal = 5, float education = 2, float shallowness = 0,
        params Person.PersonTraits[] traits) =>
        new(Item(outfitAppeal, AestheticItemData.AestheticType.Outfit), new List<AestheticItem>(), null, null,
            skills, skills, skills, skills, skills, 0, Person.RelationshipType.Friend, traits.ToList(), education, shallowness);

    [Fact]
    public void Totals_count_one_plus_what_is_worn_and_one_plus_the_body_skills()
    {
        // The first two skills, 7 and 8, do not enter the physical total. The one added to each
        // total keeps it above zero, so it can serve as a divisor.
        var bare = new Person(null, new List<AestheticItem>(), null, null, 7, 8, 0, 0, 0, 0, Person.RelationshipType.Friend, new(), 0, 0);
        Assert.Equal((1L, 1L), (bare.GetBaseAestheticAppealTotal(), bare.GetPhysicalStatTotal()));

        var dressed = new Person(Item(6, AestheticItemData.AestheticType.Outfit),
            new List<AestheticItem> { Item(3, AestheticItemData.AestheticType.Jewelry), Item(9, AestheticItemData.AestheticType.Jewelry, adjust: 2) },
            Item(2, AestheticItemData.AestheticType.Shoes), Item(4, AestheticItemData.AestheticType.Haircut),
            1, 1, 2, 3, 4, 0, Person.RelationshipType.Friend, new(), 0, 0);
        // The adjustment is taken off an item's appeal.
        Assert.Equal(1 + 6 + 3 + 7 + 2 + 4, dressed.GetBaseAestheticAppealTotal());
        Assert.Equal(dressed.GetBaseAestheticAppealTotal(), dressed.aestheticAppealTotal);
        // Only the last three skills count, plus one.
        Assert.Equal(2 + 3 + 4 + 1, dressed.GetPhysicalStatTotal());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void Two_equal_people_attract_each_other_at_one(float shallowness)
    {
        // With equal people each quotient is 1, and averaging or weighting ones gives 1 again,
        // whatever the traits or shallowness.
        var judge = Make(shallowness: shallowness, traits: new[] { Person.PersonTraits.Materialistic, Person.PersonTraits.Nerd });
        Assert.Equal(1f, judge.GetFinalAttraction(Make()), 6);
        Assert.Equal(1f, judge.GetFinalPhysicalAttraction(Make()), 6);
    }

    /// <summary>
    /// Each trait averages the running value with its own quotient, in list order, so a repeated
    /// trait counts again. Nerd then Charismatic takes the mental 1.7 to 1.85 and then 1.925.
    /// </summary>
    public static TheoryData<Person.PersonTraits[], float, float> Traits => new()
    {
        // The judged person: skills 20 (physical 61 against 31), outfit 11 (aesthetic 12 against 6),
        // education 1 against 2. Physical quotient 61/31, aesthetic 2, education 0.5, mind 2.
        { Array.Empty<Person.PersonTraits>(), 0.35f * 61f / 31f + 0.65f * 2f, 0.4f * 2 + 0.4f * 2 + 0.2f * 0.5f },
        { new[] { Person.PersonTraits.Materialistic }, (0.35f * 61f / 31f + 0.65f * 2f + 2f) * 0.5f, 1.7f },
        { new[] { Person.PersonTraits.FitnessBuff }, (0.35f * 61f / 31f + 0.65f * 2f + 61f / 31f) * 0.5f, 1.7f },
        { new[] { Person.PersonTraits.Studious }, 0.35f * 61f / 31f + 0.65f * 2f, (1.7f + 0.5f) * 0.5f },
        { new[] { Person.PersonTraits.Nerd, Person.PersonTraits.Charismatic }, 0.35f * 61f / 31f + 0.65f * 2f, ((1.7f + 2f) * 0.5f + 2f) * 0.5f },
        { new[] { Person.PersonTraits.Materialistic, Person.PersonTraits.Materialistic }, ((0.35f * 61f / 31f + 0.65f * 2f + 2f) * 0.5f + 2f) * 0.5f, 1.7f },
    };

    [Theory]
    [MemberData(nameof(Traits))]
    public void Each_trait_of_the_judge_pulls_its_side_towards_its_own_quotient(Person.PersonTraits[] traits, float physical, float mental)
    {
        // Shallowness 0.5 weighs physical against mental as 0.75 to 0.25. Without traits that is
        // about 1.989 and 1.7, giving about 1.917.
        var judge = Make(skills: 10, outfitAppeal: 5, education: 2, shallowness: 0.5f, traits: traits);
        var judged = Make(skills: 20, outfitAppeal: 11, education: 1);
        Assert.Equal(physical, judge.GetFinalPhysicalAttraction(judged), 5);
        Assert.Equal(mental, judge.GetFinalMentalAttraction(judged), 5);
        Assert.Equal(physical * 0.75f + mental * 0.25f, judge.GetFinalAttraction(judged), 5);
    }
}
