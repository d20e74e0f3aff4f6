using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Climbing ladders. For now it holds the flags the captures raise and the day end clears;
/// climbing comes with the ladders.
/// </summary>
public sealed class PlayerclimbLadder : Behaviour
{
    public bool playerclimbing;
    public bool OkToClimb;
    public bool playerGetCaught;
    public bool reset;
}
