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
}
