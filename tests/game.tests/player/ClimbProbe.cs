using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player;

/// <summary>Counts the climb key's hand-offs.</summary>
internal sealed class ClimbProbe : Behaviour, ILadderClimb
{
    public int Calls { get; private set; }

    public void climbButtonPressed() => Calls++;
}
