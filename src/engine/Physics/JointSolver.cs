using System.Numerics;
using System.Runtime.CompilerServices;

namespace FiveDays.Engine;

/// <summary>
/// Sequential impulses for the ball joints, run in the same iterations as the contacts: the shared
/// point as one 3×3 block, the swing cone and the twist range as one-sided limits that only push
/// back once reached (or about to be reached this step), and the joint's friction as a brake on
/// their turning against each other, no stronger than its torque. Each joint starts from the impulses
/// it ended the last step with, so a hanging chain holds still instead of sagging and recovering.
/// Drift is pulled back gently and never faster than a few metres a second, so a ragdoll whose limb
/// was forced out of place comes back without a kick.
/// </summary>
internal sealed class JointSolver
{
    private const float PointBiasRate = 0.2f;
    private const float LimitBiasRate = 0.2f;
    private const float MaxCorrectionSpeed = 4f;
    // Drift and overshoot this small are left alone, so a figure at rest against the floor and its limits is not kept trembling.
    private const float AllowedDrift = 0.002f;
    private const float AllowedOvershoot = 0.01f;
    // How close to a limit (radians, on top of this step's turn) it is watched, so a fast swing stops at it rather than past it.
    private const float LimitMargin = 0.05f;

    private JointRow[] _rows = new JointRow[16];
    private int _count;

    // The step's loops are compiled optimised from the first call: the first ragdoll of a game must not
    // fall in slow first-pass code while the runtime is still deciding what is hot.
    /// <summary>Sets up this step's rows for every joint with at least one side being solved, and applies last step's impulses.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Prepare(ListView<BallJoint> joints, Span<SolverBody> bodies, float dt)
    {
        _count = 0;
        foreach (var joint in joints)
        {
            var a = Index(joint.Body);
            var b = Index(joint.ConnectedBody);
            if (a < 0 && b < 0) continue;
            if (_count == _rows.Length) Array.Resize(ref _rows, _rows.Length * 2);
            ref var row = ref _rows[_count++];
            Build(ref row, joint, a, b, bodies, dt);
            WarmStart(bodies, row);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Relax(Span<SolverBody> bodies)
    {
        for (var i = 0; i < _count; i++)
        {
            ref var row = ref _rows[i];
            if (row.FrictionLimit > 0f) RelaxFriction(bodies, ref row);
            if (row.SwingOn) row.SwingImpulse = RelaxLimit(bodies, row, row.SwingAxis, row.SwingMass, row.SwingTarget, row.SwingImpulse);
            if (row.TwistOn) row.TwistImpulse = RelaxLimit(bodies, row, row.TwistAxis, row.TwistMass, row.TwistTarget, row.TwistImpulse);
            RelaxPoint(bodies, ref row);
        }
    }

    /// <summary>Keeps each joint's impulses for the next step's warm start.</summary>
    public void Store()
    {
        for (var i = 0; i < _count; i++)
        {
            ref var row = ref _rows[i];
            row.Joint.PointImpulse = row.PointImpulse;
            row.Joint.SwingImpulse = row.SwingImpulse;
            row.Joint.TwistImpulse = row.TwistImpulse;
            row.Joint.FrictionImpulse = row.FrictionImpulse;
            row.Joint = null!;
        }
    }

    private static int Index(Rigidbody? body) => body is { IsKinematic: false, SolverIndex: >= 0 } ? body.SolverIndex : -1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Build(ref JointRow row, BallJoint joint, int a, int b, Span<SolverBody> bodies, float dt)
    {
        row.Joint = joint;
        row.A = a;
        row.B = b;
        Pose(joint.Body!, a, bodies, out var rotationA, out var centerA, out var originA);
        var rotationB = Quaternion.Identity;
        var centerB = Vector3.Zero;
        var originB = Vector3.Zero;
        if (joint.ConnectedBody is { } other) Pose(other, b, bodies, out rotationB, out centerB, out originB);
        var anchorA = originA + Vector3.Transform(joint.LocalAnchor, rotationA);
        var anchorB = originB + Vector3.Transform(joint.ConnectedAnchor, rotationB);
        row.ArmA = anchorA - centerA;
        row.ArmB = anchorB - centerB;
        row.PointMass = PointMass(bodies, row);
        var drift = anchorA - anchorB;
        var driftLength = drift.Length();
        row.PointTarget = driftLength > AllowedDrift
            ? ClampLength(-PointBiasRate / dt * (driftLength - AllowedDrift) / driftLength * drift, MaxCorrectionSpeed)
            : Vector3.Zero;

        // The limits are read off how far this side has turned from its rest within the other side's frame.
        var turn = Quaternion.Conjugate(rotationB) * rotationA * Quaternion.Conjugate(joint.RestRelative);
        if (turn.W < 0f) turn = -turn;
        var restAxis = Vector3.Transform(joint.LocalAxis, joint.RestRelative);
        var axisA = Vector3.Transform(joint.LocalAxis, rotationA);
        var axisB = Vector3.Transform(restAxis, rotationB);

        var relativeSpin = Spin(bodies, a) - Spin(bodies, b);
        var spin = relativeSpin.Length() * dt;
        row.TurnMass = TurnMass(bodies, row);
        row.FrictionLimit = joint.Friction * dt;
        var swing = MathF.Acos(Math.Clamp(Vector3.Dot(axisA, axisB), -1f, 1f));
        var swingLimit = joint.SwingLimit * (MathF.PI / 180f);
        var bend = Vector3.Cross(axisB, axisA);
        row.SwingOn = swing > swingLimit - LimitMargin - spin && bend.LengthSquared() > 1e-10f;
        if (row.SwingOn)
        {
            row.SwingAxis = Vector3.Normalize(bend);
            row.SwingMass = AngularMass(bodies, row, row.SwingAxis);
            row.SwingTarget = LimitTarget(swing - swingLimit, dt);
        }

        var twist = 2f * MathF.Atan2(Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), restAxis), turn.W);
        var twistLimit = joint.TwistLimit * (MathF.PI / 180f);
        var along = axisA + axisB;
        var twistAxis = along.LengthSquared() > 1e-6f ? Vector3.Normalize(along) : axisB;
        // The limit it heads for this step is the one watched: near the middle of a narrow range, either.
        var heading = twist + Vector3.Dot(relativeSpin, twistAxis) * dt;
        row.TwistOn = MathF.Abs(twist) > twistLimit - LimitMargin - spin;
        if (row.TwistOn)
        {
            row.TwistAxis = heading > 0f ? twistAxis : -twistAxis;
            row.TwistMass = AngularMass(bodies, row, row.TwistAxis);
            row.TwistTarget = LimitTarget((heading > 0f ? twist : -twist) - twistLimit, dt);
        }

        row.PointImpulse = joint.PointImpulse;
        row.SwingImpulse = row.SwingOn ? joint.SwingImpulse : 0f;
        row.TwistImpulse = row.TwistOn ? joint.TwistImpulse : 0f;
        row.FrictionImpulse = row.FrictionLimit > 0f ? ClampLength(joint.FrictionImpulse, row.FrictionLimit) : Vector3.Zero;
    }

    // Where a side stands now: solved bodies from the solver, the rest from their transforms.
    private static void Pose(Rigidbody body, int index, Span<SolverBody> bodies, out Quaternion rotation, out Vector3 center, out Vector3 origin)
    {
        if (index >= 0)
        {
            rotation = bodies[index].Rotation;
            center = bodies[index].CenterOfMass;
            origin = center - Vector3.Transform(body.LocalCenterOfMass, rotation);
            return;
        }
        rotation = body.Transform.Rotation;
        origin = body.Transform.Position;
        center = origin;
    }

    // Past the limit: back at a gentle rate. Short of it: the gap may close this step, no further.
    private static float LimitTarget(float overshoot, float dt) =>
        overshoot > 0f ? -MathF.Min(LimitBiasRate * MathF.Max(overshoot - AllowedOvershoot, 0f) / dt, MaxCorrectionSpeed) : -overshoot / dt;

    private static void WarmStart(Span<SolverBody> bodies, in JointRow row)
    {
        ApplyLinear(bodies, row, row.PointImpulse);
        ApplyAngular(bodies, row, row.FrictionImpulse);
        if (row.SwingOn) ApplyAngular(bodies, row, row.SwingAxis * row.SwingImpulse);
        if (row.TwistOn) ApplyAngular(bodies, row, row.TwistAxis * row.TwistImpulse);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RelaxPoint(Span<SolverBody> bodies, ref JointRow row)
    {
        var velocity = VelocityAt(bodies, row.A, row.ArmA) - VelocityAt(bodies, row.B, row.ArmB);
        var impulse = row.PointMass.Times(row.PointTarget - velocity);
        row.PointImpulse += impulse;
        ApplyLinear(bodies, row, impulse);
    }

    // Stops the relative turn if it can, spending no more than the friction's share of this step.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void RelaxFriction(Span<SolverBody> bodies, ref JointRow row)
    {
        var spin = Spin(bodies, row.A) - Spin(bodies, row.B);
        var total = ClampLength(row.FrictionImpulse - row.TurnMass.Times(spin), row.FrictionLimit);
        ApplyAngular(bodies, row, total - row.FrictionImpulse);
        row.FrictionImpulse = total;
    }

    // One-sided: the impulse only ever turns the two apart along the axis, never toward each other.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float RelaxLimit(Span<SolverBody> bodies, in JointRow row, Vector3 axis, float mass, float target, float accumulated)
    {
        var speed = Vector3.Dot(Spin(bodies, row.A) - Spin(bodies, row.B), axis);
        var total = MathF.Min(accumulated + (target - speed) * mass, 0f);
        ApplyAngular(bodies, row, axis * (total - accumulated));
        return total;
    }

    // A side that is not solved stands still.
    private static Vector3 Spin(Span<SolverBody> bodies, int index) => index >= 0 ? bodies[index].AngularVelocity : Vector3.Zero;

    private static Vector3 VelocityAt(Span<SolverBody> bodies, int index, Vector3 arm) =>
        index >= 0 ? bodies[index].VelocityAt(arm) : Vector3.Zero;

    private static void ApplyLinear(Span<SolverBody> bodies, in JointRow row, Vector3 impulse)
    {
        if (row.A >= 0) bodies[row.A].ApplyImpulse(impulse, row.ArmA);
        if (row.B >= 0) bodies[row.B].ApplyImpulse(-impulse, row.ArmB);
    }

    private static void ApplyAngular(Span<SolverBody> bodies, in JointRow row, Vector3 impulse)
    {
        if (row.A >= 0) bodies[row.A].AngularVelocity += bodies[row.A].ApplyInverseInertia(impulse);
        if (row.B >= 0) bodies[row.B].AngularVelocity -= bodies[row.B].ApplyInverseInertia(impulse);
    }

    private static float AngularMass(Span<SolverBody> bodies, in JointRow row, Vector3 axis)
    {
        var k = 0f;
        if (row.A >= 0) k += Vector3.Dot(axis, bodies[row.A].ApplyInverseInertia(axis));
        if (row.B >= 0) k += Vector3.Dot(axis, bodies[row.B].ApplyInverseInertia(axis));
        return k > 1e-12f ? 1f / k : 0f;
    }

    // The inverse of how the anchors' relative velocity answers an impulse at them.
    private static SymmetricMatrix3 PointMass(Span<SolverBody> bodies, in JointRow row) => SymmetricMatrix3.FromColumns(
        Response(bodies, row, Vector3.UnitX), Response(bodies, row, Vector3.UnitY), Response(bodies, row, Vector3.UnitZ)).Inverse();

    // The inverse of how the two sides' relative spin answers an angular impulse.
    private static SymmetricMatrix3 TurnMass(Span<SolverBody> bodies, in JointRow row) => SymmetricMatrix3.FromColumns(
        TurnResponse(bodies, row, Vector3.UnitX), TurnResponse(bodies, row, Vector3.UnitY), TurnResponse(bodies, row, Vector3.UnitZ)).Inverse();

    private static Vector3 TurnResponse(Span<SolverBody> bodies, in JointRow row, Vector3 impulse) =>
        (row.A >= 0 ? bodies[row.A].ApplyInverseInertia(impulse) : Vector3.Zero)
        + (row.B >= 0 ? bodies[row.B].ApplyInverseInertia(impulse) : Vector3.Zero);

    private static Vector3 Response(Span<SolverBody> bodies, in JointRow row, Vector3 impulse)
    {
        var response = Vector3.Zero;
        if (row.A >= 0)
        {
            ref var a = ref bodies[row.A];
            response += impulse * a.InverseMass + Vector3.Cross(a.ApplyInverseInertia(Vector3.Cross(row.ArmA, impulse)), row.ArmA);
        }
        if (row.B >= 0)
        {
            ref var b = ref bodies[row.B];
            response += impulse * b.InverseMass + Vector3.Cross(b.ApplyInverseInertia(Vector3.Cross(row.ArmB, impulse)), row.ArmB);
        }
        return response;
    }

    private static Vector3 ClampLength(Vector3 v, float max)
    {
        var length = v.Length();
        return length > max ? v * (max / length) : v;
    }
}
