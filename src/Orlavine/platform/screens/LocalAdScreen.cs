/*
 * Runs a timed ad video and a banner strip as game widgets, handing the video's result back
 * through callbacks. Build creates both widgets hidden and must come first, since the other
 * members use them without a null check. PlayVideo stores the two callbacks, shows the overlay and
 * starts a repeating Tick, which measures elapsed game time and redraws the countdown. Tick at the
 * end of the time and CloseEarly on the player's request both leave through Finish, so one video
 * reports at most one result. The banner keeps no state beyond its widget's Active flag and works
 * independently of the video.
 */
using Orlavine.Engine;
using static Orlavine.WidgetKit;

namespace Orlavine;

/// <summary>
/// Where an ad service without a screen of its own shows its ads, drawn by the game: a full-screen
/// "video" with a visible countdown and a close button, and a banner strip above the bottom bar. The
/// video takes all input while it plays; closing it (or Escape) before the countdown ends is an early
/// close. The countdown runs on game time.
/// </summary>
public sealed class LocalAdScreen : IAdScreen
{
    public const string OverlayName = "AdOverlay", CloseButtonName = "CloseAd", BannerName = "AdBanner";
    public const float BannerHeight = 110f;
    private const double TickSeconds = 0.1;

    private readonly UIHandler ui;
    private Panel overlay = null!, banner = null!;
    private Label countdown = null!, rewardLine = null!;
    private FillBar progress = null!;
    private Widget star = null!;
    /// <summary>
    /// Non-null while a video is counting down; Finish clears it together with the callbacks.
    /// </summary>
    private TimerHandle? ticker;
    /// <summary>
    /// Both in seconds of game time: the clock reading when the video began, and how long it must
    /// run.
    /// </summary>
    private double startedAt, length;
    private Action? completed, closedEarly;

    private LocalAdScreen(UIHandler ui) => this.ui = ui;

    public bool PlayingVideo => overlay.Active;
    public bool BannerShown => banner.Active;
    public Widget Overlay => overlay;

    /// <summary>What the player earns by watching each placement to the end.</summary>
    private static string RewardLine(string placement) => placement switch
    {
        AdBridge.CashBoostPlacement => "Watch to the end: 2X income for 2 hours.",
        AdBridge.DoubleAwayPlacement => "Watch to the end: your away earnings doubled.",
        _ => "Watch to the end for your reward.",
    };

    /// <summary>The seconds left, rounded up, as the countdown shows them.</summary>
    public static string CountdownText(double secondsLeft) => "Reward in " + (int)Math.Ceiling(Math.Max(0, secondsLeft - 1e-9)) + " s";

    internal static LocalAdScreen Build(Widget layer, Widget? newArt, UIHandler ui)
    {
        var screen = new LocalAdScreen(ui);
        screen.BuildOverlay(layer);
        // Without a new-art root the banner is a panel with no parent. ShowBanner and HideBanner
        // test for that parent and do nothing, and BannerShown stays false.
        if (newArt != null) screen.BuildBanner(newArt);
        else screen.banner = new Panel(BannerName) { Active = false };
        return screen;
    }

    public void PlayVideo(string placement, double seconds, Action completed, Action closedEarly)
    {
        // Starting a video while another plays replaces its callbacks, so the earlier request
        // hears neither result.
        this.completed = completed;
        this.closedEarly = closedEarly;
        length = seconds;
        startedAt = ui.Scene.Clock.GameTime;
        rewardLine.Text = RewardLine(placement);
        // The texts and bar are set here because the first Tick comes a tenth of a second later;
        // until then the overlay would show what the previous video left.
        countdown.Text = CountdownText(seconds);
        progress.Amount = 0;
        overlay.SetActive(true);
        // The purchase dialog shares this layer, so the overlay has to be raised above it.
        overlay.MoveToFront();
        // A ticker left from an earlier video would keep running beside the new one, with no
        // handle left to cancel it.
        ticker?.Cancel();
        ticker = ui.Scene.Scheduler.Every(TickSeconds, TickSeconds, Tick);
    }

    public void ShowBanner(string placement)
    {
        // A banner already shown needs no second fitting, and one without a parent has no menus to
        // fit.
        if (banner.Active || banner.Parent == null) return;
        banner.SetActive(true);
        NewArtShell.FitMenus(banner.Parent, BannerHeight);
    }

    /// <summary>Takes the banner away; the menus have their full height again.</summary>
    public void HideBanner()
    {
        if (!banner.Active || banner.Parent == null) return;
        banner.SetActive(false);
        NewArtShell.FitMenus(banner.Parent, 0);
    }

    private void Tick()
    {
        // Elapsed time comes from the clock rather than from counting ticks, so late or uneven
        // ticks do not stretch the video.
        double elapsed = ui.Scene.Clock.GameTime - startedAt;
        // The star swings between 0.94 and 1.06 of its size, about once every 2.1 seconds.
        star.Scale = 1f + 0.06f * MathF.Sin((float)elapsed * 3f);
        // The small tolerance lets a tick that falls a rounding error short of the length still
        // end the video. A length of zero also ends here, before the division below.
        if (elapsed + 1e-9 >= length)
        {
            Finish(completed);
            return;
        }
        progress.Amount = (float)(elapsed / length);
        // With a length of 30 and 12.3 seconds elapsed, the bar stands at 0.41 and the text reads
        // "Reward in 18 s", from 17.7 rounded up.
        countdown.Text = CountdownText(length - elapsed);
    }

    private void CloseEarly()
    {
        // A close request that arrives after the video has ended is ignored.
        if (!overlay.Active) return;
        Finish(closedEarly);
    }

    /// <summary>
    /// Ends the video, then reports. The chosen callback arrives as an argument, so clearing the
    /// fields does not lose it. The callback runs last because it may start another video; clearing
    /// afterwards would wipe that video's callbacks and ticker.
    /// </summary>
    private void Finish(Action? then)
    {
        ticker?.Cancel();
        ticker = null;
        completed = closedEarly = null;
        overlay.SetActive(false);
        then?.Invoke();
    }

    private void BuildOverlay(Widget layer)
    {
        overlay = layer.Add(new Panel(OverlayName)
        {
            Color = Rgba.Hex("#151A2B"), GradientBottom = Rgba.Hex("#2B2350"), BlocksInput = true, CapturesAllInput = true, Active = false,
        });
        overlay.Fill();
        // Escape takes the same path as the close button and returns true; other keys return
        // false.
        overlay.TakeKey = key =>
        {
            if (key != Key.Escape) return false;
            CloseEarly();
            return true;
        };

        var tag = overlay.Add(new Panel("AdTag") { Color = Theme.Gold, CornerRadius = 16 });
        tag.Box(40, 60, 110, 64);
        tag.Add(Text("Label", "AD", Theme.Small, Theme.Ink, TextAlign.Center, bold: true)).Fill(4);
        overlay.Add(Text("AdSource", "Test ad from the local ad service", Theme.Small, Rgba.White.WithAlpha(0.8f))).Box(170, 60, 640, 64);

        var close = overlay.Add(new Button(CloseButtonName) { Color = Rgba.White.WithAlpha(0.16f), CornerRadius = 999 });
        close.At(new(1, 0), new(1, 0), new(1, 0), new(-40, 40), new(110, 110));
        close.Tooltip = "Close";
        close.Add(Text("Label", "X", Theme.Body, Rgba.White, TextAlign.Center, bold: true)).Fill();
        close.OnClick.BindInScene(CloseEarly);
        overlay.Add(Text("CloseNote", "Close now and you get no reward.", Theme.Least, Rgba.White.WithAlpha(0.7f), TextAlign.End))
            .At(new(1, 0), new(1, 0), new(1, 0), new(-40, 160), new(700, 50));

        var video = overlay.Add(new Panel("Video") { Color = Rgba.Hex("#6C63FF"), GradientBottom = Rgba.Hex("#2E9BF0"), CornerRadius = 48, Shadow = true });
        video.Anchored(0.5f, 0, 0, 300, 960, 960);
        star = video.Add(Badge("Star", IconSheet.Me, Rgba.White, 320));
        star.Anchored(0.5f, 0, 0, 120, 320, 320);
        ((Panel)star).Color = Rgba.White.WithAlpha(0.9f);
        video.Add(Text("Brand", "Orlavine", 110, Rgba.White, TextAlign.Center, bold: true)).Row(500, 140, 40);
        video.Add(Text("Slogan", "Live a whole life, one day at a time.", Theme.Body, Rgba.White.WithAlpha(0.9f), TextAlign.Center)).Row(650, 80, 40);
        video.Add(Text("Pretend", "This is a test video: no real ad is shown and nothing is tracked.", Theme.Small, Rgba.White.WithAlpha(0.8f), TextAlign.Center))
            .Row(760, 140, 60);

        // The reward line and countdown start empty and are filled by PlayVideo. These rows begin
        // at 1310, below the video panel, which ends at 300 + 960 = 1260.
        rewardLine = overlay.Add(Text("RewardLine", "", Theme.Body, Rgba.White, TextAlign.Center, bold: true));
        rewardLine.Row(1310, 90, 60);
        countdown = overlay.Add(Text("Countdown", "", 80, Theme.Gold, TextAlign.Center, bold: true));
        countdown.Row(1420, 120, 60);
        progress = overlay.Add(Bar("CountdownBar", Theme.Gold, Rgba.White.WithAlpha(0.2f), 20));
        progress.Row(1570, 40, 90);
    }

    private void BuildBanner(Widget newArt)
    {
        banner = newArt.Add(new Panel(BannerName) { Color = Rgba.Hex("#1F2540"), Active = false });
        // Anchored to both bottom corners, so it spans the full width, and lifted by the bottom
        // bar's height so that it does not cover the bar.
        banner.At(new(0, 1), new(1, 1), new(0.5f, 1), new(0, -NewArtShell.BottomBarHeight), new(0, BannerHeight));
        var tag = banner.Add(new Panel("AdTag") { Color = Theme.Gold, CornerRadius = 12 });
        // Centred in the strip: 27 above, 56 high and 27 below make the banner height of 110.
        // Changing that height means changing these numbers too.
        tag.Box(24, 27, 86, 56);
        tag.Add(Text("Label", "AD", Theme.Least, Theme.Ink, TextAlign.Center, bold: true)).Fill(2);
        // The text starts at 134, which is the tag's right edge at 110 plus a gap of 24; the width
        // of -160 leaves 26 free on the right.
        banner.Add(Text("Line", "Test banner from the local ad service", Theme.Small, Rgba.White.WithAlpha(0.85f), TextAlign.Start))
            .At(new(0, 0), new(1, 1), new(0, 0.5f), new(134, 0), new(-160, 0));
    }
}
