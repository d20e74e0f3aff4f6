using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The backyard pool where the creature takes a player who falls in. For now it holds the flags a
/// day end clears; the taking and the splashes come with the creature.
/// </summary>
public sealed class MonsterTriggerBackyard : Behaviour
{
    public bool playerCaught;
    public bool playerFaceMonster;
}
