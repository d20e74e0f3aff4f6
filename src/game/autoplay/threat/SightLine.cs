using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// Whether an eye sees a point: nothing solid lies between. The sensing volumes an eye never
/// sees (trigger volumes), the player's own body and the thing looked at do not block it: the
/// line goes on from just past them.
/// </summary>
public static class SightLine
{
    private const float Past = 0.01f;

    // Enough to pass a few volumes and the bodies at either end; a line still crossing things
    // after that many runs through a cluttered place and counts as blocked.
    private const int Tries = 8;

    public static bool Clear(World world, Vector3 eye, Vector3 point, GameObject? viewer, GameObject target)
    {
        var offset = point - eye;
        var length = offset.Length();
        if (length < 1e-3f) return true;
        var unit = offset / length;
        var travelled = 0f;
        for (var i = 0; i < Tries; i++)
        {
            if (!world.Physics.Raycast(eye + unit * travelled, unit, out var hit, length - travelled)) return true;
            var go = hit.GameObject;
            if (!hit.Collider.IsTrigger && !ObjectTree.IsUnder(go, target) && !ObjectTree.IsUnder(go, viewer)) return false;
            travelled += hit.Distance + Past;
            if (travelled >= length) return true;
        }
        return false;
    }
}
