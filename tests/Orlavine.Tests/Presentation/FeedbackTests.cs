/*
 * Plays each kind of success through the real controls and checks the short text that confirms it.
 * Play brings about one success and returns the wording to expect. The main theory compares that
 * with the text shown, then checks its place, its style and its removal after FeedbackSeconds. The
 * two facts cover when no confirmation may show, when a newer one takes over, and when one leaves
 * early with its shelf.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using SystemExtensions;

using static Orlavine.Tests.Presentation.TestWorlds;

namespace Orlavine.Tests.Presentation;

/// <summary>Every success the player makes is confirmed by a short float beside what changed, clear of every control.</summary>
[Collection(ShortFormSwitch.Name)]
public class FeedbackTests
{
    /// <summary>
    /// Given to StartedAt, this moment yields the old art, whose square-cornered face the main
    /// theory expects.
    /// </summary>
    private static readonly DateTime OldArtLayout = new(2019, 2, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Typed text goes to the focused field, so focus comes first. A frame runs between the typing
    /// and Enter, and another after it, so each input is handled before the next step.
    /// </summary>
    private static void TypeAndEnter(GameWorld world, string amount)
    {
        world.Scene.Input.Focus(world.UI.bankInput);
        world.Scene.Input.TypeText(amount);
        world.Scene.Tick(1 / 60.0);
        world.Scene.Input.PressKey(Key.Enter);
        world.Scene.Tick(1 / 60.0);
    }

    // Each success, played by taps from a fresh game; returns the confirmation it should give.
    private static string Play(GameWorld world, string success)
    {
        var m = world.Master;
        var ui = world.UI;
        m.tutorial.LeaveTutorial();
        switch (success)
        {
            case "buy":
                m.cash = 100;
                Open(world, "store");
                // The first layouts open the store on its tabs, not on the food.
                if (!ui.storeContents[0].ActiveInHierarchy) Open(world, "foodPanel");
                Tap(world, "Pizza/BuyItem");
                return "+1 Pizza";
            case "furniture":
                // Enough for both purchases. The first tap buys the shelf and the second raises it
                // to level 2. The first text is checked in between, because the second replaces
                // it.
                m.cash = 1e6;
                Open(world, "Home");
                Tap(world, "Bookshelf/UpgradeFurniture");
                Assert.Equal("Bookshelf bought!", ui.FeedbackTexts.Single().Text);
                Tap(world, "Bookshelf/UpgradeFurniture");
                return "Bookshelf: Level 2";
            case "eat":
                m.AddItem("Pizza", 1);
                // Hunger is set low so that the meal has something to fill.
                m.hunger.currentValue = 10;
                Open(world, "Home");
                ui.OpenMenu(ui.fridgeMenu);
                Tap(world, "Pizza/UseItem");
                // Eating takes time, so the confirmation is looked for only once the action has
                // run its length.
                world.Run(1.2);
                // The amount comes from the item's own data, so a change to the pizza's effect
                // does not break the test.
                return "+" + DoubleExtensions.MakeString(m.GetItem("Pizza").data.effectAmount) + " hunger";
            case "class":
                m.cash = 1000;
                Open(world, "School");
                Tap(world, "High School/OpenSchoolPanel");
                Tap(world, "AttendClass");
                world.Run(1.2);
                Assert.Equal(1, m.GetMajor("High School").credits);
                return "+1 credit";
            case "deposit":
                m.cash = 100;
                Open(world, "Bank");
                TypeAndEnter(world, "10");
                return "+$10";
            case "withdraw":
                m.bankBalance = 50;
                Open(world, "Bank");
                // Typed without Enter, which makes a deposit; a withdrawal needs its own button.
                world.Scene.Input.Focus(ui.bankInput);
                world.Scene.Input.TypeText("5");
                world.Scene.Tick(1 / 60.0);
                Tap(world, "Withdraw");
                return "-$5";
        }
        // A misspelt case fails here instead of passing with nothing played.
        throw new ArgumentException(success);
    }

    [Theory]
    [InlineData("buy", false)]
    [InlineData("furniture", false)]
    [InlineData("eat", false)]
    [InlineData("class", false)]
    [InlineData("deposit", false)]
    [InlineData("withdraw", false)]
    [InlineData("buy", true)]
    [InlineData("deposit", true)]
    public void A_success_is_confirmed_beside_what_changed_and_covers_no_control(string success, bool oldArt)
    {
        var world = oldArt ? StartedAt(OldArtLayout) : Started();
        string expected = Play(world, success);
        world.Scene.Tick(1 / 60.0);

        var text = Assert.Single(world.UI.FeedbackTexts);
        Assert.Equal(expected, text.Text);
        var holder = world.Scene.Root.Children.Single(c => c.Name == "Feedback");
        Layout.Run(world.Scene.Root);
        // The confirmation itself and the two blockers are left out, so that only the other
        // controls are compared with it.
        var controls = ClearSpot.Controls(world.Scene.Root, new HashSet<Widget> { holder, world.UI.blocker, world.UI.blockAllBlocker });
        // An overlap needs both width and height above zero, so a control that merely touches the
        // confirmation's edge passes.
        Assert.All(controls, c => Assert.False(c.Intersect(holder.WorldRect) is { W: > 0, H: > 0 }, $"covers {c}"));
        // No part of it may take input, so taps go through to what lies beneath.
        Assert.False(holder.BlocksInput || holder.Descendants().Any(d => d.BlocksInput));
        // Drawn in the art set's own style.
        Assert.Equal(oldArt ? 0f : 999f, holder.Descendants().OfType<Panel>().First(p => p.Name == "Face").CornerRadius);

        // Runs a little past its full time; both the list entry and the widget must then be gone.
        world.Run(UIHandler.FeedbackSeconds + 0.1);
        Assert.Empty(world.UI.FeedbackTexts);
        Assert.DoesNotContain(world.Scene.Root.Children, c => c.Name == "Feedback");
    }

    [Fact]
    public void A_refusal_confirms_nothing_and_a_second_move_replaces_the_first()
    {
        var world = Started();
        world.Master.cash = 0;
        Open(world, "store");
        Tap(world, "Pizza/BuyItem");
        Assert.Empty(world.UI.FeedbackTexts);

        world.Master.cash = 100;
        Open(world, "Bank");
        TypeAndEnter(world, "10");
        TypeAndEnter(world, "20");
        // The second deposit shows its own amount: +$20, not a running total of $30.
        Assert.Equal("+$20", Assert.Single(world.UI.FeedbackTexts).Text);
    }

    [Fact]
    public void A_confirmation_goes_with_the_shelf_it_rose_from_when_another_tab_shows()
    {
        var world = Started();
        world.Master.tutorial.LeaveTutorial();
        world.Master.cash = 1000;
        // Books are read on a bookshelf, so the store sells them only to a home that has one.
        int shelf = world.Master.furnitureDictionary[Master.BookshelfName];
        var bookshelf = world.Master.furniture[shelf];
        bookshelf.level = 1;
        // Written back into the list, so the new level holds even if the entry is a copied value.
        world.Master.furniture[shelf] = bookshelf;
        Open(world, "store");
        Open(world, "bookPanel");
        Tap(world, "Science Book/BuyItem");
        // Seen before the tab changes, or the empty list afterwards would prove nothing.
        Assert.Equal("+1 Science Book", Assert.Single(world.UI.FeedbackTexts).Text);

        Open(world, "luxuryPanel");
        // Only 0.1 s runs, not the FeedbackSeconds waited out above, so it is the change of tab
        // that removes the text.
        world.Run(0.1);
        Assert.Empty(world.UI.FeedbackTexts);
        Assert.DoesNotContain(world.Scene.Root.Children, c => c.Name == "Feedback");
    }
}
