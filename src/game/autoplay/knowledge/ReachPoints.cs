using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Eyes;
using FiveDays.Game.Scenes.House.Plan;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Autoplay.Knowledge;

/// <summary>
/// Finds a dry walkable place to stand: round the thing at a few distances, on the walkable floor,
/// clear of furniture, from where the eye at standing height is in reach of it and sees it.
/// </summary>
public static class ReachPoints
{
    private static readonly float[] Distances = [1.4f, 1.0f, 1.9f, 2.5f, 3.1f];
    private const int Directions = 16;
    private const float ItemReach = 4.2f;
    private const float SpotReach = 3.5f;
    private const float SpotSlack = 0.35f;
    private const float BodyRadius = PlayerRig.BodyRadius + 0.05f;
    private const float BodyHalfHeight = PlayerRig.StandingHeight / 2f;

    // The creature's water takes whoever comes to its edge: no standing place this near it.
    private const float WaterMargin = 1.5f;
    private static readonly int Water = NavAreas.Mask(HouseNavAreas.Water);

    /// <summary>A floor point from which the pick-up ray, aimed at the thing's centre, meets it first.</summary>
    public static Vector3? Find(World world, GameObject thing)
    {
        if (thing.GetComponent<Collider>() is not { } collider) return null;
        var aim = collider.Bounds.Center;
        return Search(world, aim, ItemReach, eye =>
            world.Physics.Raycast(eye, aim - eye, out var hit, PickUp.RayLength, 1 << ItemTemplates.ItemLayer) && hit.Collider == collider
            && !Hidden(world, eye, aim, hit.Distance));
    }

    // The pick-up ray sees through walls; a player does not. He does see between bars, whose
    // collider is a bare hull without a surface of its own, and past the things he can pick up.
    private static bool Hidden(World world, Vector3 eye, Vector3 aim, float distance) =>
        world.Physics.Raycast(eye, aim - eye, out var wall, distance - 0.05f) && !wall.Collider.IsTrigger
        && wall.Collider.GameObject.Layer != ItemTemplates.ItemLayer && wall.Collider.GetComponent<MeshRenderer>() is not null;

    /// <summary>A floor point from which the eye sees a place items can lie.</summary>
    public static Vector3? FindView(World world, Vector3 surface)
    {
        var point = surface + new Vector3(0f, 0.08f, 0f);
        return Search(world, point, SpotReach, eye =>
            !SightRay.Cast(world, eye, point, null, out var hit) || hit.Distance >= Vector3.Distance(eye, point) - SpotSlack);
    }

    private static Vector3? Search(World world, Vector3 aim, float reach, Func<Vector3, bool> seen)
    {
        foreach (var distance in Distances)
        {
            for (var i = 0; i < Directions; i++)
            {
                var angle = i * MathF.Tau / Directions;
                var probe = aim + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * distance;
                if (!world.Navigation.SamplePosition(probe - new Vector3(0f, 1f, 0f), 1.6f, HouseKnowledge.DryFloor, out var floor)) continue;
                var eye = floor.Position + HouseKnowledge.EyeAboveFloor;
                if (Vector3.Distance(eye, aim) > reach || Blocked(world, floor.Position)) continue;
                if (world.Navigation.SamplePosition(floor.Position, WaterMargin, Water, out _)) continue;
                if (seen(eye)) return floor.Position;
            }
        }
        return null;
    }

    // Whether a standing player there would overlap something solid (and be pushed off the spot).
    private static bool Blocked(World world, Vector3 floor)
    {
        var overlaps = new List<Collider>();
        var half = new Vector3(BodyRadius, BodyHalfHeight - 0.15f, BodyRadius);
        world.Physics.OverlapBox(floor + new Vector3(0f, BodyHalfHeight + 0.05f, 0f), half, Quaternion.Identity, overlaps);
        foreach (var other in overlaps)
        {
            if (!other.IsTrigger && !other.GameObject.CompareTag(HouseNames.PlayerTag)) return true;
        }
        return false;
    }
}
