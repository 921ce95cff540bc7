using System.Globalization;

namespace Orlavine;

// Workouts on the equipment in the house: each one costs a point of energy and some hunger, and every few
// of them pay a point of the skill the piece trains. A piece's level lets it count more than once.
public sealed partial class Master
{
    public const string BarbellName = "Barbell";
    public const string SpeedBagName = "Speed Bag";
    public const string PunchingBagName = "Punching Bag";
    public const string ExerciseAction = "Exercise";

    /// <summary>The skill an equipment piece trains; 0 for anything else.</summary>
    public double GetSkill(string eq) => eq switch
    {
        BarbellName => vitality,
        SpeedBagName => stamina,
        PunchingBagName => resilience,
        _ => 0,
    };

    /// <summary>A tap on a piece of equipment in the house: starts a workout on the house action timer.</summary>
    public void Exercise(string eq)
    {
        if (busy) return;
        if (energy.currentValue < 1)
        {
            ui.Message("Too tired!", 1);
            return;
        }
        currentAction = eq;
        lastAction = ExerciseAction;
        // Unlike eating and sleeping a workout leaves busy clear: only the play area is blocked meanwhile.
        ui.StartProgress(ExerciseAction);
    }

    /// <summary>The house action timer finished a workout on the piece named by <see cref="currentAction"/>.</summary>
    public void CompleteExercise()
    {
        string eq = currentAction;
        if (!furnitureDictionary.TryGetValue(eq, out int index))
        {
            // Nothing to work out on (the action was cleared or the piece is gone): the workout is void.
            devLog.Warning("A workout ended without equipment \"" + eq + "\".");
            currentAction = "";
            return;
        }
        Furniture piece = furniture[index];
        int progress = piece.currentProgress + piece.level + 1;
        double target = GetSkill(eq) + 2;
        if (target <= progress)
        {
            GainWorkoutPoint(eq);
            CheckNextJobAlert();
            progress = 0;
        }
        else
        {
            ui.Message("Progress " + progress.ToString(CultureInfo.CurrentCulture) + "/"
                + target.ToString(CultureInfo.CurrentCulture) + ".", 1);
        }
        piece.currentProgress = progress;
        furniture[index] = piece;
        ui.UpdateSkills();
        AddEnergy(-1);
        AddHunger(-5);
        currentAction = "";
    }

    private void GainWorkoutPoint(string eq)
    {
        string skillKey;
        double value;
        switch (eq)
        {
            case BarbellName:
                vitality += 1;
                hp.maxValue += 1;
                ui.Message("Gained 1 vitality!", 1);
                ui.UpdateHP();
                (skillKey, value) = ("current_vitality", vitality);
                break;
            case SpeedBagName:
                stamina += 1;
                energy.maxValue += 1;
                ui.Message("Gained 1 stamina!", 1);
                ui.UpdateEnergy();
                (skillKey, value) = ("current_stamina", stamina);
                break;
            case PunchingBagName:
                resilience += 1;
                hunger.maxValue += 5;
                ui.Message("Gained 1 resilience!", 1);
                ui.UpdateHunger();
                (skillKey, value) = ("current_resilience", resilience);
                break;
            default:
                return;
        }
        RefreshActiveToDoStatus();
        analytics.LogEvent(eq + " Workout Complete", (skillKey, value.ToString("N0", CultureInfo.CurrentCulture)),
            ("lifetime_currency_spent", lifetimeSpent), ("lifetime_currency_earned", lifetimeCash));
    }
}
