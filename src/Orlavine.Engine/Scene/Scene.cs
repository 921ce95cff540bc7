using System.Collections;

namespace Orlavine.Engine;

/// <summary>
/// The one scene of the game: its components, the widget tree on the reference canvas, the clock, the
/// scheduler, the input router and the random source. The host calls <see cref="Tick"/> once a frame.
/// </summary>
public sealed class Scene
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    private readonly List<SceneObject> objects = new();
    private readonly List<ParticleEffect> effects = new();
    private readonly List<Action> atEndOfTick = new();
    private bool started;

    public Scene(IRandomSource? random = null)
    {
        Clock = new GameClock();
        Scheduler = new Scheduler(Clock);
        Random = random ?? new GameRandom();
        Root = new Panel("Canvas")
        {
            AnchorMin = new(0, 0), AnchorMax = new(0, 0), Pivot = new(0, 0),
            Size = new(CanvasWidth, CanvasHeight),
        };
        Input = new InputRouter(this);
    }

    public GameClock Clock { get; }
    public Scheduler Scheduler { get; }
    public IRandomSource Random { get; set; }
    public Widget Root { get; }
    public InputRouter Input { get; }
    public IReadOnlyList<SceneObject> Objects => objects;

    /// <summary>The game's icon sheet: inline sprite number N of rich text draws Icons[N].</summary>
    public IReadOnlyList<Drawing> Icons { get; set; } = Array.Empty<Drawing>();

    /// <summary>
    /// Whether the game's start-up is over: it is playable, or it stopped where a player can act on it
    /// (a failure shown with its way out). Scripts wait for it before their first command. Null: the
    /// game is ready from its first frame.
    /// </summary>
    public Func<bool>? StartupFinished { get; set; }

    /// <summary>The app is in the background (unfocused or minimised).</summary>
    public bool Paused { get; private set; }
    /// <summary>Every component agreed to quit: the host leaves after this frame.</summary>
    public bool QuitApproved { get; private set; }

    /// <summary>
    /// The game itself asked to end (its own quit button, a deletion of its data): the host takes it up
    /// as it would a window close, so the program really ends and every component has its say first.
    /// </summary>
    public bool QuitAsked { get; private set; }

    /// <summary>A frame's tick is under way: its input, timers, routines, updates and effects.</summary>
    public bool Ticking { get; private set; }

    /// <summary>
    /// The game asked to be built again from its files (a save was put in place of the current one):
    /// the host drops this scene after the frame and starts a new one on the same services.
    /// </summary>
    public bool ReloadRequested { get; private set; }

    public void RequestReload() => ReloadRequested = true;

    public T Add<T>(T component) where T : SceneObject
    {
        component.Scene = this;
        objects.Add(component);
        if (started) component.Start();
        return component;
    }

    public T? Get<T>() where T : SceneObject => objects.OfType<T>().FirstOrDefault();

    /// <summary>Registers a particle effect so it is stepped every frame.</summary>
    public void AddEffect(ParticleEffect effect)
    {
        effect.Suppressed = reducedMotion;
        effects.Add(effect);
    }

    private float textScale = 1f;
    private bool highContrast;

    /// <summary>The largest text scale a player can pick: the least window still holds every screen's text.</summary>
    public const float MaxTextScale = 1.5f;

    /// <summary>
    /// The player's text size over the art's own sizes, 1 to <see cref="MaxTextScale"/>. Every text
    /// is laid out this much larger where its box has room, and never smaller than at 1.
    /// </summary>
    public float TextScale
    {
        get => textScale;
        set
        {
            float v = float.IsFinite(value) ? Math.Clamp(value, 1f, MaxTextScale) : 1f;
            if (v != textScale) { textScale = v; UiChanges.Touch(); }
        }
    }

    /// <summary>The player asked for strong contrast: the renderer draws every colour pushed to light or dark.</summary>
    public bool HighContrast
    {
        get => highContrast;
        set { if (value != highContrast) { highContrast = value; UiChanges.Touch(); } }
    }

    private bool reducedMotion;

    /// <summary>
    /// The player asked for less motion: no particle flies. Every effect, and every one added later,
    /// refuses new particles, and those in flight are taken off the screen at once.
    /// </summary>
    public bool ReducedMotion
    {
        get => reducedMotion;
        set
        {
            reducedMotion = value;
            foreach (var e in effects)
            {
                e.Suppressed = value;
                if (value) e.Clear();
            }
        }
    }

    public bool AnyParticles
    {
        get
        {
            foreach (var e in effects) if (e.IsAnimating) return true;
            return false;
        }
    }

    public void Start()
    {
        if (started) return;
        started = true;
        // Index loop: starting a component may add others.
        for (int i = 0; i < objects.Count; i++) objects[i].Start();
        Layout.Run(Root);
    }

    /// <summary>
    /// One frame: time advances, queued input is routed, due timers and routines run, every component
    /// updates, effects step, and the layout is brought up to date for drawing.
    /// </summary>
    public void Tick(double realSeconds)
    {
        if (!started) Start();
        Ticking = true;
        try
        {
            Clock.Advance(realSeconds);
            Layout.Run(Root);
            bool input = Input.ProcessQueued();
            Scheduler.RunDue();
            double dt = Clock.DeltaTime;
            for (int i = 0; i < objects.Count; i++) objects[i].Update(dt);
            foreach (var e in effects) e.Step((float)dt);
            Layout.Run(Root);
            // After the layout: a panel that opened or moved may now lie under a resting pointer.
            Input.RefreshHover(input);
        Input.Navigator.KeepValid();
        }
        finally
        {
            // Even after a step that threw: what was asked for at the end of the frame still happens.
            RunEndOfTick();
            Ticking = false;
        }
    }

    /// <summary>
    /// Runs <paramref name="action"/> once, at the very end of the tick under way, after every step of the
    /// frame (in the order asked; an action may ask for another, which runs in the same frame). Outside a
    /// tick it runs at once. This is what lets several asks within one frame become one piece of work.
    /// </summary>
    public void AtEndOfTick(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (!Ticking)
        {
            action();
            return;
        }
        atEndOfTick.Add(action);
    }

    /// <summary>
    /// Runs <paramref name="action"/> as one moment of its own, as if inside a tick: what it asks for the
    /// end of the tick runs when it returns. For what the host does between frames on the game's behalf
    /// (a script's press), so it counts as one moment, as a player's press in a frame does.
    /// </summary>
    public void AsOneMoment(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (Ticking)
        {
            action();
            return;
        }
        Ticking = true;
        try
        {
            action();
        }
        finally
        {
            RunEndOfTick();
            Ticking = false;
        }
    }

    private void RunEndOfTick()
    {
        try
        {
            // Index loop: an action may add another.
            for (int i = 0; i < atEndOfTick.Count; i++) atEndOfTick[i]();
        }
        finally
        {
            atEndOfTick.Clear();
        }
    }

    public Routine StartRoutine(IEnumerator body) => Scheduler.StartRoutine(body);

    public void SetPaused(bool paused)
    {
        if (Paused == paused) return;
        Paused = paused;
        for (int i = 0; i < objects.Count; i++) objects[i].OnPause(paused);
    }

    /// <summary>
    /// Asks every component whether the app may quit; any of them may cancel and ask again later.
    /// Returns true when the quit goes ahead.
    /// </summary>
    public bool RequestQuit()
    {
        if (QuitApproved) return true;
        bool all = true;
        for (int i = 0; i < objects.Count; i++)
            all &= objects[i].WantsToQuit();
        if (!all) return false;
        QuitApproved = true;
        for (int i = 0; i < objects.Count; i++) objects[i].OnQuit();
        return true;
    }

    /// <summary>
    /// The game's own quit: asks every component now, as <see cref="RequestQuit"/> does, and marks the quit
    /// as wanted so the host begins its ordinary quit (the one a window close starts) and ends the program
    /// once the components agree, or after its bound.
    /// </summary>
    public bool AskToQuit()
    {
        QuitAsked = true;
        return RequestQuit();
    }

    /// <summary>Finds a widget by name or path anywhere in the tree.</summary>
    public Widget? Find(string path) => Root.Find(path);
    public T? Find<T>(string path) where T : Widget => Root.Find(path) as T;
}
