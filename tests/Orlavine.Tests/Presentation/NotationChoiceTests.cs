/*
 * Checks that choosing a number notation rewrites the amounts on screen at once and survives a
 * restart. The first test fills a game with large sums, taps the choice and searches the labels
 * with the three patterns for leftovers; the second saves to a folder and starts another world
 * from it. The notation is static state shared by the process, so the tests hold it in scopes that
 * restore it and run in the ShortFormSwitch collection.
 */
using System.Text.RegularExpressions;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;
using SystemExtensions;

namespace Orlavine.Tests.Presentation;

[Collection(ShortFormSwitch.Name)]
public class NotationChoiceTests
{
    /// <summary>
    /// The patterns tell the forms apart: "12.5 million" matches Words, "12.5M" matches Symbols and
    /// "1.25e7" matches Powers. The closing word boundary keeps a longer word after the digit from
    /// counting.
    /// </summary>
    private static readonly Regex Words = new(@"\d (thousand|million|billion|trillion|quadrillion)\b");
    private static readonly Regex Symbols = new(@"\d[KMBTq]\b");
    private static readonly Regex Powers = new(@"\de\d");

    /// <summary>
    /// Climbs to the root and joins the names with slashes, so a failed check says which label
    /// still holds an old amount.
    /// </summary>
    private static string PathOf(Widget w) => w.Parent == null ? w.Name : PathOf(w.Parent) + "/" + w.Name;

    private static List<string> AllTexts(GameWorld world) =>
        world.Scene.Root.Descendants().OfType<Label>().Select(l => l.Text).ToList();

    /// <summary>
    /// A rich life shows amounts in the thousands and millions on every panel: the cash, the job board,
    /// the store, the school, the home, the bank. After a notation is chosen no label anywhere, shown or
    /// not, still holds an amount of the old one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_amount_follows_the_choice_at_once(bool oldArt)
    {
        using var culture = new CultureScope("en-US");
        using var restore = ShortFormSwitch.UseNotation(null);
        using var form = ShortFormSwitch.Use(false);
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        var m = world.Master;
        m.cash = 12.5e6;
        m.lifetimeCash = 48e9;
        m.bankBalance = 3.3e12;
        // The sums were written straight into the fields, so the labels are rewritten by hand
        // before they are read.
        world.UI.RewriteAmounts();
        var before = AllTexts(world);
        // Without a minimum number of amounts in the old form, the later search for leftovers
        // could pass on a screen that had none to begin with.
        Assert.True(before.Count(t => (oldArt ? Words : Symbols).IsMatch(t)) >= 20, "too few amounts were seen to tell");

        TestWorlds.Tap(world, "OptionsButton");
        if (oldArt)
        {
            // The old art has one button that steps through the notations, so Scientific takes two
            // taps by way of Short. The new art has a button for each.
            TestWorlds.Tap(world, "NotationButton");
            Assert.Equal(NumberNotation.Short, DoubleExtensions.notation);
            TestWorlds.Tap(world, "NotationButton");
        }
        else
        {
            TestWorlds.Tap(world, "NotationScientific");
        }

        Assert.Equal(NumberNotation.Scientific, DoubleExtensions.notation);
        var after = AllTexts(world);
        // The choice's own buttons show each notation's example; nothing else may.
        Assert.Empty(world.Scene.Root.Descendants().OfType<Label>()
            .Where(l => !l.Parent!.Name.StartsWith("Notation", StringComparison.Ordinal) && (Words.IsMatch(l.Text) || Symbols.IsMatch(l.Text)))
            .Select(l => PathOf(l) + ": " + l.Text));
        Assert.True(after.Count(t => Powers.IsMatch(t)) >= 20, "too few amounts were seen to tell");
        Assert.Contains(world.UI.cashText.Text, new[] { "1.25e7", "$1.25e7" });
    }

    [Fact]
    public void The_choice_is_kept_in_its_own_file_and_taken_up_by_the_next_start()
    {
        using var culture = new CultureScope("en-US");
        using var restore = ShortFormSwitch.UseNotation(null);
        using var folder = new SaveFolder();
        var world = folder.Started();
        world.Master.cash = 12.5e6;
        TestWorlds.Tap(world, "OptionsButton");
        TestWorlds.Tap(world, "NotationEngineering");
        Assert.True(File.Exists(Path.Combine(folder.Path, SettingsFile.FileName)));
        // The buttons are indexed by the enum's numeric value, so the two orders must match.
        var chosen = world.UI.notationButtons[(int)NumberNotation.Engineering];
        Assert.Equal(Theme.AccentMe, chosen.Color);
        Assert.Equal("12.5e6", chosen.Find<Label>("Label")!.Text);

        // Clears the static value, so what the next start shows must have come from the saved file
        // and not from memory.
        DoubleExtensions.notation = null;
        var next = SaveFolder.Run(folder.NewWorld());
        Assert.Equal(NumberNotation.Engineering, DoubleExtensions.notation);
        Assert.Equal(NumberNotation.Engineering, next.UI.settings.notation);
        Assert.DoesNotContain(Directory.EnumerateFiles(folder.Path), f => f.EndsWith("settings.json.tmp", StringComparison.Ordinal));
    }
}
