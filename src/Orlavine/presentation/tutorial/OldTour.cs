using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The old art set's tour: its panel with the text, Next and Skip, over the play area; the frames it
/// lights around the top panel and the menu buttons; and the walkthrough "Basics" that starts it.
/// </summary>
internal static class OldTour
{
    // What each text after the first explains: the top panel, then buttons of the menu bar. They are
    // looked up inside the bar: the menus' own panels carry the same names ("Home", "Bank") and lie
    // hidden until opened, so a frame on one of them would never be seen. The business and the stock
    // market both live in the City.
    private static readonly string[] BarButtons =
    {
        "OpenCashShop", "OptionsButton", "OpenStats", "OpenHome", "OpenCity", "OpenBank", "Openstore",
        "OpenCasino", "Openworkbusiness", "OpenCity", "OpenSchool", "OpenJobSearch", "OpenAchievementsLeaderboard",
    };

    public static void Build(TutorialGroups groups, Widget popups, UIHandler ui)
    {
        var panel = popups.Add(new Panel("tutorialPanel") { Color = Theme.OldPanel, OutlineColor = Theme.OldInk, OutlineWidth = 4, Active = false, BlocksInput = true });
        // Below the Stats panel's title and above its buttons, so the tour covers neither.
        panel.Row(650, 620, 40);
        ui.tutorialPanel = panel;
        ui.tutorialText = panel.Add(Text("tutorialText", "", Theme.Body, Theme.OldInk, TextAlign.Center));
        ui.tutorialText.Row(40, 400, 40);
        var next = panel.Add(OldButton("TutorialNext", "Next"));
        next.FocusFirst = true;
        next.At(new(1, 1), new(1, 1), new(1, 1), new(-40, -40), new(380, 120));
        next.OnClick.BindInScene(ui.ProgressTutorial);
        ui.progressText = next.Find<Label>("Label")!;
        var skip = panel.Add(OldButton("TutorialSkip", "Skip"));
        skip.At(new(0, 1), new(0, 1), new(0, 1), new(40, -40), new(300, 120));
        skip.OnClick.BindInScene(() =>
        {
            ui.SkipTutorial();
            ui.tutorial.LeaveTutorial();
        });

        var bar = ui.oldArtBG.Find("OldButtons")!;
        var targets = BarButtons.Select(name => bar.Find(name) ?? throw new InvalidOperationException("The menu bar has no " + name));
        ui.tutorialHighlights = targets.Prepend(ui.oldArtBG.Find("OldTop")!).Select(Frame).ToArray();

        // The walkthrough holds the tour: while it runs prompts wait, and leaving it is the tour's Skip.
        var holder = groups.Holder(Tutorial.BasicsGroup);
        var step = new TutorialObject(holder.Add(new Widget("OldTourStep") { Active = false }.Fill())) { onShow = ui.ProgressTutorial };
        groups.Add(Tutorial.BasicsGroup, holder, step).ownSkip = true;
    }

    // A frame around its target, drawn with it, that takes no taps.
    private static Panel Frame(Widget target)
    {
        var frame = target.Add(new Panel("TourHighlight") { OutlineColor = Rgba.White, OutlineWidth = 8, Active = false });
        frame.Fill(-6);
        return frame;
    }
}
