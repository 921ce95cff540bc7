using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The game-services bridge: sign-in, achievements, the leaderboard and the cloud saved game. It opens
/// the start-up: the game state starts loading only once the sign-in and the cloud read have answered
/// (or given up). The platform's answers arrive between frames.
/// </summary>
public sealed partial class GameServices : SceneObject
{
    /// <summary>The two platform screens' answer while signed out.</summary>
    public const string NotSignedInText = "You're not signed in.";

    public SaveManager save = null!;
    public UIHandler ui = null!;
    public Master master = null!;
    public AnalyticsBridge analytics = null!;
    public PlatformServices services = null!;

    /// <summary>The player is signed in; every platform call but sign-in is skipped while false.</summary>
    public bool authenticated;

    private readonly List<string> reportedAchievements = new();
    /// <summary>Achievements reported in this run, in order.</summary>
    public IReadOnlyList<string> unlockedAchievements => reportedAchievements;
    /// <summary>Scores reported in this run, in order.</summary>
    public readonly List<(string Leaderboard, long Score)> submittedScores = new();

    private bool gameStarted;

    public bool IsSignedIn => authenticated;
    /// <summary>The platform has answered and the game state has been asked to load.</summary>
    public bool GameStarted => gameStarted;

    public override void Start()
    {
        ui.ToggleAttemptingLoadBlocker(true);
        SignIn();
    }

    public override void Update(double deltaTime)
    {
        RunAnswersThatArrived();
        ui.OfferSavedGamePicker(authenticated);
    }

    public void SignIn()
    {
        services.SignIn.SignIn(success =>
        {
            if (success)
            {
                authenticated = true;
                master.devLog.Warning("User authenticated for the local game services");
                OpenSave(false, false);
            }
            else
            {
                master.devLog.Warning("Authentication failed!");
                StartGame(false, null);
            }
        });
    }

    // The start-up runs exactly once, whatever the platform answers and however often.
    private void StartGame(bool fromCloud, PlayerData? record)
    {
        if (gameStarted) return;
        gameStarted = true;
        master.PreInitialize(fromCloud, record);
    }

    public void UnlockAchievement(string id)
    {
        if (authenticated)
        {
            reportedAchievements.Add(id);
            Report(() => services.Achievements.Unlock(id, services.UtcNow()), "achievement " + id);
            ui.AchievementAlert(AchievementIds.Settings.Title(id));
        }
        switch (master.CountAchievements())
        {
            case 1: analytics.LogEvent("One Achievement Unlocked", ("one_achievement", true)); break;
            case 3: analytics.LogEvent("Three Achievements Unlocked", ("three_achievements", true)); break;
            case 6: analytics.LogEvent("Six Achievements Unlocked", ("six_achievements", true)); break;
            case 9: analytics.LogEvent("Nine Achievements Unlocked", ("nine_achievements", true)); break;
        }
    }

    public void AddScoreToLeaderboard(string leaderboardID, long score)
    {
        if (!authenticated) return;
        submittedScores.Add((leaderboardID, score));
        Report(() => services.Leaderboard.Submit(leaderboardID, score, services.UtcNow()), "score " + score);
    }

    // The result of a report is ignored, as the platform's is: a profile that cannot be written costs
    // the record, never the game.
    private void Report(Action report, string what)
    {
        try { report(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            master.devLog.Warning("The game-services profile did not keep the " + what + ": " + e.Message);
        }
    }

    /// <summary>The achievements screen, drawn by the game over the play area; signed out, a message says why not.</summary>
    public void OpenAchievements()
    {
        if (!authenticated) { ui.Message(NotSignedInText, 1); return; }
        ui.ShowAchievementsScreen();
    }

    /// <summary>The leaderboard screen; signed out, a message says why not.</summary>
    public void OpenLeaderboard()
    {
        if (!authenticated) { ui.Message(NotSignedInText, 1); return; }
        ui.ShowLeaderboardScreen();
    }

    /// <summary>The profile's unlocked achievements (the screen marks and dates them).</summary>
    public IReadOnlyList<UnlockedAchievement> UnlockedAchievements() => services.Achievements.Unlocked;

    /// <summary>The player's best scores on the all-time life-score board, best first.</summary>
    public IReadOnlyList<LeaderboardScore> BestLifeScores() => services.Leaderboard.Best(AchievementIds.leaderboard_alltime_life_score);

    /// <summary>The name the profile signs in with.</summary>
    public string PlayerName => services.SignIn.PlayerName;
}
