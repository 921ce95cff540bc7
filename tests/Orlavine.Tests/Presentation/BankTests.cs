/*
 * Plays the bank panel in three layouts, chosen by install date, and checks cash, balance, texts
 * and focus after each move. A test starts a world, sets the money directly, opens the bank with
 * OpenBank, and then works through TypeInto and Tap, which send input by position as a player
 * would. Amounts come from the typed text or, where the layout has them, from the share buttons.
 * The later tests cover how those two sources give way to each other.
 */
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using SystemExtensions;

namespace Orlavine.Tests.Presentation;

/// <summary>The bank panel played by taps: focus the field, type, press Deposit or Withdraw.</summary>
[Collection(ShortFormSwitch.Name)]
public class BankTests
{
    /// <summary>
    /// Install dates that select the older layouts: the tests below find versionController 0 for
    /// the first and 1 for the second.
    /// </summary>
    private static readonly DateTime FirstLayoutInstall = new(2019, 1, 20, 12, 0, 0);
    private static readonly DateTime SecondLayoutInstall = new(2019, 2, 1, 12, 0, 0);

    private static void OpenBank(GameWorld world)
    {
        // Takes an opener that is on show, since a button in a hidden layout could not be pressed,
        // then runs briefly so the panel is open before the first tap.
        var opener = world.Scene.Root.Descendants().OfType<Button>().First(b => b.OpensMenu == "Bank" && b.ActiveInHierarchy);
        Assert.True(world.Scene.Input.Activate(opener));
        world.Run(0.2);
    }

    /// <summary>A real tap on the widget's centre: the press moves focus as a player's finger would.</summary>
    private static void Tap(GameWorld world, Widget w)
    {
        // The tap goes to a point on the screen, so a hidden widget would pass it to whatever lies
        // there; the assert stops that early and names the widget.
        Assert.True(w.ActiveInHierarchy, w.PathName + " is not shown");
        world.Scene.Input.Tap(w.WorldRect.Center);
        world.Scene.Tick(1 / 60.0);
    }

    /// <summary>
    /// The focus check comes before typing, because the text goes to whichever field has the focus.
    /// The closing tick lets the UI react to the new text.
    /// </summary>
    private static void TypeInto(GameWorld world, InputField field, string text)
    {
        Tap(world, field);
        Assert.Same(field, world.Scene.Input.FocusedField);
        world.Scene.Input.TypeText(text);
        world.Scene.Tick(1 / 60.0);
    }

    /// <summary>
    /// Looks a widget up by name among those on show, so one helper serves every layout; it throws
    /// when none is shown.
    /// </summary>
    private static Widget Shown(GameWorld world, string name) =>
        world.Scene.Root.Descendants().First(w => w.Name == name && w.ActiveInHierarchy);

    [Fact]
    public void New_art_typing_ten_and_pressing_deposit_then_five_and_withdraw()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var m = world.Master;
        m.cash = 100;
        OpenBank(world);
        Assert.Same(ui.newBankInput, ui.bankInput);
        Assert.Equal("bankInput", ui.bankInput.Name);

        TypeInto(world, ui.bankInput, "10");
        Tap(world, Shown(world, "Deposit"));
        Assert.Equal((90.0, 10.0), (m.cash, m.bankBalance));
        Assert.Equal(DoubleExtensions.MakeString(10), ui.newBankBalanceText.Text);
        Assert.Equal(DoubleExtensions.MakeString(90), ui.cashText.Text);

        ui.bankInput.Text = "";
        TypeInto(world, ui.bankInput, "5");
        Tap(world, Shown(world, "Withdraw"));
        // From 90 in cash and 10 in the bank, withdrawing 5 gives 95 and 5.
        Assert.Equal((95.0, 5.0), (m.cash, m.bankBalance));
        Assert.Equal((1L, 1L), (m.timesDeposited, m.timesWithdrawn));
    }

    /// <summary>
    /// One amount is not a number and the other exceeds the 100 in cash. Both are three characters
    /// long, which the three Backspace presses below rely on to empty the field.
    /// </summary>
    [Theory]
    [InlineData("abc", "Invalid input.")]
    [InlineData("500", "Not enough cash!")]
    public void A_bad_amount_keeps_the_field_focused_with_its_text(string typed, string message)
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var m = world.Master;
        m.cash = 100;
        OpenBank(world);
        TypeInto(world, ui.bankInput, typed);
        Tap(world, Shown(world, "Deposit"));
        Assert.Equal((100.0, 0.0), (m.cash, m.bankBalance));
        Assert.True(ui.messageBox.Active);
        Assert.Equal(message, ui.msgText.Text);
        Assert.Equal(typed, ui.bankInput.Text);
        Assert.Same(ui.bankInput, world.Scene.Input.FocusedField);

        // Still focused: the player can correct the amount straight away.
        world.Scene.Input.PressKey(Key.Backspace);
        world.Scene.Input.PressKey(Key.Backspace);
        world.Scene.Input.PressKey(Key.Backspace);
        world.Scene.Input.TypeText("7");
        world.Scene.Tick(1 / 60.0);
        Assert.Equal("7", ui.bankInput.Text);
        Tap(world, Shown(world, "Deposit"));
        Assert.Equal((93.0, 7.0), (m.cash, m.bankBalance));
    }

    [Fact]
    public void New_art_share_buttons_mark_the_choice_and_move_that_share()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var m = world.Master;
        m.cash = 400;
        OpenBank(world);
        Assert.Same(ui.newBankAmountButtons, ui.bankAmountButtons);
        Assert.True(ui.bankAmountButtons[0].buttonHighlight.Active);
        Tap(world, ui.bankAmountButtons[2].button);
        Assert.True(ui.bankAmountButtons[2].buttonHighlight.Active);
        Assert.False(ui.bankAmountButtons[0].buttonHighlight.Active);
        Tap(world, Shown(world, "Deposit"));
        // The third button stands for a quarter: 100 of the 400 in cash.
        Assert.Equal((300.0, 100.0), (m.cash, m.bankBalance));
    }

    [Fact]
    public void The_first_layout_has_the_field_only_and_shows_the_captioned_balance()
    {
        var world = TestWorlds.StartedAt(FirstLayoutInstall);
        var ui = world.UI;
        var m = world.Master;
        Assert.Equal(0, m.versionController);
        m.cash = 50;
        OpenBank(world);
        // The share buttons exist in this layout's tree but stay hidden, so the lookup succeeds
        // and only their visibility is checked.
        Assert.False(world.Scene.Find("OldArt/Bank/BankBox/bankAmountButtons")!.ActiveInHierarchy);
        Assert.Equal("Interest: 0.15% / 30 seconds", Shown(world, "interestText") is Label l ? l.Text : null);

        TypeInto(world, ui.bankInput, "2.5");
        Tap(world, Shown(world, "Deposit"));
        Assert.Equal("Balance: $" + DoubleExtensions.MakeString(2.5), ui.bankBalance.Text);
        Assert.Equal(47.5, m.cash, 9);

        // With no share to fall back on, an empty field is refused, and the balance must stay at
        // 2.5.
        ui.bankInput.Text = "";
        Tap(world, Shown(world, "Withdraw"));
        Assert.Equal("Invalid input.", ui.msgText.Text);
        Assert.Same(ui.bankInput, world.Scene.Input.FocusedField);
        Assert.Equal(2.5, m.bankBalance, 9);
    }

    [Fact]
    public void The_second_layout_adds_the_share_buttons_to_the_old_panel()
    {
        var world = TestWorlds.StartedAt(SecondLayoutInstall);
        var ui = world.UI;
        var m = world.Master;
        Assert.Equal(1, m.versionController);
        m.bankBalance = 80;
        OpenBank(world);
        Tap(world, ui.bankAmountButtons[1].button);
        Tap(world, Shown(world, "Withdraw"));
        // The second button moves a tenth, here of the bank balance because the move is a
        // withdrawal: 8 of 80, leaving 72.
        Assert.Equal(8, m.cash, 9);
        Assert.Equal(72, m.bankBalance, 9);
        Assert.Equal("Balance: $" + DoubleExtensions.MakeString(72), ui.bankBalance.Text);
    }

    /// <summary>
    /// Returns every marked index, so a test sees two marks at once, or none, as well as a wrong
    /// one.
    /// </summary>
    private static int[] Marked(UIHandler ui) =>
        Enumerable.Range(0, ui.bankAmountButtons.Length).Where(i => ui.bankAmountButtons[i].buttonHighlight.Active).ToArray();

    /// <summary>
    /// Follows the mark through a chosen share, a typed amount, a refused amount and an emptied
    /// field, in the new art and in the old panel.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_marked_share_is_always_the_one_the_next_move_uses(bool oldArt)
    {
        var world = oldArt ? TestWorlds.StartedAt(SecondLayoutInstall) : TestWorlds.Started();
        var ui = world.UI;
        var m = world.Master;
        m.cash = 400;
        OpenBank(world);
        Assert.Equal(new[] { 0 }, Marked(ui));
        Tap(world, ui.bankAmountButtons[2].button);
        Assert.Equal(new[] { 2 }, Marked(ui));

        // A typed amount wins over the share, so no share is marked while it is there.
        TypeInto(world, ui.bankInput, "10");
        Assert.Empty(Marked(ui));
        Tap(world, Shown(world, "Deposit"));
        Assert.Equal((390.0, 10.0), (m.cash, m.bankBalance));
        Assert.Equal("", ui.bankInput.Text);
        // The accepted deposit empties the field, and the share chosen earlier comes back rather
        // than the first one.
        Assert.Equal(new[] { 2 }, Marked(ui));

        // A refused amount stays for correcting, and so does the missing mark.
        TypeInto(world, ui.bankInput, "abc");
        Tap(world, Shown(world, "Withdraw"));
        Assert.Equal("abc", ui.bankInput.Text);
        Assert.Empty(Marked(ui));
        for (int i = 0; i < 3; i++) world.Scene.Input.PressKey(Key.Backspace);
        world.Scene.Tick(1 / 60.0);
        Assert.Equal(new[] { 2 }, Marked(ui));

        Tap(world, Shown(world, "Deposit"));
        // The remembered quarter applies to the cash of the moment: 390 / 4 = 97.5, so 292.5 stays
        // and the bank goes from 10 to 107.5.
        Assert.Equal((292.5, 107.5), (m.cash, m.bankBalance));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void Enter_in_the_amount_field_deposits_and_empties_it(int cohort)
    {
        var world = cohort switch
        {
            0 => TestWorlds.StartedAt(FirstLayoutInstall),
            1 => TestWorlds.StartedAt(SecondLayoutInstall),
            _ => TestWorlds.Started(),
        };
        var ui = world.UI;
        var m = world.Master;
        // Guards the choice above: the row with 7 falls to the default arm, and this proves the
        // world really is in that cohort.
        Assert.Equal(cohort, m.versionController);
        m.cash = 100;
        OpenBank(world);

        TypeInto(world, ui.bankInput, "12.5");
        world.Scene.Input.PressKey(Key.Enter);
        world.Scene.Tick(1 / 60.0);

        // Both amounts are exact in binary, so the doubles can be compared without a tolerance.
        Assert.Equal((87.5, 12.5), (m.cash, m.bankBalance));
        Assert.Equal(1L, m.timesDeposited);
        Assert.Equal("", ui.bankInput.Text);
        // Still focused: the next amount can be typed straight away.
        Assert.Same(ui.bankInput, world.Scene.Input.FocusedField);
    }
}
