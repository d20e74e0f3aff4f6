using System.Numerics;
using System.Runtime.CompilerServices;

namespace FiveDays.Engine;

/// <summary>
/// Sequential impulses on contact points: no bounce, Coulomb friction, and a gentle push out of any
/// overlap. Contacts that are still apart let the bodies close the gap this step but not pass it,
/// which is what keeps fast props from going through floors.
/// </summary>
internal static class ContactSolver
{
    private const int Iterations = 10;
    private const float Friction = 0.6f;
    private const float PushOutRate = 0.2f;
    private const float AllowedOverlap = 0.005f;
    private const float MaxPushOutSpeed = 3f;

    // The step's loops are compiled optimised from the first call: the first ragdoll of a game must not
    // fall in slow first-pass code while the runtime is still deciding what is hot.
    /// <summary>Solves the contacts, and the joints (already prepared) in the same iterations so each gives way to the other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Solve(Span<SolverBody> bodies, Span<BodyContact> contacts, JointSolver joints, float dt)
    {
        foreach (ref var c in contacts) Prepare(bodies, ref c, dt);
        for (var iteration = 0; iteration < Iterations; iteration++)
        {
            joints.Relax(bodies);
            foreach (ref var c in contacts) Relax(bodies, ref c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Prepare(Span<SolverBody> bodies, ref BodyContact c, float dt)
    {
        ref var a = ref bodies[c.A];
        c.ArmA = c.Point - a.CenterOfMass;
        c.ArmB = c.B >= 0 ? c.Point - bodies[c.B].CenterOfMass : Vector3.Zero;
        c.Tangent1 = Vector3.Normalize(Vector3.Cross(c.Normal, MathF.Abs(c.Normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        c.Tangent2 = Vector3.Cross(c.Normal, c.Tangent1);
        c.NormalMass = EffectiveMass(bodies, c, c.Normal);
        c.TangentMass1 = EffectiveMass(bodies, c, c.Tangent1);
        c.TangentMass2 = EffectiveMass(bodies, c, c.Tangent2);
        c.TargetNormalSpeed = c.Separation > 0f
            ? -c.Separation / dt
            : MathF.Min(PushOutRate * MathF.Max(-c.Separation - AllowedOverlap, 0f) / dt, MaxPushOutSpeed);
        c.NormalImpulse = 0f;
        c.TangentImpulse1 = 0f;
        c.TangentImpulse2 = 0f;
    }

    private static float EffectiveMass(Span<SolverBody> bodies, in BodyContact c, Vector3 direction)
    {
        ref var a = ref bodies[c.A];
        var k = a.InverseMass + Vector3.Dot(direction, Vector3.Cross(a.ApplyInverseInertia(Vector3.Cross(c.ArmA, direction)), c.ArmA));
        if (c.B >= 0)
        {
            ref var b = ref bodies[c.B];
            k += b.InverseMass + Vector3.Dot(direction, Vector3.Cross(b.ApplyInverseInertia(Vector3.Cross(c.ArmB, direction)), c.ArmB));
        }
        return k > 1e-12f ? 1f / k : 0f;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Relax(Span<SolverBody> bodies, ref BodyContact c)
    {
        var normalSpeed = Vector3.Dot(RelativeVelocity(bodies, c), c.Normal);
        var impulse = (c.TargetNormalSpeed - normalSpeed) * c.NormalMass;
        var total = MathF.Max(c.NormalImpulse + impulse, 0f);
        Apply(bodies, c, c.Normal * (total - c.NormalImpulse));
        c.NormalImpulse = total;

        var limit = Friction * c.NormalImpulse;
        c.TangentImpulse1 = RelaxTangent(bodies, c, c.Tangent1, c.TangentMass1, c.TangentImpulse1, limit);
        c.TangentImpulse2 = RelaxTangent(bodies, c, c.Tangent2, c.TangentMass2, c.TangentImpulse2, limit);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float RelaxTangent(Span<SolverBody> bodies, in BodyContact c, Vector3 tangent, float mass, float accumulated, float limit)
    {
        var speed = Vector3.Dot(RelativeVelocity(bodies, c), tangent);
        var total = Math.Clamp(accumulated - speed * mass, -limit, limit);
        Apply(bodies, c, tangent * (total - accumulated));
        return total;
    }

    private static Vector3 RelativeVelocity(Span<SolverBody> bodies, in BodyContact c)
    {
        var other = c.B >= 0 ? bodies[c.B].VelocityAt(c.ArmB) : c.SurfaceVelocity;
        return bodies[c.A].VelocityAt(c.ArmA) - other;
    }

    private static void Apply(Span<SolverBody> bodies, in BodyContact c, Vector3 impulse)
    {
        bodies[c.A].ApplyImpulse(impulse, c.ArmA);
        if (c.B >= 0) bodies[c.B].ApplyImpulse(-impulse, c.ArmB);
    }
}
