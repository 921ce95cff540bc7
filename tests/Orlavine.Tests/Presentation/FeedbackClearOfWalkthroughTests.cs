using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class FeedbackClearOfWalkthroughTests
{
    /// <summary>
    /// A confirmation ("+2.5 hunger") shown just before a walkthrough's card comes up where it floats
    /// moves off the card while it still shows: a quick tap must not leave it over the card's words.
    /// The anchor stands where the walkthrough's card will come, in each art set.
    /// </summary>
    [Theory]
    [InlineData(false, "Basics", 1140f)]
    [InlineData(true, "Bank500", 1500f)]
    public void A_confirmation_moves_off_a_walkthrough_card_that_comes_up_under_it(bool oldArt, string walkthrough, float anchorY)
    {
        var world = oldArt ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        var ui = world.UI;
        ui.CloseWarning();
        var anchor = world.Scene.Root.Add(new Widget("Anchor"));
        anchor.Box(440, anchorY, 200, 60);
        ui.FeedbackAmount("+2.5 hunger", anchor);
        var holder = ui.FeedbackTexts.Single().Parent!.Parent!.Parent!;
        Layout.Run(world.Scene.Root);
        var before = holder.WorldRect;

        ui.tutorial.StartTutorial(walkthrough);
        world.Run(0.2);
        Layout.Run(world.Scene.Root);
        var cards = world.Scene.Root.Descendants()
            .Where(w => ReferenceEquals(w.Tag, ClearSpot.KeepClear) && w.ActiveInHierarchy).Select(w => w.WorldRect).ToList();
        // The fixture: the card came up where the confirmation was.
        Assert.Contains(cards, c => before.Intersect(c) is { W: > 0, H: > 0 });
        Assert.Single(ui.FeedbackTexts);
        var over = cards.Where(c => holder.WorldRect.Intersect(c) is { W: > 0, H: > 0 }).Select(c => $"{holder.WorldRect} over {c}");
        Assert.Empty(over);
    }
}
