using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The player's door ray and open control. For now it holds the flag the capture sequences raise
/// so that no door opens while the player is taken; the ray comes with the doors.
/// </summary>
public sealed class openDoors : Behaviour
{
    public bool playerTaken;
}
