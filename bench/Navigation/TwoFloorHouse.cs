using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Bench;

/// <summary>
/// A 60 m × 60 m house of two floors (ground at 0, upper at 3.5), each divided into 10 m rooms by
/// walls with a doorway in every wall, a stair ramp joining the floors through a well in the upper
/// floor, and some furniture. Paths run from one corner of the ground floor to the far corner upstairs.
/// </summary>
internal static class TwoFloorHouse
{
    public const float Size = 60f;
    public const float Upper = 3.5f;

    public static World Create()
    {
        var world = new World();
        world.Scenes.Register("House", Build);
        world.LoadSceneNow("House");
        return world;
    }

    public static (Vector3 From, Vector3 To)[] Journeys(int count)
    {
        var random = new Random(3);
        var journeys = new (Vector3, Vector3)[count];
        for (var i = 0; i < count; i++)
        {
            var from = new Vector3(Next(random, -29, -21), 0f, Next(random, -29, -21));
            var to = new Vector3(Next(random, 21, 29), Upper, Next(random, 21, 29));
            journeys[i] = (from, to);
        }
        return journeys;
    }

    private static void Build(World world)
    {
        var half = Size / 2f;
        Slab(world, "FloorPL1", new Vector3(0, -0.1f, 0), new Vector3(Size, 0.2f, Size));
        // The upper floor leaves a well over the stair (x −2…2, z −6…6).
        Slab(world, "FloorPL2", new Vector3(-16, Upper - 0.1f, 0), new Vector3(28, 0.2f, Size));
        Slab(world, "FloorPL2", new Vector3(16, Upper - 0.1f, 0), new Vector3(28, 0.2f, Size));
        Slab(world, "FloorPL2", new Vector3(0, Upper - 0.1f, -18), new Vector3(4, 0.2f, 24));
        Slab(world, "FloorPL2", new Vector3(0, Upper - 0.1f, 18), new Vector3(4, 0.2f, 24));
        var rise = MathF.Atan2(Upper, 12f);
        var stair = Slab(world, "StairColliderC", new Vector3(0, Upper / 2f - 0.1f, 0), new Vector3(3f, 0.2f, 12f / MathF.Cos(rise)));
        stair.Transform.Rotation = Rotation3.Euler(-rise * Rotation3.Rad2Deg, 0, 0);

        foreach (var floor in new[] { 0f, Upper })
        {
            for (var line = -20; line <= 20; line += 10)
            {
                for (var room = -30; room < 30; room += 10)
                {
                    // Each 10 m stretch of wall has a 1.6 m doorway in its middle.
                    Wall(world, new Vector3(line, floor, room + 2.1f), new Vector3(0.2f, 3f, 4.2f));
                    Wall(world, new Vector3(line, floor, room + 7.9f), new Vector3(0.2f, 3f, 4.2f));
                    if (MathF.Abs(line) == 0 && room is -10 or 0) continue; // Keep the stair hall open.
                    Wall(world, new Vector3(room + 2.1f, floor, line), new Vector3(4.2f, 3f, 0.2f));
                    Wall(world, new Vector3(room + 7.9f, floor, line), new Vector3(4.2f, 3f, 0.2f));
                }
            }
            var random = new Random(11 + (int)floor);
            for (var i = 0; i < 60; i++)
            {
                var at = new Vector3(Next(random, -half + 2, half - 2), floor, Next(random, -half + 2, half - 2));
                if (MathF.Abs(at.X) < 4f && MathF.Abs(at.Z) < 8f) continue;
                Wall(world, at, new Vector3(Next(random, 0.5f, 1.5f), 0.9f, Next(random, 0.5f, 1.5f)));
            }
        }
    }

    private static GameObject Slab(World world, string name, Vector3 center, Vector3 size)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = center;
        go.AddComponent<BoxCollider>().Size = size;
        go.AddComponent<NavSurface>();
        return go;
    }

    private static void Wall(World world, Vector3 foot, Vector3 size)
    {
        var go = world.CreateObject("Wall");
        go.Transform.Position = foot + new Vector3(0, size.Y / 2f, 0);
        go.AddComponent<BoxCollider>().Size = size;
    }

    private static float Next(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
