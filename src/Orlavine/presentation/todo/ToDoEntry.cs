using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The widgets of one quest row, of a "New"/"Old" heading (only its text is used) or of the quest popup,
/// made by a template of the scene.
/// </summary>
public sealed class ToDoEntry
{
    public ToDoEntry(Widget root, Label taskList, Button rewardButton, Label rewardButtonText)
    {
        this.root = root;
        this.taskList = taskList;
        this.rewardButton = rewardButton;
        this.rewardButtonText = rewardButtonText;
    }

    /// <summary>The row panel; the list places it and destroys it at the next rebuild.</summary>
    public readonly Widget root;
    /// <summary>One line per task, a tick after each finished one.</summary>
    public readonly Label taskList;
    public readonly Button rewardButton;
    public readonly Label rewardButtonText;
    /// <summary>Shows whether the reward can be claimed; the art set decides how (set after each refresh).</summary>
    public Action<bool>? showClaimable;
    /// <summary>The row was last filled as claimable.</summary>
    public bool claimableShown;
}
