namespace FiveDays.Game;

/// <summary>
/// What the climb key reaches: the ladder component on the controller's <c>Player</c> object,
/// which starts the climb.
/// </summary>
public interface ILadderClimb
{
    void climbButtonPressed();
}
