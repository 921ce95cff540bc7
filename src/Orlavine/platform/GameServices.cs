using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// The game-services bridge: sign-in, achievements and the leaderboard. It opens the start-up: the game
/// state starts loading only once the sign-in has answered.
/// </summary>
public sealed class GameServices : SceneObject
{
    public SaveManager save = null!;
    public UIHandler ui = null!;
    public Master master = null!;
    public AnalyticsBridge analytics = null!;
    public PlatformServices services = null!;

    /// <summary>The player is signed in; every platform call but sign-in is skipped while false.</summary>
    public bool authenticated;
    public bool isSavingToCloud;
    public bool isSaving;
    public bool isDeleting;

    /// <summary>Achievements reported in this run.</summary>
    public readonly HashSet<string> unlockedAchievements = new();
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

    public void SignIn()
    {
        services.SignIn.SignIn(success =>
        {
            if (success)
            {
                authenticated = true;
                master.devLog.Warning("User signed in to the local game services");
            }
            else
            {
                master.devLog.Warning("Authentication failed!");
            }
            // The cloud saved game joins later; until then both outcomes start from local data.
            StartGame(false, null);
        });
    }

    // The start-up runs exactly once, whatever the platform answers and however often.
    private void StartGame(bool fromCloud, PlayerData? record)
    {
        if (gameStarted) return;
        gameStarted = true;
        master.PreInitialize(fromCloud, record);
    }

    /// <summary>
    /// Opens the cloud saved game for an upload (<paramref name="saving"/>) or a deletion
    /// (<paramref name="deleting"/>). No cloud store is connected yet, so the request ends at once: an
    /// upload has nowhere to go (an invalid local save is still refused first), and a deletion has
    /// nothing to delete and lets the app end.
    /// </summary>
    public void OpenSave(bool saving, bool deleting)
    {
        if (!authenticated) return;
        master.devLog.Warning("Attempting to " + (saving ? "save" : "load"));
        isSaving = saving;
        isSavingToCloud = saving;
        isDeleting = deleting;
        if (saving)
        {
            if (!save.SaveIsValid()) master.devLog.Warning("Save not valid, not writing to cloud.");
            isSavingToCloud = false;
        }
        else if (deleting)
        {
            isDeleting = false;
            master.suspendUntilCloudSaveGone = false;
            Scene.RequestQuit();
        }
    }

    public void UnlockAchievement(string id)
    {
        if (authenticated)
        {
            unlockedAchievements.Add(id);
            ui.AchievementAlert();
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
    }
}
