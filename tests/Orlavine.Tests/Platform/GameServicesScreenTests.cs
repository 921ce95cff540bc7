/*
 * Plays through the achievements and leaderboard screens of a started game, once in each art set.
 * Start picks the art set through the folder's clock, then TakeFirstJob earns an achievement by
 * real play and Press clicks the menu's buttons by name. The results are read in two places: the
 * in-memory services of CloudWorld, for what was reported, and the widgets, for what the player
 * sees. Signed out, the same steps must give a message and report no unlock to the profile.
 */
using System.Globalization;
using Orlavine.Engine;
using Orlavine.Tests.NumberText;
using Orlavine.Tests.Persistence;

namespace Orlavine.Tests.Platform;

/// <summary>
/// The achievements and the leaderboard as the player meets them: reported to the profile while signed
/// in, and shown by the game's own screens in either art set.
/// </summary>
[Collection(ShortFormSwitch.Name)]
public class GameServicesScreenTests
{
    private static readonly DateTime OldArtDay = new(2019, 2, 1, 12, 0, 0, DateTimeKind.Utc);

    private static GameWorld Start(CloudWorld w, bool oldArt, bool signedIn = true)
    {
        // The clock has to be set before the world starts, because the date of the new life
        // decides its art. The check below keeps both cases of a theory from running on the same
        // art unnoticed.
        if (oldArt) w.Folder.Now = OldArtDay;
        var world = w.Started(signedIn);
        Assert.Equal(!oldArt, world.UI.useNewArt);
        return world;
    }

    // The first job of the board that the new life can take.
    private static void TakeFirstJob(GameWorld world)
    {
        // A job may be missing from this life's board, and an application may be turned down, so
        // each name is tried until hasJob is set.
        foreach (string job in new[] { "Dishwasher", "Cashier", "Custodian" })
        {
            if (!world.Master.jobDictionary.ContainsKey(job)) continue;
            world.Master.ApplyForJob(job);
            if (world.Master.hasJob) return;
        }
        Assert.Fail("No first job could be taken.");
    }

    private static void Press(GameWorld world, string name)
    {
        Layout.Run(world.Scene.Root);
        // A name may also belong to a button that is hidden at the moment, so the first active one
        // is taken.
        var button = world.Scene.Root.Descendants().OfType<Button>().First(b => b.Name == name && b.ActiveInHierarchy);
        Assert.True(button.Click(), name);
    }

    private static PlatformScreen AchievementsShown(GameWorld world) =>
        world.UI.useNewArt ? world.UI.newAchievementsScreen : world.UI.achievementsScreen;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_job_is_unlocked_and_the_screen_lists_it_first_marked_and_dated(bool oldArt)
    {
        // The culture is fixed because the short date on the rows is written by its rules.
        using var culture = new CultureScope("en-US");
        using var w = new CloudWorld();
        var world = Start(w, oldArt);

        TakeFirstJob(world);
        var unlocked = Assert.Single(w.Achievements.Unlocked);
        Assert.Equal(AchievementIds.achievement_get_your_first_job, unlocked.Id);
        Assert.Equal(w.Folder.Now, unlocked.UnlockedUtc);

        world.UI.OpenMenu(world.UI.menuObjects.Find(m => m.name == "AchievementsLeaderboard"));
        Press(world, AchievementsMenuPanel.AchievementsButton);
        var screen = AchievementsShown(world);
        Assert.True(screen.Shown);
        Assert.Equal("1 of 15 unlocked", screen.Summary.Text);
        Assert.Equal(AchievementIds.Settings.Achievements.Count, screen.List.Children.Count);

        // The expected date goes through the same conversion to local time as the screen's, so the
        // test holds in any time zone.
        string date = AchievementsScreen.Local(w.Folder.Now).ToString("d", DateCulture.Current);
        var first = Assert.IsType<Button>(screen.List.Children[0]);
        Assert.Equal("Get your first job", first.Name);
        Assert.Contains(first.Descendants().OfType<Label>(), l => l.Text.EndsWith(date, StringComparison.Ordinal));
        // Unlocked rows are buttons that can be clicked for details; locked ones are not.
        Assert.All(screen.List.Children.Skip(1), row =>
        {
            Assert.IsNotType<Button>(row);
            Assert.Contains(row.Descendants().OfType<Label>(), l => l.Text == "Locked");
        });

        Assert.True(first.Click());
        Assert.StartsWith("Get your first job\nUnlocked ", world.UI.msgText.Text);

        world.Scene.Input.PressKey(Key.Escape);
        world.Scene.Tick(1 / 60.0);
        Assert.False(screen.Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Signed_out_the_screens_say_so_and_unlocks_are_not_reported(bool oldArt)
    {
        using var w = new CloudWorld();
        var world = Start(w, oldArt, signedIn: false);
        TakeFirstJob(world);
        world.UI.OpenMenu(world.UI.menuObjects.Find(m => m.name == "AchievementsLeaderboard"));

        foreach (string button in new[] { AchievementsMenuPanel.AchievementsButton, AchievementsMenuPanel.LeaderboardButton })
        {
            // Emptied before each press, or the second button could pass on the message the first
            // one left.
            world.UI.msgText.Text = "";
            Press(world, button);
            Assert.Equal(GameServices.NotSignedInText, world.UI.msgText.Text);
        }
        Assert.False(world.UI.AchievementsScreenShown);
        Assert.False(world.UI.LeaderboardScreenShown);
        Assert.Empty(w.Achievements.Unlocked);
        Assert.True(world.Master.hasJob);
        // The unlock still counts in the analytics when signed out, though the profile gets
        // nothing.
        Assert.Contains("One Achievement Unlocked", w.Analytics.Events.Select(e => e.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_leaderboard_shows_the_best_scores_best_first_with_the_players_name(bool oldArt)
    {
        using var culture = new CultureScope("en-US");
        using var w = new CloudWorld();
        var world = Start(w, oldArt);
        var services = world.Master.gameServices;

        services.OpenLeaderboard();
        var screen = world.UI.useNewArt ? world.UI.newLeaderboardScreen : world.UI.leaderboardScreen;
        Assert.Contains(screen.List.Descendants().OfType<Label>(), l => l.Text == LeaderboardScreen.NoScoresHeading);
        world.UI.CloseLeaderboardScreen();

        // Given out of order and with 1200 twice: the four scores must make three rows, 1,200, 250
        // and 75, so an equal score is listed once.
        foreach (long score in new long[] { 250, 1200, 75, 1200 })
            services.AddScoreToLeaderboard(AchievementIds.leaderboard_alltime_life_score, score);
        services.OpenLeaderboard();

        Assert.True(screen.Shown);
        var values = screen.List.Children.Select(row => row.Find<Label>("Value")!.Text).ToList();
        // The old art writes "Score: " into the value itself; the new art shows the bare number.
        Assert.Equal(oldArt ? ["Score: 1,200", "Score: 250", "Score: 75"] : ["1,200", "250", "75"], values);
        Assert.All(screen.List.Children, row => Assert.StartsWith("Player", row.Find<Label>("Player")!.Text));
        Assert.EndsWith("best 1,200", screen.Summary.Text);
    }
}
