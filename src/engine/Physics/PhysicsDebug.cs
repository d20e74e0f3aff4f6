/*
 * Turns each collider of a world into coloured line segments appended to the caller's list.
 * CollectColliders picks a colour, then hands the world-space shape to AddBox or AddCapsule. A box
 * becomes 12 edges; a capsule becomes rings, half circles and side lines, its curves cut into
 * chords by AddArc. The list is not cleared here, so a caller that reuses it must empty it first.
 */
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>Outlines of the colliders for the desktop's debug overlay; it reads, it changes nothing.</summary>
public static class PhysicsDebug
{
    public static readonly Color StaticColour = new(0.2f, 0.9f, 0.3f);
    public static readonly Color TriggerColour = new(1f, 0.75f, 0.1f);
    public static readonly Color BodyColour = new(0.3f, 0.55f, 1f);
    public static readonly Color CharacterColour = new(0.2f, 0.95f, 0.95f);

    /// <summary>
    /// Full rings and half circles both use this count, so a chord spans 22.5 degrees on a ring and
    /// 11.25 on a cap.
    /// </summary>
    private const int Segments = 16;

    public static void CollectColliders(World world, List<DebugLine> into)
    {
        foreach (var c in world.Physics.Colliders)
        {
            // The first match wins: a trigger on a body gets the trigger colour, not the body's.
            var colour = c.IsTrigger ? TriggerColour
                : c is CharacterController ? CharacterColour
                : c.AttachedRigidbody is not null ? BodyColour
                : StaticColour;
            ref readonly var shape = ref c.Shape;
            if (shape.IsBox) AddBox(shape, colour, into);
            else AddCapsule(shape, colour, into);
        }
    }

    private static void AddBox(in WorldShape box, Color colour, List<DebugLine> into)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++)
        {
            // Bits 0, 1 and 2 of the index choose the side on X, Y and Z: corner 5 is (+, -, +).
            var local = new Vector3((i & 1) == 0 ? -1f : 1f, (i & 2) == 0 ? -1f : 1f, (i & 4) == 0 ? -1f : 1f) * box.HalfExtents;
            corners[i] = box.ToWorld(local);
        }
        for (var i = 0; i < 8; i++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                // Corners joined by an edge differ in one bit. Starting only where that bit is
                // clear adds each edge once: corner 5 links to 7 alone.
                if ((i & bit) == 0) into.Add(new DebugLine(corners[i], corners[i | bit], colour));
            }
        }
    }

    private static void AddCapsule(in WorldShape capsule, Color colour, List<DebugLine> into)
    {
        var axis = capsule.B - capsule.A;
        // A sphere has A equal to B and so no axis to normalise; any direction will do.
        var up = axis.LengthSquared() > 1e-10f ? Vector3.Normalize(axis) : Vector3.UnitY;
        // The helper axis is switched when up lies close to X, since a cross product of parallel
        // vectors is zero and cannot be normalised.
        var side = Vector3.Normalize(Vector3.Cross(up, MathF.Abs(up.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ));
        var other = Vector3.Cross(up, side);
        var r = capsule.Radius;
        AddArc(capsule.A, side, other, r, 0f, MathF.Tau, colour, into);
        AddArc(capsule.B, side, other, r, 0f, MathF.Tau, colour, into);
        // Up points from A to B, so angles 0 to π bulge out beyond B, while π to 2π, where the
        // sine is negative, bulge beyond A.
        AddArc(capsule.B, side, up, r, 0f, MathF.PI, colour, into);
        AddArc(capsule.B, other, up, r, 0f, MathF.PI, colour, into);
        AddArc(capsule.A, side, up, r, MathF.PI, MathF.Tau, colour, into);
        AddArc(capsule.A, other, up, r, MathF.PI, MathF.Tau, colour, into);
        foreach (var d in (ReadOnlySpan<Vector3>)[side, -side, other, -other])
        {
            into.Add(new DebugLine(capsule.A + d * r, capsule.B + d * r, colour));
        }
    }

    private static void AddArc(Vector3 center, Vector3 u, Vector3 v, float r, float from, float to, Color colour, List<DebugLine> into)
    {
        // u and v must be unit length and perpendicular, or the arc comes out skewed.
        var previous = center + (u * MathF.Cos(from) + v * MathF.Sin(from)) * r;
        for (var i = 1; i <= Segments; i++)
        {
            var angle = from + (to - from) * i / Segments;
            var next = center + (u * MathF.Cos(angle) + v * MathF.Sin(angle)) * r;
            into.Add(new DebugLine(previous, next, colour));
            previous = next;
        }
    }
}
