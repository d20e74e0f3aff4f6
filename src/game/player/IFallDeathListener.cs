namespace FiveDays.Game;

/// <summary>
/// The enemy on the controller's <c>vekka</c> object learns through this that the player fell to
/// his death: she takes it as a capture by a fall and stands still while the capture plays.
/// </summary>
public interface IFallDeathListener
{
    void PlayerFellToDeath();
}
