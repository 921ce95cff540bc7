/*
 * Holds the game's generated version constant against the build properties, the options caption,
 * the development log and the changelog. Two tests look for their file by walking up from the
 * test's output folder, so they need to run from inside the source tree.
 */
using System.Xml.Linq;

namespace Orlavine.Tests.Platform;

public class GameVersionTests
{
    // The version is set in one place; everything that shows or reports it reads the generated constant.
    [Fact]
    public void The_games_version_is_the_one_directory_build_props_sets()
    {
        // Ends at null when no folder up to the root has the file, which the check below turns
        // into a failure.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "Directory.Build.props"))) folder = folder.Parent;
        Assert.NotNull(folder);
        string? set = XDocument.Load(Path.Combine(folder.FullName, "Directory.Build.props")).Descendants("Version").Single().Value;

        // Anchored at the start alone, so a suffix passes, as in 1.2.3-beta.
        Assert.Matches(@"^\d+\.\d+\.\d+", set);
        Assert.Equal(GameVersion.Text, set);
        Assert.Equal(OptionsPanel.VersionCaption, "Version " + set);
    }

    [Fact]
    public void The_development_log_starts_with_the_version()
    {
        using var game = new Orlavine.Tests.Simulation.TestGame().Started();

        Assert.Equal("Orlavine " + GameVersion.Text, game.Master.devLog.Lines.First());
    }

    [Fact]
    public void The_changelog_has_a_section_for_the_version()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "CHANGELOG.md"))) folder = folder.Parent;
        Assert.NotNull(folder);

        Assert.Contains($"## [{GameVersion.Text}] - ", File.ReadAllText(Path.Combine(folder.FullName, "CHANGELOG.md")));
    }
}
