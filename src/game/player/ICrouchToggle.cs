namespace FiveDays.Game;

/// <summary>
/// What the crouch key reaches: the crouch component on the controller's <c>crouchHolder</c>
/// (the on-screen crouch button), which toggles between standing and crouching.
/// </summary>
public interface ICrouchToggle
{
    void crouching();
}
