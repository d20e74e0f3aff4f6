using System.Numerics;

namespace FiveDays.Engine.Tests.Navigation;

/// <summary>Small scenes for navigation tests, built the way a scene builder would.</summary>
internal static class NavScenes
{
    /// <summary>Loads a scene made by <paramref name="build"/>; the grid is baked as the load finishes.</summary>
    public static World Load(Action<World> build)
    {
        var world = new World();
        world.Scenes.Register("Test", build);
        world.LoadSceneNow("Test");
        return world;
    }

    /// <summary>A walkable slab from (x0, z0) to (x1, z1) with its top at <paramref name="top"/>.</summary>
    public static GameObject Floor(World world, string name, float x0, float z0, float x1, float z1, float top = 0f, int area = 0)
    {
        var go = Solid(world, name, new Vector3((x0 + x1) / 2f, top - 0.1f, (z0 + z1) / 2f), new Vector3(x1 - x0, 0.2f, z1 - z0));
        go.AddComponent<NavSurface>().Area = area;
        return go;
    }

    public static GameObject Solid(World world, string name, Vector3 center, Vector3 size)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = center;
        go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    /// <summary>
    /// A ground floor (x −10…10, z 0…20, top 0) and an upper floor over its back half (z 10…20,
    /// top 3), joined by a flight of 15 steps (x −10…−8, z 4…10).
    /// </summary>
    public static void TwoFloors(World world)
    {
        Floor(world, "FloorPL1", -10, 0, 10, 20);
        Floor(world, "FloorPL2", -10, 10, 10, 20, top: 3f);
        var stairs = world.CreateObject("StairColliderC");
        stairs.AddComponent<NavSurface>();
        for (var i = 0; i < 15; i++)
        {
            var top = 0.2f * (i + 1);
            var step = world.CreateObject($"Step{i}", stairs);
            step.Transform.Position = new Vector3(-9f, top / 2f, 4f + 0.4f * i + 0.2f);
            step.AddComponent<BoxCollider>().Size = new Vector3(2f, top, 0.4f);
            step.AddComponent<NavSurface>();
        }
    }

    /// <summary>
    /// A room (x 0…20, z 0…10) split by a wall at x = 10 with a doorway near the front (z 1…3, with
    /// a door obstacle) and one at the back (z 8…10).
    /// </summary>
    public static NavMeshObstacle RoomWithTwoDoors(World world)
    {
        Floor(world, "Floor", 0, 0, 20, 10);
        Solid(world, "WallFront", new Vector3(10, 1.5f, 0.5f), new Vector3(0.2f, 3f, 1f));
        Solid(world, "WallMiddle", new Vector3(10, 1.5f, 5.5f), new Vector3(0.2f, 3f, 5f));
        var door = Solid(world, "Door", new Vector3(10, 1.4f, 2f), new Vector3(0.1f, 2.8f, 2f));
        var obstacle = door.AddComponent<NavMeshObstacle>();
        obstacle.Size = new Vector3(0.1f, 2.8f, 2f);
        return obstacle;
    }

    public static NavMeshAgent Agent(World world, string name, Vector3 at)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = at;
        return go.AddComponent<NavMeshAgent>();
    }

    public static void Steps(World world, int steps)
    {
        for (var i = 0; i < steps; i++) world.Tick(0.02f);
    }
}
