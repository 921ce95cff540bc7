namespace Orlavine.Desktop;

/// <summary>
/// The local ad service: a rewarded "video" is the game's ad overlay counting down a fixed number of
/// seconds, and the reward comes only when the countdown completes; closing it early grants nothing.
/// The banner is the game's strip above the bottom bar. Nothing is fetched and nothing is tracked.
/// </summary>
internal sealed class LocalAdService(double videoSeconds = LocalAdService.DefaultVideoSeconds) : IAdService
{
    public const double DefaultVideoSeconds = 15;
    // The service's own ad units: the placements map onto these.
    public const string RewardedAdUnitId = "10ca1ad500000001";
    public const string BannerAdUnitId = "10ca1ad500000002";
    /// <summary>The error code of a show asked for while a video is already on screen.</summary>
    public const int AlreadyShowing = -23;
    /// <summary>The error code of a show with no screen to show it on.</summary>
    public const int NoScreen = -1;

    private IAdScreen? screen;
    private bool bannerShown;

    public double VideoSeconds => videoSeconds;

    public void Initialize(IAdScreen screen) => this.screen = screen;

    public void ShowRewarded(AdRequest request, int option)
    {
        if (screen == null)
        {
            request.onFailedToDisplay?.Invoke(RewardedAdUnitId, NoScreen);
            return;
        }
        if (screen.PlayingVideo)
        {
            request.onFailedToDisplay?.Invoke(RewardedAdUnitId, AlreadyShowing);
            return;
        }
        screen.PlayVideo(request.placement, videoSeconds,
            completed: () =>
            {
                request.onRewardReceived?.Invoke(RewardedAdUnitId, new AdReward("reward", 1));
                request.onHidden?.Invoke(RewardedAdUnitId);
            },
            closedEarly: () => request.onHidden?.Invoke(RewardedAdUnitId));
        request.onDisplayed?.Invoke(RewardedAdUnitId);
    }

    public void ShowBanner(AdRequest request)
    {
        if (screen == null)
        {
            request.onFailedToDisplay?.Invoke(BannerAdUnitId, NoScreen);
            return;
        }
        screen.ShowBanner(request.placement);
        // The game asks again at every menu it opens; the banner has been on screen since the first.
        if (bannerShown) return;
        bannerShown = true;
        request.onDisplayed?.Invoke(BannerAdUnitId);
    }
}
