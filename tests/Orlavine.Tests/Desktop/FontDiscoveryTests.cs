/*
 * Runs FontDiscovery.Find against an in-memory probe, so the choice of font files does not depend
 * on what the machine has installed. Each test fills the probe with fontconfig answers, existing
 * paths and a platform flag, then compares the FontFiles that Find returns. A path counts as
 * present when it is in Files, so a fontconfig answer needs its file listed there as well.
 */
using Orlavine.Desktop;

namespace Orlavine.Tests.Desktop;

public class FontDiscoveryTests
{
    private sealed class FakeProbe : IFontProbe
    {
        public Dictionary<string, string> Fontconfig { get; } = new();
        public HashSet<string> Files { get; } = new();
        public bool IsWindows { get; init; }
        public bool IsMacOS { get; init; }
        public List<string> Asked { get; } = new();
        public string? FontconfigMatch(string pattern)
        {
            // Noted before the lookup, so a pattern without an answer counts as asked too.
            Asked.Add(pattern);
            return Fontconfig.GetValueOrDefault(pattern);
        }
        public bool FileExists(string path) => Files.Contains(path);
        /// <summary>
        /// WINDIR is the one variable with a value, and an unusual one, so a search with C:\Windows
        /// written into it would miss the files.
        /// </summary>
        public string? Environment(string name) => name == "WINDIR" ? @"D:\Win" : null;
    }

    [Fact]
    public void Fontconfig_answers_first()
    {
        var probe = new FakeProbe();
        probe.Fontconfig["sans-serif:style=Regular"] = "/fonts/Inter-Regular.ttf";
        probe.Fontconfig["sans-serif:style=Bold"] = "/fonts/Inter-Bold.otf";
        // DejaVu Sans is there as well: a search that tried the usual folders first would return
        // it instead of Inter.
        probe.Files.UnionWith(["/fonts/Inter-Regular.ttf", "/fonts/Inter-Bold.otf", "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf"]);

        var found = FontDiscovery.Find(probe);

        Assert.Equal(new FontFiles("/fonts/Inter-Regular.ttf", "/fonts/Inter-Bold.otf", null), found);
    }

    [Fact]
    public void A_face_raylib_cannot_load_or_a_missing_file_falls_through_to_the_usual_folders()
    {
        // The two answers fail for different reasons: the regular file exists but is a .ttc
        // collection, and the bold one has a good extension but is not in Files.
        var probe = new FakeProbe();
        probe.Fontconfig["sans-serif:style=Regular"] = "/fonts/Cantarell.ttc";
        probe.Fontconfig["sans-serif:style=Bold"] = "/gone/Bold.ttf";
        probe.Files.UnionWith([
            "/fonts/Cantarell.ttc",
            "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
            "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        ]);

        var found = FontDiscovery.Find(probe);

        Assert.Equal("/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf", found.Regular);
        Assert.Equal("/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf", found.Bold);
    }

    [Fact]
    public void When_fontconfig_offers_only_the_regular_face_bold_is_drawn_from_it()
    {
        var probe = new FakeProbe();
        probe.Fontconfig["sans-serif:style=Regular"] = "/f/Only.ttf";
        probe.Fontconfig["sans-serif:style=Bold"] = "/f/Only.ttf";
        probe.Files.Add("/f/Only.ttf");

        // The same file for both styles is no real bold face, so Bold comes back null instead of
        // repeating the path.
        Assert.Equal(new FontFiles("/f/Only.ttf", null, null), FontDiscovery.Find(probe));
    }

    [Fact]
    public void Windows_looks_in_its_fonts_folder_without_fontconfig()
    {
        var probe = new FakeProbe { IsWindows = true };
        // Path.Combine uses the separator of the machine running the test, so the paths match on
        // Linux too, as D:\Win/Fonts/arial.ttf.
        probe.Files.UnionWith([Path.Combine(@"D:\Win", "Fonts", "arial.ttf"), Path.Combine(@"D:\Win", "Fonts", "arialbd.ttf")]);

        var found = FontDiscovery.Find(probe);

        Assert.Empty(probe.Asked);
        Assert.Equal(Path.Combine(@"D:\Win", "Fonts", "arial.ttf"), found.Regular);
        Assert.Equal(Path.Combine(@"D:\Win", "Fonts", "arialbd.ttf"), found.Bold);
    }

    [Fact]
    public void MacOS_takes_its_supplemental_fonts()
    {
        var probe = new FakeProbe { IsMacOS = true };
        probe.Files.UnionWith(["/System/Library/Fonts/Supplemental/Arial.ttf", "/System/Library/Fonts/Supplemental/Arial Bold.ttf"]);

        var found = FontDiscovery.Find(probe);

        Assert.Equal("/System/Library/Fonts/Supplemental/Arial.ttf", found.Regular);
        Assert.Equal("/System/Library/Fonts/Supplemental/Arial Bold.ttf", found.Bold);
    }

    [Fact]
    public void With_no_font_anywhere_the_built_in_font_is_used()
    {
        var probe = new FakeProbe();
        // A bold face alone is not enough: with no regular file, Find gives up on both.
        probe.Files.Add("/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf");

        Assert.Equal(FontFiles.BuiltIn, FontDiscovery.Find(probe));
    }
}
