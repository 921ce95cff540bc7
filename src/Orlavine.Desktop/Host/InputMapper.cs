using System.Numerics;
using System.Text;
using Orlavine.Engine;
using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>
/// Turns raylib's input state (after each poll) into engine input in canvas units: the left button
/// is the pointer, the wheel scrolls, typed characters and the keys the game knows are queued. Presses
/// in the letterbox bars are ignored. F11 is the host's own: it toggles full screen.
/// </summary>
internal sealed class InputMapper
{
    private static readonly (KeyboardKey Raylib, Key Engine, bool Repeats)[] Keys =
    [
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.Escape, Key.Escape, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
        (KeyboardKey.Tab, Key.Tab, false),
        (KeyboardKey.Up, Key.Up, true),
        (KeyboardKey.Down, Key.Down, true),
        (KeyboardKey.Left, Key.Left, true),
        (KeyboardKey.Right, Key.Right, true),
        (KeyboardKey.PageUp, Key.PageUp, true),
        (KeyboardKey.PageDown, Key.PageDown, true),
        (KeyboardKey.Home, Key.Home, false),
        (KeyboardKey.End, Key.End, false),
        (KeyboardKey.Space, Key.Space, false),
    ];

    private readonly StringBuilder typed = new();
    private bool down;
    private Vector2 lastWindow;

    /// <summary>F11 was pressed since the last poll.</summary>
    public bool FullscreenToggleRequested { get; private set; }

    /// <summary>Reads what arrived with the last poll; true when the player did anything.</summary>
    public bool Collect(InputRouter input, Letterbox box)
    {
        bool any = false;
        FullscreenToggleRequested = false;
        var mouse = Raylib.GetMousePosition();

        if (Raylib.IsMouseButtonPressed(MouseButton.Left) && box.Contains(mouse))
        {
            input.PointerDown(box.ToCanvas(mouse));
            down = true;
            lastWindow = mouse;
            any = true;
        }
        if (down && mouse != lastWindow)
        {
            input.PointerMove(box.ToCanvas(mouse));
            lastWindow = mouse;
            any = true;
        }
        if (down && !Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            input.PointerUp(box.ToCanvas(mouse));
            down = false;
            any = true;
        }

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0 && box.Contains(mouse))
        {
            input.Wheel(box.ToCanvas(mouse), wheel);
            any = true;
        }

        typed.Clear();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c is >= 0x20 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF)) typed.Append(char.ConvertFromUtf32(c));
        if (typed.Length > 0)
        {
            input.TypeText(typed.ToString());
            any = true;
        }

        foreach (var (rk, key, repeats) in Keys)
        {
            if (!Raylib.IsKeyPressed(rk) && !(repeats && Raylib.IsKeyPressedRepeat(rk))) continue;
            any = true;
            // A space typed into a field is text, not a command.
            if (key == Key.Space && input.FocusedField != null) continue;
            input.PressKey(key);
        }
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            FullscreenToggleRequested = true;
            any = true;
        }
        return any;
    }
}
