using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Eyes;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>Whether an eye sees a thing's point: the first solid thing the line meets is that thing, or there is none.</summary>
public static class SightLine
{
    public static bool Clear(World world, Vector3 eye, Vector3 point, GameObject? viewer, GameObject target) =>
        !SightRay.Cast(world, eye, point, viewer, out var hit) || SightRay.IsPartOf(hit.GameObject, target);
}
