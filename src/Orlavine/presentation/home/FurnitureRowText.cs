using System.Globalization;
using SystemExtensions;

namespace Orlavine;

/// <summary>
/// The texts of a furniture row. A description may hold one placeholder starting with "&amp;" that the
/// piece's level fills in: "&amp;lvl" the level counted from 1, "&amp;lv2" the book slots, "&amp;lv5" the
/// food slots, "&amp;skl" the skill it serves.
/// </summary>
public static class FurnitureRowText
{
    /// <summary>"Not owned." or "Level N", N counted from 1.</summary>
    public static string Status(int level) =>
        level < 0 ? "Not owned." : "Level " + (level + 1).ToString(CultureInfo.CurrentCulture);

    /// <summary>The new art set's description: the status alone up to cohort 4, then what the piece does.</summary>
    public static string Description(Furniture piece, int cohort)
    {
        string status = Status(piece.level);
        if (cohort <= 4) return status;
        string text = status + "\n" + piece.data.description + SkillIcon(piece.data.skillType);
        return FillPlaceholder(text, piece);
    }

    /// <summary>"Purchase\n$60" for a piece not owned, "Upgrade\n$126" for an owned one.</summary>
    public static string Price(int level, double cost) =>
        (level < 0 ? "Purchase\n$" : "Upgrade\n$") + DoubleExtensions.MakeString(cost);

    /// <summary>The inline icon of the skill or vital a piece serves; none for anything else.</summary>
    public static string SkillIcon(string? skillType)
    {
        int sprite = skillType switch
        {
            "vitality" => 0,
            "stamina" => 1,
            "resilience" => 2,
            "intelligence" => 3,
            "charisma" => 4,
            "health" => 5,
            "energy" => 6,
            "hunger" => 7,
            _ => -1,
        };
        return sprite < 0 ? "" : " <size=40><sprite=" + sprite.ToString(CultureInfo.InvariantCulture) + "></size>";
    }

    /// <summary>Replaces the first "&amp;" and the three characters after it; an unknown placeholder just goes.</summary>
    public static string FillPlaceholder(string text, Furniture piece)
    {
        int at = text.IndexOf('&');
        if (at < 0) return text;
        int length = Math.Min(4, text.Length - at);
        string token = text.Substring(at, length);
        int level = piece.level;
        string value = token switch
        {
            "&lvl" => Whole(level + 1),
            "&lv2" => Whole(2 * level + 2),
            "&lv5" => Whole(5 * level + 5),
            "&skl" => piece.data.skillType ?? "",
            _ => "",
        };
        return text.Remove(at, length).Insert(at, value);
    }

    private static string Whole(int n) => n.ToString("N0", CultureInfo.CurrentCulture);
}
