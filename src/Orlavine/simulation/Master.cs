using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The one game-state object: every number of the current life, the catalogues and their lookup maps,
/// the version cohort and the split-test variant. The rules are its operations, one file per rule area.
/// </summary>
public sealed partial class Master : SceneObject
{
    public enum RewardAdType
    {
        CashBoost = 0,
        DoubleAwayEarnings = 1,
    }

    // Links to the other components, set when the scene is wired.
    public UIHandler ui = null!;
    public SaveManager save = null!;
    public Business bus = null!;
    public StockMarket stockMarket = null!;
    public GameServices gameServices = null!;
    public AnalyticsBridge analytics = null!;
    public Casino casino = null!;
    public AdBridge ads = null!;
    public DatingFamily datingFamily = null!;
    public PurchaseBridge purchases = null!;
    public Tutorial tutorial = null!;
    /// <summary>The save record last loaded or written.</summary>
    public PlayerData? playerData;

    // Money.
    public double cash;
    public double bankBalance;
    public DateTime loadStamp = DateTime.MinValue;
    public long sessionSeconds;
    /// <summary>Seconds played in total; 0 means a brand-new game.</summary>
    public long totalSeconds;
    public double lifetimeCash;
    public double lifetimeSpent;
    public double cashStorePurchasesTotal;
    /// <summary>Earnings multiplier kept across lives; every pay rate is scaled by (1 + multiplier).</summary>
    public double multiplier;
    public double highestLifeTimeCash;

    // Possessions and vitals.
    public House house;
    public BusinessStruct business = new(0);
    public Stat hp;
    public Stat energy;
    public Stat hunger;
    public double vitality;
    public double stamina;
    public double resilience;
    /// <summary>
    /// The business's income grows with intelligence and charisma and is worked out once, not every
    /// second, so whatever changes either (a book, a gem, a pack, a death, a load) refreshes it here.
    /// </summary>
    public double intelligence
    {
        get => intelligenceValue;
        set => SetMind(ref intelligenceValue, value);
    }
    public double charisma
    {
        get => charismaValue;
        set => SetMind(ref charismaValue, value);
    }
    private double intelligenceValue, charismaValue;

    private void SetMind(ref double skill, double value)
    {
        if (skill.Equals(value)) return;
        skill = value;
        bus?.RefreshBusinessInfo();
    }
    /// <summary>Work units done in ordinary and degree jobs.</summary>
    public double totalExp;
    /// <summary>Work units done in criminal jobs.</summary>
    public double crimeExp;

    // Catalogues and lookup maps.
    public List<Item> items = new();
    public Dictionary<string, Dictionary<string, double>> inventory = new();
    public Dictionary<string, int> bookProgress = new();
    public string currentJob = "";
    public List<Job> jobs = new();
    public Dictionary<string, List<Job>> degreeJobDictionary = new();
    public List<Major> majors = new();
    public List<Furniture> furniture = new();
    public Dictionary<string, int> jobDictionary = new();
    public Dictionary<string, int> itemDictionary = new();
    public Dictionary<string, int> majorDictionary = new();
    public Dictionary<string, int> universityMajorDictionary = new();
    public Dictionary<string, int> furnitureDictionary = new();
    public List<Job> degreeJobs = new();
    public List<Job> criminalJobs = new();
    public Dictionary<JobData.CrimeType, List<Job>> criminalJobDictionary = new();
    public List<Job> specialJobs = new();
    public Dictionary<JobData.SpecialType, List<Job>> specialJobDictionary = new();
    public List<ToDo> toDos = new();
    public List<int> activeToDoList = new();
    public Dictionary<string, List<int>> toDoActivationJobNameDictionary = new();
    public List<int> toDosActivatedBySchool = new();

    // Actions and store.
    public bool busy;
    public int foodMult = 1;
    public int storeMult = 1;
    public int storeBookMult = 1;
    /// <summary>Index of the next job of the current ladder, -1 for none.</summary>
    public int nextJob = -1;
    public bool musicOn = true;
    /// <summary>Income goes to the bank.</summary>
    public bool directDepost;
    public string currentAction = "";
    public int secondsSinceLastStockMove = 0;
    // 270 so the first leaderboard submission comes 30 s into the session.
    public int secondsSinceLastScoreUpdate = 270;
    public bool hasHPGem;
    public bool hasStamGem;
    public bool hasResGem;
    public bool hasIntGem;
    public bool hasChaGem;
    /// <summary>Percent by which a work unit is faster.</summary>
    public int workTimeReducer;

    // Cash-pack base amounts of cohorts 0 to 6.
    public const double tier1BaseCash = 25000;
    public const double tier2BaseCash = 60000;
    public const double tier3BaseCash = 150000;
    public const double tier4BaseCash = 400000;

    // Milestones.
    public bool hasJob;
    public bool thousandaire;
    public bool fiveFigures;
    public bool sixFigures;
    public bool millionaire;
    public bool billionaire;
    public bool trillionaire;
    public bool quadrillionaire;
    public bool quintillionaire;
    public bool decillionaire;
    public bool associates;
    public bool bachelors;
    public bool masters;
    public bool doctorate;
    public bool hasBusiness;

    // Boost.
    public bool boosting;
    public int currentBoostTime;

    // Start and retention.
    public bool setInitialInstallDate;
    public bool dayOneRet;
    public bool dayThreeRet;
    public bool daySevenRet;
    public int totalSessions = 1;

    // Analytics milestones.
    public bool[] xpLevelsReached = new bool[16];
    public int[] xpLevels = { 10, 20, 40, 60, 80, 100, 200, 250, 300, 400, 500, 600, 700, 800, 900, 1000 };
    public int currentXPLevel;
    public bool allXPLevelsUnlocked;
    public bool[] cashLevelsReached = new bool[15];
    public long[] cashLevels =
    {
        10, 50, 100, 500, 1000, 5000, 10000, 100000, 500000, 1000000, 10000000, 100000000, 1000000000,
        2000000000, 3000000000,
    };
    public int currentCashLevel;
    public bool allCashLevelsUnlocked;

    // Install time and packs.
    public string lastAction = "";
    public DateTime installTime = DateTime.MinValue;
    public bool parsedInstallTime;
    public bool boughtStarterPack;
    public bool boughtThisWeeksPack;
    public bool boughtThisWeeksValuePack;
    public int lastWeekThatPackWasBought = -1;
    public int weekPurchaseNumber;
    public List<string> tutorialsCompleted = new();
    public bool gotDirectDepositTip;
    /// <summary>The fraction of cash (or balance) one deposit (or withdrawal) moves.</summary>
    public float currentBankDepositAmount = 0.05f;
    /// <summary>Chosen bet sizes: -1 for the minimum bet, otherwise a fraction of cash.</summary>
    public float currentBJBetAmount = -1;
    public float currentCWBetAmount = -1;
    public bool gotCookies;

    // Version cohort: 0 to 7, from the install moment against these dates.
    public int versionController;
    public readonly DateTime newVersionStart = new(2019, 1, 31);
    public readonly DateTime versionTwoStart = new(2019, 2, 6);
    public readonly DateTime versionThreeStart = new(2019, 2, 16);
    public readonly DateTime versionFourStart = new(2019, 2, 22);
    public readonly DateTime versionFiveStart = new(2019, 2, 27);
    public readonly DateTime versionSixStart = new(2019, 3, 11);
    public readonly DateTime versionSevenStart = new(2019, 3, 26);

    // Bank counters.
    public long timesDeposited;
    public long timesWithdrawn;

    // Start-up flags.
    /// <summary>A save is being applied; suppresses tips.</summary>
    public bool loading;
    public bool preInitDone;
    public bool aLVersionCallTimedOut;
    /// <summary>The first start-up step has begun.</summary>
    public bool cloudSaveGotten;

    // School tuning (scene).
    public int[] costsPerClassSemesters = Array.Empty<int>();
    public int[] creditsRequiredToPassSemesters = Array.Empty<int>();

    // Ads.
    public string lastAdCameFrom = "";
    /// <summary>The split-test variant letter.</summary>
    public string splitTestVerionServer = "";
    public RewardAdType currentRewardAdType;
    /// <summary>The extra share of pay during a boost.</summary>
    public double cashBoostAmount = 0.5;
    public int cashBoostLengthInSec = 300;
    public long timeSinceLastAwayEarningsDoubled = 60;

    // Split-test tuning.
    public float furnCostMultiplier = 1;
    public float bookCostMultiplier = 1;
    public float classCostMultiplier = 1;
    public bool oldProgression = false;
    public bool oldInterest = true;
    public bool booksComparedToOneThreeSeven;
    /// <summary>When the app was last sent to the background.</summary>
    public DateTime pauseTime;
    public string jobExpVariant = "A";
    public string newJobExpVarientOneFourZero = "B";
    public string newItemVariantOneFourZero = "B";
    public string newEducationVariantOneFourZero = "B";
    public bool overrideJobLevelExp;
    public int lowJobExpCap;
    public int midJobExpCap;
    public bool gotFeedbackQuest;
    public int custodianExpReq;
    public int fenceExpReq;
    public bool useLockouts;
    public bool useEducationQuestAttributeLockouts;
    public bool useEducationQuestEMTLockouts;
    public bool tutPriv;
    public int currentAdStacks;

    // Away earnings measured by the load; the popup of the first screen offers them to later cohorts.
    /// <summary>Seconds away counted at the load (at most ten hours; negative when the clock went back).</summary>
    public long loadAwayTime;
    public double bankLoadGone;
    public double businessLoadGone;

    // Quitting.
    public bool savingGame;
    public bool saveAndQuit;
    public bool deleteQuit;
    public bool suspendUntilCloudSaveGone;
    public bool showedAwayTimePausePopup;
    public bool allowQuit;

    // Host plumbing: the outside services (for "now"), the development log, and a catalogue that
    // failed to load, kept so the start-up can show it on the load screen.
    public PlatformServices services = null!;
    public readonly DevLog devLog = new();
    public Exception? catalogueLoadFailure;

    /// <summary>The background-music player.</summary>
    public IMusicPlayer music = new SilentMusic();
}
