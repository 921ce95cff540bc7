/*
 * Checks what the player sees when an achievement is unlocked: the alert, the coins and fireworks,
 * the passing notice and the prompt. Each test starts a whole game and calls UnlockAchievement on
 * its game services, then looks at the UI and the scene tree. How much appears depends on the
 * state at that moment, so the first test sets up the state before unlocking.
 */
using Orlavine.Engine;

namespace Orlavine.Tests.Presentation;

// These start whole games, whose new art switches the process-wide short number form.
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class AchievementAlertTests
{
    [Theory]
    // when, alert shown, coins and fireworks, prompt
    [InlineData("in play", true, true, true)]
    [InlineData("during a walkthrough", true, true, false)]
    [InlineData("while the save loads", true, false, false)]
    [InlineData("in the old cohort before alerts", false, false, false)]
    public void An_unlocked_achievement_lights_the_alert_and_celebrates_only_in_play(string when, bool alert, bool celebrates, bool prompt)
    {
        var world = when == "in the old cohort before alerts" ? TestWorlds.StartedAt(TestWorlds.OldArtInstall) : TestWorlds.Started();
        var ui = world.UI;
        // Closes any warning left from the start and runs past the particles' lifetime, so the
        // single burst and the prompt checked below can only come from the unlock.
        ui.CloseWarning();
        world.Run(ParticlePools.Lifetime + 0.1);
        if (when == "during a walkthrough") ui.tutorial.StartTutorial("Bank500");
        // Set last, after the world has run, so that the unlock is the first thing to meet the
        // loading state.
        world.Master.loading = when == "while the save loads";

        world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_thousandaire);

        Assert.Equal(alert, ui.achievementAlert.Active);
        Assert.Equal(celebrates ? 1 : 0, ui.activeCashParticles.Count);
        Assert.Equal(celebrates, ui.fireworks.Count > 0);
        Assert.Equal(celebrates, world.Scene.Root.Find("AchievementNotice") != null);
        Assert.Equal(prompt, ui.warningBox.Active);
        // Only plain play goes on to the prompt, whose button must close it again.
        if (!prompt) return;
        Assert.Equal((UIHandler.AchievementTitle, UIHandler.AchievementText, "Cool!"), (ui.waringTitle.Text, ui.warningText.Text, ui.warningButtonText.Text));
        Assert.True(world.Scene.Input.Activate(ui.warningButton));
        Assert.False(ui.warningBox.Active);
    }

    [Fact]
    public void Opening_the_achievements_puts_the_alert_out_and_the_notice_fades_away()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_thousandaire);
        ui.CloseWarning();
        // Two seconds are enough for the notice to leave the tree altogether, not merely to be
        // hidden.
        world.Run(2.0);
        Assert.Null(world.Scene.Root.Find("AchievementNotice"));

        ui.OpenMenu(ui.menuObjects.Find(m => m.name == "AchievementsLeaderboard"));
        Assert.False(ui.achievementAlert.Active);
    }

    [Fact]
    public void Two_achievements_at_once_show_one_notice_and_it_stays_beneath_the_platform_screens()
    {
        var world = TestWorlds.Started();
        world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_thousandaire);
        world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_five_figures);

        var notices = world.Scene.Root.Descendants().Where(w => w.Name == "AchievementNotice").ToList();
        Assert.Single(notices);
        // The ad overlay and the test store's dialog cover the whole game; a notice must not print on them.
        var order = world.Scene.Root.Children.ToList();
        // Finds the root's child that is the notice or holds it, because layers are ordered among
        // the root's children. It cannot be -1, as the notice was found under the root; a missing
        // PlatformScreens gives -1 and fails the comparison.
        int noticeLayer = order.FindIndex(w => w == notices[0] || w.Descendants().Contains(notices[0]));
        Assert.True(noticeLayer < order.FindIndex(w => w.Name == "PlatformScreens"));
    }
}
