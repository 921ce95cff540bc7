namespace Orlavine;

// The controller's part in the start-up, and the two moments the whole screen is rebuilt
// (after a restore from the backup or the cloud, and after a life reset).
public sealed partial class UIHandler
{
    /// <summary>First call of the start-up: the save is in the state, the screen not filled yet.</summary>
    public void EarlyStart()
    {
        // Before any amount is written: the notation the player chose, if any, rules over the art set's.
        LoadSettings();
        if (useNewArt)
        {
            SystemExtensions.DoubleExtensions.shortenToString = true;
            ArtSwap();
            tutorial.ArtSwap();
            ShowInfoButtonsForCohort();
            master.casino.ArtSwap();
            master.stockMarket.ArtSwap();
            master.bus.ArtSwap();
            master.datingFamily.ArtSwap();
        }
        inactiveCashParticles.Clear();
        inactiveCashParticles.AddRange(cashParticles.Children);
        inactiveSchoolParticles.Clear();
        inactiveSchoolParticles.AddRange(schoolParticles.Children);
        OpenMenu(defaultMenu);
    }

    /// <summary>Fills every list and label from the loaded state.</summary>
    public void Initialize()
    {
        PopulateJobBoard();
        PopulateSchool();
        PopulateStore();
        PopulateFurniture();
        master.datingFamily.StartUp();
        RefreshCashShop();
        UpdateCashText();
        UpdateAllStats();
        UpdateSkills();
        UpdateBank();
        UpdateAllInventories();
        UpdateHouseRect();
        UpdateExpandCost();
        RefreshApplicants(master.bus.applicants);
        RefreshEmployees(master.business.employees ??= new List<Employee>());
        UpdatePlayTimeText();
        UpdateCurrentMultText();
        UpdateMultiplierText();
        RefreshToDoList();
        if (master.musicOn) ToggleMusic(false);
    }

    /// <summary>Applies the cohort's layout; the last step of the start-up.</summary>
    public void LateInitialize()
    {
        int cohort = master.versionController;
        if (cohort >= 1)
        {
            foreach (var p in newUI) p.SetActive(true);
            foreach (var p in oldUI) p.SetActive(false);
        }
        else
        {
            foreach (var p in newUI) p.SetActive(false);
            foreach (var p in oldUI) p.SetActive(true);
            ShowUniversityList();
        }
        if (cohort == 2)
        {
            oldSchoolButtons.SetActive(true);
            newSchoolButtons.SetActive(false);
            ShowUniversityList();
        }
        RefreshToDoList();
        RefreshCashShop();
        // The load replayed the multipliers; their buttons follow.
        RefreshStoreMultLabels();
        if (useNewArt) UpdateStatsJob();
        if (cohort <= 3)
        {
            newUpperHpTxt.SetActive(false);
            newUpperEnTxt.SetActive(false);
            newUpperHunTxt.SetActive(false);
            workCashBoostDisplay.SetActive(false);
            bankCashBoostButton.SetActive(false);
            foreach (var container in storeContents)
            {
                if (container.Tag is Menu m)
                {
                    m.toggleObjectWithMenu = false;
                    m.objectToToggle = null;
                }
            }
        }
        if (cohort >= 4 && !master.oldProgression && master.newJobExpVarientOneFourZero != "A")
        {
            newNewArtJSButtons.SetActive(true);
            oldNewArtJSButtons.SetActive(false);
        }
        if (cohort < 6)
        {
            foreach (var p in vcSixUIAdditions) p.SetActive(false);
        }
        // Last, once the layout of the cohort stands: the padlocks close, and those already earned open.
        else if (master.useLockouts)
        {
            LockAllLockedButtons();
            CheckUnlockAllLockedButtons();
        }
    }

    private void ShowUniversityList()
    {
        schoolScroll.Content = uniContent;
        // Through its menu, so the high school list's menu closes and the tabs stay truthful.
        OpenMenu(uniContent.Tag as Menu);
        uniContent.SetActive(true);
        hsContent.SetActive(false);
    }

    /// <summary>Destroys every list entry before the state is replaced by a backup or a cloud save.</summary>
    public void UnloadInitialize()
    {
        UnloadJobBoard();
        UnloadSchool();
        UnloadStore();
        UnloadInventory();
        UnloadFurniture();
    }

    /// <summary>Refreshes every entry and label after a life reset.</summary>
    public void ResetInitialize()
    {
        furnitureSize = 1322.0;
        UpdateAllJobs();
        UpdateAllMajors();
        UpdateAllStoreEntries();
        UpdateAllInventories();
        // The pieces that go first: refreshing the rows then stands what a new life owns beside the bed and fridge.
        ClearAllFurnitureInstances();
        UpdateAllFurniture();
        UpdateCashText();
        UpdateAllStats();
        UpdateSkills();
        UpdateBank();
        UpdateHouseRect();
        UpdateExpandCost();
        UpdateCurrentMultText();
        RefreshCurrentJobPanel();
        // The stats panel's job line too: no job is held any more.
        if (useNewArt) UpdateStatsJob();
        RefreshToDoList();
    }
}
