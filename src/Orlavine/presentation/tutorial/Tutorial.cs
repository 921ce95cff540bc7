using Orlavine.Engine;

namespace Orlavine;

/// <summary>The walkthroughs that point the player at the next thing to tap.</summary>
public sealed class Tutorial : SceneObject
{
    public Master master = null!;
    public UIHandler ui = null!;

    /// <summary>The walkthrough on screen, "" for none.</summary>
    public string currentTutorial = "";
    public bool inTutorial;

    /// <summary>Every walkthrough started in this run, in order.</summary>
    public readonly List<string> started = new();

    public void StartTutorial(string name)
    {
        currentTutorial = name;
        inTutorial = true;
        started.Add(name);
    }
}
