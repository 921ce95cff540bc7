namespace Orlavine.Engine;

/// <summary>
/// How scripts name widgets: a name, or a path "A/B" (B somewhere inside A), matched in tree order;
/// and the other way round, the shortest such path that picks out one widget.
/// </summary>
internal static class WidgetPaths
{
    /// <summary>Widgets named like the last part of the path whose ancestors hold the earlier parts, in order.</summary>
    public static IEnumerable<Widget> Matching(Widget root, string nameOrPath)
    {
        var parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) yield break;
        foreach (var w in AllOf(root))
            if (w.Name == parts[^1] && AncestorsMatch(w.Parent, parts, parts.Length - 2))
                yield return w;
    }

    /// <summary>
    /// The shortest path that makes <paramref name="pick"/> (the first match that passes) find
    /// <paramref name="target"/>: its name, else a named ancestor and its name.
    /// </summary>
    public static string ShortestPath(Widget root, Widget target, Func<Widget, bool> pick)
    {
        string path = target.Name;
        if (ReferenceEquals(First(root, path, pick), target)) return path;
        for (var a = target.Parent; a != null && a != root; a = a.Parent)
        {
            string candidate = a.Name + "/" + path;
            if (ReferenceEquals(First(root, candidate, pick), target)) return candidate;
        }
        // Two ancestors may be needed ("Store/Instant Ramen/BuyItem"); the whole path always names it.
        return target.PathName[(root.Name.Length + 1)..];
    }

    private static Widget? First(Widget root, string path, Func<Widget, bool> pick)
    {
        foreach (var w in Matching(root, path))
            if (pick(w)) return w;
        return null;
    }

    public static IEnumerable<Widget> AllOf(Widget root)
    {
        yield return root;
        foreach (var w in root.Descendants()) yield return w;
    }

    private static bool AncestorsMatch(Widget? from, string[] parts, int index)
    {
        for (var a = from; index >= 0 && a != null; a = a.Parent)
            if (a.Name == parts[index]) index--;
        return index < 0;
    }
}
