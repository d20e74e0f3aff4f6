using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player;

/// <summary>Counts the crouch key's hand-offs.</summary>
internal sealed class CrouchProbe : Behaviour, ICrouchToggle
{
    public int Calls { get; private set; }

    public void crouching() => Calls++;
}
