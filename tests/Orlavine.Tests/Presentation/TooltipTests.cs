/*
 * Checks the tooltip that appears when the pointer rests on a widget, and how DateCulture picks a
 * culture from the locale variables. The tooltip tests start a world, use Rest to bring a widget
 * into view, point at it and let game time pass, then read the outcome with Shown. Time moves only
 * through world.Run, so the seconds given there decide whether a tooltip is due. The locale tests
 * need no world and pass their variables in as a dictionary.
 */
using System.Globalization;
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class TooltipTests
{
    private static TooltipView View(GameWorld world) => world.Scene.Objects.OfType<TooltipView>().Single();

    /// <summary>
    /// Gives null while the box is hidden, so a text left in it from an earlier tooltip does not
    /// count as shown.
    /// </summary>
    private static string? Shown(GameWorld world) =>
        View(world).Box.ActiveInHierarchy ? View(world).Box.Find<Label>("TooltipText")!.Text : null;

    private static void Rest(GameWorld world, Widget w, double seconds)
    {
        // A row below the fold of its list is scrolled up first, as a player would.
        for (var a = w.Parent; a != null; a = a.Parent)
            if (a is ScrollView sv && !sv.WorldRect.Contains(w.WorldRect.Center))
            {
                // Brings the widget's top to 100 below the top of the view, as far as the list can
                // scroll: a widget at 900 in a view at 300 scrolls by 500 and ends at 400.
                sv.ScrollBy(new(0, w.WorldRect.Y - sv.WorldRect.Y - 100));
                world.Run(0.05);
            }
        // Read after the scrolling, because the widget's rectangle has moved with the list.
        world.Scene.Input.PointerMove(w.WorldRect.Center);
        world.Run(seconds);
    }

    public static TheoryData<string, string> TopBarIcons() => new()
    {
        { "OptionsButton", "Options" },
        { "OpenToDo", "To-do list" },
        { "OpenBank", "Bank" },
        { "OpenCashShop", "Shop" },
    };

    [Theory]
    [MemberData(nameof(TopBarIcons))]
    public void An_icon_button_names_itself_after_a_short_rest_of_the_pointer(string button, string name)
    {
        var world = TestWorlds.Started();
        var icon = world.Scene.Root.Descendants().OfType<Button>().First(b => b.Name == button && b.ActiveInHierarchy);
        // Nothing may show after 0.2 seconds, but the name must be there after 0.8 in all, so the
        // delay has to lie between the two.
        Rest(world, icon, 0.2);
        Assert.Null(Shown(world));
        world.Run(0.6);
        Assert.Equal(name, Shown(world));
        // Drawn over everything, inside the canvas, and never in the way of a press.
        var box = View(world).Box;
        Assert.Same(box.Parent, world.Scene.Root.Children[^1]);
        Assert.True(box.WorldRect.X >= 0 && box.WorldRect.Right <= Scene.CanvasWidth && box.WorldRect.Y >= 0);
        Assert.Same(icon, InputRouter.ControlOf(world.Scene.Input.HitTest(icon.WorldRect.Center)));

        // A press hides it; the pointer leaving for a spot with no tooltip keeps it hidden.
        world.Scene.Input.PointerDown(icon.WorldRect.Center);
        world.Run(0.1);
        Assert.Null(Shown(world));
        world.Scene.Input.PointerUp(new(540, 1000));
        world.Run(1);
        // The spot of release may have a tooltip of its own, so only the icon's name is ruled out,
        // not every text.
        Assert.NotEqual(name, Shown(world));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_life_figures_explain_themselves_and_a_prompt_over_them_hides_it(bool oldArt)
    {
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        var ui = world.UI;
        TestWorlds.Open(world, "Stats");
        world.Run(0.5);
        Rest(world, ui.currentMultiplierText, 1);
        Assert.Equal(UIHandler.MultiplierTip, Shown(world));
        Assert.Contains("1 + this multiplier", Shown(world));
        Rest(world, ui.playTimeText, 1);
        Assert.Equal(UIHandler.PlayTimeTip, Shown(world));

        // The pointer stays on the play time text; the prompt alone must take the tooltip away.
        ui.Prompt("Warning!", "Sure?", "Confirm", PromptKind.Confirmation);
        world.Run(1);
        Assert.Null(Shown(world));
    }

    [Fact]
    public void A_locked_store_tab_says_what_opens_it()
    {
        var world = TestWorlds.Started();
        TestWorlds.Open(world, "store");
        world.Run(0.5);
        var lockButton = world.UI.newLuxuryButtonLock!;
        // Switched on by hand, so the test does not depend on whether a new game shows this lock.
        lockButton.SetActive(true);
        world.Run(0.1);
        Rest(world, lockButton, 1);
        Assert.Equal(UIHandler.LuxuryLockedText, Shown(world));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dating_rows_switched_off_buttons_say_why_on_hover(bool oldArt)
    {
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        var dating = world.Master.datingFamily;
        dating.PopulateBarPeopleList();
        dating.PopulateOnlinePeopleList();
        // Assert.All passes on an empty list, so the rows are first shown to exist.
        Assert.NotEmpty(dating.barPeopleEntries);
        Assert.All(dating.barPeopleEntries, e =>
        {
            Assert.False(e.buyButton.Interactable);
            Assert.Equal("Approach", e.itemPrice.Text);
            Assert.Contains("not open yet", e.buyButton.Tooltip);
        });
        Assert.All(dating.onlinePeopleEntries, e => Assert.Contains("not open yet", e.buyButton.Tooltip));
    }

    [Theory]
    [InlineData("de_DE.UTF-8", null, null, "de-DE")]
    [InlineData("en_US.UTF-8", "en_GB.UTF-8", null, "en-GB")]
    [InlineData("en_US.UTF-8", "fr_FR.UTF-8@euro", "ja_JP.UTF-8", "ja-JP")]
    public void Dates_follow_the_time_locale_of_the_desktop(string lang, string? time, string? all, string expected)
    {
        var env = new Dictionary<string, string?> { ["LANG"] = lang, ["LC_TIME"] = time, ["LC_ALL"] = all };
        Assert.Equal(expected, DateCulture.From(v => env.GetValueOrDefault(v)).Name);
    }

    [Theory]
    [InlineData("C.UTF-8")]
    [InlineData("POSIX")]
    [InlineData("xx_NOWHERE")]
    [InlineData("")]
    public void A_time_locale_that_names_no_culture_keeps_the_current_one(string lang)
    {
        var env = new Dictionary<string, string?> { ["LANG"] = lang };
        // Same asks for the very object that is current, not just a culture of equal name.
        Assert.Same(CultureInfo.CurrentCulture, DateCulture.From(v => env.GetValueOrDefault(v)));
    }
}
