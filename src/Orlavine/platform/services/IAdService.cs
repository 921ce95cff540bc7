namespace Orlavine;

/// <summary>What a rewarded ad gives, as the ad service reports it.</summary>
public readonly record struct AdReward(string Label, int Amount)
{
    public override string ToString() => Amount + " " + Label;
}

/// <summary>
/// One show request: the placement, the player's level, and what the service calls back. Every
/// callback gets the ad unit's id.
/// </summary>
public sealed class AdRequest
{
    public string placement = "";
    /// <summary>How far the player has come, for the service's own reports.</summary>
    public double level;
    /// <summary>The service reports its own ad analytics.</summary>
    public bool sendAnalytics;
    public Action<string>? onDisplayed;
    public Action<string>? onClicked;
    public Action<string>? onHidden;
    public Action<string, int>? onFailedToDisplay;
    public Action<string, AdReward>? onRewardReceived;
}

/// <summary>The advertising service: rewarded videos and a banner, by placement name.</summary>
public interface IAdService
{
    /// <summary>Gives the service the screen it may draw its ads on (a platform's service draws its own).</summary>
    void Initialize(IAdScreen screen);
    /// <summary>Shows a rewarded video; the reward, if earned, comes later through the request's callback.</summary>
    void ShowRewarded(AdRequest request, int option);
    void ShowBanner(AdRequest request);
}

/// <summary>The screen an ad service without its own draws on: the game's video overlay and banner strip.</summary>
public interface IAdScreen
{
    /// <summary>A video is on screen.</summary>
    bool PlayingVideo { get; }
    /// <summary>
    /// Plays a video of <paramref name="seconds"/> of game time with a countdown and a close button:
    /// <paramref name="completed"/> when the countdown ends, <paramref name="closedEarly"/> when the
    /// player closes it before.
    /// </summary>
    void PlayVideo(string placement, double seconds, Action completed, Action closedEarly);
    void ShowBanner(string placement);
}

/// <summary>No ad service on this device: every show fails to display, so nothing is ever granted.</summary>
public sealed class NoAdService : IAdService
{
    /// <summary>The error code of an ad that could not be filled.</summary>
    public const int NoFill = 204;

    public void Initialize(IAdScreen screen) { }
    public void ShowRewarded(AdRequest request, int option) => request.onFailedToDisplay?.Invoke("", NoFill);
    public void ShowBanner(AdRequest request) => request.onFailedToDisplay?.Invoke("", NoFill);
}
