/*
 * Builds the dating panel's widgets for one art set and stores them on the UIHandler as a
 * DatingPanel, whose lists start empty. NewArt and OldArt each create the menu and then run the
 * same Build with their own heights; newArt picks colours and widget kinds along the way. Build
 * stacks profile, tabs and scroll view, and hands the four pages to DatingPages, which does the
 * switching. The crowds come from master.datingFamily, which is asked only when a tab or button is
 * used, not while building.
 */
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// The dating panel of either art set: the profile (lifetime earnings, looks and fitness), four tabs,
/// and under them one scroll view showing the shop, the closet, the bar or online dating. Each list
/// of the shop and the closet sits under its heading; the bar and online have a button for a new crowd.
/// </summary>
internal sealed class DatingPanelBuilder
{
    /// <summary>
    /// Shared by the profile card and the row of tabs, so both end at the same right edge.
    /// </summary>
    private const float Width = 1032f;
    private readonly bool newArt;
    private readonly UIHandler ui;

    private DatingPanelBuilder(bool newArt, UIHandler ui)
    {
        this.newArt = newArt;
        this.ui = ui;
    }

    private Rgba Ink => newArt ? Theme.Ink : Theme.OldInk;

    /// <summary>
    /// The cast needs the menu's panel to be a Panel, and throws otherwise. The heights passed to
    /// Build must follow from each other: the profile ends at 118 + 236 = 354, above the tabs at
    /// 374, which end at 470, above the scroll view at 486.
    /// </summary>
    public static Menu NewArt(Widget layer, UIHandler ui, MenuBuilder menus)
    {
        var menu = menus.Panel(layer, "Dating", "Dating", DatingRows.Accent, dependency: layer);
        var panel = (Panel)menu.panel;
        panel.Color = Theme.BackgroundBottom;
        panel.CornerRadius = 40;
        panel.Shadow = true;
        menu.switchColor = false;
        ui.newDatingPanel = new DatingPanelBuilder(true, ui).Build(panel, profileY: 118, profileHeight: 236, tabsY: 374, tabsHeight: 96, scrollY: 486);
        return menu;
    }

    /// <summary>
    /// The same layout packed tighter: the profile ends at 282, the tabs run from 292 to 372 and
    /// the scroll view starts at 382.
    /// </summary>
    public static Menu OldArt(Widget area, UIHandler ui, MenuBuilder menus)
    {
        var menu = menus.Panel(area, "Dating", "Dating", DatingRows.Accent);
        ui.oldDatingPanel = new DatingPanelBuilder(false, ui).Build(menu.panel, profileY: 112, profileHeight: 170, tabsY: 292, tabsHeight: 80, scrollY: 382);
        return menu;
    }

    private DatingPanel Build(Widget panel, float profileY, float profileHeight, float tabsY, float tabsHeight, float scrollY)
    {
        var result = new DatingPanel
        {
            clothesItemEntryTemplate = newArt ? DatingRows.NewItem : DatingRows.OldItem,
            personEntryTemplate = newArt ? DatingRows.NewPerson : DatingRows.OldPerson,
            artComingSoon = AestheticIcons.ComingSoon,
        };
        result.profileText = Profile(panel, profileY, profileHeight);

        var scroll = panel.Add(new ScrollView("DatingScroll") { Color = Rgba.Clear });
        // Stretched over the whole panel, then moved down by scrollY and made shorter by the same
        // amount, so its bottom stays on the panel's bottom edge.
        scroll.At(new(0, 0), new(1, 1), new(0.5f, 0), new(0, scrollY), new(0, -scrollY));
        var pages = new DatingPages(scroll);

        var shop = Page("DatingShop");
        result.outfitContent = Section(shop, "Outfits", "outfitContent");
        result.shoesContent = Section(shop, "Shoes", "shoesContent");
        result.jewerlyContent = Section(shop, "Jewelry", "jewerlyContent");

        var closet = Page("DatingCloset");
        result.closetEmpty = Note(closet, "closetEmpty", "Nothing here yet. What you buy in the shop waits here to be worn.");
        result.ownedOutfitContent = Section(closet, "Outfits", "ownedOutfitContent");
        result.ownedShoesContent = Section(closet, "Shoes", "ownedShoesContent");
        result.ownedJewerlyContent = Section(closet, "Jewelry", "ownedJewerlyContent");

        var bar = Page("DatingBar");
        // The lambda looks up datingFamily at the moment of the click, so it need not exist yet
        // when the panel is built.
        Crowd(bar, "LookAround", "Look around", "Everyone here, each with how attractive you find them: their looks and fitness against yours.",
            () => ui.master.datingFamily.PopulateBarPeopleList());
        result.barPeopleContent = List(bar, "barPeopleContent");

        var online = Page("DatingOnline");
        Crowd(online, "NewMatches", "New matches", "Profiles near you, each with how attractive you find them.",
            () => ui.master.datingFamily.PopulateOnlinePeopleList());
        result.onlinePeopleContent = List(online, "onlinePeopleContent");

        // Captions and pages are matched by position, and the switch below picks the bar and
        // online by their numbers 2 and 3. Reordering the tabs means changing all three together.
        string[] captions = { "Shop", "Closet", "Bar", "Online" };
        Widget[] pageWidgets = { shop, closet, bar, online };
        const float gap = 16f;
        // Four tabs and three gaps fill the width: (1032 - 48) / 4 = 246 each, so the tabs start
        // at 0, 262, 524 and 786.
        float w = (Width - gap * 3) / 4;
        for (int i = 0; i < captions.Length; i++)
        {
            var tab = Tab(panel, captions[i] + "Tab", captions[i], i * (w + gap), tabsY, w, tabsHeight, out var mark);
            Action? first = i switch
            {
                2 => () => ui.master.datingFamily.PopulateBarPeopleList(),
                3 => () => ui.master.datingFamily.PopulateOnlinePeopleList(),
                _ => null,
            };
            // Add also hides the page. The index is declared inside the loop so that each tab's
            // handler keeps its own number.
            int index = pages.Add(pageWidgets[i], mark, first);
            tab.OnClick.BindInScene(() => pages.Show(index));
        }
        // The shop shows first; the bar and online fill their crowds when first opened.
        pageWidgets[0].Active = true;
        // Has to come after the loop, because Add has switched every page off. The crowd actions
        // are not involved, as the shop has none.
        scroll.Content = shop;
        // Found by name: the tab must stay called "ShopTab" and its mark "Selected", or Find has
        // nothing to return and this line throws.
        panel.Find("ShopTab/Selected")!.Active = true;
        return result;
    }

    /// <summary>
    /// Adds the card and returns its label, still empty, for the dating component to fill. Only the
    /// new art has the heart badge, so the text starts further right there.
    /// </summary>
    private Label Profile(Widget panel, float y, float height)
    {
        var card = panel.Add(Card("ProfileCard", newArt));
        card.Box(0, y, Width, height);
        if (!newArt) { card.OutlineColor = Theme.OldInk; card.OutlineWidth = 3; }
        float textLeft = 40;
        if (newArt)
        {
            var badge = card.Add(new Panel("Badge") { Color = DatingRows.Accent.WithAlpha(0.14f), CornerRadius = 48 });
            badge.Box(36, (height - 160) / 2, 160, 160);
            badge.Add(new Picture("Icon", AestheticIcons.DatingHeart)).Fill(24);
            // The badge's left edge 36, its width 160 and a gap of 30. That leaves the text 1032 -
            // 226 - 30 = 776 wide, against 962 in the old art.
            textLeft = 226;
        }
        var text = card.Add(Text("profileText", "", newArt ? 40 : Theme.Small, Ink, TextAlign.Start, bold: newArt));
        text.RichText = false;
        text.Box(textLeft, 16, Width - textLeft - 30, height - 32);
        return text;
    }

    private static Widget Page(string name)
    {
        var page = new Widget(name) { Stack = new StackLayout { Spacing = 8, PaddingStart = 8, PaddingEnd = 40 } };
        page.At(new(0, 0), new(1, 0), new(0.5f, 0), default, default);
        return page;
    }

    /// <summary>
    /// Returns only the list. The heading is its sibling on the page, so emptying or refilling the
    /// list leaves the heading in place.
    /// </summary>
    private Widget Section(Widget page, string heading, string contentName)
    {
        var title = page.Add(Text(contentName + "Heading", heading, Theme.Body, newArt ? Theme.Ink : Theme.OldButtonText, TextAlign.Start, bold: true));
        title.At(new(0, 0), new(1, 0), new(0.5f, 0), default, new(-32, 76));
        return List(page, contentName);
    }

    /// <summary>
    /// Stretches across the page but starts with no height and no rows.
    /// </summary>
    private static Widget List(Widget page, string name) =>
        page.Add(new Widget(name)).At(new(0, 0), new(1, 0), new(0.5f, 0), default, new(0, 0));

    /// <summary>
    /// Returns the whole card, so that showing or hiding it takes the text along.
    /// </summary>
    private Widget Note(Widget page, string name, string text)
    {
        var card = page.Add(Card(name, newArt));
        card.At(new(0, 0), new(1, 0), new(0.5f, 0), default, new(-16, 170));
        if (!newArt) { card.OutlineColor = Theme.OldInk; card.OutlineWidth = 3; }
        card.Add(Text("Text", text, Theme.Body, newArt ? Theme.InkSoft : Theme.OldInk, TextAlign.Center)).Fill(24);
        return card;
    }

    /// <summary>
    /// Only ties populate to the button's click; the first crowd comes from the tab's first-shown
    /// action in Build.
    /// </summary>
    private void Crowd(Widget page, string buttonName, string caption, string line, Action populate)
    {
        var card = page.Add(Card(buttonName + "Card", newArt));
        card.At(new(0, 0), new(1, 0), new(0.5f, 0), default, new(-16, 300));
        if (!newArt) { card.OutlineColor = Theme.OldInk; card.OutlineWidth = 3; }
        card.Add(Text("Line", line, Theme.Small, newArt ? Theme.InkSoft : Theme.OldInk, TextAlign.Center)).Row(20, 110, 40);
        var button = card.Add(newArt ? Pill(buttonName, caption, DatingRows.Accent) : OldButton(buttonName, caption));
        button.Anchored(0.5f, 1, 0, -30, 560, 130);
        button.OnClick.BindInScene(populate);
    }

    /// <summary>
    /// The mark starts hidden and is handed out for DatingPages to switch on and off.
    /// </summary>
    private Button Tab(Widget panel, string name, string caption, float x, float y, float w, float h, out Widget mark)
    {
        if (!newArt)
        {
            var old = panel.Add(OldButton(name, caption, Theme.Body));
            old.Box(x, y, w, h);
            mark = old.Add(new Panel("Selected") { Color = Rgba.Clear, OutlineColor = Rgba.White, OutlineWidth = 6, Active = false }).Fill(4);
            return old;
        }
        var tab = panel.Add(new Button(name) { Color = Theme.Card, CornerRadius = 999, Shadow = true });
        tab.Box(x, y, w, h);
        tab.Add(Text("Label", caption, 40, Theme.Ink, TextAlign.Center, bold: true)).Fill(8);
        // This mark fills the whole tab and covers the dark caption, so the caption is repeated on
        // it in white. The old art's mark is just an outline and needs no second caption.
        mark = tab.Add(new Panel("Selected") { Color = DatingRows.Accent, CornerRadius = 999, Active = false }).Fill();
        mark.Add(Text("Label", caption, 40, Rgba.White, TextAlign.Center, bold: true)).Fill(8);
        return tab;
    }
}
