using Orlavine.Engine;

namespace Orlavine;

// An achievement unlocked: its alert lights, and in play (not while a save is being read) coins,
// fireworks, a short notice rising from the alert, and the prompt that names what was won.
public sealed partial class UIHandler
{
    public const string AchievementTitle = "Congrats!";
    public const string AchievementText = "You've unlocked an achievement!";
    public const string AchievementNotice = "Achievement unlocked!";

    /// <summary>
    /// An achievement was unlocked; <paramref name="name"/> is its title as the game services list it.
    /// The prompt never covers play that is going on: it waits for a walkthrough step, a hand on the
    /// casino table or another prompt to end, and every unlock that comes meanwhile (or while it is
    /// open) is listed in that one prompt.
    /// </summary>
    public void AchievementAlert(string? name = null)
    {
        if (master.versionController < 2) return;
        achievementAlert.SetActive(true);
        if (master.loading || !master.preInitDone) return;
        PushCashParticle();
        Fireworks();
        FlingAchievementNotice();
        // A prompt closed some other way (Escape) has been seen: its names are not listed again.
        if (achievementPromptText != null && !AchievementPromptOpen) ForgetAchievementPrompt();
        if (name != null && !unprompted.Contains(name)) unprompted.Add(name);
        else if (name == null) unnamedUnlock = true;
        if (AchievementPromptOpen) ShowAchievementPrompt();
        else if (AchievementPromptMustWait) WaitToPromptAchievements();
        else ShowAchievementPrompt();
    }

    // The unlocks the open (or the waiting) prompt lists, in the order they came.
    private readonly List<string> unprompted = new();
    private bool unnamedUnlock;
    private string? achievementPromptText;
    private Routine? achievementPromptWait;

    /// <summary>The achievement prompt is on screen and not yet answered.</summary>
    private bool AchievementPromptOpen =>
        achievementPromptText != null && warningBox.Active && warningText.Text == achievementPromptText;

    /// <summary>
    /// A walkthrough step, a casino hand or another prompt is on, which the prompt would cover; or the
    /// money already earned the next cash achievement, which comes with the next income: the prompt
    /// waits to name it too, so one large amount makes one prompt.
    /// </summary>
    private bool AchievementPromptMustWait =>
        tutorial.inTutorial || master.casino.TableBusy || (warningBox.Active && !AchievementPromptOpen)
        || master.CashAchievementWaiting();

    private void WaitToPromptAchievements()
    {
        if (achievementPromptWait is { IsRunning: true }) return;
        achievementPromptWait = Scene.StartRoutine(PromptOnceFree());
    }

    private System.Collections.IEnumerator PromptOnceFree()
    {
        yield return Wait.Until(() => !AchievementPromptMustWait);
        // A life reset or a load in between may have cleared the list; an empty prompt says nothing.
        if (unprompted.Count > 0 || unnamedUnlock) ShowAchievementPrompt();
    }

    private void ShowAchievementPrompt()
    {
        string text = AchievementPromptText(unprompted);
        Prompt(AchievementTitle, text, "Cool!");
        achievementPromptText = text;
        warningButton.OnClick.AddListener(CloseAchievementPrompt);
    }

    /// <summary>
    /// The prompt's text: the game's line, then on the next the achievements won, in the order they came.
    /// One line of names, wrapping as it must, keeps even a burst of a dozen unlocks inside the prompt.
    /// </summary>
    public static string AchievementPromptText(IReadOnlyList<string> names) =>
        names.Count == 0 ? AchievementText : AchievementText + "\n" + string.Join(", ", names);

    private void CloseAchievementPrompt()
    {
        ForgetAchievementPrompt();
        CloseWarning();
    }

    private void ForgetAchievementPrompt()
    {
        unprompted.Clear();
        unnamedUnlock = false;
        achievementPromptText = null;
    }

    private TextFloatAndFade? achievementNotice;

    // The notice moves this far a step while fading this much, so it drifts speed / fade units in all.
    private const float NoticeSpeed = 2f, NoticeFade = 0.02f, NoticeDrift = NoticeSpeed / NoticeFade;

    // The notice rises from the alert and fades within about a second; it takes no input. It lives in the
    // popup layer, so the ad overlay and the test store's dialog cover it, and a second unlock in the same
    // moment replaces it rather than printing over it.
    private void FlingAchievementNotice()
    {
        achievementNotice?.Stop();
        Layout.Run(Scene.Root);
        var from = achievementAlert.WorldRect;
        var layer = Scene.Root.Find("Popups") ?? Scene.Root;
        var label = layer.Add(new Label("AchievementNotice", AchievementNotice)
        {
            FontSize = Theme.Body, MinFontSize = Theme.Least, Bold = true, Wrap = false,
            Color = useNewArt ? Rgba.Hex("#B7780A") : Rgba.White,
        });
        const float width = 620, height = 80;
        float x = Math.Clamp(from.Center.X - width / 2, 24f, Engine.Scene.CanvasWidth - 24f - width);
        float y = Math.Clamp(from.Bottom + 10, 20f, Engine.Scene.CanvasHeight - 20f - height);
        // The whole way it drifts must stay clear of controls, titles and a walkthrough's card: placed
        // as tall as its path, then flung from the top of that place.
        label.Box(x, y, width, height + NoticeDrift);
        Layout.Run(Scene.Root);
        ClearSpot.Place(label, Scene.Root, new Rect(24, 20, Engine.Scene.CanvasWidth - 48, Engine.Scene.CanvasHeight - 40), width,
            blocker, blockAllBlocker);
        var at = label.Position;
        label.Size = new System.Numerics.Vector2(label.Size.X, height);
        achievementNotice = new TextFloatAndFade(Scene.Scheduler, label) { holdStill = ReducedMotion };
        achievementNotice.StartFling(at.X, at.Y, 0, 1, NoticeSpeed, NoticeFade, AchievementNotice);
    }
}
