using System.Numerics;

namespace Orlavine.Engine;

/// <summary>
/// Routes pointer, wheel, text and key input to the widget tree. The host queues events in canvas
/// units; they are handled at the start of the next frame. The topmost shown widget that catches input
/// takes a press, so a blocker swallows everything beneath it; while a widget that captures all input
/// is shown (the load screen), nothing outside it gets a press, a key or a character. A press that
/// moves further than <see cref="DragThreshold"/> becomes a drag of the scroll view under it instead
/// of a tap.
/// </summary>
public sealed class InputRouter
{
    private enum Kind { Down, Move, Up, Leave, Wheel, Text, Key, KeyHold, KeyUp, PadDown, PadUp }
    private readonly record struct InputEvent(Kind Kind, Vector2 Position, float Amount = 0, string? Text = null, Key Key = default, PadButton Pad = default);

    private readonly Scene scene;
    private readonly Queue<InputEvent> queue = new();
    private Widget? pressed;
    private ScrollView? dragTarget;
    private Vector2 pressStart, lastPointer;
    private bool pointerDown, pointerInside;
    private Panel? hovered;
    private long hoverCheckedAt = -1;

    internal InputRouter(Scene scene)
    {
        this.scene = scene;
        Navigator = new FocusNavigator(scene);
    }

    /// <summary>The keyboard's and the gamepad's focus ring.</summary>
    public FocusNavigator Navigator { get; }

    /// <summary>How far (canvas units) a press may move and still count as a tap.</summary>
    public float DragThreshold = 19f;
    public bool Dragging { get; private set; }
    public Vector2 PointerPosition => lastPointer;
    public InputField? FocusedField { get; private set; }

    /// <summary>
    /// Whether the screen can draw a character (one text element); typed characters it cannot draw are
    /// not accepted, so a field never holds what it would show as a box or a "?". Null accepts all.
    /// </summary>
    public Func<string, bool>? CanDraw { get; set; }

    /// <summary>Keys not taken by a focused text field.</summary>
    public event Action<Key>? KeyPressed;

    public bool HasQueuedInput => queue.Count > 0;
    public bool PointerHeld => pointerDown;
    /// <summary>The control the pointer rests over, or null.</summary>
    public Panel? Hovered => hovered;

    public void PointerDown(Vector2 p) => queue.Enqueue(new(Kind.Down, p));
    public void PointerMove(Vector2 p) => queue.Enqueue(new(Kind.Move, p));
    public void PointerUp(Vector2 p) => queue.Enqueue(new(Kind.Up, p));
    /// <summary>The pointer left the screen: nothing is hovered any more.</summary>
    public void PointerLeave() => queue.Enqueue(new(Kind.Leave, default));
    public void Wheel(Vector2 p, float notches) => queue.Enqueue(new(Kind.Wheel, p, notches));
    public void TypeText(string text) => queue.Enqueue(new(Kind.Text, default, Text: text));
    public void PressKey(Key key) => queue.Enqueue(new(Kind.Key, default, Key: key));
    /// <summary>
    /// A key went down and is still held: as <see cref="PressKey"/>, except that Enter or Space on a
    /// focused button that acts while held holds it down until <see cref="ReleaseKey"/>.
    /// </summary>
    public void HoldKey(Key key) => queue.Enqueue(new(Kind.KeyHold, default, Key: key));
    public void ReleaseKey(Key key) => queue.Enqueue(new(Kind.KeyUp, default, Key: key));
    /// <summary>A gamepad button went down; the host reports each change, and the router repeats what a held button does.</summary>
    public void PadDown(PadButton button) => queue.Enqueue(new(Kind.PadDown, default, Pad: button));
    public void PadUp(PadButton button) => queue.Enqueue(new(Kind.PadUp, default, Pad: button));

    /// <summary>A whole tap at a point: press and release without moving.</summary>
    public void Tap(Vector2 p)
    {
        PointerDown(p);
        PointerUp(p);
    }

    /// <summary>Handles the queued input; true when there was any.</summary>
    internal bool ProcessQueued()
    {
        bool any = queue.Count > 0;
        while (queue.Count > 0)
        {
            var e = queue.Dequeue();
            switch (e.Kind)
            {
                case Kind.Down: OnDown(e.Position); break;
                case Kind.Move: OnMove(e.Position); break;
                case Kind.Up: OnUp(e.Position); break;
                case Kind.Leave: pointerInside = false; break;
                case Kind.Wheel: OnWheel(e.Position, e.Amount); break;
                case Kind.Text: OnText(e.Text!); break;
                case Kind.Key: OnKey(e.Key); break;
                case Kind.KeyHold: if (!StartKeyHold(e.Key, null)) OnKey(e.Key); break;
                case Kind.KeyUp: EndKeyHold(e.Key, null); break;
                case Kind.PadDown: OnPadDown(e.Pad); break;
                case Kind.PadUp: OnPadUp(e.Pad); break;
            }
        }
        RepeatHeldPad();
        FollowKeyHold();
        if (pointerDown && pressed is Button { Pressed: true, OnHold: not null } held && held.Interactable)
            held.OnHold(scene.Clock.DeltaTime);
        return any;
    }

    /// <summary>The topmost shown widget at a point that catches input, or null.</summary>
    public Widget? HitTest(Vector2 p)
    {
        var open = OpenDropdown(InputRoot);
        if (open != null && (open.WorldRect.Contains(p) || OptionAt(open, p) >= 0)) return open;
        return HitAt(p);
    }

    /// <summary>The topmost shown widget that captures all input, or null.</summary>
    public Widget? Capturing => TopCapturing(scene.Root);

    /// <summary>Where input may go: inside the capturing widget while one is shown, else anywhere.</summary>
    private Widget InputRoot => Capturing ?? scene.Root;

    private Widget? HitAt(Vector2 p)
    {
        var capturing = Capturing;
        return capturing == null ? Hit(scene.Root, p) : Hit(capturing, p) ?? capturing;
    }

    // The last in drawing order wins: it is drawn over the others.
    private static Widget? TopCapturing(Widget w)
    {
        if (!w.Active) return null;
        var children = w.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var found = TopCapturing(children[i]);
            if (found != null) return found;
        }
        return w.CapturesAllInput ? w : null;
    }

    /// <summary>Keys and typed text reach the game only when no capturing widget holds them back.</summary>
    private bool KeysAllowed(out InputField? field)
    {
        field = FocusedField;
        var capturing = Capturing;
        if (capturing == null) return true;
        if (field != null && !field.IsWithin(capturing)) field = null;
        return false;
    }

    private static Widget? Hit(Widget w, Vector2 p)
    {
        if (!w.Active) return null;
        if (w is ScrollView && !w.WorldRect.Contains(p)) return null;
        var children = w.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var hit = Hit(children[i], p);
            if (hit != null) return hit;
        }
        return w.BlocksInput && w.WorldRect.Contains(p) ? w : null;
    }

    /// <summary>The first control at or above a widget: what a press on it operates.</summary>
    public static Widget? ControlOf(Widget? w)
    {
        for (; w != null; w = w.Parent)
            if (w is Button or Toggle or Dropdown or InputField) return w;
        return null;
    }

    private static ScrollView? ScrollOf(Widget? w)
    {
        for (; w != null; w = w.Parent)
            if (w is ScrollView sv) return sv;
        return null;
    }

    /// <summary>Real seconds the pointer rests on a widget before its tooltip shows.</summary>
    public const double TooltipDelay = 0.6;

    private Widget? tooltipOwner;
    private double tooltipSince;

    /// <summary>
    /// The widget whose tooltip the resting pointer asks for, once it has rested there for
    /// <see cref="TooltipDelay"/>; null while the pointer moves between owners, is held or is away.
    /// </summary>
    public Widget? TooltipOwner =>
        tooltipOwner != null && scene.Clock.RealTime - tooltipSince >= TooltipDelay && tooltipOwner.ActiveInHierarchy ? tooltipOwner : null;

    /// <summary>Where the pointer rests, for placing the tooltip beside it.</summary>
    public Vector2 TooltipPoint => lastPointer;

    /// <summary>
    /// The widget with a tooltip that a player pointing here is over: the topmost shown widget at the
    /// point that takes presses or has a tooltip, then the first with a tooltip at or above it. What
    /// covers a widget (a popup, a blocker) hides its tooltip as it hides its presses.
    /// </summary>
    public Widget? TooltipAt(Vector2 p)
    {
        var capturing = Capturing;
        var hit = capturing == null ? HitOrTip(scene.Root, p) : HitOrTip(capturing, p) ?? capturing;
        for (var w = hit; w != null; w = w.Parent)
            if (w.Tooltip != null) return w;
        return null;
    }

    private static Widget? HitOrTip(Widget w, Vector2 p)
    {
        if (!w.Active) return null;
        if (w is ScrollView && !w.WorldRect.Contains(p)) return null;
        var children = w.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitOrTip(children[i], p);
            if (hit != null) return hit;
        }
        return (w.BlocksInput || w.Tooltip != null) && w.WorldRect.Contains(p) ? w : null;
    }

    private void FollowTooltip()
    {
        var owner = pointerInside && !pointerDown && !Dragging ? TooltipAt(lastPointer) : null;
        if (ReferenceEquals(owner, tooltipOwner)) return;
        tooltipOwner = owner;
        tooltipSince = scene.Clock.RealTime;
    }

    /// <summary>
    /// Follows what the pointer rests over: the hovered control, and whether the pressed button is still
    /// under the held pointer (it shows pressed only there, as a release there clicks it). The scene
    /// calls it after each frame's layout; it looks again only when input came or the screen changed.
    /// </summary>
    internal void RefreshHover(bool inputCame)
    {
        long version = UiChanges.Version;
        if (!inputCame && version == hoverCheckedAt) return;
        Panel? over = null;
        if (pointerInside && !Dragging)
        {
            over = ControlOf(HitTest(lastPointer)) as Panel;
            // While held, only the control the press began on shows the pointer over it.
            if (pointerDown && !ReferenceEquals(over, pressed)) over = null;
        }
        if (!ReferenceEquals(over, hovered))
        {
            if (hovered != null) hovered.Hovered = false;
            hovered = over;
            if (over != null) over.Hovered = true;
        }
        if (pressed is Button b) b.Pressed = pointerDown && b.Interactable && ReferenceEquals(over, b);
        FollowTooltip();
        hoverCheckedAt = UiChanges.Version;
    }

    private void OnDown(Vector2 p)
    {
        Navigator.PointerUsed();
        pointerDown = true;
        pointerInside = true;
        Dragging = false;
        pressStart = lastPointer = p;
        var open = OpenDropdown(InputRoot);
        if (open != null)
        {
            int option = OptionAt(open, p);
            if (option >= 0) open.Set(option, notify: true);
            else open.Set(open.Value, notify: false);
            pressed = null;
            dragTarget = null;
            return;
        }
        var hit = HitAt(p);
        pressed = ControlOf(hit);
        dragTarget = ScrollOf(hit);
        if (pressed is Button b && b.Interactable) b.Pressed = true;
        if (FocusedField != null && !ReferenceEquals(pressed, FocusedField))
        {
            FocusedField.Focused = false;
            FocusedField = null;
        }
    }

    private void OnMove(Vector2 p)
    {
        pointerInside = true;
        if (pointerDown && !Dragging && dragTarget != null && Vector2.Distance(p, pressStart) > DragThreshold)
        {
            Dragging = true;
            if (pressed is Button b) b.Pressed = false;
        }
        if (Dragging && dragTarget != null) dragTarget.ScrollBy(lastPointer - p);
        lastPointer = p;
    }

    private void OnUp(Vector2 p)
    {
        OnMove(p);
        pointerDown = false;
        var target = pressed;
        bool wasDrag = Dragging;
        if (pressed is Button b) b.Pressed = false;
        pressed = null;
        dragTarget = null;
        Dragging = false;
        if (target == null || wasDrag) return;
        if (!ReferenceEquals(ControlOf(HitAt(p)), target)) return;
        Activate(target);
    }

    /// <summary>A button, toggle or list was operated by a tap, a key or a script (the press sound plays).</summary>
    public event Action<Widget>? Pressed;

    /// <summary>Operates a control as a tap would: press a button, flip a toggle, open a list, focus a field.</summary>
    public bool Activate(Widget control)
    {
        switch (control)
        {
            case Button b: return Operated(b, b.Click());
            case Toggle t: return Operated(t, t.Click());
            case Dropdown d: return Operated(d, d.Click());
            case InputField f:
                if (!f.Interactable || !f.ActiveInHierarchy) return false;
                Focus(f);
                return true;
        }
        return false;
    }

    private bool Operated(Widget control, bool done)
    {
        if (done) Pressed?.Invoke(control);
        return done;
    }

    public void Focus(InputField? field)
    {
        if (FocusedField != null && !ReferenceEquals(FocusedField, field)) FocusedField.Focused = false;
        FocusedField = field;
        if (field != null) field.Focused = true;
    }

    // The innermost widget under the pointer that wants the wheel takes it; a scroll view scrolls.
    private void OnWheel(Vector2 p, float notches)
    {
        for (var w = HitAt(p); w != null; w = w.Parent)
        {
            if (w.TakeWheel != null && w.TakeWheel(notches)) return;
            if (w is ScrollView sv)
            {
                var step = -notches * sv.WheelStep;
                sv.ScrollBy(sv.Vertical ? new Vector2(0, step) : new Vector2(step, 0));
                return;
            }
        }
    }

    private void OnText(string text)
    {
        KeysAllowed(out var field);
        field?.Type(text, CanDraw);
    }

    private void OnKey(Key key)
    {
        bool allowed = KeysAllowed(out var field);
        if (Navigate(key, field)) return;
        if (field != null)
        {
            switch (key)
            {
                case Key.Backspace: field.Backspace(); return;
                case Key.Enter: field.Submit(); return;
                case Key.Escape: Focus(null); return;
            }
        }
        if (allowed) KeyPressed?.Invoke(key);
        else Capturing?.TakeKey?.Invoke(key);
    }

    // Tab, Shift+Tab and the arrows move the focus ring; Enter and Space press what it is on (Enter in
    // the field being typed in submits it, as before). Without the ring they keep their shortcuts.
    private bool Navigate(Key key, InputField? field)
    {
        // An open list takes the arrows up and down through its options, and Escape closes it.
        if (OpenDropdown(InputRoot) is { } open)
        {
            switch (key)
            {
                case Key.Up or Key.Left: open.Step(-1); return true;
                case Key.Down or Key.Right: open.Step(+1); return true;
                case Key.Escape: open.Set(open.Value, notify: false); return true;
            }
        }
        var step = key switch
        {
            Key.Tab => FocusNavigator.Step.Next,
            Key.ShiftTab => FocusNavigator.Step.Previous,
            Key.Up => FocusNavigator.Step.Up,
            Key.Down => FocusNavigator.Step.Down,
            Key.Left => FocusNavigator.Step.Left,
            Key.Right => FocusNavigator.Step.Right,
            _ => (FocusNavigator.Step?)null,
        };
        if (step is { } s)
        {
            // Leaving a field by the keyboard ends the typing in it; leaving a held button lets go of it.
            if (field != null) Focus(null);
            CancelKeyHold();
            Navigator.Move(s);
            return true;
        }
        if (key is not (Key.Enter or Key.Space) || !Navigator.Engaged) return false;
        if (field != null && ReferenceEquals(Navigator.Focused, field)) return false;
        Navigator.PressFocused();
        return true;
    }

    /// <summary>Seconds a pad button is held before what it does repeats, and between repeats.</summary>
    public const double PadRepeatDelay = 0.4, PadMoveRepeat = 0.15, PadWorkRepeat = 0.1;

    private readonly Dictionary<PadButton, double> padNextRepeat = new();

    /// <summary>A gamepad is connected (the key list then shows its buttons).</summary>
    public bool PadConnected { get; set; }

    /// <summary>Whether a pad button is held (the host keeps frames coming for its repeats).</summary>
    public bool PadHeld => padNextRepeat.Count > 0;

    /// <summary>The pad buttons the router leaves to the game: the shoulders and Start.</summary>
    public event Action<PadButton>? PadPressed;

    // The d-pad moves the focus, A presses it (and shows the ring first when it is hidden), B backs
    // out as Escape does; the game takes the rest.
    private void OnPadDown(PadButton button)
    {
        padNextRepeat[button] = scene.Clock.RealTime + PadRepeatDelay;
        switch (button)
        {
            case PadButton.Up: OnKey(Key.Up); break;
            case PadButton.Down: OnKey(Key.Down); break;
            case PadButton.Left: OnKey(Key.Left); break;
            case PadButton.Right: OnKey(Key.Right); break;
            case PadButton.A:
                if (StartKeyHold(null, PadButton.A)) break;
                if (Navigator.Engaged) Navigator.PressFocused();
                else Navigator.Move(FocusNavigator.Step.Next);
                break;
            case PadButton.B: OnKey(Key.Escape); break;
            default: PadPressed?.Invoke(button); break;
        }
    }

    private void OnPadUp(PadButton button)
    {
        padNextRepeat.Remove(button);
        EndKeyHold(null, button);
    }

    // A button that acts while held, held down from the keyboard or the pad: what holds it, and it.
    private Button? keyHeld;
    private Key? keyHeldBy;
    private PadButton? padHeldBy;

    /// <summary>The button held down by a key or the pad's A, or null.</summary>
    public Button? HeldByKeys => keyHeld;

    // Enter, Space or A on the ringed button that acts while held: it goes down and stays down.
    private bool StartKeyHold(Key? key, PadButton? pad)
    {
        if (key is not (null or Key.Enter or Key.Space)) return false;
        if (keyHeld != null || !Navigator.Engaged || Navigator.Focused is not Button { ActsWhileHeld: true, Interactable: true } b) return false;
        keyHeld = b;
        keyHeldBy = key;
        padHeldBy = pad;
        b.Pressed = true;
        return true;
    }

    // The key or button came up: the held button is clicked, as a pointer's release over it would.
    private void EndKeyHold(Key? key, PadButton? pad)
    {
        if (keyHeld == null || keyHeldBy != key || padHeldBy != pad) return;
        var b = keyHeld;
        CancelKeyHold();
        Activate(b);
    }

    private void CancelKeyHold()
    {
        if (keyHeld == null) return;
        keyHeld.Pressed = false;
        keyHeld = null;
        keyHeldBy = null;
        padHeldBy = null;
    }

    // Each frame while held: the button stays down (and does its holding) until it goes or is switched off.
    private void FollowKeyHold()
    {
        if (keyHeld == null) return;
        if (!keyHeld.ActiveInHierarchy || !keyHeld.Interactable || !ReferenceEquals(Navigator.Focused, keyHeld))
        {
            CancelKeyHold();
            return;
        }
        keyHeld.Pressed = true;
        keyHeld.OnHold?.Invoke(scene.Clock.DeltaTime);
    }

    // A held direction keeps stepping; a held A works unit after unit, as a held W does.
    private void RepeatHeldPad()
    {
        if (padNextRepeat.Count == 0) return;
        double now = scene.Clock.RealTime;
        foreach (var button in padNextRepeat.Keys.ToArray())
        {
            if (now < padNextRepeat[button]) continue;
            switch (button)
            {
                case PadButton.Up: OnKey(Key.Up); break;
                case PadButton.Down: OnKey(Key.Down); break;
                case PadButton.Left: OnKey(Key.Left); break;
                case PadButton.Right: OnKey(Key.Right); break;
                // A holding a button down holds only it.
                case PadButton.A: if (padHeldBy == null) OnKey(Key.W); break;
                default: padNextRepeat.Remove(button); continue;
            }
            padNextRepeat[button] = now + (button == PadButton.A ? PadWorkRepeat : PadMoveRepeat);
        }
    }

    private static Dropdown? OpenDropdown(Widget w)
    {
        if (!w.Active) return null;
        if (w is Dropdown { Expanded: true } d) return d;
        // An index loop: a foreach over the list interface would allocate at every widget.
        var children = w.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = OpenDropdown(children[i]);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>The option row of an open dropdown under a point (rows hang below the box), or -1.</summary>
    public static int OptionAt(Dropdown d, Vector2 p)
    {
        var r = d.WorldRect;
        if (p.X < r.X || p.X >= r.Right || p.Y < r.Bottom) return -1;
        int i = (int)((p.Y - r.Bottom) / d.OptionHeight);
        return i < d.Options.Count ? i : -1;
    }
}
