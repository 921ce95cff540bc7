/*
 * Holds the widget references and menu lists that the controller's other methods share. They are
 * null or empty until the scene is built, and null! only quiets the compiler, so using a widget
 * before then throws. EarlyStart runs ArtSwap when useNewArt is set, before it pools the particles
 * and opens the default menu. A reference copied out before that swap can therefore point at a
 * widget no longer in use.
 */
using Orlavine.Engine;

namespace Orlavine;

// The shell's widget references, under their old-art names; ArtSwap re-points them.
public sealed partial class UIHandler
{
    public Label cashText = null!, lifetimeCashText = null!;
    public Label hpText = null!, energyText = null!, hungerText = null!;
    public FillBar hpFill = null!, energyFill = null!, hungerFill = null!;
    public Label vitalityText = null!, staminaText = null!, resilienceText = null!, intelligenceText = null!, charismaText = null!;
    /// <summary>What the life figures mean, on hover: the bare number does not say how it counts.</summary>
    public const string MultiplierTip = "Every pay is multiplied by 1 + this multiplier. Each life reset adds to it.";
    public const string PlayTimeTip = "Time played counts across all your lives.";

    public Label playTimeText = null!, multiplierText = null!, currentMultiplierText = null!;

    /// <summary>
    /// Message remembers this box's x and width the first time it shows, and starts every later
    /// message from them.
    /// </summary>
    public Panel messageBox = null!;
    /// <summary>
    /// FadeMessage lowers its Alpha from 1 to 0, then hides the box.
    /// </summary>
    public OpacityGroup messageCG = null!;
    public Label msgText = null!;

    /// <summary>
    /// BackOut ranks this against other popups by index among its parent's children, which tells
    /// the topmost only between siblings.
    /// </summary>
    public Panel warningBox = null!;
    public Label waringTitle = null!, warningText = null!, warningButtonText = null!;
    /// <summary>
    /// Prompt removes the listeners code added, so attach the action after calling Prompt, not
    /// before.
    /// </summary>
    public Button warningButton = null!;
    /// <summary>The prompt's close control, shown for confirmations only.</summary>
    public Button warningClose = null!;

    /// <summary>
    /// While attemptingLoadBlocker is active, pad buttons are ignored and Escape is the one key
    /// acted on.
    /// </summary>
    public Panel blocker = null!, blockAllBlocker = null!, attemptingLoadBlocker = null!;
    public Label loadBlockerText = null!;
    /// <summary>The load screen's bar, filled by the start-up's progress.</summary>
    public FillBar loadingBar = null!;
    public Widget restartFromBackUpButton = null!;

    public List<Menu> menuObjects = new();
    /// <summary>
    /// Oldest first. Change it through OpenMenu and CloseMenu, so that panels and flags follow.
    /// </summary>
    public List<Menu> openMenus = new();
    /// <summary>
    /// Opened at the end of EarlyStart; null opens nothing.
    /// </summary>
    public Menu? defaultMenu;

    public Widget nextJobAlert = null!, newWorkButtonAlert = null!, achievementAlert = null!, houseAlert = null!;
    public Widget vitAlert = null!, enAlert = null!, resAlert = null!, bedHand = null!, fridgeHand = null!;
    public Widget toDoAlert = null!;

    public Widget cashParticles = null!, schoolParticles = null!;
    /// <summary>
    /// EarlyStart refills the inactive list from the children of cashParticles, after any art swap,
    /// so the pool matches the art in use.
    /// </summary>
    public List<Widget> inactiveCashParticles = new(), activeCashParticles = new();
    public List<Widget> inactiveSchoolParticles = new(), activeSchoolParticles = new();

    // New-art only.
    public Widget newArtBG = null!, oldArtBG = null!;
    /// <summary>
    /// Stops at 0, 0.5 and 1 go from red through amber to green.
    /// </summary>
    public ColorGradient newArtBarGradient = new((0f, new Rgba(0.9f, 0.25f, 0.25f)), (0.5f, new Rgba(0.98f, 0.75f, 0.2f)), (1f, new Rgba(0.3f, 0.78f, 0.4f)));
    public FillBar newStatsHPBar = null!, newStatsEnBar = null!, newStatsResBar = null!;
    public Label newUpperHpTxt = null!, newUpperEnTxt = null!, newUpperHunTxt = null!;
    public FillBar bottomColorBar = null!;
    public Menu? newStoreFoodMenu;
    /// <summary>
    /// Opening Home closes those whose panel is active, in the new art only.
    /// </summary>
    public Menu[] newMakeSureTheseAreClosedWhenHouseOpens = Array.Empty<Menu>();
    public Label newInterestText = null!;
    /// <summary>
    /// newFoodContentStoreButton shows while the inventory has no "Food" key, updated when
    /// foodPanel opens at version 4 or above.
    /// </summary>
    public Widget newFoodContentStoreButton = null!, newFoodFridgeButtonBig = null!;

    // Cohort layout.
    public Widget[] oldUI = Array.Empty<Widget>(), newUI = Array.Empty<Widget>(), vcSixUIAdditions = Array.Empty<Widget>();
    /// <summary>
    /// Cohort 2 gets the old school buttons although it otherwise uses the newUI layout.
    /// </summary>
    public Widget oldSchoolButtons = null!, newSchoolButtons = null!, oldNewArtJSButtons = null!, newNewArtJSButtons = null!;
    public Widget BJInstructBut = null!, CWInstructBut = null!, portfolioBut = null!;
    public ScrollView schoolScroll = null!;
    /// <summary>
    /// uniContent's Tag carries its Menu, through which the list is opened.
    /// </summary>
    public Widget uniContent = null!, hsContent = null!;
    public Menu? schoolPanel;
    /// <summary>
    /// Up to cohort 3, LateInitialize clears the toggle object of each Menu found in these Tags.
    /// </summary>
    public List<Widget> storeContents = new();
    public Widget workCashBoostDisplay = null!, bankCashBoostButton = null!;
    public Widget[] newOldIAPs = Array.Empty<Widget>();
    public Button adsButton = null!;

    // The new art set's counterparts, re-pointed into the names above by ArtSwap.
    public Label newCashText = null!, newLifetimeCashText = null!;
    public FillBar newHealthBar = null!, newStamBar = null!, newHungerBar = null!;
    public Label newHPText = null!, newEnergyText = null!, newResText = null!;
    public Label newVitalityText = null!, newStaminaText = null!, newResilienceText = null!, newIntelligenceText = null!, newCharismaText = null!;
    public Label newtimePlayedText = null!, newResetMultText = null!, newCurMultText = null!;
    public List<Menu> newMenus = new(), newOpenMenus = new();
    public Menu? newDefaultMenu;
    /// <summary>
    /// Rest positions are kept per widget, so this box never inherits the old one's.
    /// </summary>
    public Panel newMessageBox = null!;
    public OpacityGroup newMessageCG = null!;
    public Label newMsgText = null!;
    public Panel newWarningBox = null!;
    public Label newWarningText = null!, newWarningTitle = null!, newWarningButtonText = null!;
    public Button newWarningButton = null!, newWarningClose = null!;
    public Widget newCashParticles = null!, newSchoolParticles = null!;
    public Widget newJobSearchAlert = null!, newAchievmentAlert = null!, newHouseAlert = null!, newToDoAlert = null!;
    public Button newAdsButton = null!;
}
