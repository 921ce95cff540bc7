/*
 * Turns the text of a catalogue value into a member of the enumeration its record field uses. Each
 * method looks at the token the reader already stands on, does not move it, and compares its text
 * in a switch. TextOrNull gives null for a token that is no string, so a number, a null or an
 * object ends in the last arm together with an unknown name. That arm throws the reader's
 * NotAMember fault, which carries the place in the file.
 */
namespace Orlavine;

/// <summary>
/// Enumeration values in the catalogue files are their exact member names ("Food", "Sports"): numbers,
/// other spellings and unknown names are refused so that a typo cannot silently pick another member.
/// Matched by name here rather than through reflection, which is slow on the first start.
/// </summary>
internal static class CatalogueEnumReader
{
    /// <summary>
    /// The comparison is case-sensitive: "sports" matches no arm and fails with a message that
    /// starts "sports" is not a member of SpecialType.
    /// </summary>
    public static JobData.SpecialType SpecialType(ref CatalogueJsonReader r) => r.TextOrNull() switch
    {
        nameof(JobData.SpecialType.Sports) => JobData.SpecialType.Sports,
        nameof(JobData.SpecialType.LawEnforcement) => JobData.SpecialType.LawEnforcement,
        _ => throw r.NotAMember(typeof(JobData.SpecialType)),
    };

    public static JobData.CrimeType CrimeType(ref CatalogueJsonReader r) => r.TextOrNull() switch
    {
        nameof(JobData.CrimeType.Entry) => JobData.CrimeType.Entry,
        nameof(JobData.CrimeType.Violent) => JobData.CrimeType.Violent,
        nameof(JobData.CrimeType.Organized) => JobData.CrimeType.Organized,
        nameof(JobData.CrimeType.Drugs) => JobData.CrimeType.Drugs,
        nameof(JobData.CrimeType.WhiteCollar) => JobData.CrimeType.WhiteCollar,
        _ => throw r.NotAMember(typeof(JobData.CrimeType)),
    };

    /// <summary>
    /// The number 0 is refused as well: having no text to quote, the fault prints the token type
    /// and starts "Number is not a member of Type".
    /// </summary>
    public static ItemData.Type ItemType(ref CatalogueJsonReader r) => r.TextOrNull() switch
    {
        nameof(ItemData.Type.Food) => ItemData.Type.Food,
        nameof(ItemData.Type.Book) => ItemData.Type.Book,
        nameof(ItemData.Type.Luxury) => ItemData.Type.Luxury,
        _ => throw r.NotAMember(typeof(ItemData.Type)),
    };

    public static ItemData.SkillType SkillType(ref CatalogueJsonReader r) => r.TextOrNull() switch
    {
        nameof(ItemData.SkillType.Intelligence) => ItemData.SkillType.Intelligence,
        nameof(ItemData.SkillType.Charisma) => ItemData.SkillType.Charisma,
        _ => throw r.NotAMember(typeof(ItemData.SkillType)),
    };

    public static MajorData.MajorType MajorType(ref CatalogueJsonReader r) => r.TextOrNull() switch
    {
        nameof(MajorData.MajorType.University) => MajorData.MajorType.University,
        nameof(MajorData.MajorType.HighSchool) => MajorData.MajorType.HighSchool,
        _ => throw r.NotAMember(typeof(MajorData.MajorType)),
    };

    /// <summary>
    /// A new member needs its own arm here. The fault takes its list from the enumeration itself,
    /// so without the arm the name would be refused by a message that offers it.
    /// </summary>
    public static AestheticItemData.AestheticType AestheticType(ref CatalogueJsonReader r) => r.TextOrNull() switch
    {
        nameof(AestheticItemData.AestheticType.Outfit) => AestheticItemData.AestheticType.Outfit,
        nameof(AestheticItemData.AestheticType.Shoes) => AestheticItemData.AestheticType.Shoes,
        nameof(AestheticItemData.AestheticType.Jewelry) => AestheticItemData.AestheticType.Jewelry,
        nameof(AestheticItemData.AestheticType.Haircut) => AestheticItemData.AestheticType.Haircut,
        _ => throw r.NotAMember(typeof(AestheticItemData.AestheticType)),
    };
}
