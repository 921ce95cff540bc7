using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The picture of a major: the drawing its catalogue key names, else the picture of its subject (the
/// same one its degree jobs wear), else the graduation cap.
/// </summary>
internal static class SchoolIcons
{
    private static readonly Dictionary<string, Drawing> ByName = IconSheet.All
        .GroupBy(d => d.Name).ToDictionary(g => g.Key, g => g.First());

    private static readonly Dictionary<string, int> Subjects = new()
    {
        ["Chemistry"] = IconSheet.Flask,
        ["Computer Science"] = IconSheet.Laptop,
        ["Mathematics"] = IconSheet.Calculator,
        ["Engineering"] = IconSheet.HardHat,
    };

    public static Drawing ForMajor(Major major, bool newArt)
    {
        string key = (newArt ? major.data.newIcon : major.data.icon) ?? "";
        if (key.Length > 0 && ByName.TryGetValue(key, out var named)) return named;
        return IconSheet.Get(Subjects.TryGetValue(major.majorName ?? "", out int icon) ? icon : IconSheet.School);
    }
}
