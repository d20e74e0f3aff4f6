using System.Numerics;

namespace FiveDays.Engine;

// Casts and overlap queries. Directions need not be unit length; casts allocate nothing.
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> _queryScratch = [];

    /// <summary>The nearest collider along a ray within <paramref name="maxDistance"/> on the mask's layers.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = LayerMask.Default)
    {
        hit = default;
        if (!TryUnit(direction, out var unit) || !(maxDistance >= 0f)) return false;
        SyncIfStale();
        var visitor = new RayVisitor(origin, unit, maxDistance, layerMask);
        _grid.Raycast(origin, unit, maxDistance, ref visitor);
        if (visitor.Hit is null) return false;
        hit = new RaycastHit(origin + unit * visitor.Best, visitor.Normal, visitor.Best, visitor.Hit);
        return true;
    }

    /// <summary>The first collider on the segment from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public bool Linecast(Vector3 from, Vector3 to, out RaycastHit hit, int layerMask = LayerMask.Default) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), layerMask);

    /// <summary>Sweeps a sphere along a ray; colliders it overlaps at the start are not reported.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit,
        float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Default)
    {
        hit = default;
        if (!TryUnit(direction, out var unit) || !(maxDistance >= 0f)) return false;
        if (float.IsPositiveInfinity(maxDistance))
        {
            // Gathering needs a finite sweep; this one reaches far beyond any scene.
            maxDistance = 1e5f;
        }
        SyncIfStale();
        var start = Aabb.FromCenter(origin, new Vector3(radius));
        _grid.Query(start.Swept(unit * maxDistance), _queryScratch);
        var best = maxDistance;
        Collider? nearest = null;
        Vector3 bestNormal = default, bestPoint = default;
        foreach (var c in _queryScratch)
        {
            if (!Accepts(c, layerMask)) continue;
            if (RayTests.SphereCast(c.Shape, origin, radius, unit, best, out var distance, out var normal, out var point)
                && (nearest is null || distance < best))
            {
                best = distance;
                nearest = c;
                bestNormal = normal;
                bestPoint = point;
            }
        }
        _queryScratch.Clear();
        if (nearest is null) return false;
        hit = new RaycastHit(bestPoint, bestNormal, best, nearest);
        return true;
    }

    /// <summary>Fills <paramref name="results"/> with the colliders touching a sphere; returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = LayerMask.Default) =>
        Overlap(WorldShape.Sphere(center, radius), results, layerMask);

    /// <summary>Fills <paramref name="results"/> with the colliders touching an oriented box; returns how many.</summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, List<Collider> results,
        int layerMask = LayerMask.Default) =>
        Overlap(WorldShape.Box(center, Rotation3.Normalised(orientation), halfExtents), results, layerMask);

    private int Overlap(in WorldShape shape, List<Collider> results, int layerMask)
    {
        ArgumentNullException.ThrowIfNull(results);
        SyncIfStale();
        _grid.Query(shape.Bounds, results);
        var kept = 0;
        for (var i = 0; i < results.Count; i++)
        {
            var c = results[i];
            if (Accepts(c, layerMask) && ShapeOverlap.Overlaps(shape, c.Shape)) results[kept++] = c;
        }
        results.RemoveRange(kept, results.Count - kept);
        return kept;
    }

    /// <summary>The mask selects layers; trigger volumes on the ignore-casts layer are never hit.</summary>
    internal static bool Accepts(Collider c, int layerMask)
    {
        var layer = c.GameObject.Layer;
        return (layerMask & (1 << layer)) != 0 && !(c.IsTrigger && layer == LayerMask.IgnoreCastsLayer);
    }

    private static bool TryUnit(Vector3 direction, out Vector3 unit)
    {
        var length = direction.Length();
        unit = length > 1e-12f && float.IsFinite(length) ? direction / length : default;
        return unit != default;
    }

    private struct RayVisitor(Vector3 origin, Vector3 direction, float maxDistance, int layerMask) : IRayVisitor
    {
        public float Best = maxDistance;
        public Collider? Hit;
        public Vector3 Normal;

        public float Visit(Collider collider)
        {
            if (!Accepts(collider, layerMask)) return Best;
            if (RayTests.Ray(collider.Shape, origin, direction, Best, out var distance, out var normal)
                && (Hit is null || distance < Best))
            {
                Best = distance;
                Hit = collider;
                Normal = normal;
            }
            return Best;
        }
    }
}
