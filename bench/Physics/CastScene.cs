/*
 * Builds a repeatable scene of colliders and rays, and offers a linear search over the same
 * colliders as a reference for the physics world's own casts. One seeded generator supplies props
 * first and rays after, so adding or removing a draw changes everything that follows it. The
 * collider list is filled alongside the world and must hold each collider, since the linear search
 * sees nothing else.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Bench;

/// <summary>
/// A house-sized scene of 600 colliders (floor slabs, walls on a 6 m room grid, furniture boxes,
/// spheres, capsules, sensor volumes on the ignore-casts layer) and a fixed set of rays at eye and
/// hand height, as the aim, door and sight rays cast them.
/// </summary>
internal sealed class CastScene
{
    public const int Colliders = 600;
    public const int Rays = 1000;

    private CastScene(World world, List<Collider> colliders, (Vector3 Origin, Vector3 Direction, float Length)[] rays)
    {
        World = world;
        All = colliders;
        RaySet = rays;
    }

    public World World { get; }
    public List<Collider> All { get; }
    public (Vector3 Origin, Vector3 Direction, float Length)[] RaySet { get; }

    public static CastScene Create()
    {
        var world = new World();
        var random = new Random(7);
        var colliders = new List<Collider>();
        world.Build(() =>
        {
            // Four slabs tile a 60 m square; integer division picks the row, so i = 1 is centred
            // at x 15, z -15.
            for (var i = 0; i < 4; i++)
                colliders.Add(Box(world, new Vector3(i % 2 * 30 - 15, -0.1f, i / 2 * 30 - 15), new Vector3(30, 0.2f, 30)));
            // Each pass adds two walls, so the cap is met exactly: 4 slabs and 116 walls make 120.
            // That fills five grid lines and eight pieces of the sixth.
            for (var line = -30; line <= 30 && colliders.Count < 120; line += 6)
            {
                for (var piece = -30; piece < 30 && colliders.Count < 120; piece += 6)
                {
                    colliders.Add(Box(world, new Vector3(line, 1.5f, piece + 2.2f), new Vector3(0.2f, 3, 4.4f)));
                    colliders.Add(Box(world, new Vector3(piece + 2.2f, 1.5f, line), new Vector3(4.4f, 3, 0.2f)));
                }
            }
            while (colliders.Count < Colliders)
            {
                var at = new Vector3(Next(random, -29, 29), Next(random, 0.2f, 2.2f), Next(random, -29, 29));
                // The count stays fixed until the collider is added at the end of the pass, so
                // shape, name and layer derive from the same index. Three in five props are boxes.
                var kind = colliders.Count % 5;
                var go = world.CreateObject($"Prop{colliders.Count}");
                go.Transform.SetPositionAndRotation(at, Rotation3.Euler(0, Next(random, 0, 360), 0));
                Collider c = kind switch
                {
                    0 => go.AddComponent<SphereCollider>(),
                    1 => go.AddComponent<CapsuleCollider>(),
                    _ => go.AddComponent<BoxCollider>(),
                };
                if (c is BoxCollider box) box.Size = new Vector3(Next(random, 0.3f, 1.5f), Next(random, 0.3f, 1.2f), Next(random, 0.3f, 1.5f));
                if (c is SphereCollider sphere) sphere.Radius = Next(random, 0.1f, 0.4f);
                if (c is CapsuleCollider capsule) { capsule.Radius = 0.3f; capsule.Height = 1.8f; }
                // This test comes first, so index 153, divisible by both 17 and 3, becomes a
                // sensor and not a layer 8 prop.
                if (colliders.Count % 17 == 0)
                {
                    go.Layer = LayerMask.IgnoreCastsLayer;
                    c.IsTrigger = true;
                }
                else if (colliders.Count % 3 == 0) go.Layer = 8;
                colliders.Add(c);
            }
        });
        world.Tick(0.02f);

        var rays = new (Vector3, Vector3, float)[Rays];
        for (var i = 0; i < Rays; i++)
        {
            var origin = new Vector3(Next(random, -28, 28), Next(random, 0.5f, 1.8f), Next(random, -28, 28));
            var yaw = Next(random, 0, MathF.Tau);
            // The horizontal part has length one, so y is the slope: -0.3 drops 0.3 m for each
            // metre along the floor.
            var direction = new Vector3(MathF.Sin(yaw), Next(random, -0.3f, 0.1f), MathF.Cos(yaw));
            rays[i] = (origin, direction, Next(random, 3f, 30f));
        }
        return new CastScene(world, colliders, rays);
    }

    /// <summary>The same cast by testing every collider, as a scene without a broad phase would.</summary>
    public bool BruteForce(Vector3 origin, Vector3 direction, float length, int mask, out RaycastHit nearest)
    {
        nearest = default;
        var found = false;
        foreach (var c in All)
        {
            var layer = c.GameObject.Layer;
            // Sensors on the ignore-casts layer are skipped even when the mask includes that
            // layer.
            if ((mask & (1 << layer)) == 0 || (c.IsTrigger && layer == LayerMask.IgnoreCastsLayer)) continue;
            // The strict comparison keeps the earlier collider in the list when two hits are
            // equally far.
            if (c.Raycast(origin, direction, out var hit, length) && (!found || hit.Distance < nearest.Distance))
            {
                nearest = hit;
                found = true;
            }
        }
        return found;
    }

    private static BoxCollider Box(World world, Vector3 center, Vector3 size)
    {
        var go = world.CreateObject("Structure");
        go.Transform.Position = center;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }

    private static float Next(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
