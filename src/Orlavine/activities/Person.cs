/*
 * Holds one person's looks, skills and earnings and works out how attractive another person is to
 * them. Totals of both people are divided into quotients, where 1 means level with the judge;
 * fixed weights blend these into a physical and a mental base, the judge's traits pull each base
 * toward the quotient they care about, and GetFinalAttraction mixes the two by shallowness.
 * Results are computed from the current fields on each call.
 */
namespace Orlavine;

/// <summary>
/// Someone of the dating panel: what they wear, their skills and earnings, and how they weigh looks
/// against mind. A class compared by identity, as the relationships map keys on the person.
/// The one whose method is called judges; the argument is judged.
/// </summary>
public sealed class Person
{
    public enum RelationshipType
    {
        Friend = 0,
        Partner = 1,
        Spouse = 2,
        Child = 3,
    }

    public enum PersonTraits
    {
        Materialistic = 0,
        Nerd = 1,
        Studious = 2,
        Charismatic = 3,
        FitnessBuff = 4,
    }

    public AestheticItem? outfit;
    public List<AestheticItem> jewelry;
    public AestheticItem? shoes;
    public AestheticItem? haircut;
    public int intelligence, charisma, vitality, resilience, stamina;
    /// <summary>
    /// Taken once by the constructor; the quotients call GetBaseAestheticAppealTotal instead, so a
    /// later change of clothes reaches them but not this field.
    /// </summary>
    public long aestheticAppealTotal;
    public double lifeTimeEarnings;
    public RelationshipType relationshipType;
    public List<PersonTraits> personTraits;
    public float educationLevel;
    /// <summary>0 to 1: how much looks count against the mind.</summary>
    public float shallowness;

    /// <summary>
    /// Keeps the lists it is given without copying them, so a caller that goes on changing its own
    /// list must pass a copy.
    /// </summary>
    public Person(AestheticItem? outfit, List<AestheticItem> jewelry, AestheticItem? shoes, AestheticItem? haircut,
        int intelligence, int charisma, int vitality, int resilience, int stamina, double lifeTimeEarnings,
        RelationshipType relationshipType, List<PersonTraits> personTraits, float educationLevel, float shallowness)
    {
        this.outfit = outfit;
        this.jewelry = jewelry;
        this.shoes = shoes;
        this.haircut = haircut;
        this.intelligence = intelligence;
        this.charisma = charisma;
        this.vitality = vitality;
        this.resilience = resilience;
        this.stamina = stamina;
        this.lifeTimeEarnings = lifeTimeEarnings;
        this.relationshipType = relationshipType;
        this.personTraits = personTraits;
        this.educationLevel = educationLevel;
        this.shallowness = shallowness;
        // Has to come last, as it reads the worn items assigned above.
        aestheticAppealTotal = GetBaseAestheticAppealTotal();
    }

    /// <summary>
    /// The cast makes the whole sum long, so three large ints can't overflow. The added 1 keeps the
    /// total above zero for skills of 0, as it serves as a divisor.
    /// </summary>
    public long GetPhysicalStatTotal() => (long)stamina + vitality + resilience + 1;

    /// <summary>
    /// The 1 has the same use here: someone wearing nothing totals 1, not 0.
    /// </summary>
    public long GetBaseAestheticAppealTotal() =>
        1 + Appeal(outfit) + GetTotalJewelryAppeal() + Appeal(shoes) + Appeal(haircut);

    private static long Appeal(AestheticItem? item) => item?.GetAppeal() ?? 0;

    public long GetTotalJewelryAppeal()
    {
        long total = 0;
        foreach (var piece in jewelry) total += piece.GetAppeal();
        return total;
    }

    // Each quotient is the judged person's value over the judge's, in single precision.
    private float PhysicalQuotient(Person p) => (float)p.GetPhysicalStatTotal() / GetPhysicalStatTotal();
    private float AestheticQuotient(Person p) => (float)p.GetBaseAestheticAppealTotal() / GetBaseAestheticAppealTotal();
    /// <summary>
    /// The cast applies before the division, so fractions survive: 30 judged by 20 gives 1.5, not
    /// 1.
    /// </summary>
    private float IntelligenceQuotient(Person p) => (float)p.intelligence / intelligence;
    private float CharismaQuotient(Person p) => (float)p.charisma / charisma;
    private float EducationQuotient(Person p) => p.educationLevel / educationLevel;

    /// <summary>
    /// Looks outweigh fitness, and the weights sum to 1. A physical quotient of 2 and an aesthetic
    /// one of 1 give 0.35 x 2 + 0.65 x 1 = 1.35.
    /// </summary>
    public float GetBasePhysicalAttraction(Person person) =>
        0.35f * PhysicalQuotient(person) + 0.65f * AestheticQuotient(person);

    /// <summary>
    /// Each matching trait of the judge halves the distance to its quotient, so list order counts
    /// and a repeated trait pulls again. From that 1.35, Materialistic then FitnessBuff gives
    /// 1.175, then 1.5875; the reverse order ends at 1.3375.
    /// </summary>
    public float GetFinalPhysicalAttraction(Person person)
    {
        float value = GetBasePhysicalAttraction(person);
        foreach (var trait in personTraits)
        {
            if (trait == PersonTraits.Materialistic) value = (value + AestheticQuotient(person)) * 0.5f;
            else if (trait == PersonTraits.FitnessBuff) value = (value + PhysicalQuotient(person)) * 0.5f;
        }
        return value;
    }

    public float GetBaseMentalAttraction(Person person) =>
        0.4f * IntelligenceQuotient(person) + 0.4f * CharismaQuotient(person) + 0.2f * EducationQuotient(person);

    /// <summary>
    /// Works like the physical side with the three traits of the mind; the looks traits pass the
    /// value through unchanged.
    /// </summary>
    public float GetFinalMentalAttraction(Person person)
    {
        float value = GetBaseMentalAttraction(person);
        foreach (var trait in personTraits)
        {
            value = trait switch
            {
                PersonTraits.Charismatic => (value + CharismaQuotient(person)) * 0.5f,
                PersonTraits.Studious => (value + EducationQuotient(person)) * 0.5f,
                PersonTraits.Nerd => (value + IntelligenceQuotient(person)) * 0.5f,
                _ => value,
            };
        }
        return value;
    }

    /// <summary>
    /// The two weights sum to 1 at any shallowness: 0 gives half each, 0.5 gives 0.75 and 0.25, and
    /// 1 leaves looks alone. At 0.5, a physical 1.2 and a mental 0.8 make 1.1.
    /// </summary>
    public float GetFinalAttraction(Person person) =>
        GetFinalPhysicalAttraction(person) * (0.5f * shallowness + 0.5f)
        + GetFinalMentalAttraction(person) * (0.5f - 0.5f * shallowness);
}
