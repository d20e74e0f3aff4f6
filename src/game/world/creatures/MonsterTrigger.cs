namespace FiveDays.Game;

/// <summary>
/// The sewer channel: the creature waits a long breath before it rises under the player, and it
/// comes up from the deep channel's surface.
/// </summary>
public sealed class MonsterTrigger : CreatureWater
{
    public const float SurfaceHeight = -10.513f;

    protected override float RiseDelay => 2.3f;
    protected override float RiseHeight => SurfaceHeight;
}
