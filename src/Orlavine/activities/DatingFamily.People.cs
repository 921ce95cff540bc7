/*
 * Makes strangers by varying the player's current clothes, skills and lifetime earnings, and lists
 * them in the bar and online panels. A populate method picks a head count, GetPeopleList draws
 * four variances for each person, and GetRandomPersonWithVarience applies them to a fresh copy of
 * the player. PopulatePeople then replaces the old rows with one per person. The rows need the
 * widgets and templates that UsePanels sets, so that call comes first.
 */
using System.Globalization;
using Orlavine.Engine;

namespace Orlavine;

// The people of the dating panel: the player as a person, and strangers made in the player's image with
// random variance, at a bar or online.
public sealed partial class DatingFamily
{
    /// <summary>A person with no item of a kind worn still meets others wearing one: price and appeal up to this.</summary>
    public const float UnwornItemRange = 20f;

    /// <summary>
    /// A snapshot: the jewelry list is copied, so wearing or removing a piece later leaves this
    /// person's list as it was. The items themselves are shared.
    /// </summary>
    public Person GetYou() => new(currentOutfit, new List<AestheticItem>(currentJewelry), currentShoes, currentHaircut,
        Skill(master.intelligence), Skill(master.charisma), Skill(master.vitality), Skill(master.resilience), Skill(master.stamina),
        master.lifetimeCash, Person.RelationshipType.Friend, new List<Person.PersonTraits>(), 0, 0);

    // Truncated toward zero; a skill beyond what an int holds stays at its largest.
    private static int Skill(double value) => (int)Math.Clamp(Math.Truncate(value), 0, int.MaxValue);

    /// <summary>
    /// The offset is cut toward zero and added as a long, so a skill near the int limit cannot wrap
    /// before the clamp. 10 with -3.7 gives 7; 10 with -12.5 gives 0.
    /// </summary>
    private static int Offset(int value, float offset) => (int)Math.Clamp((long)value + (long)offset, 0, int.MaxValue);

    public Person GetRandomPersonWithVarience(float mentalVarience, float physicalVarience, float outfitVarience, float incomeVarience)
    {
        IRandomSource random = Scene.Random;
        Person you = GetYou();
        float r = random.Range(-1f, 1f);
        float intelligence = Spread(random, mentalVarience, you.intelligence);
        float charisma = Spread(random, mentalVarience, you.charisma);
        float vitality = Spread(random, physicalVarience, you.vitality);
        float resilience = Spread(random, physicalVarience, you.resilience);
        float stamina = Spread(random, physicalVarience, you.stamina);
        var outfit = RandomItem(random, you.outfit, outfitVarience, "Outfit", AestheticItemData.AestheticType.Outfit);
        var pieces = GetRandomJewelry(you, outfitVarience);
        var shoes = RandomItem(random, you.shoes, outfitVarience, "Shoes", AestheticItemData.AestheticType.Shoes);
        var haircut = RandomItem(random, you.haircut, outfitVarience, "Haircut", AestheticItemData.AestheticType.Haircut);
        // One draw from -1 to 1 scales the variance: 1000 earned, a draw of -0.5 and a variance of
        // 0.4 give 800. The floor of 0 matters once the variance passes 1.
        double earnings = Math.Max(0, you.lifeTimeEarnings + you.lifeTimeEarnings * r * incomeVarience);
        return new Person(outfit, pieces, shoes, haircut,
            Offset(you.intelligence, intelligence), Offset(you.charisma, charisma),
            Offset(you.vitality, vitality), Offset(you.resilience, resilience), Offset(you.stamina, stamina),
            earnings, Person.RelationshipType.Friend, new List<Person.PersonTraits>(), 0, 0);
    }

    /// <summary>
    /// The spread grows with the skill: 40 at a variance of 0.25 gives an offset between -10 and
    /// 10, and a skill of 0 gets none.
    /// </summary>
    private static float Spread(IRandomSource random, float varience, int value) =>
        random.Range(-varience * value, varience * value);

    private static AestheticItem RandomItem(IRandomSource random, AestheticItem? worn, float varience, string label, AestheticItemData.AestheticType type)
    {
        double price;
        int appeal;
        if (worn != null)
        {
            price = worn.data.cost * random.Range(1 - varience, 1 + varience);
            // Drawn apart from the price, so a cheaper item may appeal more. The worn item's
            // adjustment is folded into the new base appeal: (10 + 2) times 1.25 gives 15.
            appeal = (int)(random.Range(1 - varience, 1 + varience) * (worn.data.appeal + worn.appealAdjust));
        }
        else
        {
            price = random.Range(0f, UnwornItemRange);
            appeal = (int)random.Range(0f, UnwornItemRange);
        }
        return new AestheticItem(label, new AestheticItemData(price, appeal, type, null));
    }

    public List<AestheticItem> GetRandomJewelry(Person you, float varience)
    {
        IRandomSource random = Scene.Random;
        int worn = you.jewelry.Count;
        // The change is cut toward zero: four pieces at 0.5 give two to six, while one piece at
        // 0.5 stays one. With none worn the count is 0, so the loop never picks from an empty
        // list.
        int count = worn + (int)random.Range(-worn * varience, worn * varience);
        var pieces = new List<AestheticItem>();
        for (int i = 0; i < count; i++)
        {
            // Pieces are picked with repeats, so one worn piece may be the model for several.
            AestheticItem like = you.jewelry[random.Range(0, worn)];
            double price = like.data.cost * random.Range(1 - varience, 1 + varience);
            int appeal = (int)(random.Range(1 - varience, 1 + varience) * (like.data.appeal + like.appealAdjust));
            pieces.Add(new AestheticItem("Jewelry", new AestheticItemData(price, appeal, AestheticItemData.AestheticType.Jewelry, null)));
        }
        return pieces;
    }

    public List<Person> GetPeopleList(int number)
    {
        IRandomSource random = Scene.Random;
        // A negative capacity would throw; a negative number gives an empty list instead.
        var people = new List<Person>(Math.Max(0, number));
        for (int i = 0; i < number; i++)
        {
            float mental = random.Value, physical = random.Value, outfit = random.Value, income = random.Value;
            people.Add(GetRandomPersonWithVarience(mental, physical, outfit, income));
        }
        return people;
    }

    /// <summary>A new crowd at the bar: 4 to 11 people.</summary>
    public void PopulateBarPeopleList() =>
        barPeople = PopulatePeople(Scene.Random.Range(4, 12), barPeopleContent, barPeopleEntries, online: false);

    /// <summary>New matches online: 6 to 15 people.</summary>
    public void PopulateOnlinePeopleList() =>
        onlinePeople = PopulatePeople(Scene.Random.Range(6, 16), onlinePeopleContent, onlinePeopleEntries, online: true);

    private List<Person> PopulatePeople(int count, Widget content, List<ItemEntry> entries, bool online)
    {
        // Rows are destroyed through their own roots, so old ones go even if the art swap has
        // since changed the content widget.
        Clear(entries);
        var people = GetPeopleList(count);
        SizeList(content, people.Count);
        Person you = GetYou();
        for (int i = 0; i < people.Count; i++)
        {
            var row = personEntryTemplate(people[i], online);
            Place(row, content, i);
            row.itemImage.Drawing = artComingSoon;
            row.itemName.Text = GetPersonStringWithPhysicalAttraction(you, people[i]);
            row.itemPrice.Text = online ? "Message" : "Approach";
            // Meeting people is still to come: the button says what it will do and does nothing yet.
            row.buyButton.Interactable = false;
            row.buyButton.Tooltip = online ? "Messaging matches is not open yet." : "Meeting people at the bar is not open yet.";
            entries.Add(row);
        }
        return people;
    }

    /// <summary>
    /// The attraction is a fraction shown as a percentage with one decimal: 0.256 reads 25.6%.
    /// </summary>
    public string GetPersonStringWithPhysicalAttraction(Person you, Person compare) =>
        "Physical Attraction: " + (you.GetFinalPhysicalAttraction(compare) * 100).ToString("N1", CultureInfo.CurrentCulture) + "%";
}
