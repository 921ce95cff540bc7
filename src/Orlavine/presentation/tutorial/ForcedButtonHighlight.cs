using Orlavine.Engine;

namespace Orlavine;

/// <summary>The frame an old-art forced button flashes: a picture named so the step's flash finds it.</summary>
internal static class ForcedButtonHighlight
{
    private static readonly Drawing Frame = new("TutorialHighlight", new[] { Shape.Outline(0, 0, 1, 1, 0f, 0.08f, Rgba.White) });

    public static void AddTo(Widget copy)
    {
        if (copy.Descendants().Any(w => w.Name.Contains("Highlight", StringComparison.Ordinal) && w is Picture)) return;
        var frame = copy.Add(new Picture("TutorialHighlight", Frame) { Stretch = true, Active = false });
        frame.Fill(-8);
    }
}
