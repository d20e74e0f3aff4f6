using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The sewer water where the creature takes a player who falls in. For now it holds the flags a
/// day end clears; the taking comes with the creature.
/// </summary>
public sealed class MonsterTrigger : Behaviour
{
    public bool playerCaught;
    public bool playerFaceMonster;
}
