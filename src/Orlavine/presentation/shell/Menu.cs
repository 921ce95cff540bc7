using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// An openable panel and its rules: the group it belongs to (menus with the same dependency exclude
/// each other), what it shows while open, and what reopening it does. A menu is known by its panel's name.
/// </summary>
public sealed class Menu
{
    public Menu(Widget panel)
    {
        this.panel = panel;
        panel.Tag = this;
    }

    /// <summary>The panel this menu opens and closes.</summary>
    public readonly Widget panel;
    public string name => panel.Name;

    public Widget? dependency;
    public Widget? otherDependency;
    public Widget? associatedHighlight;
    public ScrollView? associatedScrollView;
    public Widget? associatedMainButton;
    public bool turnOffMainButton;
    public bool hasTutorial;
    public bool toggleObjectWithMenu;
    public Widget? objectToToggle;
    public Rgba bottomBarColor;
    public bool switchColor;
    public bool useAlternateHighlight;
    public int altHighlightVersionLow;
    public Widget? alternateHighlight;
    public bool openDefaultMenu;
    public Menu? defaultMenu;
    public bool closeMenus;
    public Menu[] menusToClose = Array.Empty<Menu>();

    public void Close()
    {
        if (toggleObjectWithMenu) objectToToggle?.SetActive(false);
        if (associatedHighlight != null && name != "CashShop") associatedHighlight.SetActive(false);
        if (turnOffMainButton) associatedMainButton?.SetActive(true);
        if (useAlternateHighlight) alternateHighlight?.SetActive(false);
        panel.SetActive(false);
    }

    public override string ToString() => $"Menu {name}";
}
