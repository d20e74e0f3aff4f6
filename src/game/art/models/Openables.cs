using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Doors, lids and drawers that open by playing a clip on themselves. The named object is the moving
/// part: it carries the tag, the collider the rays hit (layer 8), the <see cref="Animation"/> with its
/// open and close clips, and its visible panel. A hinged part turns about its own origin, which sits
/// on the hinge inside a fixed mount that holds the closed pose.
/// </summary>
public static class Openables
{
    public const int Layer = 8;
    public const float SwingSeconds = 1f;
    public const float SlideSeconds = 0.6f;

    /// <summary>
    /// A leaf hinged on its left edge (seen from +Z) at <paramref name="hinge"/>, reaching toward local
    /// +X; <paramref name="openAngle"/> degrees of yaw open it (positive swings its free edge toward −Z).
    /// A part that only ever opens (a one-shot lid) has no close clip.
    /// </summary>
    public static GameObject Hinged(GameObject parent, string name, string tag, Vector3 hinge, float yaw, Vector3 size,
        Material material, string openClip, string? closeClip, float openAngle)
    {
        var mount = parent.World.CreateObject(name + "Hinge", parent);
        mount.Transform.LocalPosition = hinge;
        mount.Transform.LocalRotation = Rotation3.Euler(0f, yaw, 0f);
        var leaf = Part(mount, name, tag, new Vector3(size.X / 2f, size.Y / 2f, 0f), size, material);
        var animation = leaf.AddComponent<Animation>();
        animation.AddClip(new AnimationClip(openClip, SwingSeconds)
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (SwingSeconds, new Vector3(0f, openAngle, 0f))));
        if (closeClip is not null)
        {
            animation.AddClip(new AnimationClip(closeClip, SwingSeconds)
                .Rotation("", Interpolation.Smooth, (0f, new Vector3(0f, openAngle, 0f)), (SwingSeconds, Vector3.Zero)));
        }
        return leaf;
    }

    /// <summary>
    /// A lid lying flat from its hinge at <paramref name="hinge"/> toward local +Z; it lifts its free
    /// edge by <paramref name="openAngle"/> degrees (negative pitch lifts).
    /// </summary>
    public static GameObject Lid(GameObject parent, string name, string tag, Vector3 hinge, Vector3 size,
        Material material, string openClip, string? closeClip, float openAngle)
    {
        var mount = parent.World.CreateObject(name + "Hinge", parent);
        mount.Transform.LocalPosition = hinge;
        var lid = Part(mount, name, tag, new Vector3(0f, 0f, size.Z / 2f), size, material);
        var animation = lid.AddComponent<Animation>();
        animation.AddClip(new AnimationClip(openClip, SwingSeconds)
            .Rotation("", Interpolation.Smooth, (0f, Vector3.Zero), (SwingSeconds, new Vector3(openAngle, 0f, 0f))));
        if (closeClip is not null)
        {
            animation.AddClip(new AnimationClip(closeClip, SwingSeconds)
                .Rotation("", Interpolation.Smooth, (0f, new Vector3(openAngle, 0f, 0f)), (SwingSeconds, Vector3.Zero)));
        }
        return lid;
    }

    /// <summary>A drawer (or any part) that slides <paramref name="travel"/> metres along its parent's +Z.</summary>
    public static GameObject Sliding(GameObject parent, string name, string tag, Vector3 position, Vector3 size,
        Material material, string openClip, string closeClip, float travel)
    {
        var part = Part(parent, name, tag, Vector3.Zero, size, material);
        part.Transform.LocalPosition = position;
        var open = position + new Vector3(0f, 0f, travel);
        var animation = part.AddComponent<Animation>();
        animation.AddClip(new AnimationClip(openClip, SlideSeconds).Position("", Interpolation.Smooth, (0f, position), (SlideSeconds, open)));
        animation.AddClip(new AnimationClip(closeClip, SlideSeconds).Position("", Interpolation.Smooth, (0f, open), (SlideSeconds, position)));
        return part;
    }

    private static GameObject Part(GameObject parent, string name, string tag, Vector3 offset, Vector3 size, Material material)
    {
        var part = parent.World.CreateObject(name, parent);
        part.Tag = tag;
        part.Layer = Layer;
        var collider = part.AddComponent<BoxCollider>();
        collider.Center = offset;
        collider.Size = size;
        Blocks.Box(part, "Panel", offset, size, material, solid: false, isStatic: false);
        Blocks.Box(part, "Knob", offset + new Vector3(size.X * 0.38f, -size.Y * 0.05f, size.Z / 2f + 0.03f),
            new Vector3(0.06f, 0.06f, 0.06f), material, solid: false, isStatic: false);
        return part;
    }
}
