/*
 * Checks workouts on home equipment. Exercise refuses a busy or tired player; otherwise it sets
 * currentAction and shows the blocker, and about a second later CompleteExercise adds progress,
 * pays a skill point when the goal is reached and clears the action. Some tests run that timer
 * with HomeGame.Run, while others set currentAction and call CompleteExercise directly.
 */
using Orlavine.Tests.NumberText;
using static Orlavine.Tests.Simulation.Home.HomeGame;

namespace Orlavine.Tests.Simulation.Home;

[Collection(ShortFormSwitch.Name)]
public class WorkoutTests
{
    /// <summary>
    /// All four pieces share one level and fill 960 of the 1180 floor space. The rowing machine
    /// stands for equipment that is tied to no skill.
    /// </summary>
    private static HomeGame WithEquipment(int level) => new(7,
        Make("Barbell", 300, level, equipment: true),
        Make("Speed Bag", 180, level, equipment: true),
        Make("Punching Bag", 180, level, equipment: true),
        Make("Rowing Machine", 300, level, equipment: true));

    [Fact]
    public void A_punching_bag_at_level_0_pays_a_point_of_resilience_every_fifth_workout_at_three()
    {
        using var g = WithEquipment(0);
        var m = g.Master;
        m.resilience = 3;
        m.energy = new Stat { currentValue = 10, maxValue = 10 };
        m.hunger = new Stat { currentValue = 50, maxValue = 50 };

        var messages = new List<string>();
        // The expected numbers fit a goal of skill + 2 and a gain of level + 1 per workout: at
        // resilience 3 and level 0 that is five workouts, at level 4 just one.
        for (int i = 0; i < 5; i++)
        {
            m.Exercise("Punching Bag");
            Assert.Equal("Punching Bag", m.currentAction);
            // 66 frames, a little more than the workout lasts, so the action must be finished and
            // cleared by then.
            g.Run(1.1);
            messages.Add(g.Message);
            Assert.Equal("", m.currentAction);
        }

        Assert.Equal(new[] { "Progress 1/5.", "Progress 2/5.", "Progress 3/5.", "Progress 4/5.", "Gained 1 resilience!" }, messages);
        Assert.Equal(4, m.resilience);
        // A point of resilience adds 5 to the hunger maximum. The current value does not rise with
        // it, which is why five workouts leave 25 of 50.
        Assert.Equal(55, m.hunger.maxValue);
        Assert.Equal(0, g.Piece("Punching Bag").currentProgress);
        // Every workout: 1 energy and 5 hunger.
        Assert.Equal(5, m.energy.currentValue);
        Assert.Equal(25, m.hunger.currentValue);
        // The event carries the skill after the gain, as text.
        Assert.Equal("4", g.Param("Punching Bag Workout Complete", "current_resilience"));
    }

    [Theory]
    [InlineData("Barbell")]
    [InlineData("Speed Bag")]
    [InlineData("Punching Bag")]
    public void A_piece_at_level_4_pays_a_point_in_one_workout_at_skill_three(string eq)
    {
        using var g = WithEquipment(4);
        var m = g.Master;
        m.vitality = m.stamina = m.resilience = 3;
        double hpMax = m.hp.maxValue, energyMax = m.energy.maxValue, hungerMax = m.hunger.maxValue;

        // CompleteExercise learns which piece was used from this field, so setting it replaces the
        // start and the wait.
        m.currentAction = eq;
        m.CompleteExercise();

        Assert.Equal(4, m.GetSkill(eq));
        // Each piece raises its own maximum: the barbell health by 1, the speed bag energy by 1
        // and the punching bag hunger by 5. The other two must stay as they were.
        Assert.Equal(eq == "Barbell" ? hpMax + 1 : hpMax, m.hp.maxValue);
        Assert.Equal(eq == "Speed Bag" ? energyMax + 1 : energyMax, m.energy.maxValue);
        Assert.Equal(eq == "Punching Bag" ? hungerMax + 5 : hungerMax, m.hunger.maxValue);
        Assert.Equal(eq == "Barbell" ? "Gained 1 vitality!" : eq == "Speed Bag" ? "Gained 1 stamina!" : "Gained 1 resilience!", g.Message);
    }

    [Fact]
    public void Other_equipment_trains_nothing_and_counts_to_two()
    {
        using var g = WithEquipment(0);
        var m = g.Master;
        Assert.Equal(0, m.GetSkill("Rowing Machine"));
        m.currentAction = "Rowing Machine";
        m.CompleteExercise();
        Assert.Equal("Progress 1/2.", g.Message);
        // Set again because completing a workout clears it.
        m.currentAction = "Rowing Machine";
        m.CompleteExercise();
        Assert.Equal(0, g.Piece("Rowing Machine").currentProgress);
        Assert.Equal((0.0, 0.0, 0.0), (m.vitality, m.stamina, m.resilience));
    }

    [Fact]
    public void A_tired_player_cannot_work_out()
    {
        using var g = WithEquipment(0);
        var m = g.Master;
        // Just under the 1 energy that a workout costs.
        m.energy.currentValue = 0.9;

        m.Exercise("Barbell");
        // Running past the usual duration shows that no delayed completion was left pending.
        g.Run(1.2);

        Assert.Equal("Too tired!", g.Message);
        Assert.Equal((0, ""), (g.Piece("Barbell").currentProgress, m.currentAction));
        Assert.Equal(0.9, m.energy.currentValue);
    }

    [Fact]
    public void A_workout_does_not_start_while_busy_and_does_not_make_the_player_busy()
    {
        using var g = WithEquipment(0);
        var m = g.Master;
        m.busy = true;
        m.Exercise("Barbell");
        Assert.Equal("", m.currentAction);
        Assert.False(g.UI.blocker.Active);

        m.busy = false;
        m.Exercise("Barbell");
        // Only the blocker holds the screen during a workout. The busy flag stays off, so code
        // that tests busy does not see a workout in progress.
        Assert.False(m.busy);
        Assert.Equal("Exercise", m.lastAction);
        Assert.True(g.UI.blocker.Active);
        g.Run(1.2);
        Assert.False(g.UI.blocker.Active);
        Assert.Equal(1, g.Piece("Barbell").currentProgress);
    }
}
