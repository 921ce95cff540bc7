using Orlavine.Engine;

namespace Orlavine;

/// <summary>
/// Tells the player, through the desktop's notifications, what an idle game would call them back for,
/// but only while the window is in the background (unfocused or minimised), only for the kinds the
/// options leave on, and at most one of a kind in ten minutes. A state (starving, low health) is told
/// once until it clears or the player comes back to the window; a moment (a class finished, the boost
/// ended, energy full again) is told as it happens.
/// </summary>
public sealed class NotificationBridge : SceneObject
{
    public Master master = null!;
    public UIHandler ui = null!;
    public PlatformServices services = null!;

    public static readonly TimeSpan SameKindGap = TimeSpan.FromMinutes(10);
    /// <summary>Background time not paid as it passed, from which away earnings are worth coming back for.</summary>
    public const long LongIdleSeconds = 3600;
    /// <summary>Health at or below this share of its maximum is low.</summary>
    public const double LowHealthShare = 0.25;

    public const string EnergyFullTitle = "Energy full";
    public const string EnergyFullText = "Your energy is full again. Time to get back to work!";
    public const string StarvingTitle = "You're starving!";
    public const string StarvingText = "Your hunger has run out. Eat something before your health suffers.";
    public const string LowHealthTitle = "Your health is low!";
    public const string LowHealthText = "Eat and rest before it runs out.";
    public const string ClassFinishedTitle = "Class finished";
    public const string BoostEndedTitle = "Cash boost over";
    public const string BoostEndedText = "Your 2X cash boost has ended. Watch another ad to start it again.";
    public const string AwayEarningsTitle = "Away earnings waiting";
    public const string AwayEarningsText = "Your bank and business kept earning. Come back to collect it.";

    private readonly Dictionary<NotificationKind, DateTime> lastShown = new();
    private bool primed, energyWasFull, wasBoosting, starvingTold, lowHealthTold, awayTold;
    private double sinceCheck;

    public override void Start() => master.ClassCompleted += OnClassCompleted;

    public override void Update(double deltaTime)
    {
        sinceCheck += deltaTime;
        if (sinceCheck < 1) return;
        sinceCheck = 0;
        Check();
    }

    /// <summary>Looks at the game as it stands now; the host ticks it, the tests call it.</summary>
    public void Check()
    {
        if (!master.startupFinished || master.loading) return;
        bool background = Scene.Paused;
        bool energyFull = master.energy.currentValue >= master.energy.maxValue;
        bool starving = master.hunger.currentValue <= 0;
        bool lowHealth = master.hp.currentValue <= master.hp.maxValue * LowHealthShare;
        bool boosting = master.boosting;
        if (primed)
        {
            if (energyFull && !energyWasFull) Tell(NotificationKind.EnergyFull, EnergyFullTitle, EnergyFullText);
            if (wasBoosting && !boosting) Tell(NotificationKind.BoostEnded, BoostEndedTitle, BoostEndedText);
        }
        primed = true;
        energyWasFull = energyFull;
        wasBoosting = boosting;

        // Coming back to the window, or the state clearing, ends what was told.
        if (!background || !starving) starvingTold = false;
        if (!background || !lowHealth) lowHealthTold = false;
        if (!background) awayTold = false;
        if (starving && !starvingTold) starvingTold = Tell(NotificationKind.LowVitals, StarvingTitle, StarvingText);
        else if (lowHealth && !lowHealthTold) lowHealthTold = Tell(NotificationKind.LowVitals, LowHealthTitle, LowHealthText);
        if (!awayTold && master.versionController >= 5 && master.BackgroundSecondsUnpaid() >= LongIdleSeconds)
            awayTold = Tell(NotificationKind.AwayEarnings, AwayEarningsTitle, AwayEarningsText);
    }

    private void OnClassCompleted(string major) =>
        Tell(NotificationKind.ClassFinished, ClassFinishedTitle, "Your " + major + " class is done. Ready for the next one?");

    // True when it was shown. Nothing is shown to a player who is looking at the game.
    private bool Tell(NotificationKind kind, string title, string body)
    {
        if (!Scene.Paused || !ui.settings.Notifies(kind)) return false;
        DateTime now = master.UtcNow;
        if (lastShown.TryGetValue(kind, out var last) && now - last < SameKindGap) return false;
        lastShown[kind] = now;
        services.Notifier.Show(title, body);
        return true;
    }
}
