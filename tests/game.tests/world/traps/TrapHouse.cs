using FiveDays.Engine;
using FiveDays.Game.Tests.Flow.Day;
using FiveDays.Game.Tests.Flow.Escapes;

namespace FiveDays.Game.Tests.Traps;

/// <summary>The real house woken up with both enemies standing still, so only the traps move things.</summary>
internal static class TrapHouse
{
    public static World Quiet()
    {
        var world = EscapeHouse.Awake();
        world.Get<EnemyAIGrandpa>(HouseNames.Granpa).Enabled = false;
        world.Get<EnemyAIVekka>(HouseNames.Vekka).Enabled = false;
        // The wake-up is still giving him his feet for a few seconds after he shows.
        world.Run(3f);
        return world;
    }
}
