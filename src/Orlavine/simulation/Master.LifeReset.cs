using System.Globalization;
using SystemExtensions;

namespace Orlavine;

// A life ended by choice: almost everything starts over, and the earnings multiplier grows by what the
// life's cash was worth. The multiplier stays for every later life.
public sealed partial class Master
{
    public const string LifeResetText = "Life reset! Good luck!";

    /// <summary>
    /// The multiplier a reset would add, as the confirmations write it: two decimals, thousands
    /// separated, and in the chosen notation once it reaches a million, as the rows beside it show it.
    /// </summary>
    public string GetMultiplierText() => SystemExtensions.DoubleExtensions.MakeMultiplierString(GetMultiplier());

    /// <summary>The old art set's reset button: asks first; backing out changes nothing.</summary>
    public void ResetLifeButton()
    {
        ui.Prompt("Reset Life", "Are you sure you want to reset your life for an additional multiplier of " + GetMultiplierText() + "?",
            "Confirm", PromptKind.Confirmation);
        ui.warningButton.OnClick.AddListener(ResetLife);
    }

    public void ResetLife()
    {
        history?.CountLifeReset();
        multiplier = Amounts.Add(multiplier, GetMultiplier());
        ClearAllProgressBesidesMultiplier();
        ui.UpdateMultiplierText();
        ui.Message(LifeResetText, 1);
        ui.CloseWarning();
        analytics.LogEvent("Reincarnation - Times Reincarnated", ("reset_life", true),
            ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash));
    }

    /// <summary>
    /// Clears the life: money, house, business, experience, possessions, school, furniture, quests, stocks,
    /// vitals and skills. Kept: the multiplier, the best lifetime cash, play time, achievements and degrees,
    /// walkthroughs, packs, the boost, the settings and the bank counters.
    /// </summary>
    public void ClearAllProgressBesidesMultiplier()
    {
        house.level = 0;
        cash = 0;
        bankBalance = 0;
        lifetimeSpent = 0;
        cashStorePurchasesTotal = 0;
        lifetimeCash = 0;

        business.exp = 0;
        business.totalEarned = 0;
        business.level = 0;
        business.BPLevel = 0;
        business.totalBP = 0;
        business.totalSpent = 0;
        business.employees = new List<Employee>();
        bus.ResetInitialize();

        totalExp = 0;
        crimeExp = 0;
        inventory = new SerializableDictionary<string, Dictionary<string, double>>();
        bookProgress = new SerializableDictionary<string, int>();
        currentJob = "";
        nextJob = GetNextJob();

        for (int i = 0; i < jobs.Count; i++)
        {
            Job j = jobs[i];
            j.experience = 0;
            j.hourlyRate = Amounts.Cap(j.data.baseRate * (1 + multiplier));
            jobs[i] = j;
        }
        for (int i = 0; i < majors.Count; i++)
        {
            Major m = majors[i];
            m.credits = 0;
            majors[i] = m;
        }
        for (int i = 0; i < furniture.Count; i++)
        {
            Furniture f = furniture[i];
            f.level = f.data.baseLevel;
            f.currentProgress = 0;
            f.xPosition = 0;
            furniture[i] = f;
        }
        StartNewLifeQuests();
        stockMarket.ResetStocks();
        casino.AbandonHand();

        hp = new Stat { currentValue = 10, maxValue = 10 };
        energy = new Stat { currentValue = 10, maxValue = 10 };
        hunger = new Stat { currentValue = 50, maxValue = 50 };
        workTimeReducer = 0;
        vitality = stamina = resilience = intelligence = charisma = 0;

        ui.ResetInitialize();
        for (int i = 0; i < furniture.Count; i++)
        {
            Furniture f = furniture[i];
            if (f.furnitureName is BedName or RefrigeratorName) continue;
            f.data.presentInScene = false;
            furniture[i] = f;
        }
        Save();
    }
}
