using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

/// <summary>
/// A message shown while a popup fills most of the screen (Options and the windows it opens) finds its
/// place off the popup, not over its texts, titles or buttons. The canvas is the same at every window
/// size (the window letterboxes it), so this holds at 405 x 720 as at the default size.
/// </summary>
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class MessagesOverPopupsTests
{
    private static GameWorld Game(bool oldArt) => oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();

    /// <summary>
    /// The card of the popup drawn last: a panel over the whole canvas that takes every press and holds
    /// up a card (the new art) or a box (the old art).
    /// </summary>
    private static Widget TopmostPopupCard(GameWorld world)
    {
        Layout.Run(world.Scene.Root);
        var veil = world.Scene.Root.Descendants().Last(w => w.ActiveInHierarchy && w.BlocksInput
            && w.WorldRect.W >= Scene.CanvasWidth && w.WorldRect.H >= Scene.CanvasHeight
            && w.Children.Any(c => c.Active && c.Name is "Card" or "Box"));
        return veil.Children.Last(c => c.Active && c.Name is "Card" or "Box");
    }

    /// <summary>What of the popup's card the message lies over: the card's own edge, and each control and title in it.</summary>
    private static List<string> Covered(GameWorld world, Widget card)
    {
        var box = world.UI.messageBox.WorldRect;
        var found = new List<string>();
        if (box.Intersect(card.WorldRect) is { W: > 0, H: > 0 }) found.Add("the card " + card.PathName);
        foreach (var w in card.Descendants().Where(w => w.ActiveInHierarchy
            && (w is Button or Toggle or InputField or Dropdown || w is Label { Text.Length: > 0, Name: "Title" or "Heading" })))
        {
            if (box.Intersect(Shown(w)) is { W: > 0, H: > 0 }) found.Add(w.PathName);
        }
        return found;
    }

    // As far as it shows: a list's rows show only inside their scroll view.
    private static Rect Shown(Widget w)
    {
        var r = w.WorldRect;
        for (var p = w.Parent; p != null; p = p.Parent)
            if (p is ScrollView) r = r.Intersect(p.WorldRect);
        return r;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_export_message_lies_off_the_options(bool oldArt)
    {
        var world = Game(oldArt);
        world.UI.OptionsButton();
        TestWorlds.Tap(world, "ExportSaveButton");
        Assert.True(world.UI.messageBox.ActiveInHierarchy);
        Assert.StartsWith("Save exported as ", world.UI.msgText.Text);
        var card = TopmostPopupCard(world);
        Assert.Equal("Options", card.Find<Label>("Title")!.Text);
        Assert.Empty(Covered(world, card));
    }

    public static readonly TheoryData<bool, string> Popups = new();

    static MessagesOverPopupsTests()
    {
        foreach (bool oldArt in new[] { false, true })
        foreach (string popup in new[] { "Options", "Keys", "Alerts", "Display", "Import", "Restore", "Feedback", "Achievements" })
            Popups.Add(oldArt, popup);
    }

    private static void Show(GameWorld world, string popup)
    {
        var ui = world.UI;
        ui.OptionsButton();
        switch (popup)
        {
            case "Keys": ui.ShowKeyGuide(); break;
            case "Alerts": ui.ShowNotificationOptions(); break;
            case "Display": ui.ShowDisplayOptions(); break;
            case "Import": ui.ShowImportList(); break;
            case "Restore": ui.ShowRestoreList(fromLoadScreen: false); break;
            case "Feedback": ui.ShowFeedbackPopup(); break;
            case "Achievements": ui.ShowAchievementsScreen(); break;
        }
    }

    /// <summary>Every length of message the game shows, one line to three ("You graduated!" and what was earned).</summary>
    [Theory]
    [MemberData(nameof(Popups))]
    public void A_message_of_any_length_lies_off_a_tall_popup(bool oldArt, string popup)
    {
        var world = Game(oldArt);
        Show(world, popup);
        var card = TopmostPopupCard(world);
        var found = new List<string>();
        for (int lines = 1; lines <= UIHandler.MostMessageLines; lines++)
        {
            world.UI.Message(string.Join("\n", Enumerable.Repeat("Class finished!", lines)), lines);
            found.AddRange(Covered(world, card).Select(c => $"{lines} lines over {c}"));
        }
        Assert.True(found.Count == 0, string.Join("\n", found));
    }
}
