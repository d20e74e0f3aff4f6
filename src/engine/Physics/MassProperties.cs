/*
 * Works out a body's centre of mass and inverse inertia, treating its attached non-trigger
 * colliders as solids of one density. Compute goes over the collider list twice: first for total
 * volume and the weighted centre, then, with that centre known, to add up inertia. Both passes
 * turn world-space shapes into the body's frame, and the results are stored on the body. Rigidbody
 * calls it from EnsureMassProperties when its mass data is marked dirty.
 */
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Centre of mass and inertia of a body from its colliders, mass shared by volume. The inertia is
/// kept per axis of the body's own frame (off-axis terms dropped), which is plenty for props that
/// tumble and settle.
/// </summary>
internal static class MassProperties
{
    public static void Compute(Rigidbody body, IReadOnlyList<Collider> colliders)
    {
        var position = body.Transform.Position;
        // The conjugate of a unit quaternion is its inverse, so this undoes the body's rotation.
        var toLocal = Quaternion.Conjugate(body.Transform.Rotation);
        var totalVolume = 0f;
        var weightedCenter = Vector3.Zero;
        var count = 0;
        foreach (var c in colliders)
        {
            if (c.IsTrigger || !ReferenceEquals(c.AttachedRigidbody, body)) continue;
            var volume = Volume(c.Shape);
            totalVolume += volume;
            weightedCenter += Vector3.Transform(c.Shape.Center - position, toLocal) * volume;
            count++;
        }
        var mass = body.Mass;
        if (count == 0 || totalVolume <= 1e-9f)
        {
            body.LocalCenterOfMass = Vector3.Zero;
            // With no solid volume, a tenth of the mass serves as inertia on each axis: mass 2
            // gives an inverse of 5.
            body.InverseInertiaLocal = new Vector3(1f / (0.1f * mass));
            return;
        }
        var com = weightedCenter / totalVolume;
        var inertia = Vector3.Zero;
        foreach (var c in colliders)
        {
            // This must pick the same colliders as the first pass, or the shares would not add up
            // to the body's mass.
            if (c.IsTrigger || !ReferenceEquals(c.AttachedRigidbody, body)) continue;
            ref readonly var shape = ref c.Shape;
            var share = mass * Volume(shape) / totalVolume;
            inertia += OwnInertia(shape, share, toLocal);
            var d = Vector3.Transform(shape.Center - position, toLocal) - com;
            var dd = d * d;
            // Parallel axis theorem: a share m at offset (3, 0, 0) adds nothing about X and 9m
            // about Y and Z.
            inertia += share * new Vector3(dd.Y + dd.Z, dd.X + dd.Z, dd.X + dd.Y);
        }
        body.LocalCenterOfMass = com;
        body.InverseInertiaLocal = new Vector3(Inverse(inertia.X), Inverse(inertia.Y), Inverse(inertia.Z));
    }

    private static float Volume(in WorldShape s)
    {
        if (s.IsBox) return 8f * s.HalfExtents.X * s.HalfExtents.Y * s.HalfExtents.Z;
        var r = s.Radius;
        // When A equals B only the sphere's 4/3 πr³ is left.
        return MathF.PI * r * r * (Vector3.Distance(s.A, s.B) + 4f / 3f * r);
    }

    // Inertia about the shape's own centre, spread onto the body's axes.
    private static Vector3 OwnInertia(in WorldShape s, float mass, Quaternion toLocal)
    {
        Vector3 principal, u, v, w;
        if (s.IsBox)
        {
            var h2 = s.HalfExtents * s.HalfExtents;
            principal = mass / 3f * new Vector3(h2.Y + h2.Z, h2.X + h2.Z, h2.X + h2.Y);
            u = s.AxisX; v = s.AxisY; w = s.AxisZ;
        }
        else
        {
            var r2 = s.Radius * s.Radius;
            var length = Vector3.Distance(s.A, s.B) + 2f * s.Radius;
            // A capsule is treated as a solid cylinder as long as the capsule with its caps; a
            // sphere takes 2/5 mr² instead.
            var across = mass * (3f * r2 + length * length) / 12f;
            principal = length > 2f * s.Radius + 1e-6f ? new Vector3(across, 0.5f * mass * r2, across) : new Vector3(0.4f * mass * r2);
            v = length > 2f * s.Radius + 1e-6f ? Vector3.Normalize(s.B - s.A) : Vector3.UnitY;
            u = Vector3.Normalize(Vector3.Cross(v, MathF.Abs(v.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ));
            w = Vector3.Cross(u, v);
        }
        u = Vector3.Transform(u, toLocal);
        v = Vector3.Transform(v, toLocal);
        w = Vector3.Transform(w, toLocal);
        // Squaring each axis component gives the diagonal of the rotated inertia tensor.
        return principal.X * u * u + principal.Y * v * v + principal.Z * w * w;
    }

    /// <summary>
    /// Zero means no torque can turn the body about that axis, and it avoids dividing by a
    /// vanishing inertia.
    /// </summary>
    private static float Inverse(float value) => value > 1e-9f ? 1f / value : 0f;
}
