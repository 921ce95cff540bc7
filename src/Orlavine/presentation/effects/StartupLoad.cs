namespace Orlavine;

/// <summary>
/// The game's own start-up seen as a load: the sign-in answered, the save read, the remote settings
/// waited for, the screen filled. A start-up stopped by a failure stays where it stopped.
/// </summary>
public sealed class StartupLoad : ILoadOperation
{
    private readonly Master master;
    private readonly GameServices gameServices;

    public StartupLoad(Master master, GameServices gameServices)
    {
        this.master = master;
        this.gameServices = gameServices;
    }

    public bool isDone => master.startupFinished;

    public float progress
    {
        get
        {
            if (master.startupFinished) return 1f;
            if (master.preInitDone) return 0.8f + 0.2f * master.finishingStepsDone / Master.FinishingStepCount;
            if (gameServices.GameStarted) return 0.5f;
            return 0.15f;
        }
    }
}
