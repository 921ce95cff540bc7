using Orlavine.Tests.NumberText;

namespace Orlavine.Tests.Simulation.Quests;

/// <summary>
/// Copying saved quest progress after a save: the save record then shares the game's own quest list,
/// so the copy must not walk the list it writes into.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class SavedQuestProgressTests
{
    [Fact]
    public void Copying_progress_from_a_record_that_shares_the_quest_list_keeps_it_unchanged()
    {
        using var game = new TestGame().Started();
        Master m = game.Master;
        m.Save();
        Assert.Same(m.toDos, m.playerData!.toDos);
        var before = m.toDos.Select(t => (t.label, t.active, t.completed, string.Join(",", t.tasksComplete))).ToList();

        m.CopySavedQuestProgress();

        Assert.Equal(before, m.toDos.Select(t => (t.label, t.active, t.completed, string.Join(",", t.tasksComplete))).ToList());
    }
}
