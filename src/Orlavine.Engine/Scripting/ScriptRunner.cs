namespace Orlavine.Engine;

/// <summary>
/// Plays a script against a running scene as a player would: between frames it presses shown,
/// interactable widgets, types into fields, presses keys and lets game time pass. The host calls
/// <see cref="Step"/> once before each frame; tests do the same without a window.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>How long an opened menu may take to appear (it may open over a frame or two).</summary>
    public const double MenuAppearSeconds = 1.0;

    private readonly Scene scene;
    private readonly Action<string>? screenshot;
    private IReadOnlyList<ScriptCommand> commands = Array.Empty<ScriptCommand>();
    private int next;
    private ScriptCommand? waiting;
    private double waitUntil;

    public ScriptRunner(Scene scene, Action<string>? screenshot)
    {
        this.scene = scene;
        this.screenshot = screenshot;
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
        waiting = null;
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
        if (waiting != null && !Continue(waiting)) return Error == null;
        waiting = null;
        while (next < commands.Count)
        {
            var c = commands[next++];
            if (!Run(c))
            {
                if (Error != null) return false;
                waiting = c;
                return true;
            }
            if (QuitRequested) break;
            // A press or a key changes the game, and a screenshot waits for its frame: let a frame
            // come before the next line.
            if (c.Verb is ScriptVerb.Click or ScriptVerb.Type or ScriptVerb.Key or ScriptVerb.Screenshot) return true;
        }
        Finished = true;
        return false;
    }

    /// <summary>Runs one command; false when it spans frames (or failed: then <see cref="Error"/> is set).</summary>
    private bool Run(ScriptCommand c)
    {
        switch (c.Verb)
        {
            case ScriptVerb.Click:
                return Press(c, Find(c, c.Target));
            case ScriptVerb.Open:
            {
                var button = FindOpener(c);
                if (button == null || !Press(c, button)) return false;
                if (MenuShown(c.Target)) return true;
                waitUntil = scene.Clock.GameTime + MenuAppearSeconds;
                return false;
            }
            case ScriptVerb.Type:
            {
                var w = Find(c, c.Target);
                if (w == null) return false;
                if (InputRouter.ControlOf(w) is not InputField field)
                    return Fail(c, $"\"{c.Target}\" is not a text field");
                if (!scene.Input.Activate(field)) return Fail(c, $"the field \"{c.Target}\" cannot take text");
                // What a player could type: characters the screen cannot draw are left out.
                field.Text = InputField.Accepted(c.Text, scene.Input.CanDraw);
                return true;
            }
            case ScriptVerb.Key:
                scene.Input.PressKey(c.Key);
                return true;
            case ScriptVerb.Wait:
                waitUntil = scene.Clock.GameTime + c.Seconds;
                return c.Seconds <= 0;
            case ScriptVerb.Screenshot:
                if (screenshot == null) return Fail(c, "screenshots need a window");
                screenshot(c.Target);
                return true;
            case ScriptVerb.Quit:
                QuitRequested = true;
                return true;
        }
        return Fail(c, "unknown command");
    }

    /// <summary>A command that spans frames: true once it is over.</summary>
    private bool Continue(ScriptCommand c)
    {
        switch (c.Verb)
        {
            case ScriptVerb.Wait:
                return scene.Clock.GameTime >= waitUntil - 1e-9;
            case ScriptVerb.Open:
                if (MenuShown(c.Target)) return true;
                if (scene.Clock.GameTime < waitUntil) return false;
                var menu = scene.Find(c.Target);
                return Fail(c, menu == null
                    ? $"pressed the button that opens \"{c.Target}\", but there is no widget named \"{c.Target}\""
                    : $"pressed the button that opens \"{c.Target}\", but \"{c.Target}\" is not shown");
        }
        return true;
    }

    private bool MenuShown(string name) =>
        Matching(name).Any(w => w.ActiveInHierarchy);

    private bool Press(ScriptCommand c, Widget? widget)
    {
        if (widget == null) return false;
        var control = InputRouter.ControlOf(widget);
        if (control == null) return Fail(c, $"\"{c.Target}\" is not something a player can press");
        if (!scene.Input.Activate(control)) return Fail(c, $"\"{control.PathName}\" did not respond to the press");
        return true;
    }

    /// <summary>The first shown, interactable widget of that name or path, or null with the error set.</summary>
    private Widget? Find(ScriptCommand c, string nameOrPath)
    {
        foreach (var w in Matching(nameOrPath))
            if (w.ActiveInHierarchy && IsInteractable(w)) return w;
        Fail(c, $"no shown, interactable widget named \"{nameOrPath}\"");
        return null;
    }

    private Button? FindOpener(ScriptCommand c)
    {
        foreach (var w in All())
            if (w is Button { OpensMenu: not null } b && b.OpensMenu == c.Target && b.ActiveInHierarchy && b.Interactable)
                return b;
        Fail(c, $"no shown, interactable button opens \"{c.Target}\"");
        return null;
    }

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

    private IEnumerable<Widget> All()
    {
        yield return scene.Root;
        foreach (var w in scene.Root.Descendants()) yield return w;
    }

    /// <summary>Widgets named like the last part of the path whose ancestors hold the earlier parts, in order.</summary>
    private IEnumerable<Widget> Matching(string nameOrPath)
    {
        var parts = nameOrPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0) yield break;
        foreach (var w in All())
            if (w.Name == parts[^1] && AncestorsMatch(w.Parent, parts, parts.Length - 2))
                yield return w;
    }

    private static bool AncestorsMatch(Widget? from, string[] parts, int index)
    {
        for (var a = from; index >= 0 && a != null; a = a.Parent)
            if (a.Name == parts[index]) index--;
        return index < 0;
    }

    private bool Fail(ScriptCommand c, string reason)
    {
        Error ??= $"line {c.Line}: {reason}";
        return false;
    }
}
