using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The walkthroughs' layer and groups of both art sets. The layer lies over the play area and under the
/// input blocker and the popups: a timed action blocks a forced button as it blocks the real one, and a
/// message or prompt shows over a step.
/// </summary>
internal static class TutorialScene
{
    /// <summary>The menus whose first visit starts the walkthrough named like them.</summary>
    public static readonly string[] FirstVisitMenus = { "School", "Bank", "CashShop", "ToDo" };

    public static void Build(Scene scene, UIHandler ui)
    {
        var tutorial = ui.tutorial;
        var root = scene.Root;
        var layer = new Widget("TutorialLayer").Fill();
        root.Insert(IndexOf(root, ui.blocker), layer);

        tutorial.grayScreen = layer.Add(Blocker("grayScreen", Theme.Blocker));
        tutorial.grayScreenNoMid = Bands(layer, "grayScreenNoMid", OldArtShell.TopHeight, OldArtShell.ButtonsAreaHeight);
        tutorial.newTaBScreenBlock = Bands(layer, "newTaBScreenBlock", NewArtShell.TopBarHeight, NewArtShell.BottomBarHeight);
        tutorial.tutorialProgressFullScreenButton = layer.Add(new Button("tutorialProgressFullScreenButton") { Color = Rgba.Clear, Active = false, FocusFirst = true });
        tutorial.tutorialProgressFullScreenButton.Fill();
        tutorial.tappingHandTemplate = HandArt.Template(140);
        tutorial.newTappingHandTemplate = HandArt.Template(170);

        var oldGroups = new TutorialGroups(layer, new TutorialCards(newArt: false, tutorial));
        OldTour.Build(oldGroups, root.Find("Popups")!, ui);
        MenuTours.BuildBank500(oldGroups, ui, newArt: false);
        tutorial.tutorialGroups = oldGroups.All;

        var newGroups = new TutorialGroups(layer, new TutorialCards(newArt: true, tutorial));
        BasicsTour.Build(newGroups, ui);
        MenuTours.Build(newGroups, ui);
        MenuTours.BuildBank500(newGroups, ui, newArt: true);
        HintTours.Build(newGroups, ui);
        tutorial.newTutorialGroups = newGroups.All;

        foreach (var menu in ui.newMenus)
            if (FirstVisitMenus.Contains(menu.name)) menu.hasTutorial = true;
        TutorialInfoButtons.Build(ui);
    }

    // The top and bottom bars greyed, the play area between them left as it is.
    private static Widget Bands(Widget layer, string name, float top, float bottom)
    {
        var bands = layer.Add(new Widget(name) { Active = false }.Fill());
        bands.Add(new Panel("Top") { Color = Theme.Blocker, BlocksInput = true }).Row(0, top);
        bands.Add(new Panel("Bottom") { Color = Theme.Blocker, BlocksInput = true })
            .At(new(0, 1), new(1, 1), new(0.5f, 1), System.Numerics.Vector2.Zero, new(0, bottom));
        return bands;
    }

    private static int IndexOf(Widget parent, Widget child)
    {
        for (int i = 0; i < parent.Children.Count; i++)
            if (ReferenceEquals(parent.Children[i], child)) return i;
        return parent.Children.Count;
    }
}

/// <summary>The groups of one art set as they are built: each a holder over the whole screen.</summary>
internal sealed class TutorialGroups
{
    private readonly Widget layer;
    private readonly List<TutorialGroup> groups = new();

    public TutorialGroups(Widget layer, TutorialCards cards)
    {
        this.layer = layer;
        Cards = cards;
    }

    public TutorialCards Cards { get; }
    public TutorialGroup[] All => groups.ToArray();

    /// <summary>The holder of a new group, hidden until the group runs.</summary>
    public Widget Holder(string groupName) => layer.Add(new Widget(groupName) { Active = false }.Fill());

    public TutorialGroup Add(string groupName, Widget holder, params TutorialObject[] steps)
    {
        var group = new TutorialGroup(groupName, holder, steps);
        groups.Add(group);
        return group;
    }
}
