using System.Globalization;

namespace Orlavine;

// The house and its furniture: prices, floor space, buying and upgrading pieces, widening the house,
// and the luxury gems that raise a skill by themselves.
public sealed partial class Master
{
    public const string BookshelfName = "Bookshelf";
    public const string BedName = "Bed";
    public const string RefrigeratorName = "Refrigerator";

    public const string VitalityGemName = "Vitality Gem", StaminaGemName = "Stamina Gem", ResilienceGemName = "Resilience Gem";
    public const string IntGemName = "Int. Gem", CharismaGemName = "Charisma Gem";

    /// <summary>Floor width of the house at level 0; each widening adds <see cref="HouseWideningSpace"/>.</summary>
    public const float HouseBaseSpace = 1180f;
    public const float HouseWideningSpace = 500f;

    // The walkthroughs a first purchase of these pieces opens in the newest cohorts.
    private static readonly (string piece, string tutorial)[] FirstPurchaseTutorials =
    {
        (BookshelfName, "BookshelfFTUE"), (BarbellName, "BarbellFTUE"),
        (SpeedBagName, "SpeedBagFTUE"), (PunchingBagName, "PunchingBagFTUE"),
    };

    // Quest and task positions completed by paid widenings, with the house level each needs.
    private static readonly (int quest, int task, double level)[] HouseLevelTasks =
    {
        (0, 0, 1), (1, 0, 2), (1, 3, 3), (3, 0, 4),
    };

    public Furniture GetFurniture(string furnitureName) => furniture[GetFurnitureIndex(furnitureName)];

    public int GetFurnitureIndex(string furnitureName) =>
        furnitureDictionary.TryGetValue(furnitureName, out int index)
            ? index
            : throw new KeyNotFoundException($"There is no furniture \"{furnitureName}\".");

    /// <summary>The floor width every owned piece takes together.</summary>
    public float GetHouseSpaceTaken()
    {
        float taken = 0;
        foreach (Furniture f in furniture)
            if (f.level >= 0) taken += f.data.spaceRequirement;
        return taken;
    }

    /// <summary>The floor width a purchase of the piece would need; an owned piece needs none.</summary>
    public float GetFurnitureSpaceRequired(string furnitureName)
    {
        Furniture f = GetFurniture(furnitureName);
        return f.level < 0 ? f.data.spaceRequirement : 0;
    }

    public bool EnoughSpaceForFurniture(string furnitureName)
    {
        Furniture f = GetFurniture(furnitureName);
        if (f.level >= 0) return true;
        return f.data.spaceRequirement <= ui.GetHouseSize() - GetHouseSpaceTaken();
    }

    /// <summary>The price of the next level; for a piece not owned yet, the purchase price.</summary>
    public double GetFurnitureUpgradeCost(string furnitureName)
    {
        Furniture f = GetFurniture(furnitureName);
        return f.data.baseCost * Math.Pow(f.data.multiplier, f.level + 1) * furnCostMultiplier;
    }

    /// <summary>A furniture row's buy or upgrade button.</summary>
    public void UpgradeFurniture(string furnitureName)
    {
        int index = GetFurnitureIndex(furnitureName);
        double price = tutPriv ? 0 : GetFurnitureUpgradeCost(furnitureName);
        int oldLevel = furniture[index].level;
        if (cash < price)
        {
            ui.Message("Not enough cash!", 1);
            return;
        }
        if (versionController >= 1)
        {
            // Every widening adds floor width, so this ends: the house grows until the piece fits.
            while (!EnoughSpaceForFurniture(furnitureName)) UpgradeHouseNoCost();
        }
        else if (!EnoughSpaceForFurniture(furnitureName))
        {
            ui.Message("Not enough space!\nExpand your house!", 2);
            return;
        }

        AddCash(-price);
        Furniture piece = furniture[index];
        piece.level = oldLevel + 1;
        furniture[index] = piece;
        TurnOnGem(piece);
        ui.UpdateSpecificFurniture(index);
        ui.ShowFurnitureLevel(index, bought: oldLevel == -1);

        if (oldLevel == -1 && versionController > 5) StartFirstPurchaseTutorial(furnitureName);
        RefreshActiveToDoStatus();
        LogFurnitureLevel(furnitureName, oldLevel + 2, price);
    }

    /// <summary>A level given by a cash-shop pack: free, widening the house for it in every cohort.</summary>
    public void UpgradeFurnitureNoCost(string furnitureName)
    {
        int index = GetFurnitureIndex(furnitureName);
        while (!EnoughSpaceForFurniture(furnitureName)) UpgradeHouseNoCost();
        Furniture piece = furniture[index];
        piece.level += 1;
        furniture[index] = piece;
        TurnOnGem(piece);
        ui.UpdateSpecificFurniture(index);
        LogFurnitureLevel(furnitureName, piece.level + 1, 0);
    }

    private void StartFirstPurchaseTutorial(string furnitureName)
    {
        foreach (var (piece, group) in FirstPurchaseTutorials)
        {
            if (piece != furnitureName) continue;
            if (tutorialsCompleted.Contains(group)) return;
            // The walkthrough joins where the piece is in the house: its first steps lead to buying it.
            tutorial.StartTutorial(group, 3);
            tutorialsCompleted.Add(group);
            return;
        }
    }

    private void LogFurnitureLevel(string furnitureName, int levelFromOne, double price) =>
        analytics.LogEvent(furnitureName + " Level", ("level", levelFromOne), ("currency_spent", price),
            ("currency_remaining_bank", bankBalance), ("currency_remaining_hand", cash),
            ("total_currency_remaining", cash + bankBalance),
            ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash));

    /// <summary>The price of the next widening of the house.</summary>
    public double GetHouseUpgradeCost() => house.baseCost * Math.Pow(house.multiplier, house.level);

    /// <summary>The house's expand button: a paid widening, which also counts for the house tasks of the quests.</summary>
    public void UpgradeHouse()
    {
        double price = GetHouseUpgradeCost();
        if (cash < price)
        {
            ui.Message("Not enough cash!", 1);
            return;
        }
        AddCash(-price);
        house.level += 1;
        ui.UpdateExpandCost();
        ui.UpdateHouseRect();
        ui.FeedbackDone("House expanded!", ui.expandCostText);
        ui.PlaySound(SoundEffect.Purchase);
        CompleteHouseLevelTasks();
        analytics.LogEvent("House Level", ("level", house.level.ToString("N0", CultureInfo.CurrentCulture)),
            ("currency_spent", price), ("currency_remaining_bank", bankBalance), ("currency_remaining_hand", cash),
            ("total_currency_remaining", cash + bankBalance),
            ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash));
    }

    /// <summary>A free widening (a piece that did not fit); it completes no quest task.</summary>
    public void UpgradeHouseNoCost()
    {
        house.level += 1;
        ui.UpdateExpandCost();
        ui.UpdateHouseRect();
    }

    private void CompleteHouseLevelTasks()
    {
        foreach (var (quest, task, level) in HouseLevelTasks)
        {
            if (quest >= toDos.Count) continue;
            ToDo q = toDos[quest];
            if (!q.active || task >= q.tasksComplete.Length || q.tasksComplete[task] >= 100 || house.level < level) continue;
            q.tasksComplete[task] = 100;
            toDos[quest] = q;
            ui.RefreshSpecificToDo(q.label);
            Save();
        }
    }

    /// <summary>
    /// Turns on the gem flag of an owned luxury gem. Called when the lists are built from a save and the
    /// moment a gem is bought, so a gem works from then on. Flags are never turned off: a gem given
    /// back by a new life simply stops paying, as the tick pays only for an owned gem.
    /// </summary>
    public void TurnOnGem(Furniture piece)
    {
        if (!piece.data.isLuxury || piece.level < 0) return;
        switch (piece.furnitureName)
        {
            case VitalityGemName: hasHPGem = true; break;
            case StaminaGemName: hasStamGem = true; break;
            case ResilienceGemName: hasResGem = true; break;
            case IntGemName: hasIntGem = true; break;
            case CharismaGemName: hasChaGem = true; break;
        }
    }

    /// <summary>
    /// Every thirty seconds each owned gem adds its level + 1 to its counter and pays one point once the
    /// counter reaches the skill: higher skills take longer, higher gem levels less.
    /// </summary>
    public void AddProgressToGems()
    {
        bool grew = false;
        if (hasHPGem && GemTick(VitalityGemName, vitality, "vitality"))
        {
            vitality += 1;
            hp.maxValue += 1;
            ui.UpdateHP();
            grew = true;
        }
        if (hasStamGem && GemTick(StaminaGemName, stamina, "stamina"))
        {
            stamina += 1;
            energy.maxValue += 1;
            ui.UpdateEnergy();
            grew = true;
        }
        if (hasResGem && GemTick(ResilienceGemName, resilience, "resilience"))
        {
            resilience += 1;
            hunger.maxValue += 5;
            ui.UpdateHunger();
            grew = true;
        }
        // A point of intelligence or charisma also refreshes the business's income (see the skills).
        if (hasIntGem && GemTick(IntGemName, intelligence, "intelligence"))
        {
            intelligence += 1;
            grew = true;
        }
        if (hasChaGem && GemTick(CharismaGemName, charisma, "charisma"))
        {
            charisma += 1;
            grew = true;
        }
        if (!grew) return;
        ui.UpdateSkills();
        // A skill point may be what the next rung of the ladder was waiting for.
        CheckNextJobAlert();
    }

    /// <summary>Moves a gem's counter on; true when it pays its point (the caller adds it to the skill).</summary>
    private bool GemTick(string gemName, double skill, string skillName)
    {
        if (!furnitureDictionary.TryGetValue(gemName, out int index)) return false;
        Furniture gem = furniture[index];
        // A gem that a new life took back keeps its flag on but is no longer there to pay.
        if (gem.level < 0) return false;
        int progress = gem.level + gem.currentProgress + 1;
        bool gained = skill <= progress;
        if (gained)
        {
            ui.Message("You gained 1 " + skillName + "!", 1);
            progress = 0;
        }
        gem.currentProgress = progress;
        furniture[index] = gem;
        return gained;
    }
}
