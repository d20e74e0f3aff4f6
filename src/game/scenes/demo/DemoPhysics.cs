/*
 * Adds invisible box colliders that follow the demo room's visible shapes, then a capsule figure
 * with a navigation agent and two points to walk between. Build takes the room's half sizes from
 * its caller so that walls and colliders agree, but the bed and table boxes are typed in by hand
 * and must be changed along with the furniture.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Demo;

/// <summary>
/// The demo room's solid shapes and walkable floor, and a walker on it, so the F1 and F2 overlays
/// have colliders, cells and a path to show.
/// </summary>
public static class DemoPhysics
{
    public static void Build(World world, GameObject room, float halfWidth, float halfDepth, float height, Material skin)
    {
        // Centred 0.05 below zero and 0.1 thick, so its top lies exactly at y = 0, where the
        // walker stands.
        var floor = Solid(world, room, "Floor Collider", new Vector3(0f, -0.05f, 0f), new Vector3(halfWidth * 2f, 0.1f, halfDepth * 2f));
        floor.GameObject.AddComponent<NavSurface>();
        // Half the thickness is added outwards, which puts the inner face on halfDepth: with 2,
        // the box runs from 2 to 2.1.
        Solid(world, room, "Wall Collider North", new Vector3(0f, height / 2f, halfDepth + 0.05f), new Vector3(halfWidth * 2f, height, 0.1f));
        Solid(world, room, "Wall Collider South", new Vector3(0f, height / 2f, -halfDepth - 0.05f), new Vector3(halfWidth * 2f, height, 0.1f));
        Solid(world, room, "Wall Collider East", new Vector3(halfWidth + 0.05f, height / 2f, 0f), new Vector3(0.1f, height, halfDepth * 2f));
        Solid(world, room, "Wall Collider West", new Vector3(-halfWidth - 0.05f, height / 2f, 0f), new Vector3(0.1f, height, halfDepth * 2f));
        // One block from the floor to 0.6 stands for the whole bed; its 1.04 width is that of the
        // headboard.
        Solid(world, room, "Bed Collider", new Vector3(1.95f, 0.3f, 1f), new Vector3(1.04f, 0.6f, 2f));
        Solid(world, room, "Table Collider", new Vector3(-1.9f, 0.37f, 0.9f), new Vector3(1f, 0.75f, 0.7f));

        var walker = world.CreateObject("Demo Walker", room);
        walker.Transform.Position = new Vector3(-1f, 0f, -1.3f);
        // The capsule is a child so that its scale and its 0.45 lift leave the agent's own object
        // unscaled and at floor level.
        var body = world.CreateObject("Body", walker);
        body.Transform.LocalPosition = new Vector3(0f, 0.45f, 0f);
        body.Transform.LocalScale = new Vector3(0.3f, 0.9f, 0.3f);
        var renderer = body.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Capsule;
        renderer.Material = skin;
        var agent = walker.AddComponent<NavMeshAgent>();
        agent.Speed = 0.8f;
        agent.Radius = 0.2f;
        agent.StoppingDistance = 0.1f;
        var walk = walker.AddComponent<DemoWalker>();
        // The same point as the starting position above, so the figure begins at one end of its
        // route.
        walk.pointA = new Vector3(-1f, 0f, -1.3f);
        walk.pointB = new Vector3(0.9f, 0f, 1.4f);
    }

    /// <summary>
    /// The object keeps its default scale and the measure goes into the collider's Size, so sizes
    /// are given in metres.
    /// </summary>
    private static BoxCollider Solid(World world, GameObject parent, string name, Vector3 center, Vector3 size)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.Position = center;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        return box;
    }
}
