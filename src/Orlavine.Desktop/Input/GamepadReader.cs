/*
 * Takes a fresh snapshot of the pad on each call, keeping no state between calls: a table maps
 * raylib's buttons to flags, and the held ones are combined and returned with the left stick's
 * axes.
 */
using Raylib_cs;

namespace Orlavine.Desktop;

/// <summary>Reads the first gamepad through raylib (which knows the common pads' layouts), for <see cref="PadTracker"/>.</summary>
internal static class GamepadReader
{
    private const int Pad = 0;

    /// <summary>
    /// Buttons are matched by position, so the lower right-hand one counts as A whatever its label;
    /// a button without a row here is ignored.
    /// </summary>
    private static readonly (GamepadButton Raylib, PadTracker.PadButtons Ours)[] Buttons =
    [
        (GamepadButton.LeftFaceUp, PadTracker.PadButtons.Up),
        (GamepadButton.LeftFaceDown, PadTracker.PadButtons.Down),
        (GamepadButton.LeftFaceLeft, PadTracker.PadButtons.Left),
        (GamepadButton.LeftFaceRight, PadTracker.PadButtons.Right),
        (GamepadButton.RightFaceDown, PadTracker.PadButtons.A),
        (GamepadButton.RightFaceRight, PadTracker.PadButtons.B),
        (GamepadButton.LeftTrigger1, PadTracker.PadButtons.LeftShoulder),
        (GamepadButton.RightTrigger1, PadTracker.PadButtons.RightShoulder),
        (GamepadButton.MiddleRight, PadTracker.PadButtons.Start),
    ];

    public static PadTracker.Snapshot Read()
    {
        if (!Raylib.IsGamepadAvailable(Pad)) return default;
        var held = PadTracker.PadButtons.None;
        // Tests held state, not new presses, so a flag recurs in every snapshot while its button
        // stays down; Up and A together give Up | A.
        foreach (var (button, ours) in Buttons)
            if (Raylib.IsGamepadButtonDown(Pad, button)) held |= ours;
        // The axes go out as raylib reports them, with no dead zone applied here.
        return new PadTracker.Snapshot(true, held,
            Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftX), Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftY));
    }
}
