using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>
/// Where the water of the house takes a player, as one who has been taken knows: the sewer's
/// channel where its creature swims, and the pool. The boat's bay beside the dock is water too,
/// but its corner is where everyone steps from the walkway onto the dock; a path may cut across
/// it as long as it keeps clear of the channel.
/// </summary>
public sealed class CreatureWater
{
    private const float Margin = 0.8f;
    private const float Step = 0.5f;

    private Bounds? _channel;

    /// <summary>Whether the path keeps out of the water that takes him.</summary>
    public bool Allows(World world, IReadOnlyList<Vector3> corners)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(corners);
        var channel = Channel(world);
        foreach (var point in new PathSteps(corners, Step))
        {
            if (!world.Navigation.SamplePosition(point, 0.3f, NavAreas.All, out var floor) || floor.Area != HouseNavAreas.Water) continue;
            // The pool lies in the yard, above ground; the channel is the creature's.
            if (point.Y > 0f || Near(channel, point)) return false;
        }
        return true;
    }

    private Bounds Channel(World world)
    {
        _channel ??= world.Find(HouseNames.MonsterTrigger)?.GetComponent<Collider>()?.Bounds ?? default;
        return _channel.Value;
    }

    private static bool Near(Bounds box, Vector3 point) =>
        point.X > box.Min.X - Margin && point.X < box.Max.X + Margin && point.Z > box.Min.Z - Margin && point.Z < box.Max.Z + Margin;
}
