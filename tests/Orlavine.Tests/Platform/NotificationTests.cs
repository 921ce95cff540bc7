using Orlavine.Engine;
using Orlavine.Tests.Presentation;

namespace Orlavine.Tests.Platform;

/// <summary>
/// The desktop notifications the game sends while its window is in the background: what calls the player
/// back, never while they look at the game, one of a kind in ten minutes, and only the kinds left on.
/// </summary>
[Collection(Orlavine.Tests.NumberText.ShortFormSwitch.Name)]
public class NotificationTests
{
    private sealed class World
    {
        public DateTime Now = TestWorlds.RecentInstall.AddDays(3);
        public readonly MemoryNotifier Notifier = new();
        public readonly GameWorld Game;

        public World()
        {
            Game = GameWorld.Create(new PlatformServices
            {
                DataDirectory = Directory.CreateTempSubdirectory("orlavine-tests-").FullName,
                Notifier = Notifier,
                UtcNow = () => Now,
            }, new GameRandom(7));
            Game.Scene.Start();
            Game.Run(3);
            TestWorlds.SkipTour(Game);
            M.energy.currentValue = 5;
            Game.Run(1.1);
        }

        public Master M => Game.Master;
        public IEnumerable<string> Titles => Notifier.Shown.Select(n => n.Title);

        /// <summary>Game time and the wall clock move on together.</summary>
        public void Run(double seconds)
        {
            Now = Now.AddSeconds(seconds);
            Game.Run(seconds);
        }

        public void Background(bool away) => Game.Scene.SetPaused(away);
    }

    [Fact]
    public void Starving_in_the_background_is_told_once_until_it_clears_and_never_twice_in_ten_minutes()
    {
        var w = new World();
        w.M.hunger.currentValue = 0;
        w.Run(2);
        Assert.Empty(w.Notifier.Shown); // the player is looking at the game

        w.Background(true);
        w.Run(30);
        Assert.Equal(new[] { NotificationBridge.StarvingTitle }, w.Titles);

        // Fed and starving again within ten minutes: not again; after them, once more.
        w.M.hunger.currentValue = 20;
        w.Run(2);
        w.M.hunger.currentValue = 0;
        w.Run(60);
        Assert.Single(w.Notifier.Shown);
        w.Run(10 * 60);
        Assert.Equal(2, w.Notifier.Shown.Count);

        // Back to the window and away again, still starving: told again once the ten minutes are past.
        w.Background(false);
        w.Run(2);
        w.Background(true);
        w.Run(2);
        Assert.Equal(2, w.Notifier.Shown.Count);
        w.Run(10 * 60);
        Assert.Equal(3, w.Notifier.Shown.Count);
        Assert.All(w.Titles, t => Assert.Equal(NotificationBridge.StarvingTitle, t));
    }

    [Fact]
    public void A_kind_turned_off_in_the_options_is_never_shown_and_the_others_still_are()
    {
        var w = new World();
        TestWorlds.Tap(w.Game, "OptionsButton");
        TestWorlds.Tap(w.Game, "ShowNotificationOptions");
        var toggle = w.Game.Scene.Root.Descendants().OfType<Toggle>().Single(t => t.Name == "NotifyLowVitals" && t.ActiveInHierarchy);
        Assert.True(toggle.IsOn);
        Assert.True(w.Game.Scene.Input.Activate(toggle));
        Assert.False(w.Game.UI.settings.Notifies(NotificationKind.LowVitals));
        Assert.False(SettingsFile.Read(w.Game.Services.DataDirectory, _ => { }).Notifies(NotificationKind.LowVitals));

        w.Background(true);
        w.M.hunger.currentValue = 0;
        w.M.hp.currentValue = 1;
        w.Run(5);
        Assert.Empty(w.Notifier.Shown);
        w.M.energy.currentValue = w.M.energy.maxValue;
        w.Run(2);
        Assert.Equal(new[] { NotificationBridge.EnergyFullTitle }, w.Titles);
    }

    // Moments are told as they happen in the background: energy filling up (not energy that was full
    // already), the boost running out, a class finishing.
    [Fact]
    public void Energy_filling_up_the_boost_ending_and_a_class_finishing_are_told_as_they_happen()
    {
        var w = new World();
        w.M.energy.currentValue = w.M.energy.maxValue;
        w.Run(2);
        w.Background(true);
        w.Run(2);
        Assert.Empty(w.Notifier.Shown);

        w.M.energy.currentValue = 1;
        w.Run(2);
        w.M.energy.currentValue = w.M.energy.maxValue;
        w.Run(2);

        w.M.boosting = true;
        w.Run(2);
        w.M.boosting = false;
        w.Run(2);

        var major = w.M.majors.First();
        w.M.currentAction = major.majorName;
        w.M.CompleteClass();
        Assert.Equal(new[] { NotificationBridge.EnergyFullTitle, NotificationBridge.BoostEndedTitle, NotificationBridge.ClassFinishedTitle }, w.Titles);
        Assert.Contains(major.majorName, w.Notifier.Shown[2].Body);
    }

    [Fact]
    public void Low_health_is_told_and_a_long_background_time_not_paid_as_it_passed_waits_as_away_earnings()
    {
        var w = new World();
        w.Background(true);
        w.M.hp.currentValue = w.M.hp.maxValue * NotificationBridge.LowHealthShare;
        w.Run(2);
        Assert.Equal(new[] { NotificationBridge.LowHealthTitle }, w.Titles);

        // Two hours pass on the wall clock while the game counts almost none of them.
        w.Now = w.Now.AddHours(2);
        w.Game.Run(2);
        Assert.Equal(new[] { NotificationBridge.LowHealthTitle, NotificationBridge.AwayEarningsTitle }, w.Titles);
        w.Now = w.Now.AddHours(1);
        w.Game.Run(2);
        Assert.Equal(2, w.Notifier.Shown.Count);
    }
}
