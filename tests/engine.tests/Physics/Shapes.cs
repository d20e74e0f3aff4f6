/*
 * Puts ready-made objects into a test world and hands back the component that a test goes on to
 * work with. Box, Sphere and Capsule have Place create and position the object, then add one
 * collider and size it. Floor and BodyBox go through Box, while Character creates its own object
 * and tags it.
 */
using System.Numerics;

namespace FiveDays.Engine.Tests.Physics;

/// <summary>Small builders for test scenes: objects with one collider each.</summary>
internal static class Shapes
{
    public static BoxCollider Box(World world, string name, Vector3 position, Vector3 size, int layer = 0, bool trigger = false,
        Quaternion? rotation = null)
    {
        var go = Place(world, name, position, rotation, layer);
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public static SphereCollider Sphere(World world, string name, Vector3 position, float radius, int layer = 0, bool trigger = false)
    {
        var sphere = Place(world, name, position, null, layer).AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return sphere;
    }

    public static CapsuleCollider Capsule(World world, string name, Vector3 position, float radius, float height,
        Quaternion? rotation = null)
    {
        // A capsule goes on layer 0 and its trigger flag keeps the component's default, since
        // neither can be passed in.
        var capsule = Place(world, name, position, rotation, 0).AddComponent<CapsuleCollider>();
        capsule.Radius = radius;
        capsule.Height = height;
        return capsule;
    }

    /// <summary>A wide slab whose top face is at <paramref name="top"/>.</summary>
    public static BoxCollider Floor(World world, float top = 0f, string name = "Floor") =>
        Box(world, name, new Vector3(0f, top - 0.5f, 0f), new Vector3(40f, 1f, 40f));

    /// <summary>A free body: a box of the given size and mass.</summary>
    public static Rigidbody BodyBox(World world, string name, Vector3 position, Vector3 size, Quaternion? rotation = null)
    {
        // The body joins the object that already carries the collider. Its mass keeps the
        // component's default, so a caller that needs another sets it on the result, as
        // TestRagdoll.Build does.
        var box = Box(world, name, position, size, rotation: rotation);
        return box.GameObject.AddComponent<Rigidbody>();
    }

    public static CharacterController Character(World world, Vector3 position, float height = 2f, float radius = 0.5f)
    {
        var go = world.CreateObject("Player");
        go.Tag = "Player";
        go.Transform.Position = position;
        var controller = go.AddComponent<CharacterController>();
        controller.Height = height;
        controller.Radius = radius;
        return controller;
    }

    /// <summary>
    /// A null rotation becomes the identity. The pose is set before the caller adds its collider.
    /// </summary>
    private static GameObject Place(World world, string name, Vector3 position, Quaternion? rotation, int layer)
    {
        var go = world.CreateObject(name);
        go.Layer = layer;
        go.Transform.SetPositionAndRotation(position, rotation ?? Quaternion.Identity);
        return go;
    }
}
