using System.Globalization;

namespace Orlavine.Desktop;

/// <summary>
/// A simple, greedy player for the headless simulator. It presses what a player would press, through
/// the game's own operations: works while energy allows, eats when hungry, sleeps when tired, takes the
/// best-paying honest job it qualifies for, studies, reads and trains toward the next better job, buys
/// the best food it can afford, furniture and house widenings it can easily afford, keeps what it does
/// not need in the bank and claims finished quests. It never tries to be clever: its worth is that
/// it plays the whole economy the way a steady player does, for as long as asked.
/// </summary>
internal sealed class GreedyPlayer(GameWorld world)
{
    private readonly Master m = world.Master;
    private readonly UIHandler ui = world.UI;

    // The slower choices (job board, furniture, the bank) are made once a game minute: they change
    // little from one action to the next, and a month of play has millions of actions.
    private const double PlanningInterval = 60;
    private double nextPlanAt;

    /// <summary>The job the player trains toward, or null when none pays better.</summary>
    private string? target;

    /// <summary>Whether a timed action is running (the play area is blocked meanwhile).</summary>
    public bool Busy => m.busy || ui.Working || ui.HouseActionRunning || ui.InClass;

    /// <summary>Called every frame: does nothing while an action runs, else starts the next one. True when it started one.</summary>
    public bool Act(double gameTime)
    {
        if (Busy) return false;
        if (gameTime >= nextPlanAt)
        {
            nextPlanAt = gameTime + PlanningInterval;
            Plan();
        }
        if (EatIfHungry() || Improve()) return true;
        if (m.currentJob.Length > 0 && m.energy.currentValue >= CurrentJob().energyRate) m.Work();
        else if (m.energy.currentValue < m.energy.maxValue) m.Sleep();
        return Busy;
    }

    private Job CurrentJob() => m.jobs[m.jobDictionary[m.currentJob]];

    private double Wealth => m.cash + m.bankBalance;

    private void Plan()
    {
        ClaimFinishedQuests();
        TakeBestJob();
        ChooseTarget();
        BuyFurniture();
        WidenHouse();
        StockFridge();
        Bank();
    }

    // --- Quests ---------------------------------------------------------------------------------------

    private void ClaimFinishedQuests()
    {
        foreach (int i in m.activeToDoList.ToArray())
        {
            if (i < 0 || i >= m.toDos.Count) continue;
            ToDo q = m.toDos[i];
            if (q.active && !q.completed && q.tasks.Length > 0 && m.CountTasksComplete(q) >= q.tasks.Length)
                m.ClaimToDoReward(q.label);
        }
    }

    // --- Jobs -----------------------------------------------------------------------------------------

    private static bool Honest(Job j) => !Master.IsCriminal(j);

    private void TakeBestJob()
    {
        double best = m.currentJob.Length > 0 ? CurrentJob().hourlyRate : double.NegativeInfinity;
        string? pick = null;
        foreach (Job j in m.jobs)
        {
            if (!Honest(j) || j.label == m.currentJob || j.hourlyRate <= best) continue;
            if (m.CheckRequirements(j).Length > 0) continue;
            best = j.hourlyRate;
            pick = j.label;
        }
        if (pick != null) m.ApplyForJob(pick);
    }

    /// <summary>The better job with the fewest unmet requirements (ties: the better pay).</summary>
    private void ChooseTarget()
    {
        double rate = m.currentJob.Length > 0 ? CurrentJob().hourlyRate : 0;
        target = null;
        int fewest = int.MaxValue;
        double bestPay = 0;
        foreach (Job j in m.jobs)
        {
            if (!Honest(j) || j.label == m.currentJob || j.hourlyRate <= rate) continue;
            string unmet = m.CheckRequirements(j);
            int lines = unmet.Length == 0 ? 0 : unmet.Split('\n').Length;
            if (lines < fewest || lines == fewest && j.hourlyRate > bestPay)
            {
                fewest = lines;
                bestPay = j.hourlyRate;
                target = j.label;
            }
        }
    }

    // --- Vitals ---------------------------------------------------------------------------------------

    private bool EatIfHungry()
    {
        bool hungry = m.hunger.currentValue < m.hunger.maxValue * 0.5;
        bool hurt = m.hp.currentValue < m.hp.maxValue && m.hunger.currentValue < m.hunger.maxValue;
        if (!hungry && !hurt) return false;
        string? food = BestOwnedFood();
        if (food == null)
        {
            StockFridge();
            food = BestOwnedFood();
        }
        if (food == null) return false;
        m.Eat(food);
        return Busy;
    }

    private string? BestOwnedFood()
    {
        string? best = null;
        double most = 0;
        foreach (Item i in m.items)
        {
            if (i.data.type != ItemData.Type.Food || m.AmountOwned(i.label, Master.FoodType) <= 0) continue;
            if (i.data.effectAmount > most)
            {
                most = i.data.effectAmount;
                best = i.label;
            }
        }
        return best;
    }

    /// <summary>Fills the fridge with the most filling food that a fifth of the money pays for (the cheapest when money is short).</summary>
    private void StockFridge()
    {
        double slots = m.GetFridgeSlots();
        for (int guard = 0; guard < 1000 && m.GetAmountOfItemTypeOwned(Master.FoodType) < slots; guard++)
        {
            Item? best = null, cheapest = null;
            foreach (Item i in m.items)
            {
                if (i.data.type != ItemData.Type.Food || i.data.hidden || i.data.price <= 0) continue;
                if (i.data.price <= Wealth * 0.2 && (best == null || i.data.effectAmount > best.Value.data.effectAmount)) best = i;
                if (cheapest == null || i.data.price < cheapest.Value.data.price) cheapest = i;
            }
            Item? pick = best ?? cheapest;
            if (pick == null || !Afford(pick.Value.data.price)) return;
            double before = m.GetAmountOfItemTypeOwned(Master.FoodType);
            m.BuyItem(pick.Value.label);
            if (m.GetAmountOfItemTypeOwned(Master.FoodType) <= before) return;
        }
    }

    // --- Getting better -------------------------------------------------------------------------------

    /// <summary>One step toward the target job when it needs more than experience and the step is cheap enough.</summary>
    private bool Improve()
    {
        if (target == null || !m.jobDictionary.TryGetValue(target, out int index)) return false;
        Job job = m.jobs[index];
        string major = job.data.schoolReq.majorName ?? "";
        string unmet = m.CheckRequirements(job);
        if (unmet.Length == 0) return false;

        if (major.Length > 0 && m.majorDictionary.ContainsKey(major) && unmet.Contains(" in " + major, StringComparison.Ordinal))
        {
            string schoolNeeds = m.GetSchoolRequirementString(major);
            if (schoolNeeds.Contains("intelligence", StringComparison.Ordinal)) return Read(charisma: false);
            if (schoolNeeds.Contains("charisma", StringComparison.Ordinal)) return Read(charisma: true);
            // What else a major can ask for first is the high school.
            return Study(schoolNeeds.Length == 0 ? major : Master.HighSchoolMajor);
        }
        if (job.data.intReq > m.intelligence) return Read(charisma: false);
        if (job.data.chaReq > m.charisma) return Read(charisma: true);
        if (job.data.vitReq > m.vitality) return Train(Master.BarbellName);
        if (job.data.stamReq > m.stamina) return Train(Master.SpeedBagName);
        if (job.data.resReq > m.resilience) return Train(Master.PunchingBagName);
        return false;
    }

    private bool Study(string major)
    {
        // A university major may need the high school first; the class refuses and says so otherwise.
        double price = m.GetClassPrice(major);
        if (price * 2 > Wealth || m.GetEnergyCostOfClass(major) > m.energy.currentValue) return false;
        if (!Afford(price)) return false;
        m.AttendClass(major);
        return Busy;
    }

    private bool Read(bool charisma)
    {
        if (m.energy.currentValue < 1) return false;
        string? book = OwnedBook(charisma) ?? BuyBook(charisma);
        if (book == null) return false;
        m.Read(book);
        return Busy;
    }

    private string? OwnedBook(bool charisma)
    {
        foreach (Item i in m.items)
            if (i.data.type == ItemData.Type.Book && IsCharismaBook(i) == charisma && m.AmountOwned(i.label, Master.BookType) > 0)
                return i.label;
        return null;
    }

    private static bool IsCharismaBook(Item i) => i.data.skillType == ItemData.SkillType.Charisma;

    /// <summary>The book with the most points per read that a third of the money pays for.</summary>
    private string? BuyBook(bool charisma)
    {
        if (m.GetAmountOfItemTypeOwned(Master.BookType) >= m.GetBookSlots())
        {
            // No room (or no bookshelf): the shelf is the next purchase.
            TryUpgrade(Master.BookshelfName, share: 0.5);
            if (m.GetAmountOfItemTypeOwned(Master.BookType) >= m.GetBookSlots()) return null;
        }
        Item? pick = null;
        foreach (Item i in m.items)
        {
            if (i.data.type != ItemData.Type.Book || IsCharismaBook(i) != charisma || i.data.price * 3 > Wealth) continue;
            if (pick == null || PointsPerRead(i) > PointsPerRead(pick.Value)) pick = i;
        }
        if (pick == null || !Afford(m.GetItemPrice(pick.Value))) return null;
        m.BuyItem(pick.Value.label);
        return m.AmountOwned(pick.Value.label, Master.BookType) > 0 ? pick.Value.label : null;
    }

    private static double PointsPerRead(Item i) => i.data.completeProgress > 0 ? i.data.effectAmount / i.data.completeProgress : 0;

    private bool Train(string equipment)
    {
        if (m.energy.currentValue < 1 || !m.furnitureDictionary.ContainsKey(equipment)) return false;
        if (m.GetFurniture(equipment).level < 0 && !TryUpgrade(equipment, share: 0.5)) return false;
        m.Exercise(equipment);
        return Busy;
    }

    // --- Home -----------------------------------------------------------------------------------------

    /// <summary>The cheapest next level of any piece, when a fifth of the money pays for it.</summary>
    private void BuyFurniture()
    {
        string? cheapest = null;
        double price = double.PositiveInfinity;
        foreach (Furniture f in m.furniture)
        {
            double p = m.GetFurnitureUpgradeCost(f.furnitureName);
            if (p < price)
            {
                price = p;
                cheapest = f.furnitureName;
            }
        }
        if (cheapest != null) TryUpgrade(cheapest, share: 0.2);
    }

    private bool TryUpgrade(string piece, double share)
    {
        double price = m.GetFurnitureUpgradeCost(piece);
        if (!(price <= Wealth * share) || !Afford(price)) return false;
        int before = m.GetFurniture(piece).level;
        m.UpgradeFurniture(piece);
        return m.GetFurniture(piece).level > before;
    }

    /// <summary>A paid widening (the quests count them) when a tenth of the money pays for it.</summary>
    private void WidenHouse()
    {
        double price = m.GetHouseUpgradeCost();
        if (price <= Wealth * 0.1 && Afford(price)) m.UpgradeHouse();
    }

    // --- Money ----------------------------------------------------------------------------------------

    /// <summary>Cash kept at hand: a few minutes of work's pay, enough for food and a class.</summary>
    private double Reserve => Math.Max(500, (m.currentJob.Length > 0 ? CurrentJob().hourlyRate : 0) * 200);

    /// <summary>Everything above the reserve goes to the bank, typed as an exact amount.</summary>
    private void Bank()
    {
        double surplus = Math.Floor(m.cash - Reserve);
        if (surplus >= 1) MoveMoney(surplus, deposit: true);
    }

    /// <summary>Makes sure the cash covers a price, taking the shortfall from the bank. False when even both together do not.</summary>
    private bool Afford(double price)
    {
        if (m.cash >= price) return true;
        if (Wealth < price) return false;
        MoveMoney(Math.Ceiling((price - m.cash) * 100) / 100 + 0.01, deposit: false);
        return m.cash >= price;
    }

    private void MoveMoney(double amount, bool deposit)
    {
        amount = Math.Min(amount, deposit ? m.cash : m.bankBalance);
        if (!(amount > 0)) return;
        ui.bankInput.Text = amount.ToString("0.00", CultureInfo.InvariantCulture);
        if (deposit) m.Deposit();
        else m.Withdraw();
        ui.bankInput.Text = "";
    }
}
