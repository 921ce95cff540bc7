using System.Numerics;
using System.Text;
using Orlavine.Engine;
using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// Turns raylib's input state (after each poll) into engine input in canvas units: the left button
/// is the pointer, the wheel scrolls, typed characters and the keys the game knows are queued. Presses
/// in the letterbox bars are ignored. F11 is the host's own: it toggles full screen. The mouse moving
/// over the canvas moves the pointer too, so the control under it shows it is hovered, and the
/// cursor becomes a hand over what can be pressed.
/// </summary>
internal sealed class InputMapper
{
    private static readonly (KeyboardKey Raylib, Key Engine, bool Repeats)[] Keys =
    [
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.Escape, Key.Escape, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
        (KeyboardKey.Tab, Key.Tab, true),
        (KeyboardKey.Up, Key.Up, true),
        (KeyboardKey.Down, Key.Down, true),
        (KeyboardKey.Left, Key.Left, true),
        (KeyboardKey.Right, Key.Right, true),
        (KeyboardKey.PageUp, Key.PageUp, true),
        (KeyboardKey.PageDown, Key.PageDown, true),
        (KeyboardKey.Home, Key.Home, false),
        (KeyboardKey.End, Key.End, false),
        (KeyboardKey.Space, Key.Space, false),
        (KeyboardKey.F1, Key.F1, false),
        // Held, W keeps working: a new unit starts as soon as the last one is done.
        (KeyboardKey.W, Key.W, true),
        (KeyboardKey.Zero, Key.Digit0, false), (KeyboardKey.Kp0, Key.Digit0, false),
        (KeyboardKey.One, Key.Digit1, false), (KeyboardKey.Kp1, Key.Digit1, false),
        (KeyboardKey.Two, Key.Digit2, false), (KeyboardKey.Kp2, Key.Digit2, false),
        (KeyboardKey.Three, Key.Digit3, false), (KeyboardKey.Kp3, Key.Digit3, false),
        (KeyboardKey.Four, Key.Digit4, false), (KeyboardKey.Kp4, Key.Digit4, false),
        (KeyboardKey.Five, Key.Digit5, false), (KeyboardKey.Kp5, Key.Digit5, false),
        (KeyboardKey.Six, Key.Digit6, false), (KeyboardKey.Kp6, Key.Digit6, false),
        (KeyboardKey.Seven, Key.Digit7, false), (KeyboardKey.Kp7, Key.Digit7, false),
        (KeyboardKey.Eight, Key.Digit8, false), (KeyboardKey.Kp8, Key.Digit8, false),
        (KeyboardKey.Nine, Key.Digit9, false), (KeyboardKey.Kp9, Key.Digit9, false),
    ];

    private readonly StringBuilder typed = new();
    private readonly PadTracker pad = new();
    private bool down, inside, seen;
    private (KeyboardKey Raylib, Key Engine)? heldKey;
    private Vector2 lastWindow;
    private MouseCursor cursor = MouseCursor.Default;

    /// <summary>F11 was pressed since the last poll.</summary>
    public bool FullscreenToggleRequested { get; private set; }

    /// <summary>Reads what arrived with the last poll; true when the player did anything.</summary>
    public bool Collect(InputRouter input, Letterbox box)
    {
        FollowCursor(input.Hovered);
        bool any = false;
        FullscreenToggleRequested = false;
        var mouse = Raylib.GetMousePosition();

        if (MouseButtonHook.Installed)
        {
            // Each press and release as it came, so a click shorter than a poll still counts.
            while (MouseButtonHook.TryTake(out var e))
                any |= e.Down ? Press(input, box, e.Position) : Release(input, box, e.Position);
        }
        else if (Raylib.IsMouseButtonPressed(MouseButton.Left))
        {
            any |= Press(input, box, mouse);
        }
        // The pointer's first place is only noted: a mouse that never moved hovers nothing.
        if (!seen)
        {
            seen = true;
            lastWindow = mouse;
        }
        if (mouse != lastWindow)
        {
            bool over = box.Contains(mouse) && Raylib.IsCursorOnScreen();
            if (down || over) input.PointerMove(box.ToCanvas(mouse));
            else if (inside) input.PointerLeave();
            inside = over;
            lastWindow = mouse;
            any = true;
        }
        // Polled, or a release the window layer never reported (the button let go elsewhere).
        if (down && !Raylib.IsMouseButtonDown(MouseButton.Left)) any |= Release(input, box, mouse);

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0 && box.Contains(mouse))
        {
            input.Wheel(box.ToCanvas(mouse), wheel);
            any = true;
        }

        typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c is >= 0x20 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)) typed.Append(char.ConvertFromUtf32(c));
        // "?" asks for the key guide as F1 does, wherever the layout puts it; in a field it is text.
        if (input.FocusedField == null && typed.ToString().Contains('?'))
        {
            input.PressKey(Key.F1);
            any = true;
        }
        if (typed.Length > 0)
        {
            input.TypeText(typed.ToString());
            any = true;
        }

        // Raylib queues every key pressed since the last poll, however soon it was let go; the held
        // state alone would miss a press and release that both came between two polls.
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            any = true;
            if (code == (int)KeyboardKey.F11) FullscreenToggleRequested = true;
            else if (KeyOf(code) is Key key)
            {
                // Enter or Space still down at the poll is a hold: a button that acts while held stays
                // pressed until it comes up.
                if (key is Key.Enter or Key.Space && Raylib.IsKeyDown((KeyboardKey)code) && heldKey == null
                    && !(key == Key.Space && input.FocusedField != null))
                {
                    heldKey = ((KeyboardKey)code, key);
                    input.HoldKey(key);
                }
                else Send(input, Shifted(key));
            }
        }
        if (heldKey is var (heldRaylib, heldEngine) && !Raylib.IsKeyDown(heldRaylib))
        {
            heldKey = null;
            input.ReleaseKey(heldEngine);
            any = true;
        }
        foreach (var (rk, key, repeats) in Keys)
        {
            if (!repeats || !Raylib.IsKeyPressedRepeat(rk)) continue;
            any = true;
            Send(input, Shifted(key));
        }
        // The gamepad feeds the same router; a held button keeps frames coming for its repeats.
        any |= pad.Follow(GamepadReader.Read(), input) || input.PadHeld;
        return any;
    }

    private static Key? KeyOf(int code)
    {
        foreach (var (rk, key, _) in Keys)
            if ((int)rk == code) return key;
        return null;
    }

    private static Key Shifted(Key key) =>
        key == Key.Tab && (Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift)) ? Key.ShiftTab : key;

    private static void Send(InputRouter input, Key key)
    {
        // A space, digit or letter typed into a field is text, not a command.
        if (key is Key.Space or Key.W or >= Key.Digit0 and <= Key.Digit9 && input.FocusedField != null) return;
        input.PressKey(key);
    }

    private bool Press(InputRouter input, Letterbox box, Vector2 at)
    {
        // Presses in the letterbox bars are not on the canvas.
        if (down || !box.Contains(at)) return false;
        input.PointerDown(box.ToCanvas(at));
        down = true;
        lastWindow = at;
        return true;
    }

    private bool Release(InputRouter input, Letterbox box, Vector2 at)
    {
        if (!down) return false;
        input.PointerUp(box.ToCanvas(at));
        down = false;
        lastWindow = at;
        return true;
    }

    // A hand over what a tap would press, a text cursor over a field, the arrow elsewhere.
    private void FollowCursor(Panel? hovered)
    {
        var wanted = hovered switch
        {
            InputField { Interactable: true } => MouseCursor.IBeam,
            Button { Interactable: true } or Toggle { Interactable: true } or Dropdown { Interactable: true } => MouseCursor.PointingHand,
            _ => MouseCursor.Default,
        };
        if (wanted == cursor) return;
        cursor = wanted;
        Raylib.SetMouseCursor(wanted);
    }
}
