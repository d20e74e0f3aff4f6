namespace FiveDays.Engine;

/// <summary>
/// What the player can do, as the game reads it. Each action is held by whichever keyboard key,
/// mouse button or gamepad button the player bound to it (<see cref="InputBindings"/>), or by an
/// on-screen button of the touch controls.
/// </summary>
public enum InputAction
{
    MoveForward,
    MoveBack,
    MoveLeft,
    MoveRight,
    Run,
    Use,
    Drop,
    Hide,
    Crouch,
    Climb,
    Fire,
    Spray,
    Pause,
    FreeCursor,
    GetTaserGun,
}
