namespace Orlavine;

// The game-services achievements screen, shown over the game by the game-services bridge.
public sealed partial class UIHandler
{
    internal PlatformScreen achievementsScreen = null!, newAchievementsScreen = null!;

    private PlatformScreen AchievementsScreenInUse => useNewArt ? newAchievementsScreen : achievementsScreen;

    public bool AchievementsScreenShown => AchievementsScreenInUse.Shown;

    /// <summary>Fills the list from the profile as it is now and shows the screen.</summary>
    public void ShowAchievementsScreen()
    {
        var screen = AchievementsScreenInUse;
        AchievementsScreen.Fill(screen, AchievementIds.Settings.Achievements, master.gameServices.UnlockedAchievements(),
            text => Message(text, 2));
        screen.Show();
    }

    public void CloseAchievementsScreen() => AchievementsScreenInUse.Hide();
}
