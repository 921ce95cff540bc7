using System.Diagnostics;
using Orlavine.Engine;
using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// One run of the game in a window: the main loop, its frame pacing and the quit path. Real runs
/// follow real time and idle cheaply; --frames and --script runs step a fixed 1/60 s a frame without
/// sleeping, so scripted waits pass quickly and every run of a script is the same.
/// </summary>
internal sealed class GameHost
{
    public const double FixedStep = 1.0 / 60.0;

    private readonly HostOptions options;
    private readonly TextWriter output, errors;
    private readonly GameWindow window;
    private readonly DesktopServices services;
    private Scene scene;
    private Master master;
    private readonly Renderer renderer;
    private readonly FontSet fonts;
    private readonly InputMapper mapper = new();
    private readonly FrameStats stats = new();
    private readonly DirtyRegion dirty = new();
    private readonly ScriptRunner? runner;
    private readonly QuitSignals signals;
    private QuitPath quit;

    /// <summary>The frames whose tick and show --stats marks: the start-up ends in them.</summary>
    private const int EarlyFrames = 3;

    private long drawnVersion = -1;
    private int drawnFingerprint;
    private string? pendingShot;
    private bool firstFramePresented;
    private int exitCode;

    public GameHost(HostOptions options, GameWindow window, DesktopServices services, GameWorld world, FontSet fonts,
        IReadOnlyList<string>? script, QuitSignals signals, TextWriter output, TextWriter errors)
    {
        this.options = options;
        this.window = window;
        this.services = services;
        this.output = output;
        this.errors = errors;
        scene = world.Scene;
        master = world.Master;
        this.fonts = fonts;
        renderer = new Renderer(fonts);
        scene.Input.CanDraw = fonts.CanDraw;
        this.signals = signals;
        quit = new QuitPath(scene, signals);
        if (script != null)
        {
            runner = new ScriptRunner(scene, path => pendingShot = path, output.WriteLine);
            if (!runner.Load(script)) throw new InvalidOperationException(runner.Error);
        }
    }

    public int Run()
    {
        if (options.FixedStep) RunFixed();
        else RunRealTime();
        if (quit.TimedOut)
            errors.WriteLine($"Orlavine: the game did not agree to quit within {QuitPath.BoundSeconds:0} s; leaving anyway");

        if (exitCode == 0 && options.Screenshot != null)
        {
            // The last frame, shown once more and saved.
            if (window.Present(Backdrop.Of(scene), options.Screenshot) is string error) Fail(error);
        }
        if (options.Stats)
        {
            output.WriteLine(stats.Report());
            output.WriteLine(StartupMarks.Report());
            output.WriteLine(stats.SlowFramesReport());
            output.WriteLine(stats.WorkFramesReport());
        }
        return exitCode;
    }

    private void RunFixed()
    {
        int frames = 0;
        while (true)
        {
            mapper.Collect(scene.Input, window.Box);
            if (mapper.FullscreenToggleRequested) window.ToggleFullscreen();
            double now = frames * FixedStep;
            if (runner != null && !quit.Started)
            {
                // A script's presses are one moment, as a player's presses in a frame are: saves they ask
                // for are written once, after them.
                scene.AsOneMoment(() => runner.Step());
                if (runner.Error != null)
                {
                    Fail($"script {options.Script}: {runner.Error}");
                    return;
                }
                if (runner.Finished || runner.QuitRequested) quit.Begin(now);
            }

            Frame(FixedStep, forcePresent: true, out _);
            if (exitCode != 0) return;
            frames++;
            if (options.Frames is int n && frames >= n) quit.Begin(now);
            if (quit.MayLeave(now, window.CloseRequested)) return;
        }
    }

    private void RunRealTime()
    {
        var clock = Stopwatch.StartNew();
        double last = 0, nextFrameAt = 0, lastPresent = double.NegativeInfinity;
        var mode = PaceMode.Active;
        bool paused = false;
        while (true)
        {
            bool input = mapper.Collect(scene.Input, window.Box);
            if (mapper.FullscreenToggleRequested) window.ToggleFullscreen();
            bool background = !window.Focused || window.Minimised;
            bool focusChanged = background != paused;
            if (focusChanged)
            {
                paused = background;
                scene.SetPaused(paused);
                input = true;
            }
            double now = clock.Elapsed.TotalSeconds;
            if (quit.MayLeave(now, window.CloseRequested)) break;

            if (!input && now < nextFrameAt)
            {
                Sleep(Math.Min(nextFrameAt - now, FramePacer.PollInterval(mode)));
                Raylib.PollInputEvents();
                continue;
            }

            double dt = FramePacer.FrameDelta(now - last);
            last = now;
            // A window coming back to the front shows itself at once: it may have been covered.
            bool changed = Frame(dt, forcePresent: focusChanged || now - lastPresent >= FramePacer.RefreshInterval, out bool presented);
            if (presented) lastPresent = now;
            else Raylib.PollInputEvents();

            bool animating = changed || input || scene.AnyParticles || scene.Input.PointerHeld || scene.Input.HeldByKeys != null || scene.Input.Dragging;
            mode = FramePacer.Mode(window.Focused, window.Minimised, animating);
            nextFrameAt = now + FramePacer.NextFrameDelay(mode, scene.Scheduler.SecondsUntilNextTimer());

            // Keep frames coming so the game can finish what made it cancel.
            if (quit.Started) nextFrameAt = Math.Min(nextFrameAt, now + FramePacer.ActiveInterval);
        }
    }

    /// <summary>
    /// One frame: the game ticks, the canvas is redrawn if anything visible changed (or the window
    /// size did), and it is shown when it was redrawn or a show is due. True when the UI changed.
    /// </summary>
    private bool Frame(double dt, bool forcePresent, out bool presented)
    {
        stats.BeginFrame();
        bool early = stats.Frames < EarlyFrames;
        int savesBefore = master.savesMade, historyBefore = master.history?.writesMade ?? 0;
        scene.Tick(dt);
        if (early) StartupMarks.Mark($"frame {stats.Frames + 1} ticked");
        services.Analytics.Tick();
        stats.EndPhase(FrameStats.Phase.Tick);
        bool resized = window.FollowSize();
        if (resized && fonts.EnsureScale(window.Box.Scale)) renderer.ForgetTextLayouts();
        long version = UiChanges.Version;
        bool changed = version != drawnVersion;
        int fingerprint = drawnFingerprint;
        if (changed)
        {
            // Only what is shown counts: a change to a hidden widget needs no redraw.
            fingerprint = VisibleState.Of(scene, dirty.Next);
            if (fingerprint == drawnFingerprint && drawnVersion >= 0)
            {
                drawnVersion = version;
                changed = false;
            }
        }
        presented = false;
        if (!window.Minimised)
        {
            if (changed || resized)
            {
                // Only the part that changed is drawn again, unless the canvas is new or the game is.
                Rectangle? part = resized || drawnVersion < 0 ? null : dirty.Changed(Scene.CanvasWidth, Scene.CanvasHeight);
                Rectangle? pixels = part is Rectangle p ? window.ToCanvasPixels(p) : null;
                if (pixels is not { Width: <= 0 } && (changed || resized))
                    window.RenderCanvas(pixels, scale => renderer.Draw(scene, scale, pixels));
                if (changed) dirty.Drawn();
                else dirty.Forget();
                drawnVersion = version;
                drawnFingerprint = fingerprint;
            }
            stats.EndPhase(FrameStats.Phase.Draw);
            if (changed || resized || forcePresent || pendingShot != null)
            {
                string? shot = pendingShot;
                pendingShot = null;
                if (window.Present(Backdrop.Of(scene), shot) is string error) Fail(error);
                presented = true;
            }
            stats.EndPhase(FrameStats.Phase.Show);
        }
        if (early) StartupMarks.Mark($"frame {stats.Frames + 1} {(presented ? "shown" : "done")}");
        stats.EndFrame(presented, redrew: presented && (changed || resized), saved: master.savesMade != savesBefore,
            historyWritten: (master.history?.writesMade ?? 0) != historyBefore);
        firstFramePresented |= presented;
        // Opened only once a frame is on screen, so start-up does not wait for the sound system.
        if (firstFramePresented)
        {
            services.Music.OpenDeviceIfWanted();
            services.Sounds.OpenDeviceIfWanted();
        }
        if (scene.ReloadRequested && !quit.Started) Reload();
        return changed;
    }

    // The game put another save in place of its own (an import): a new game starts on the same
    // services and folder, and a script goes on in it.
    private void Reload()
    {
        var world = GameWorld.Create(services.Platform);
        world.Master.save.writesOffFrame = true;
        scene = world.Scene;
        master = world.Master;
        scene.Input.CanDraw = fonts.CanDraw;
        quit = new QuitPath(scene, signals);
        runner?.ContinueOn(scene);
        drawnVersion = -1;
        dirty.Forget();
    }

    private void Fail(string message)
    {
        errors.WriteLine($"Orlavine: {message}");
        if (exitCode == 0) exitCode = 1;
    }

    private static void Sleep(double seconds)
    {
        int ms = (int)Math.Ceiling(seconds * 1000);
        Thread.Sleep(Math.Max(1, ms));
    }
}
