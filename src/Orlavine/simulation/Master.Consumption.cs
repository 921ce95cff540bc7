using System.Globalization;

namespace Orlavine;

// Using what the house holds: eating (hunger, and health while it is not full), reading books through to
// a skill point, sleeping for energy, and the cookies a starving, penniless player gets once per life.
// Each action starts the house action timer; the timer calls the Complete operation about a second later.
public sealed partial class Master
{
    public const string CookiesItem = "Cookies";
    public const string CookiesText = "Your mom was worried and sent you some cookies.";
    public const string DontNeedText = "You don't need that.";
    public const string WideAwakeText = "You're wide awake!";
    public const string EatHealthKind = "EatHP";
    public const string EatHungerKind = "EatHunger";
    public const string ReadAction = "Read";
    public const string SleepAction = "Sleep";
    public const string EatAction = "Eat";

    // The first quest's book tasks: a finished charisma book counts on task 2, an intelligence book on task 3.
    private const int CharismaBookTask = 2, IntelligenceBookTask = 3;

    /// <summary>An inventory row's button.</summary>
    public void UseItem(string itemName, string itemType)
    {
        if (itemType == FoodType) Eat(itemName);
        else if (itemType == BookType) Read(itemName);
    }

    public void Eat(string food)
    {
        if (busy) return;
        // A meal is paid for by the units it removes; with none in the fridge there is nothing to eat.
        if (AmountOwned(food, FoodType) <= 0) return;
        bool forHealth = hp.currentValue < hp.maxValue;
        currentAction = (forHealth ? EatHealthKind : EatHungerKind) + "&" + food;
        if (forHealth || hunger.currentValue < hunger.maxValue)
        {
            busy = true;
            ui.StartProgress(EatAction);
            return;
        }
        ui.Message(DontNeedText, 1);
        currentAction = "";
    }

    /// <summary>Units worth eating now: enough to fill hunger, at most what is owned.</summary>
    public double GetMaxFood(string itemName)
    {
        Item food = GetItem(itemName);
        double need = food.data.effectAmount > 0
            ? Math.Ceiling((hunger.maxValue - hunger.currentValue) / food.data.effectAmount)
            : 0;
        return Math.Min(need, AmountOwned(itemName, FoodType));
    }

    public void CompleteEat()
    {
        int split = currentAction.IndexOf('&');
        if (split < 0)
        {
            // The meal was cleared under the timer (a reset or a restore): nothing is eaten.
            busy = false;
            currentAction = "";
            return;
        }
        string kind = currentAction[..split];
        string label = currentAction[(split + 1)..];
        double e = GetItem(label).data.effectAmount;
        double n = GetMaxFood(label);
        if (n == 0) n = 1;
        if (foodMult != -1 && !(foodMult == 10 && n < 10)) n = foodMult;
        double hpBefore = hp.currentValue, hungerBefore = hunger.currentValue;
        if (kind == EatHealthKind) AddHealth(Math.Ceiling(e * n / 10));
        AddHunger(e * n);
        RemoveItem(label, n);
        busy = false;
        currentAction = "";
        ui.ShowAte(hunger.currentValue - hungerBefore, hp.currentValue - hpBefore);
        if (!inventory.ContainsKey(FoodType)) ui.newFoodContentStoreButton?.SetActive(true);
        if (!gotCookies && CheckForCookies()) GetCookies();
    }

    public void Read(string book)
    {
        if (busy) return;
        if (energy.currentValue < 1)
        {
            ui.Message(TooTiredText, 1);
            return;
        }
        currentAction = book;
        lastAction = ReadAction;
        ui.StartProgress(ReadAction);
    }

    public void CompleteRead()
    {
        string book = currentAction;
        if (!itemDictionary.ContainsKey(book) || AmountOwned(book, BookType) <= 0)
        {
            // The book went away under the timer: the reading is void.
            currentAction = "";
            return;
        }
        Item item = GetItem(book);
        bookProgress[book] = GetBookProgress(book) + 1;
        if (bookProgress[book] >= item.data.completeProgress) FinishBook(item);
        if (AmountOwned(book, BookType) > 0) ui.UpdateSpecificInventoryItem(BookType, book);
        if (useLockouts) ui.CheckUnlockEducation(false);
        if (useEducationQuestAttributeLockouts && intelligence >= 7 && charisma >= 2) ActivateToDos("ANY:Mid");
        ui.UpdateSkills();
        AddEnergy(-1);
        currentAction = "";
    }

    private void FinishBook(Item item)
    {
        history?.CountBook();
        double e = item.data.effectAmount;
        string amount = e.ToString(CultureInfo.InvariantCulture);
        bool charismaBook = item.data.skillType == ItemData.SkillType.Charisma;
        if (charismaBook)
        {
            charisma += e;
            ui.Message("Gained " + amount + " charisma!", 1);
        }
        else
        {
            intelligence += e;
            ui.Message("Gained " + amount + " intelligence!", 1);
        }
        CountBookForFirstQuest(charismaBook ? CharismaBookTask : IntelligenceBookTask);
        RefreshActiveToDoStatus();
        CheckNextJobAlert();
        bookProgress[item.label] = 0;
        RemoveItem(item.label, 1);
    }

    // Two finished books of a kind complete the first quest's task for that kind.
    private void CountBookForFirstQuest(int task)
    {
        if (toDos.Count == 0) return;
        ToDo first = toDos[0];
        if (!first.active || first.tasksComplete.Length <= task || first.tasksComplete[task] >= 100) return;
        first.tasksComplete[task] += 50;
        toDos[0] = first;
        ui.RefreshSpecificToDo(first.label);
        Save();
        if (first.tasksComplete[task] >= 100)
            analytics.LogEvent("To-Do Task Completed", ("quest_number", 1), ("task_number", task + 1));
    }

    public void Sleep()
    {
        if (busy) return;
        if (energy.currentValue >= energy.maxValue)
        {
            ui.Message(WideAwakeText, 1);
            return;
        }
        busy = true;
        lastAction = SleepAction;
        ui.StartProgress(SleepAction);
    }

    /// <summary>A nap: the bed's level + 1 in energy for twice that in hunger; without a bed nothing.</summary>
    public void CompleteSleep()
    {
        int bed = FurnitureLevel(BedName);
        AddEnergy(bed + 1);
        AddHunger(-2 * (bed + 1));
        busy = false;
    }

    /// <summary>Nothing to eat, no money for food, starving and nearly dead.</summary>
    public bool CheckForCookies() =>
        GetAmountOfItemTypeOwned(FoodType) == 0
        && cash + bankBalance < 5
        && hunger.currentValue <= 5
        && hp.currentValue <= 2;

    /// <summary>The rescue: a box of cookies once per life, from cohort 1, with the fridge opened on it.</summary>
    public void GetCookies()
    {
        if (versionController == 0) return;
        gotCookies = true;
        AddItem(CookiesItem, 1);
        ui.BlockAllInputForSeconds(1);
        ui.Prompt("Cookies", CookiesText, "Nice!");
        ui.warningButton.OnClick.AddListener(ui.CloseWarning);
        ui.ShowFridge();
    }
}
