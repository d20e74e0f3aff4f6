/*
 * Assembles the wardrobe from a static body, a hinge object that carries door and knob, one
 * collider, and two clips that turn the hinge. The door never moves itself; it follows the hinge
 * as its child. The clips find the hinge by the name "Hinge", so the object and both clips must
 * keep the same name.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Scenes.Demo;

/// <summary>A wardrobe against the west wall whose door swings open and shut by itself.</summary>
public static class DemoWardrobe
{
    public const string OpenClip = "WardrobeOpen";
    public const string CloseClip = "WardrobeClose";

    public static GameObject Build(World world, GameObject parent, Material wood)
    {
        var wardrobe = world.CreateObject("Wardrobe", parent);
        wardrobe.Transform.Position = new Vector3(-2.2f, 0f, -0.6f);
        Part(world, wardrobe, "Body", new Vector3(-0.05f, 0.95f, 0f), new Vector3(0.5f, 1.9f, 0.9f), wood, isStatic: true);

        // The hinge sits at the south edge of the front; the panel hangs north of it.
        var hinge = world.CreateObject("Hinge", wardrobe);
        hinge.Transform.LocalPosition = new Vector3(0.22f, 0f, -0.44f);
        // The door's near edge lies at 0.44 - 0.43 = 0.01 from the hinge, so turning the hinge
        // swings the door about that edge.
        Part(world, hinge, "Door", new Vector3(0f, 0.95f, 0.44f), new Vector3(0.03f, 1.8f, 0.86f), wood, isStatic: false);
        Part(world, hinge, "Knob", new Vector3(0.03f, 1f, 0.8f), new Vector3(0.04f, 0.04f, 0.04f), wood, isStatic: false);

        var body = wardrobe.AddComponent<BoxCollider>();
        body.Center = new Vector3(0f, 0.95f, 0f);
        // Half the width is 0.275, enough to take in the closed door and the knob, which ends at
        // 0.22 + 0.03 + 0.02 = 0.27. It sits on the wardrobe, so it does not turn with the door.
        body.Size = new Vector3(0.55f, 1.9f, 0.9f);

        var animation = wardrobe.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        animation.AddClip(new AnimationClip(OpenClip, 1.2f)
            .Rotation("Hinge", Interpolation.Smooth, (0f, Vector3.Zero), (1.2f, new Vector3(0f, 100f, 0f))));
        // Starts at the 100 degrees where the opening clip ends; change both together or the door
        // jumps.
        animation.AddClip(new AnimationClip(CloseClip, 1f)
            .Rotation("Hinge", Interpolation.Smooth, (0f, new Vector3(0f, 100f, 0f)), (1f, Vector3.Zero)));
        wardrobe.AddComponent<DemoDoorCycle>();
        return wardrobe;
    }

    private static void Part(World world, GameObject parent, string name, Vector3 position, Vector3 size, Material material, bool isStatic)
    {
        var go = world.CreateObject(name, parent);
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = size;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Cube;
        renderer.Material = material;
        renderer.Static = isStatic;
    }
}
