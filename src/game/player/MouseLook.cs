using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Mouse look: the mouse (and the gamepad's right stick, which feeds the same axes) turns the body
/// about the world's vertical axis and tilts the camera up and down. The turn is added to the
/// body's current heading, so the touch look stick can turn the body too; the camera's tilt is held
/// here and written every frame, so whoever sets the camera's rotation by hand calls
/// <see cref="Init"/> afterwards. The view follows the mouse only while the cursor is held in the
/// window: a free cursor is pointing at the interface. Holding <see cref="FreeCursorAction"/> frees it
/// during play, so the mouse can work the on-screen controls too.
/// </summary>
public sealed class MouseLook
{
    public const InputAction FreeCursorAction = InputAction.FreeCursor;

    private float _cameraPitch;

    /// <summary>Degrees of turn per unit of the "Mouse X" axis.</summary>
    public float XSensitivity { get; set; } = Settings.DefaultMouseSens;

    /// <summary>Degrees of tilt per unit of the "Mouse Y" axis.</summary>
    public float YSensitivity { get; set; } = Settings.DefaultMouseSens;

    /// <summary>Highest look upward, in degrees (negative pitch looks up).</summary>
    public float MinimumX { get; set; } = -85f;

    /// <summary>Lowest look downward, in degrees.</summary>
    public float MaximumX { get; set; } = 85f;

    /// <summary>Whether play holds the cursor in the window (hidden) for mouse look.</summary>
    public bool LockCursor { get; set; } = true;

    /// <summary>Takes the camera's current tilt as the starting point.</summary>
    public void Init(Transform character, Transform camera)
    {
        ArgumentNullException.ThrowIfNull(character);
        ArgumentNullException.ThrowIfNull(camera);
        var pitch = camera.LocalEulerAngles.X;
        _cameraPitch = Math.Clamp(pitch > 180f ? pitch - 360f : pitch, MinimumX, MaximumX);
    }

    public void LookRotation(Transform character, Transform camera, InputState input)
    {
        ArgumentNullException.ThrowIfNull(character);
        ArgumentNullException.ThrowIfNull(camera);
        ArgumentNullException.ThrowIfNull(input);
        if (input.CursorLock == CursorLock.Locked)
        {
            var turn = input.GetAxis(InputState.MouseX) * XSensitivity;
            var tilt = input.GetAxis(InputState.MouseY) * YSensitivity;
            if (turn != 0f) character.Rotate(Vector3.UnitY, turn, Space.World);
            _cameraPitch = Math.Clamp(_cameraPitch - tilt, MinimumX, MaximumX);
        }
        camera.LocalRotation = Rotation3.Euler(_cameraPitch, 0f, 0f);
    }

    /// <summary>
    /// Holds and hides the cursor while the game runs, when <see cref="LockCursor"/> asks for it,
    /// except while <see cref="FreeCursorAction"/> is held.
    /// </summary>
    public void UpdateCursorLock(InputState input)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (!LockCursor) return;
        var free = input.GetAction(FreeCursorAction);
        input.CursorLock = free ? CursorLock.None : CursorLock.Locked;
        input.CursorVisible = free;
    }
}
