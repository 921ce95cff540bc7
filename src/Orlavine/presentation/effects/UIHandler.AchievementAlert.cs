using Orlavine.Engine;

namespace Orlavine;

// An achievement unlocked: its alert lights, and in play (not while a save is being read) coins,
// fireworks, a short notice rising from the alert, and unless a walkthrough is on, the prompt.
public sealed partial class UIHandler
{
    public const string AchievementTitle = "Congrats!";
    public const string AchievementText = "You've unlocked an achievement!";
    public const string AchievementNotice = "Achievement unlocked!";

    public void AchievementAlert()
    {
        if (master.versionController < 2) return;
        achievementAlert.SetActive(true);
        if (master.loading || !master.preInitDone) return;
        PushCashParticle();
        Fireworks();
        FlingAchievementNotice();
        if (tutorial.inTutorial) return;
        Prompt(AchievementTitle, AchievementText, "Cool!");
        warningButton.OnClick.AddListener(CloseWarning);
    }

    private TextFloatAndFade? achievementNotice;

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
        label.Box(0, 0, width, height);
        achievementNotice = new TextFloatAndFade(Scene.Scheduler, label) { holdStill = ReducedMotion };
        achievementNotice.StartFling(x, y, 0, 1, 2f, 0.02f, AchievementNotice);
    }
}
