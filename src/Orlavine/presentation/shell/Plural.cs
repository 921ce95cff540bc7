namespace Orlavine;

/// <summary>Counts on screen read as English: "1 credit", "0 credits", "2.5 credits".</summary>
public static class Plural
{
    public static string Noun(double count, string singular, string plural) => count == 1 ? singular : plural;
}
