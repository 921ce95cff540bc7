namespace Orlavine.Engine;

/// <summary>
/// Plays a script against a running scene as a player would: between frames it presses shown,
/// interactable widgets a player could reach, types into fields, presses keys and lets game time
/// pass. Its first command waits for the game's start-up to finish. The host calls <see cref="Step"/>
/// once before each frame; tests do the same without a window.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>How long an opened menu may take to appear (it may open over a frame or two).</summary>
    public const double MenuAppearSeconds = 1.0;
    /// <summary>How long a covered widget may take to come free (a blocker lifting, a popup going).</summary>
    public const double ReachWaitSeconds = 3.0;
    /// <summary>Real seconds the start-up may take before the script gives up on it.</summary>
    public const double StartupWaitSeconds = 30.0;

    private enum Outcome { Done, Pending, Failed }

    private Scene scene;
    private readonly Action<string>? screenshot;
    private readonly Action<string>? print;
    private IReadOnlyList<ScriptCommand> commands = Array.Empty<ScriptCommand>();
    private int next;
    private ScriptCommand? current;
    private double deadline;
    private bool openerPressed;
    private string pendingReason = "";
    private bool started, readyLastStep;
    private double? startupWaitBegan;

    public ScriptRunner(Scene scene, Action<string>? screenshot, Action<string>? print = null)
    {
        this.scene = scene;
        this.screenshot = screenshot;
        this.print = print;
    }

    /// <summary>
    /// Goes on in the scene that replaced the one the script began in (the game was built again): the
    /// next command waits for that scene's start-up, and a command under way starts over on its clock.
    /// </summary>
    public void ContinueOn(Scene next)
    {
        scene = next;
        started = false;
        readyLastStep = false;
        startupWaitBegan = null;
        if (current != null) Begin(current);
    }

    public IReadOnlyList<ScriptCommand> Commands => commands;
    /// <summary>Every command ran (or quit was reached).</summary>
    public bool Finished { get; private set; }
    /// <summary>The script asked the game to quit.</summary>
    public bool QuitRequested { get; private set; }
    /// <summary>Why the script stopped: "line N: reason"; null while all is well.</summary>
    public string? Error { get; private set; }

    /// <summary>Reads the script; on a bad line nothing will run and <see cref="Error"/> says why.</summary>
    public bool Load(IEnumerable<string> lines)
    {
        try
        {
            commands = ScriptParser.Parse(lines);
        }
        catch (ScriptException e)
        {
            commands = Array.Empty<ScriptCommand>();
            Error = e.Message;
            return false;
        }
        next = 0;
        current = null;
        Finished = commands.Count == 0;
        return true;
    }

    public bool Load(string text) => Load(text.Replace("\r\n", "\n").Split('\n'));

    /// <summary>
    /// Runs the script up to the next frame: at most one command that acts on the game, so each press
    /// sees the frame its predecessor caused. Returns true while frames should keep coming for it.
    /// </summary>
    public bool Step()
    {
        if (Error != null || Finished) return false;
        // Nothing is on screen before the first frame.
        if (scene.Clock.Frame == 0) return true;
        if (!started && !StartupOver()) return Error == null;
        while (true)
        {
            if (current == null)
            {
                if (next >= commands.Count) break;
                Begin(commands[next++]);
            }
            var c = current!;
            switch (Attempt(c))
            {
                case Outcome.Failed:
                    return false;
                case Outcome.Pending:
                    if (scene.Clock.GameTime < deadline - 1e-9 || c.Verb == ScriptVerb.Wait) return true;
                    return Fail(c, pendingReason);
            }
            current = null;
            if (QuitRequested) break;
            // A press or a key changes the game, and a screenshot waits for its frame: let a frame
            // come before the next line.
            if (c.Verb is not (ScriptVerb.Wait or ScriptVerb.Open or ScriptVerb.Names)) return true;
        }
        Finished = true;
        return false;
    }

    /// <summary>
    /// The game's start-up is over once it says so for two frames running (a single frame can show a
    /// passing state, such as the load screen's failure text just before the start-up goes on).
    /// </summary>
    private bool StartupOver()
    {
        if (scene.StartupFinished == null) return started = true;
        bool ready = scene.StartupFinished();
        if (ready && readyLastStep)
        {
            started = true;
            return true;
        }
        readyLastStep = ready;
        startupWaitBegan ??= scene.Clock.RealTime;
        if (scene.Clock.RealTime - startupWaitBegan > StartupWaitSeconds && commands.Count > 0)
            Fail(commands[0], $"the game's start-up did not finish within {StartupWaitSeconds:0} s");
        return false;
    }

    private void Begin(ScriptCommand c)
    {
        current = c;
        openerPressed = false;
        pendingReason = "";
        deadline = scene.Clock.GameTime + (c.Verb == ScriptVerb.Wait ? c.Seconds : ReachWaitSeconds);
    }

    /// <summary>One try at a command: done, still going (retried next frame until its deadline), or failed.</summary>
    private Outcome Attempt(ScriptCommand c)
    {
        switch (c.Verb)
        {
            case ScriptVerb.Click:
            {
                var control = ControlFor(c, Find(c, c.Target));
                if (control == null) return Outcome.Failed;
                return Press(c, control);
            }
            case ScriptVerb.Open:
            {
                if (!openerPressed)
                {
                    var button = FindOpener(c);
                    if (button == null) return Outcome.Failed;
                    var pressed = Press(c, button);
                    if (pressed != Outcome.Done) return pressed;
                    openerPressed = true;
                    deadline = scene.Clock.GameTime + MenuAppearSeconds;
                }
                if (MenuShown(c.Target)) return Outcome.Done;
                pendingReason = scene.Find(c.Target) == null
                    ? $"pressed the button that opens \"{c.Target}\", but there is no widget named \"{c.Target}\""
                    : $"pressed the button that opens \"{c.Target}\", but \"{c.Target}\" is not shown";
                return Outcome.Pending;
            }
            case ScriptVerb.Type:
            {
                var w = Find(c, c.Target);
                if (w == null) return Outcome.Failed;
                if (InputRouter.ControlOf(w) is not InputField field)
                    return FailWith(c, $"\"{c.Target}\" is not a text field");
                var reached = Press(c, field);
                if (reached != Outcome.Done) return reached;
                // What a player could type: characters the screen cannot draw are left out.
                field.Text = InputField.Accepted(c.Text, scene.Input.CanDraw);
                return Outcome.Done;
            }
            case ScriptVerb.Key:
                scene.Input.PressKey(c.Key);
                return Outcome.Done;
            case ScriptVerb.Hover:
            {
                var control = ControlFor(c, Find(c, c.Target));
                if (control == null) return Outcome.Failed;
                if (!PlayerReach.TryReach(scene, control, out var point, out string reason))
                {
                    pendingReason = reason;
                    return Outcome.Pending;
                }
                scene.Input.PointerMove(point);
                return Outcome.Done;
            }
            case ScriptVerb.Locate:
            {
                // Where a tap would press it, in canvas units, for a check that drives the real window.
                var control = ControlFor(c, Find(c, c.Target));
                if (control == null) return Outcome.Failed;
                if (!PlayerReach.TryReach(scene, control, out var point, out string reason))
                {
                    pendingReason = reason;
                    return Outcome.Pending;
                }
                (print ?? Console.WriteLine)(FormattableString.Invariant($"{c.Target} {point.X:0} {point.Y:0}"));
                return Outcome.Done;
            }
            case ScriptVerb.Wait:
                return scene.Clock.GameTime >= deadline - 1e-9 ? Outcome.Done : Outcome.Pending;
            case ScriptVerb.Screenshot:
                if (screenshot == null) return FailWith(c, "screenshots need a window");
                screenshot(c.Target);
                return Outcome.Done;
            case ScriptVerb.Names:
                PrintNames(c);
                return Outcome.Done;
            case ScriptVerb.Quit:
                QuitRequested = true;
                return Outcome.Done;
        }
        return FailWith(c, "unknown command");
    }

    private bool MenuShown(string name) =>
        WidgetPaths.Matching(scene.Root, name).Any(w => w.ActiveInHierarchy);

    private Widget? ControlFor(ScriptCommand c, Widget? widget)
    {
        if (widget == null) return null;
        var control = InputRouter.ControlOf(widget);
        if (control == null) Fail(c, $"\"{c.Target}\" is not something a player can press");
        return control;
    }

    /// <summary>Presses a control once a player could reach it; until then the command waits.</summary>
    private Outcome Press(ScriptCommand c, Widget control)
    {
        if (!PlayerReach.TryReach(scene, control, out _, out string reason))
        {
            pendingReason = reason;
            return Outcome.Pending;
        }
        if (!scene.Input.Activate(control)) return FailWith(c, $"\"{control.PathName}\" did not respond to the press");
        return Outcome.Done;
    }

    /// <summary>The first shown, interactable widget of that name or path, or null with the error set.</summary>
    private Widget? Find(ScriptCommand c, string nameOrPath)
    {
        foreach (var w in WidgetPaths.Matching(scene.Root, nameOrPath))
            if (Pressable(w)) return w;
        Fail(c, $"no shown, interactable widget named \"{nameOrPath}\"");
        return null;
    }

    private Button? FindOpener(ScriptCommand c)
    {
        foreach (var w in WidgetPaths.AllOf(scene.Root))
            if (w is Button { OpensMenu: not null } b && b.OpensMenu == c.Target && b.ActiveInHierarchy && b.Interactable)
                return b;
        Fail(c, $"no shown, interactable button opens \"{c.Target}\"");
        return null;
    }

    /// <summary>
    /// Prints what a script can click now: every shown, interactable control a player could reach
    /// (one scrolled out of its list counts: click scrolls it into view), by the path click takes.
    /// </summary>
    private void PrintNames(ScriptCommand c)
    {
        var lines = new List<string> { $"line {c.Line}: names" };
        // A menu opened on this step has not had its frame yet: place it as that frame will.
        Layout.Run(scene.Root);
        foreach (var w in WidgetPaths.AllOf(scene.Root))
        {
            if (w is not (Button or Toggle or Dropdown or InputField) || !Pressable(w)) continue;
            if (!PlayerReach.ReachableNow(scene, w) && !PlayerReach.OnlyScrolledAway(scene, w)) continue;
            lines.Add("  " + WidgetPaths.ShortestPath(scene.Root, w, Pressable));
        }
        foreach (var line in lines) (print ?? Console.WriteLine)(line);
    }

    private static bool Pressable(Widget w) => w.ActiveInHierarchy && IsInteractable(w);

    /// <summary>A widget counts as interactable when it, and the control it belongs to, take presses.</summary>
    private static bool IsInteractable(Widget w) =>
        ControlInteractable(w) && ControlInteractable(InputRouter.ControlOf(w));

    private static bool ControlInteractable(Widget? w) => w switch
    {
        Button b => b.Interactable,
        Toggle t => t.Interactable,
        Dropdown d => d.Interactable,
        InputField f => f.Interactable,
        _ => true,
    };

    private Outcome FailWith(ScriptCommand c, string reason)
    {
        Fail(c, reason);
        return Outcome.Failed;
    }

    private bool Fail(ScriptCommand c, string reason)
    {
        Error ??= $"line {c.Line}: {reason}";
        return false;
    }
}
