/*
 * Measures button captions in a running game against the rectangles the layout gives them, using
 * WideSans as the font measure. Misfits walks the menus and popups of one world and passes each
 * visible caption to Misfit, which returns null for a fit and a describing string otherwise.
 * Rectangles are current only after Layout.Run, so each check runs it first, after the text or the
 * open menu has changed.
 */
using Orlavine.Desktop;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Presentation.TextFit;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(ShortFormSwitch.Name)]
public class CaptionFitTests
{
    /// <summary>Why a button's caption does not fit in its own lines, or null when it does.</summary>
    private static string? Misfit(Button button, Label label)
    {
        // Only meaningful after Layout.Run, which the callers must do before asking.
        var r = label.WorldRect;
        var block = TextLayout.Fit(label.Runs, label.Bold, label.Italic, label.FontSize, label.MinFontSize, label.Wrap, r.W, r.H, new WideSans());
        // The lines the caption asks for itself: "BUY\nX1" gives 2, a caption without a break
        // gives 1. Text that shrinks enough to fit but wraps onto an extra line still counts as a
        // misfit.
        int own = label.Text.Split('\n').Length;
        return block.Fits && block.Lines.Length <= own
            ? null
            : $"{button.Name} \"{label.Text.Replace("\n", "\\n")}\" ({block.Lines.Length} lines in {r.W:0}x{r.H:0})";
    }

    /// <summary>Every shown button's caption that does not fit, after opening each menu and popup in turn.</summary>
    private static List<string> Misfits(GameWorld world)
    {
        var ui = world.UI;
        // A set, because a button that stays on screen under several menus is checked again each
        // time; the same misfit is then reported once.
        var misfits = new SortedSet<string>();
        void Check()
        {
            Layout.Run(world.Scene.Root);
            foreach (var button in world.Scene.Root.Descendants().OfType<Button>().Where(b => b.ActiveInHierarchy))
            foreach (var label in button.Descendants().OfType<Label>().Where(l => l.ActiveInHierarchy && l.Text.Length > 0))
                if (Misfit(button, label) is { } why) misfits.Add(why);
        }
        // Loops over a copy, so opening menus cannot disturb the enumeration.
        foreach (var menu in ui.menuObjects.ToList())
        {
            ui.OpenMenu(menu);
            Check();
        }
        ui.OptionsButton();
        Check();
        ui.OptionsButton();
        ui.ShowKeyGuide();
        Check();
        ui.CloseKeyGuide();
        ui.Prompt("Warning!", "Sure?", "Check It Out", PromptKind.Confirmation);
        Check();
        return misfits.ToList();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_caption_fits_its_button_in_its_own_lines(bool oldArt)
    {
        // Taken before the world starts and held until the test ends, even when an assertion
        // throws.
        using var form = ShortFormSwitch.Use(false);
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        Assert.Empty(Misfits(world));
    }

    [Fact]
    public void An_old_art_furniture_price_stays_on_one_line_up_to_the_quadrillions()
    {
        using var form = ShortFormSwitch.Use(false);
        var world = TestWorlds.StartedAt(TestWorlds.OldArtInstall);
        TestWorlds.Open(world, "Home");
        var row = world.UI.furnitureEntries[0];
        var misfits = new List<string>();
        foreach (double cost in new[] { 60, 2500, 999_990, 1.5e9, 123.45e12, 999.99e15 })
        foreach (int level in new[] { -1, 3 })
        {
            // Each new price needs a fresh layout before it is measured, since the label's
            // rectangle may depend on its text.
            row.upgradeCost.Text = FurnitureRowText.Price(level, cost);
            Layout.Run(world.Scene.Root);
            if (Misfit(row.upgradeButton, row.upgradeCost) is { } why) misfits.Add(why);
        }
        Assert.Empty(misfits);
    }

    /// <summary>The multiplier pills' captions ("BUY\nX1", "EAT\nMAX") read as one line.</summary>
    [Fact]
    public void The_multiplier_pills_read_on_one_line()
    {
        using var form = ShortFormSwitch.Use(false);
        var world = TestWorlds.Started();
        var ui = world.UI;
        var pills = new List<Button>();
        void Shown()
        {
            Layout.Run(world.Scene.Root);
            // The name pattern binds before the &&, so both names must also be active to count.
            pills.AddRange(world.Scene.Root.Descendants().OfType<Button>()
                .Where(b => b.Name is "StoreMultButton" or "FoodMultButton" && b.ActiveInHierarchy));
        }
        TestWorlds.Open(world, "store");
        Shown();
        ui.ShowFridge();
        Shown();
        // Distinct because the store's pill may still be showing at the second look and be added
        // twice.
        Assert.Equal(2, pills.Distinct().Count());
        foreach (var pill in pills)
        {
            var label = pill.Find<Label>("Label")!;
            Assert.Contains("\n", label.Text);
            var r = label.WorldRect;
            var block = TextLayout.Fit(label.Runs, label.Bold, label.Italic, label.FontSize, label.MinFontSize, label.Wrap, r.W, r.H, new WideSans());
            // Misfit would not do here: it allows "BUY\nX1" two lines, while a pill must come out
            // at exactly one.
            Assert.True(block.Fits && block.Lines.Length == 1, $"{pill.Name} \"{label.Text}\" in {block.Lines.Length} lines");
        }
    }
}
