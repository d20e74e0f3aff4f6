using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A ray the player casts from his eye. The eye sits above the top of his own capsule, so a ray
/// looking down at his feet would first meet his own body on any mask that sees his layer. Where
/// it does, the ray goes on from just inside the body, which a cast never reports, and so finds
/// what lies beyond it.
/// </summary>
public static class OwnBodyRay
{
    // Far enough past the body's surface to count as inside it.
    private const float Inside = 0.01f;

    // A grazing hit may leave the next start just outside the body again; a few tries see past it.
    private const int Tries = 4;

    public static bool Cast(World world, Vector3 origin, Vector3 direction, float maxDistance, int layerMask,
        GameObject? ownBody, out RaycastHit hit)
    {
        hit = default;
        if (direction.LengthSquared() <= 0f) return false;
        var unit = Vector3.Normalize(direction);
        var travelled = 0f;
        for (var i = 0; i < Tries; i++)
        {
            if (!world.Physics.Raycast(origin + unit * travelled, unit, out var found, maxDistance - travelled, layerMask)) return false;
            if (ownBody is null || !IsPartOf(found.GameObject, ownBody))
            {
                hit = new RaycastHit(found.Point, found.Normal, found.Distance + travelled, found.Collider);
                return true;
            }
            travelled += found.Distance + Inside;
            if (travelled >= maxDistance) return false;
        }
        return false;
    }

    private static bool IsPartOf(GameObject go, GameObject body)
    {
        for (var t = go.Transform; t is not null; t = t.Parent)
        {
            if (ReferenceEquals(t.GameObject, body)) return true;
        }
        return false;
    }
}
