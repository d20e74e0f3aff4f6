using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Autoplay.Eyes;

/// <summary>
/// A line of sight from the eye: the first solid thing it meets. Trigger volumes are air to the
/// eye, and the player's own body is looked past as his other rays look past it.
/// </summary>
public static class SightRay
{
    // A few volumes in a row (a room's sensor inside a door's) are still seen through.
    private const int Tries = 6;
    private const float Past = 0.01f;

    public static bool Cast(World world, Vector3 eye, Vector3 to, GameObject? ownBody, out RaycastHit hit)
    {
        hit = default;
        var line = to - eye;
        var length = line.Length();
        if (length <= 0f) return false;
        var unit = line / length;
        var travelled = 0f;
        for (var i = 0; i < Tries; i++)
        {
            if (!OwnBodyRay.Cast(world, eye + unit * travelled, unit, length - travelled, LayerMask.Default, ownBody, out var found)) return false;
            if (!found.Collider.IsTrigger)
            {
                hit = new RaycastHit(found.Point, found.Normal, found.Distance + travelled, found.Collider);
                return true;
            }
            travelled += found.Distance + Past;
            if (travelled >= length) return false;
        }
        return false;
    }

    /// <summary>Whether the hit is that object or one of its parts.</summary>
    public static bool IsPartOf(GameObject hit, GameObject target)
    {
        for (var t = hit.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, target)) return true;
        }
        return false;
    }
}
