namespace Orlavine.Engine;

/// <summary>Keys the game reacts to; the host maps its own key codes onto these.</summary>
public enum Key
{
    Enter,
    Escape,
    Backspace,
    Tab,
    Up,
    Down,
    Left,
    Right,
    PageUp,
    PageDown,
    Home,
    End,
    Space,
    F11,
    F1,
    W,
    // The number row (and keypad); scripts write them as "1" to "9" and "0".
    Digit0,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    Digit5,
    Digit6,
    Digit7,
    Digit8,
    Digit9,
    // Tab with Shift held: the focus steps back.
    ShiftTab,
}
