using SystemExtensions;

namespace Orlavine;

/// <summary>
/// Everything the game keeps between runs, as one record, written as one XML document (the local save,
/// its backup and the cloud copy alike). Every public field is persisted, in declaration order, so the
/// order below is the order of the document and must not change. The record shares its lists and
/// dictionaries with the game state: a save shows the state at the moment of writing.
/// </summary>
public class PlayerData
{
    /// <summary>Time of the save as the game counts it, UTC, round-trip text; null when never written.</summary>
    public string? timeStamp;
    /// <summary>Seconds played, all lives.</summary>
    public long totalSeconds;
    public int foodMult = 1;
    public int storeMult = 1;
    public int storeBookMult = 1;
    public double cash;
    public double bankBalance;
    public double lifetimeCash;
    public double cashStorePurchasesTotal;
    public double multiplier;
    public double highestLifeTimeCash;
    public House house;
    public BusinessStruct business;
    public double totalExp;
    public double crimeExp;
    /// <summary>Item type name to (item name to amount owned); null when never written.</summary>
    public SerializableDictionary<string, Dictionary<string, double>>? inventory;
    /// <summary>Book name to reading progress.</summary>
    public SerializableDictionary<string, int> bookProgress = new();
    public string? currentJob;
    public List<Job>? jobs;
    public List<Major>? majors;
    public List<Furniture>? furniture;
    public List<Stock> currentStocks = new();
    public Stat hp;
    public Stat energy;
    public Stat hunger;
    public double vitality;
    public double stamina;
    public double resilience;
    public double intelligence;
    public double charisma;
    public bool musicOn = true;
    public bool directDepost;
    public int workTimeReduction;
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
    public bool boosting;
    public int currentBoostTime;
    /// <summary>Install moment, UTC, round-trip text, set at the first save; drives the version cohort.</summary>
    public string initialInstallTimeStamp = "";
    public bool setInitialInstallDate;
    /// <summary>Number of starts.</summary>
    public int totalSessions = 1;
    public bool dayOneRet;
    public bool dayThreeRet;
    public bool daySevenRet;
    public List<string> tutorialsCompleted = new();
    public bool gotDirectDepositTip;
    public List<ToDo> toDos = new();
    public bool boughtStarterPack;
    public bool boughtThisWeeksPack;
    public bool boughtThisWeeksValuePack;
    public int lastWeekThatPackWasBought = -1;
    public bool gotCookies;
    public double lifeTimeSpent;
    public long timesDeposited;
    public long timesWithdrawn;
    /// <summary>Seconds counter, at most 60, that gates the doubling of away earnings.</summary>
    public long timeSinceLastDoubleAwayTime = 60;
    public int currentAdStacks;
}
