using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>Builds menu panels with their header and records each as a <see cref="Menu"/>.</summary>
internal sealed class MenuBuilder
{
    private readonly bool newArt;
    private readonly UIHandler ui;
    public readonly List<Menu> Menus = new();

    public MenuBuilder(UIHandler ui, bool newArt)
    {
        this.ui = ui;
        this.newArt = newArt;
    }

    /// <summary>
    /// A menu panel named after the menu, hidden until opened, with a title and a close button
    /// ("NAME/CloseMenu").
    /// </summary>
    public Menu Panel(Widget parent, string name, string title, Rgba accent, Widget? dependency = null, float margin = 24, bool closable = true)
    {
        var panel = parent.Add(new Panel(name) { Active = false, BlocksInput = true, Color = Rgba.Clear });
        panel.Fill(margin);
        // Old-art menus sit straight on the dark background, so their titles are light.
        var ink = newArt ? Theme.Ink : Theme.OldButtonText;
        var titleLabel = panel.Add(Text("Title", title, Theme.Title, ink, TextAlign.Start, bold: true));
        titleLabel.Box(16, 0, 800, 110);
        var menu = new Menu(panel) { dependency = dependency, bottomBarColor = accent, switchColor = newArt };
        if (closable)
        {
            Button close;
            if (newArt)
            {
                close = panel.Add(RoundClose("CloseMenu"));
            }
            else
            {
                close = panel.Add(OldButton("CloseMenu", "Close", Theme.Small));
            }
            close.At(new(1, 0), new(1, 0), new(1, 0), new(-8, 8), new(newArt ? 100 : 180, newArt ? 100 : 90));
            close.OnClick.BindInScene(() => ui.CloseMenu(menu));
        }
        Menus.Add(menu);
        return menu;
    }

    /// <summary>A button that opens a menu; scripts find it through <see cref="Button.OpensMenu"/>.</summary>
    public static void Opens(Button button, UIHandler ui, Menu menu)
    {
        button.OpensMenu = menu.name;
        button.OnClick.BindInScene(() => ui.OpenMenu(menu));
    }

    /// <summary>A card that says what a menu will hold, shown while it has nothing else to list.</summary>
    public Panel Placeholder(Widget panel, int icon, string heading, string line, Rgba accent)
    {
        var card = panel.Add(Card("EmptyState", newArt));
        card.At(new(0, 0), new(1, 0), new(0.5f, 0), new(0, 140), new(0, 520));
        if (newArt)
        {
            card.Add(Badge("Badge", icon, accent, 200)).Anchored(0.5f, 0, 0, 50, 200, 200);
        }
        card.Add(Text("Heading", heading, Theme.Title, newArt ? Theme.Ink : Theme.OldInk, TextAlign.Center, bold: true)).Row(newArt ? 280 : 60, 90, 40);
        card.Add(Text("Line", line, Theme.Body, newArt ? Theme.InkSoft : Theme.OldInk, TextAlign.Center)).Row(newArt ? 370 : 170, 130, 60);
        return card;
    }
}
