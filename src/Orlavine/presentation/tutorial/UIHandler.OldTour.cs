using Orlavine.Engine;

namespace Orlavine;

// The old art set's introductory tour: sixteen texts, one per tap on Next, each lighting a frame
// around the part of the screen it explains; Skip leaves it at once.
public sealed partial class UIHandler
{
    public static readonly string[] OldTourTexts =
    {
        "Welcome to Orlavine! To progress the tutorial, tap the 'Next' button.",
        "These are your stats. If your health hits 0, you die. If your energy hits 0, you have to sleep. If your hunger hits 0, you start losing health.",
        "This is the cash shop. You can buy things to help you out in life here.",
        "This is the options button. The game autosaves every 30 seconds, but you can force a save here, as well as toggle sound and reset your data.",
        "This is the stats panel. You can check your progress here, as well as give up everything you've earned so far for a multiplier.",
        "This is your house. You can eat and sleep here, and buy furniture to get skill points and make your life easier.",
        "This is your business. You don't start off with one, but you can open one for a fee.",
        "This is the bank. You can store money here to earn interest.",
        "This is the shop. You can buy items like food and books here.",
        "This is the casino. You can gamble all your hard earned money away here.",
        "This is your job. You can go here to work to make money.",
        "This is the stock market. You can invest in stocks and make money here.",
        "This is the school. You can go here to earn a degree to get a better job.",
        "This is the job search menu. You can go here to find a job.",
        "This is the achievements and leaderboard menu. You can check your achievements and see how you stack up to others on the leaderboard.",
        "That's just about everything. Have fun!",
    };

    public const int OldTourEnd = 16;
    private static readonly Rgba HighlightLit = Rgba.Hex("#FFD400");

    public Panel tutorialPanel = null!;
    public Label tutorialText = null!, progressText = null!;
    /// <summary>The frames around the parts the tour explains, in the order of its texts.</summary>
    public Panel[] tutorialHighlights = Array.Empty<Panel>();
    public int tutorialProgress;

    /// <summary>The Next button (and the tour's start): the next text, or the end after the last.</summary>
    public void ProgressTutorial()
    {
        if (!tutorialPanel.Active) tutorialPanel.SetActive(true);
        BlockInput();
        int p = tutorialProgress;
        if (p > 0)
        {
            if (p >= 2 && tutorialHighlights.Length >= p - 1) ResetTourHighlight(p - 2, p);
            if (p - 1 < tutorialHighlights.Length)
            {
                tutorialHighlights[p - 1].OutlineColor = HighlightLit;
                tutorialHighlights[p - 1].SetActive(true);
            }
        }
        if (p < OldTourTexts.Length)
        {
            tutorialText.Text = OldTourTexts[p];
            if (p == OldTourTexts.Length - 1) progressText.Text = "Great!";
            tutorialProgress = p + 1;
            return;
        }
        if (p != OldTourEnd) return;
        UnblockInput();
        tutorialPanel.SetActive(false);
        master.FinishBasicTutorial();
        // The walkthrough that showed the tour is over with it.
        if (tutorial.inTutorial && tutorial.currentGroup?.groupName == Tutorial.BasicsGroup) tutorial.ProgressTutorial();
    }

    /// <summary>The Skip button: the tour goes and the play area is free; where it stood is kept.</summary>
    public void SkipTutorial()
    {
        tutorialPanel.SetActive(false);
        UnblockInput();
        int p = tutorialProgress;
        if (p >= 2 && tutorialHighlights.Length >= p - 1) ResetTourHighlight(p - 2, p);
    }

    // The frame lit last goes back: black after the first, kept (in white) after the house, else hidden.
    private void ResetTourHighlight(int index, int p)
    {
        var frame = tutorialHighlights[index];
        if (p == 2)
        {
            frame.OutlineColor = Rgba.Black;
            return;
        }
        frame.OutlineColor = Rgba.White;
        if (p != 6) frame.SetActive(false);
    }

    /// <summary>
    /// Escape in a walkthrough: leaves it as its Skip would (the old tour's own Skip when that is on
    /// screen). False when no walkthrough runs.
    /// </summary>
    public bool LeaveTour()
    {
        if (!tutorial.inTutorial) return false;
        if (tutorialPanel.Active) SkipTutorial();
        tutorial.LeaveTutorial();
        return true;
    }
}
