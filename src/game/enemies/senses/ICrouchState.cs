namespace FiveDays.Game;

/// <summary>
/// Whether the player crouches, as the crouch component on the crouch button knows it; the
/// enemies' eyes see a crouching player from nearer, and the window cannot be used crouched.
/// </summary>
public interface ICrouchState
{
    bool PlayerHukarSig { get; }
}
