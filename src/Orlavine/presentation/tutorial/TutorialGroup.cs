using Orlavine.Engine;

namespace Orlavine;

/// <summary>A named walkthrough: the panel holding its steps' panels, and the steps in order.</summary>
public sealed class TutorialGroup
{
    public TutorialGroup(string groupName, Widget holder, TutorialObject[] tutorialObjects)
    {
        this.groupName = groupName;
        this.holder = holder;
        this.tutorialObjects = tutorialObjects;
    }

    public readonly string groupName;
    public readonly Widget holder;
    public readonly TutorialObject[] tutorialObjects;

    /// <summary>The steps carry their own way out (the old tour has its own Skip), so the walkthrough's is not drawn.</summary>
    public bool ownSkip;

    /// <summary>Runs when the last step is passed (not when the walkthrough is left early).</summary>
    public Action? onFinished;

    public override string ToString() => $"Walkthrough {groupName}";
}
