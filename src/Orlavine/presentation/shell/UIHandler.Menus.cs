/*
 * Keeps the set of open menus consistent: OpenMenu scans openMenus, closes rivals of the requested
 * menu, shows its panel, then runs the follow-ups tied to its name. It calls itself for nested
 * menus such as a default tab or the store's food list, so one call can open several. openMenus
 * stays in opening order, which BackOut relies on when it searches from the end. CloseMenu takes a
 * menu out again and resets the flags that mirror it.
 */
namespace Orlavine;

// Menus open and close in groups: menus that share a dependency exclude each other.
public sealed partial class UIHandler
{
    public void OpenMenu(Menu? menu)
    {
        if (menu == null) return;

        // Gathered during the scan because the scan may remove the very entries these flags
        // describe.
        bool alreadyOpen = false, jobSearchWasOpen = false, defaultAlreadyOpen = false;
        bool checkDefault = menu.openDefaultMenu && menu.defaultMenu != null;
        for (int i = 0; i < openMenus.Count; i++)
        {
            var open = openMenus[i];
            bool isThis = ReferenceEquals(open, menu);
            if (isThis) alreadyOpen = true;
            if (open.name == "JobSearch") jobSearchWasOpen = true;
            if (checkDefault && open.name == menu.defaultMenu!.name) defaultAlreadyOpen = true;

            bool sameGroup = ReferenceEquals(open.dependency, menu.dependency);
            // A menu whose panel the new one depends on must stay open. With A and B both
            // depending on panel P, opening B closes A but leaves P's own menu alone.
            bool isDependency = ReferenceEquals(open.panel, menu.dependency) || ReferenceEquals(open.panel, menu.otherDependency);
            if (!isThis && !isDependency && sameGroup)
            {
                open.Close();
                openMenus.RemoveAt(i);
                // RemoveAt shifts the next entry into this slot, so stepping back keeps it from
                // being skipped.
                i--;
                // This path bypasses CloseMenu, so the mirror flags are cleared here as well.
                if (open.name == "CashShop") cashShopOpen = false;
                if (open.name == "Stats") statsPanelOpen = false;
            }
        }

        if (!alreadyOpen)
        {
            if (useNewArt) master.ads.ShowBannerAd();
            if (menu.name == "AchievementsLeaderboard" && achievementAlert.Active) achievementAlert.SetActive(false);
            // Going from JobSearch to workbusiness counts too, even if the scan has just closed
            // JobSearch. With no alert showing, master.nextJob is left as it is.
            if ((menu.name == "JobSearch" || (menu.name == "workbusiness" && jobSearchWasOpen)) && nextJobAlert.Active)
            {
                nextJobAlert.SetActive(false);
                newWorkButtonAlert.SetActive(false);
                master.nextJob = master.PushNextJob();
            }
            if (menu.associatedScrollView != null)
            {
                menu.associatedScrollView.Content = menu.panel;
                menu.associatedScrollView.Horizontal = false;
            }
            menu.panel.SetActive(true);
            menu.associatedHighlight?.SetActive(true);
            if (menu.turnOffMainButton) menu.associatedMainButton?.SetActive(false);
            if (menu.useAlternateHighlight && master.versionController >= menu.altHighlightVersionLow)
                menu.alternateHighlight?.SetActive(true);
            openMenus.Add(menu);
        }
        else if (master.versionController >= 6)
        {
            // Reached only when the menu was already open: asking again returns it to its default
            // tab.
            if (menu.closeMenus)
                foreach (var m in menu.menusToClose) CloseMenu(m);
            if (menu.openDefaultMenu && !defaultAlreadyOpen) OpenMenu(menu.defaultMenu);
        }

        // Runs for a menu that was already open too, so asking again refreshes its contents.
        switch (menu.name)
        {
            case "store" when master.versionController >= 4:
                OpenMenu(newStoreFoodMenu);
                RefreshStorePrices();
                break;
            case "CashShop":
                cashShopOpen = true;
                RefreshCashShop();
                UpdateIAPCashTexts();
                break;
            case "Stats":
                statsPanelOpen = true;
                UpdateMultiplierText();
                break;
            case "Home":
                if (useNewArt)
                    foreach (var m in newMakeSureTheseAreClosedWhenHouseOpens)
                        if (m.panel.Active) CloseMenu(m);
                if (todoPopupOpen) BlockAllInputForSeconds(1);
                break;
            case "School":
                if (useNewArt && schoolPanel != null && schoolPanel.panel.Active) CloseMenu(schoolPanel);
                // Skills change away from the school (books, a life reset): the padlocks follow on opening.
                RefreshMajorPadlocks();
                // At 19 credits the list stays as it was; from 20 the university list takes over.
                // A Tag that is not a Menu becomes null, which OpenMenu ignores.
                if (master.GetMajor("High School").credits >= 20)
                {
                    schoolScroll.Content = uniContent;
                    OpenMenu(uniContent.Tag as Menu);
                }
                break;
        }

        if (useNewArt && menu.switchColor) bottomColorBar.FillColor = menu.bottomBarColor;

        if (menu.toggleObjectWithMenu)
        {
            if (master.versionController >= 4)
            {
                menu.objectToToggle?.SetActive(true);
            }
            else
            {
                // Below version 4 the toggle is switched off on the menu itself, so later openings
                // skip this block.
                menu.toggleObjectWithMenu = false;
                menu.objectToToggle = null;
            }
        }

        if (menu.name == "foodPanel" && master.versionController >= 4)
            newFoodContentStoreButton.SetActive(!master.inventory.ContainsKey("Food"));

        if (menu.hasTutorial && !master.tutorialsCompleted.Contains(menu.name))
        {
            tutorial.StartTutorial(menu.name);
            // Recorded when the tutorial starts, not when it ends.
            master.tutorialsCompleted.Add(menu.name);
        }
    }

    public void CloseMenu(Menu? menu)
    {
        if (menu == null) return;
        // Removing a menu that is not listed does nothing, and its Close still runs.
        openMenus.Remove(menu);
        menu.Close();
        if (menu.name == "CashShop") cashShopOpen = false;
        // The flag mirrors the menu: left set, every change of cash would keep rewriting a hidden text.
        if (menu.name == "Stats") statsPanelOpen = false;
        if (ReferenceEquals(menu, toDoPopup)) SetToDoOpenFalse();
    }
}
