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
        ui.CloseWarning();
        world.Run(ParticlePools.Lifetime + 0.1);
        if (when == "during a walkthrough") ui.tutorial.StartTutorial("Bank500");
        world.Master.loading = when == "while the save loads";

        world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_thousandaire);

        Assert.Equal(alert, ui.achievementAlert.Active);
        Assert.Equal(celebrates ? 1 : 0, ui.activeCashParticles.Count);
        Assert.Equal(celebrates, ui.fireworks.Count > 0);
        Assert.Equal(celebrates, world.Scene.Root.Find("AchievementNotice") != null);
        Assert.Equal(prompt, ui.warningBox.Active);
        if (!prompt) return;
        Assert.Equal((UIHandler.AchievementTitle, UIHandler.AchievementText + "\nThousandaire", "Cool!"),
            (ui.waringTitle.Text, ui.warningText.Text, ui.warningButtonText.Text));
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

    [Fact]
    public void Unlocks_that_come_together_share_one_prompt_that_lists_them()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        ui.CloseWarning();
        world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_thousandaire);
        world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_five_figures);
        world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_six_figures);
        Assert.Equal("You've unlocked an achievement!\nThousandaire, Five Figures, Six Figures", ui.warningText.Text);

        Assert.True(world.Scene.Input.Activate(ui.warningButton));
        world.Run(1);
        Assert.False(ui.warningBox.Active);

        // The next unlock lists only itself, also after a prompt closed with Escape.
        world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_millionaire);
        Assert.Equal("You've unlocked an achievement!\nMillionaire", ui.warningText.Text);
        ui.CancelPrompt();
        world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_billionaire);
        Assert.Equal("You've unlocked an achievement!\nBillionaire", ui.warningText.Text);
    }

    // What a prompt must not cover: a walkthrough step, a hand on the casino table, or another prompt. The
    // unlock waits, and the prompt opens once that has ended, naming every unlock of the wait.
    [Theory]
    [InlineData("walkthrough")]
    [InlineData("blackjack")]
    [InlineData("card war")]
    [InlineData("another prompt")]
    public void The_prompt_waits_for_what_is_going_on_to_end(string during)
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var m = world.Master;
        ui.CloseWarning();
        // Cash enough for a hand, and the bank's tip (which cash past $500 would start) already seen.
        m.gotDirectDepositTip = true;
        m.cash = 1000;
        switch (during)
        {
            case "walkthrough": ui.tutorial.StartTutorial("Bank500"); break;
            case "blackjack": m.casino.DealBlackJackHand(); break;
            case "card war": m.casino.DealCWHand(); break;
            case "another prompt":
                ui.Prompt("Careful", "Something else to read.", "OK");
                ui.warningButton.OnClick.AddListener(ui.CloseWarning);
                break;
        }

        m.gameServices.UnlockAchievement(AchievementIds.achievement_thousandaire);
        world.Run(1.5);
        m.gameServices.UnlockAchievement(AchievementIds.achievement_five_figures);
        world.Run(0.5);
        Assert.Equal(during == "another prompt", ui.warningBox.Active);
        if (during == "another prompt") Assert.Equal("Something else to read.", ui.warningText.Text);

        switch (during)
        {
            case "walkthrough": ui.tutorial.LeaveTutorial(); break;
            case "blackjack":
                world.Run(1);
                if (m.casino.BJStandButton.Interactable) m.casino.BJStand();
                // The result stays on the table for its pause before the prompt may cover it.
                for (int i = 0; i < 40 && m.casino.HandInPlay; i++) world.Run(0.25);
                world.Run(1);
                Assert.False(ui.warningBox.Active);
                world.Run(Orlavine.Casino.BlackjackClearSeconds);
                break;
            case "card war":
                if (m.casino.CWSurrenderButton.Interactable) m.casino.CWSurrender();
                world.Run(Orlavine.Casino.CardWarSettleSeconds + 0.5);
                break;
            case "another prompt": Assert.True(world.Scene.Input.Activate(ui.warningButton)); break;
        }
        world.Run(0.2);

        Assert.True(ui.warningBox.Active, during);
        Assert.Equal("You've unlocked an achievement!\nThousandaire, Five Figures", ui.warningText.Text);
        Assert.True(world.Scene.Input.Activate(ui.warningButton));
        world.Run(0.5);
        Assert.False(ui.warningBox.Active);
    }

    // Cash achievements unlock one income at a time; the ones a single large amount earned make one prompt.
    [Fact]
    public void One_large_amount_makes_one_prompt_naming_every_cash_achievement_it_earned()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        var m = world.Master;
        ui.CloseWarning();
        m.gotDirectDepositTip = true;

        m.AddCash(2_000_000);
        world.Run(0.2);
        Assert.False(ui.warningBox.Active);
        for (int i = 0; i < 3; i++)
        {
            m.AddCash(1);
            world.Run(0.2);
        }

        Assert.True(ui.warningBox.Active);
        Assert.Equal("You've unlocked an achievement!\nThousandaire, Five Figures, Six Figures, Millionaire", ui.warningText.Text);
        Assert.True(world.Scene.Input.Activate(ui.warningButton));
        m.AddCash(1);
        world.Run(0.2);
        Assert.False(ui.warningBox.Active);
    }

    /// <summary>
    /// The notice drifts where it covers nothing to press and none of a walkthrough's card, over which
    /// it is drawn, never under the walkthrough's grey.
    /// </summary>
    [Fact]
    public void The_notice_drifts_clear_of_a_walkthrough_card_and_every_control()
    {
        var world = TestWorlds.Started();
        var ui = world.UI;
        ui.CloseWarning();
        ui.tutorial.StartTutorial("Bank500");
        world.Run(0.2);
        world.Master.gameServices.UnlockAchievement(AchievementIds.achievement_thousandaire);
        var notice = world.Scene.Root.Find<Label>("AchievementNotice")!;
        Layout.Run(world.Scene.Root);
        var start = notice.WorldRect;
        // Its whole path: from where it starts to where it has faded.
        var path = start with { H = start.H + 100 };
        // The controls, and the walkthrough's card, which is kept clear of as a control is.
        var clear = ClearSpot.Controls(world.Scene.Root, new HashSet<Widget> { notice, ui.blocker, ui.blockAllBlocker });
        var cards = world.Scene.Root.Descendants().Where(w => ReferenceEquals(w.Tag, ClearSpot.KeepClear) && w.ActiveInHierarchy).ToList();
        Assert.NotEmpty(cards);
        Assert.All(clear, c => Assert.False(path.Intersect(c) is { W: > 0, H: > 0 }, $"over a control at {c}"));
    }
}
