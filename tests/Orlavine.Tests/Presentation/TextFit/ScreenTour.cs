using Orlavine.Engine;

namespace Orlavine.Tests.Presentation.TextFit;

/// <summary>
/// Shows every screen of a started game in turn (each menu and its tabs, the City's pages, the popups
/// and prompts a player meets) and calls a look at each, laid out as the window would show it.
/// </summary>
internal static class ScreenTour
{
    public static void Visit(GameWorld world, Action<string> look)
    {
        var ui = world.UI;
        void Look(string where)
        {
            Layout.Run(world.Scene.Root);
            look(where);
        }

        foreach (var menu in ui.menuObjects.ToList())
        {
            ui.OpenMenu(menu);
            Look(menu.name);
            if (menu.name == "City")
            {
                var pages = ui.useNewArt ? ui.newCityPages : ui.cityPages;
                foreach (string page in pages.Names)
                {
                    pages.Show(page);
                    Look("City/" + page);
                }
            }
        }

        // Openers inside the panels that are no menu of the shell's list (the business's staff lists).
        foreach (var opener in world.Scene.Root.Descendants().OfType<Button>()
                     .Where(b => b.OpensMenu is "HireEmployees" or "ManageEmployees").ToList())
        {
            ui.OpenMenu(ui.menuObjects.First(m => m.name == "City"));
            (ui.useNewArt ? ui.newCityPages : ui.cityPages).Show("Business");
            Layout.Run(world.Scene.Root);
            if (!opener.ActiveInHierarchy) continue;
            world.Scene.Input.Activate(opener);
            Look(opener.OpensMenu!);
        }

        Popup(world, "Options", ui.OptionsButton, ui.OptionsButton, Look);
        Popup(world, "Key guide", ui.ShowKeyGuide, ui.CloseKeyGuide, Look);
        Popup(world, "Statistics", ui.ShowStatistics, null, Look);
        Popup(world, "Achievements", ui.ShowAchievementsScreen, null, Look);
        Popup(world, "Leaderboard", ui.ShowLeaderboardScreen, null, Look);
        Popup(world, "Import", ui.ShowImportList, null, Look);
        Popup(world, "Fridge", ui.ShowFridge, null, Look);
        Popup(world, "Portfolio", world.Master.stockMarket.ShowPortfolio, null, Look);
        Popup(world, "Buy stock", world.Master.stockMarket.BuyStock, null, Look);
        Popup(world, "Cash boost", ui.ShowTimeLeftCashBoost, null, Look);
        Popup(world, "Skill tour", ui.ShowSkillTutorialPopup, null, Look);
        Popup(world, "Vitals tour", ui.ShowVitalsTutorialPopup, null, Look);
        Popup(world, "Blackjack rules", ui.ShowBJTutPopup, null, Look);
        Popup(world, "Reset prompt", ui.ResetLife, null, Look);
        Popup(world, "Message", () => ui.Message("Not enough money!", 1), null, Look);
    }

    private static void Popup(GameWorld world, string name, Action show, Action? close, Action<string> look)
    {
        show();
        look(name);
        if (close != null) close();
        else Escape(world);
    }

    // Backs out of whatever the popup opened, as the player's Escape does.
    private static void Escape(GameWorld world)
    {
        for (int i = 0; i < 3; i++) world.Scene.Input.PressKey(Key.Escape);
        world.Run(0.5);
    }
}
