/*
 * Builds a fresh snapshot of one pad on each call and keeps nothing between calls;
 * RaylibInputFeeder passes it to the world's input every frame. Read collects held buttons as
 * flags through the pair table, adds the triggers from their axes, and has Stick join two axes
 * into a vector.
 */
using System.Numerics;
using FiveDays.Engine;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>Reads the first gamepad into the engine's form: up positive, buttons by position.</summary>
internal static class RaylibGamepad
{
    private const int Pad = 0;

    /// <summary>
    /// Paired by place on the pad, so South is the bottom face button whatever its label says.
    /// </summary>
    private static readonly (GamepadButton Raylib, GamepadButtons Button)[] Buttons =
    [
        (GamepadButton.RightFaceDown, GamepadButtons.South),
        (GamepadButton.RightFaceRight, GamepadButtons.East),
        (GamepadButton.RightFaceLeft, GamepadButtons.West),
        (GamepadButton.RightFaceUp, GamepadButtons.North),
        (GamepadButton.LeftTrigger1, GamepadButtons.LeftShoulder),
        (GamepadButton.RightTrigger1, GamepadButtons.RightShoulder),
        (GamepadButton.LeftTrigger2, GamepadButtons.LeftTrigger),
        (GamepadButton.RightTrigger2, GamepadButtons.RightTrigger),
        (GamepadButton.LeftThumb, GamepadButtons.LeftStick),
        (GamepadButton.RightThumb, GamepadButtons.RightStick),
        (GamepadButton.MiddleRight, GamepadButtons.Start),
        (GamepadButton.MiddleLeft, GamepadButtons.Select),
        (GamepadButton.LeftFaceUp, GamepadButtons.DPadUp),
        (GamepadButton.LeftFaceDown, GamepadButtons.DPadDown),
        (GamepadButton.LeftFaceLeft, GamepadButtons.DPadLeft),
        (GamepadButton.LeftFaceRight, GamepadButtons.DPadRight),
    ];

    public static GamepadState Read()
    {
        // Without a pad nothing from an earlier read is carried over.
        if (!Raylib.IsGamepadAvailable(Pad)) return default;
        var buttons = GamepadButtons.None;
        foreach (var (raylib, button) in Buttons)
        {
            if (Raylib.IsGamepadButtonDown(Pad, raylib)) buttons |= button;
        }
        // Triggers rest at −1 and are axes on most pads.
        if (Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.LeftTrigger) > 0f) buttons |= GamepadButtons.LeftTrigger;
        // Zero is the middle of the −1 to 1 travel: −0.2 adds nothing, 0.3 sets the flag. A press
        // the table already found stays set, so either source is enough.
        if (Raylib.GetGamepadAxisMovement(Pad, GamepadAxis.RightTrigger) > 0f) buttons |= GamepadButtons.RightTrigger;
        // A stick pushed fully up reads −1 from Raylib and comes out as +1.
        return new GamepadState(Stick(GamepadAxis.LeftX, GamepadAxis.LeftY), Stick(GamepadAxis.RightX, GamepadAxis.RightY), buttons);
    }

    // Raylib's stick Y grows downward.
    private static Vector2 Stick(GamepadAxis x, GamepadAxis y) =>
        new(Raylib.GetGamepadAxisMovement(Pad, x), -Raylib.GetGamepadAxisMovement(Pad, y));
}
