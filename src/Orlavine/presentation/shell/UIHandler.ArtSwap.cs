/*
 * Repoints the shell's widget fields at the new art's widgets, then fits that set to the loaded
 * save. EarlyStart runs ArtSwap when useNewArt is set, before it collects the particles and opens
 * defaultMenu, so both come from the new set. Single widgets are reassigned, while lists are
 * emptied and refilled in place. The cohort and save steps come last because they act on fields
 * the swap has just replaced.
 */
namespace Orlavine;

// The new art set takes over the old names, so all later code writes to the new widgets.
public sealed partial class UIHandler
{
    private void ArtSwap()
    {
        newArtBG.SetActive(true);
        oldArtBG.SetActive(false);

        cashText = newCashText;
        hpFill = newHealthBar;
        energyFill = newStamBar;
        hungerFill = newHungerBar;
        hpText = newHPText;
        energyText = newEnergyText;
        hungerText = newResText;
        lifetimeCashText = newLifetimeCashText;
        vitalityText = newVitalityText;
        staminaText = newStaminaText;
        resilienceText = newResilienceText;
        intelligenceText = newIntelligenceText;
        charismaText = newCharismaText;
        playTimeText = newtimePlayedText;
        multiplierText = newResetMultText;
        currentMultiplierText = newCurMultText;
        // Copied entry by entry, so menus that later open or close change openMenus and leave
        // newOpenMenus as it was.
        menuObjects.Clear();
        menuObjects.AddRange(newMenus);
        openMenus.Clear();
        openMenus.AddRange(newOpenMenus);
        defaultMenu = newDefaultMenu;
        messageBox = newMessageBox;
        messageCG = newMessageCG;
        msgText = newMsgText;
        warningBox = newWarningBox;
        warningText = newWarningText;
        waringTitle = newWarningTitle;
        warningButton = newWarningButton;
        warningButtonText = newWarningButtonText;
        warningClose = newWarningClose;
        keyGuide = newKeyGuide;
        optionsPanel = newOptionsPanel;
        optionsHighlight = newOptionsHighlight;
        musicOnText = newMusicOnText;
        // OnKey indexes this array for the digit keys, so its order decides which tab each digit
        // presses.
        tabOpeners = newTabOpeners;
        bankBalance = newBankBalanceText;
        // EarlyStart reads the Children of both particle holders right after this method; swapped
        // later, its inactive lists would hold the old art's particles.
        cashParticles = newCashParticles;
        schoolParticles = newSchoolParticles;
        nextJobAlert = newJobSearchAlert;
        achievementAlert = newAchievmentAlert;
        houseAlert = newHouseAlert;
        toDoAlert = newToDoAlert;
        adsButton = newAdsButton;
        SwapFeedbackPopup();
        SwapJobBoard();
        SwapStore();
        SwapSchool();
        SwapBank();
        SwapHome();
        SwapToDo();
        SwapCashShop();
        SwapCasinoBetButtons();
        SwapRichTextPopup();
        SwapBusinessLists();

        // The thresholds add up: cohort 7 gets the extra purchase panels and the away popup, 5 and
        // 6 the popup alone, and 4 or lower loses the three buttons instead.
        int cohort = master.versionController;
        if (cohort >= 7)
            foreach (var p in newOldIAPs) p.SetActive(true);
        if (cohort >= 5)
        {
            SwapAwayPopup();
            // OpenMenu shows or hides this field's widget when foodPanel opens, so from here on
            // that acts on the big fridge button.
            newFoodContentStoreButton = newFoodFridgeButtonBig;
        }
        else
        {
            BJInstructBut.SetActive(false);
            CWInstructBut.SetActive(false);
            portfolioBut.SetActive(false);
        }
        // A boost already running in the loaded save must disable its buttons here. Below cohort 4
        // that is adsButton, which by now is the new art's.
        if (master.boosting)
        {
            if (cohort < 4) adsButton.Interactable = false;
            else SetInteractableAllCashBoost(false);
        }
        // The flag keeps a repeated swap from showing the away earnings again.
        if (!showedNewGonePopup)
        {
            ShowAwayEarningsAtStart();
            showedNewGonePopup = true;
        }
        if (master.directDepost) ToggleDD(true);
        // A fixed text, not computed from a rate; in the other cases the label keeps what it had.
        if (cohort >= 4 && !master.oldInterest) newInterestText.Text = "0.08% / 30 seconds";
    }

    // The job board: its pages and their menus, the row template, the current-job panel, the work bar
    // and button, and the degree dropdown.
    private void SwapJobBoard()
    {
        // Refilled in place, so code that already holds this list sees the new pages.
        jobSearchContents.Clear();
        jobSearchContents.AddRange(newJobSearchContents);
        jobPageMenus.Clear();
        jobPageMenus.AddRange(newJobPageMenus);
        jobEntryTemplate = newJobEntryTemplate;
        curJobDesc = newCurJobDesc;
        workProgress = newWorkProgress;
        degreeJobDropDown = newDegreeJobDropDown;
        workButton = newWorkButton;
    }

    // The school: its lists, the row template, the class panel with its bar and button, and the
    // scroll view the cohort layout switches between the lists.
    private void SwapSchool()
    {
        majorPickContents.Clear();
        majorPickContents.AddRange(newMajorPickContents);
        majorEntryTemplate = newMajorEntryTemplate;
        // OpenMenu closes this panel when School is opened again, so it must be the new one by
        // then.
        schoolPanel = newClassPanel;
        curMajorDesc = newCurMajDesc;
        classProgress = newClassProgress;
        schoolScroll = newSchoolScroll;
        hsContent = newHsContent;
        uniContent = newUniContent;
    }
}
