using System.Numerics;

namespace FiveDays.Game.Art;

/// <summary>
/// One piece of a figure as a ragdoll body: the joint object it is made of (a path under the
/// figure's parent), the piece it hangs from (null for the torso), its collision shape in the
/// figure's own units (a box of <see cref="Box"/>, else a capsule of <see cref="Radius"/> and
/// <see cref="Height"/> along the piece), its mass, and how far its joint may swing and twist.
/// </summary>
public readonly record struct RagdollPart(
    string Path, string? Parent, Vector3 Center, Vector3 Box, float Radius, float Height, float Mass, float Swing, float Twist)
{
    public static RagdollPart Boxed(string path, Vector3 center, Vector3 size, float mass) =>
        new(path, null, center, size, 0f, 0f, mass, 0f, 0f);

    public static RagdollPart Limb(string path, string parent, Vector3 center, float radius, float height, float mass, float swing, float twist) =>
        new(path, parent, center, Vector3.Zero, radius, height, mass, swing, twist);
}
