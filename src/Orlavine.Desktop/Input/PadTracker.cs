using Orlavine.Engine;

namespace Orlavine.Desktop;

/// <summary>
/// Turns the gamepad's state at each poll into button changes for the router: the d-pad and the
/// left stick both give the four directions (the stick counts once pushed past half way, and lets go
/// below a third, so a stick resting near the edge does not flicker), the face buttons A and B, the
/// shoulders and Start. A pad that goes away lets go of everything it held.
/// </summary>
internal sealed class PadTracker
{
    public const float StickOn = 0.5f, StickOff = 0.33f;

    /// <summary>One poll of the pad: the buttons held and the left stick (x right, y down, -1 to 1).</summary>
    public readonly record struct Snapshot(bool Connected, PadButtons Held, float StickX, float StickY);

    [Flags]
    public enum PadButtons
    {
        None = 0, Up = 1, Down = 2, Left = 4, Right = 8, A = 16, B = 32, LeftShoulder = 64, RightShoulder = 128, Start = 256,
    }

    private static readonly (PadButtons Flag, PadButton Button)[] All =
    [
        (PadButtons.Up, PadButton.Up), (PadButtons.Down, PadButton.Down), (PadButtons.Left, PadButton.Left),
        (PadButtons.Right, PadButton.Right), (PadButtons.A, PadButton.A), (PadButtons.B, PadButton.B),
        (PadButtons.LeftShoulder, PadButton.LeftShoulder), (PadButtons.RightShoulder, PadButton.RightShoulder),
        (PadButtons.Start, PadButton.Start),
    ];

    private PadButtons held, stick;

    /// <summary>Sends the changes since the last poll; true when anything changed.</summary>
    public bool Follow(Snapshot pad, InputRouter input)
    {
        input.PadConnected = pad.Connected;
        stick = pad.Connected ? Stick(stick, pad.StickX, pad.StickY) : PadButtons.None;
        var now = pad.Connected ? pad.Held | stick : PadButtons.None;
        if (now == held) return false;
        foreach (var (flag, button) in All)
        {
            bool was = (held & flag) != 0, isDown = (now & flag) != 0;
            if (isDown && !was) input.PadDown(button);
            else if (was && !isDown) input.PadUp(button);
        }
        held = now;
        return true;
    }

    /// <summary>The stick's directions, with the hysteresis above; only its stronger axis counts.</summary>
    public static PadButtons Stick(PadButtons before, float x, float y)
    {
        var result = PadButtons.None;
        bool horizontal = Math.Abs(x) >= Math.Abs(y);
        result |= Axis(before, horizontal ? x : 0, PadButtons.Left, PadButtons.Right);
        result |= Axis(before, horizontal ? 0 : y, PadButtons.Up, PadButtons.Down);
        return result;
    }

    private static PadButtons Axis(PadButtons before, float v, PadButtons negative, PadButtons positive)
    {
        if (v <= -StickOn || (v <= -StickOff && (before & negative) != 0)) return negative;
        if (v >= StickOn || (v >= StickOff && (before & positive) != 0)) return positive;
        return PadButtons.None;
    }
}
