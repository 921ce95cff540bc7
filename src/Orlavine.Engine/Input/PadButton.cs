namespace Orlavine.Engine;

/// <summary>
/// The gamepad buttons the game reacts to, by their place on the pad (A is the bottom face button,
/// B the right one); the host maps its pad onto these, the left stick onto the four directions.
/// </summary>
public enum PadButton
{
    Up,
    Down,
    Left,
    Right,
    A,
    B,
    LeftShoulder,
    RightShoulder,
    Start,
}
