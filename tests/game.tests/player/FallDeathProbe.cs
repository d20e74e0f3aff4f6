using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player;

/// <summary>Stands in for the enemy that hears of a deadly fall.</summary>
internal sealed class FallDeathProbe : Behaviour, IFallDeathListener
{
    public int Calls { get; private set; }

    public void PlayerFellToDeath() => Calls++;
}
