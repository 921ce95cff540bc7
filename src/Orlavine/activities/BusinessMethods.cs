using Orlavine.Engine;

namespace Orlavine;

/// <summary>The names of the business's applicants, and the applicants themselves.</summary>
public static class BusinessMethods
{
    public static readonly string[] firstNames =
    {
        "John", "Mary", "Sally", "Bob", "Mike", "Dave", "Lisa", "Linda", "Carol", "Matt",
        "Dan", "Sandra", "Brad", "Chuck", "Phil", "Ryan", "Jerome", "Andrea", "Rachel", "Zoe",
    };

    public static readonly string[] femaleNames = { "Mary", "Sally", "Lisa", "Linda", "Carol", "Sandra", "Andrea", "Rachel", "Zoe" };

    public static readonly string[] lastNamesFirst =
    {
        "Fran", "Lom", "Sand", "Forre", "Grul", "Din", "Vimmin", "Zerk", "Kimmin", "Rupper", "Bontle", "Cris", "Drew", "Ung", "Ina",
    };

    public static readonly string[] lastNamesSecond =
    {
        "druman", "lipo", "stred", "mon", "rica", "ju", "ders", "simo", "ski", "ford", "jimo", "burg", "berg",
    };

    /// <summary>
    /// An applicant for a business of the given level: as effective as half the level up to the
    /// whole of it, priced at 5,000 per point of effectiveness and let go for half of that.
    /// </summary>
    public static Employee RandomEmployee(double level, IRandomSource random)
    {
        float effectiveness = random.Range((float)(0.5 * level), (float)level);
        string first = GetRandomFirstName(random);
        string name = first + " " + GetRandomLastName(random);
        return new Employee(name, 5000 * (double)effectiveness, 2500 * (double)effectiveness, effectiveness, Array.IndexOf(femaleNames, first) >= 0);
    }

    public static string GetRandomFirstName(IRandomSource random) => firstNames[random.Range(0, firstNames.Length)];

    /// <summary>A last name of two parts joined, such as "Frandruman".</summary>
    public static string GetRandomLastName(IRandomSource random) =>
        lastNamesFirst[random.Range(0, lastNamesFirst.Length)] + lastNamesSecond[random.Range(0, lastNamesSecond.Length)];

    public static string GetRandomName(IRandomSource random) => GetRandomFirstName(random) + " " + GetRandomLastName(random);
}
