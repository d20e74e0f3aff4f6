/*
 * Step gathers each body's solid colliders, then Begin copies every awake free body into _states
 * and stores its slot in SolverIndex, which is -1 for kinematic and sleeping bodies. FindContacts
 * fills _contacts, whose A and B are slots in _states, with B at -1 for anything the solve can't
 * move. Joints and contacts then change only the copied velocities, and Finish writes poses and
 * velocities back to the bodies. The order matters: all slots must be given out before contacts
 * are sought, and sleep is decided only after still time is shared across joints.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace FiveDays.Engine;

/// <summary>
/// One physics step of the free bodies: forces and gravity, contacts against everything solid
/// around them (static, kinematic, character bodies, agents and other free bodies), the contact
/// solve, then the new poses written to the transforms. Bodies that have lain still sleep until
/// pushed, moved, or left without support. Bodies held together by joints are solved with the
/// contacts, pass through each other, and sleep and wake as one.
/// </summary>
internal sealed class RigidbodySimulation(PhysicsWorld physics)
{
    private const float AngularDamping = 0.1f;
    // Rolling resistance: spin fades while a body presses on something, so cans and balls stop.
    private const float ContactAngularDamping = 3f;
    private const float MaxSpeed = 100f;
    private const float MaxAngularSpeed = 50f;
    private const float ContactMargin = 0.02f;
    private const float SleepSpeed = 0.08f;
    private const float SleepAngularSpeed = 0.1f;
    // Limbs lying against each other's limits keep a faint tremble that no one sees; a figure sleeps through it.
    private const float JointedSleepAngularSpeed = 0.3f;
    private const float SleepDelay = 0.5f;

    private readonly List<ContactPoint> _points = [];
    private readonly List<Collider> _candidates = [];
    private readonly JointSolver _joints = new();
    /// <summary>
    /// Both arrays are kept between steps and only grow; entries at or beyond their count are left
    /// over from earlier steps.
    /// </summary>
    private SolverBody[] _states = new SolverBody[16];
    private BodyContact[] _contacts = new BodyContact[64];
    private int _stateCount;
    private int _contactCount;

    // The step's loops are compiled optimised from the first call: the first ragdoll of a game must not
    // fall in slow first-pass code while the runtime is still deciding what is hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Step(float dt)
    {
        var bodies = physics.Bodies;
        if (bodies.Count == 0) return;
        GatherColliders(bodies);
        _stateCount = 0;
        _contactCount = 0;
        // Runs before Begin, so a body woken through its joint gets a solver slot in this same
        // step.
        WakeJoinedBodies();
        foreach (var body in bodies) Begin(body, dt);
        for (var i = 0; i < _stateCount; i++) FindContacts(i, dt);
        var states = _states.AsSpan(0, _stateCount);
        _joints.Prepare(physics.Joints, states, dt);
        ContactSolver.Solve(states, _contacts.AsSpan(0, _contactCount), _joints, dt);
        _joints.Store();
        for (var i = 0; i < _contactCount; i++)
        {
            ref var c = ref _contacts[i];
            // Contacts are also gathered for surfaces merely close by; one that ended without a
            // push holds nothing up.
            if (c.NormalImpulse <= 0f) continue;
            _states[c.A].Supported = true;
            if (c.B >= 0) _states[c.B].Supported = true;
        }
        for (var i = 0; i < _stateCount; i++) Finish(ref _states[i], dt);
        ShareStillTimeAcrossJoints();
        for (var i = 0; i < _stateCount; i++)
        {
            if (_states[i].Body.StillTime >= SleepDelay) _states[i].Body.Sleep();
        }
    }

    // A joint's sides wake together: one side pushed or moved wakes the rest of its figure.
    private void WakeJoinedBodies()
    {
        var joints = physics.Joints;
        // Waking may cross only one joint per pass when the list runs against it. With joints a-b,
        // b-c, c-d and only d awake, three passes wake c, b and a, and the fourth finds nothing,
        // which is joints.Count + 1 passes.
        for (var pass = 0; pass <= joints.Count; pass++)
        {
            var woke = false;
            foreach (var joint in joints)
            {
                if (joint is not { Body: { } a, ConnectedBody: { } b } || a.IsKinematic || b.IsKinematic) continue;
                // A version other than the one Finish stored means the transform was written
                // since, so a sleeping body that was moved counts as awake here; Begin wakes it by
                // the same test.
                var aAwake = !a.IsSleeping || a.WrittenVersion != a.Transform.Version;
                var bAwake = !b.IsSleeping || b.WrittenVersion != b.Transform.Version;
                if (aAwake == bAwake) continue;
                (aAwake ? b : a).WakeUp();
                woke = true;
            }
            if (!woke) return;
        }
    }

    // A figure lies still only when all of it does: every joined body counts its stillest neighbour's time.
    private void ShareStillTimeAcrossJoints()
    {
        var joints = physics.Joints;
        for (var pass = 0; pass <= joints.Count; pass++)
        {
            var changed = false;
            foreach (var joint in joints)
            {
                // Sleeping and kinematic bodies have no slot this step, so their still time must
                // not hold back or speed up the others.
                if (joint is not { Body: { SolverIndex: >= 0 } a, ConnectedBody: { SolverIndex: >= 0 } b }) continue;
                // The minimum spreads until the whole figure agrees: times of 0.6, 0.7 and 0 along
                // a chain all become 0, so no limb sleeps while another moves.
                var least = MathF.Min(a.StillTime, b.StillTime);
                if (a.StillTime == least && b.StillTime == least) continue;
                a.StillTime = least;
                b.StillTime = least;
                changed = true;
            }
            if (!changed) return;
        }
    }

    private void GatherColliders(ListView<Rigidbody> bodies)
    {
        // Lists are rebuilt each step, so colliders added, removed or turned into triggers since
        // the last one are accounted for.
        foreach (var body in bodies) body.Colliders.Clear();
        foreach (var c in physics.Colliders)
        {
            if (!c.IsTrigger && c.AttachedRigidbody is { } body) body.Colliders.Add(c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Begin(Rigidbody body, float dt)
    {
        // Clears last step's slot first, because the early returns below must leave the body
        // without one.
        body.SolverIndex = -1;
        var transform = body.Transform;
        if (body.IsKinematic)
        {
            MeasureKinematic(body, dt);
            return;
        }
        if (body.WrittenVersion != transform.Version) body.WakeUp();
        // Needs the collider lists from GatherColliders; a body without colliders finds no support
        // and wakes.
        if (body.IsSleeping && !StillSupported(body)) body.WakeUp();
        if (body.IsSleeping) return;

        // Comes before the centre of mass, inverse mass and inertia are read below.
        body.EnsureMassProperties();
        var rotation = transform.Rotation;
        var state = new SolverBody(body, transform.Position + Vector3.Transform(body.LocalCenterOfMass, rotation), rotation,
            body.InverseMass, body.InverseInertiaLocal);
        var acceleration = body.AccumulatedForce * state.InverseMass + (body.UseGravity ? physics.Gravity : Vector3.Zero);
        state.Velocity = body.Velocity + acceleration * dt;
        // Dividing rather than subtracting keeps the spin from reversing at any step length; with
        // dt 0.02 it is divided by 1.002.
        state.AngularVelocity = (body.AngularVelocity + state.ApplyInverseInertia(body.AccumulatedTorque) * dt)
            / (1f + AngularDamping * dt);
        // Forces and torques act for one step only.
        body.AccumulatedForce = Vector3.Zero;
        body.AccumulatedTorque = Vector3.Zero;
        body.SolverIndex = _stateCount;
        if (_stateCount == _states.Length) Array.Resize(ref _states, _states.Length * 2);
        _states[_stateCount++] = state;
    }

    private static void MeasureKinematic(Rigidbody body, float dt)
    {
        var position = body.Transform.Position;
        var rotation = body.Transform.Rotation;
        // The turn from the last rotation to this one, in world axes.
        var turn = rotation * Quaternion.Conjugate(body.LastRotation);
        // A quaternion and its negative are the same rotation; a non-negative W picks the turn of
        // at most 180 degrees.
        if (turn.W < 0f) turn = -turn;
        var sine = MathF.Sqrt(turn.X * turn.X + turn.Y * turn.Y + turn.Z * turn.Z);
        // The vector part is the axis times the sine of half the angle. A quarter turn gives sine
        // and W of 0.707, so the angle is 2 · π/4 = π/2, and over 0.02 s about 78.5 rad/s. A tiny
        // sine would make the axis division blow up, so it counts as no turn.
        var angular = sine > 1e-7f
            ? new Vector3(turn.X, turn.Y, turn.Z) / sine * (2f * MathF.Atan2(sine, turn.W) / dt)
            : Vector3.Zero;
        body.SetMotion((position - body.LastPosition) / dt, angular);
        body.LastPosition = position;
        body.LastRotation = rotation;
    }

    private bool StillSupported(Rigidbody body)
    {
        var supported = false;
        foreach (var own in body.Colliders)
        {
            // The slack keeps a body supported across a small gap; a hit from the query is enough,
            // with no contact generated.
            physics.Query(own.Shape.Bounds.Expanded(0.05f), _candidates);
            foreach (var other in _candidates)
            {
                if (other.IsTrigger || ReferenceEquals(other.AttachedRigidbody, body) || physics.Ignores(own, other)) continue;
                // Any moving neighbour wakes the body, even if others beside it stand still.
                if (SurfaceVelocity(other, own.Shape.Center) != Vector3.Zero) return false;
                supported = true;
            }
        }
        return supported;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindContacts(int index, float dt)
    {
        ref var state = ref _states[index];
        var body = state.Body;
        foreach (var own in body.Colliders)
        {
            ref readonly var shape = ref own.Shape;
            var reach = shape.Bounds.Extents.Length();
            // Looks as far ahead as the body can travel this step, spin included: at speed 5
            // without spin and dt 0.02 the margin is 0.02 + 0.1 = 0.12.
            var margin = ContactMargin + (state.Velocity.Length() + state.AngularVelocity.Length() * reach) * dt;
            physics.Query(shape.Bounds.Expanded(margin), _candidates);
            foreach (var other in _candidates)
            {
                if (other.IsTrigger || physics.Ignores(own, other)) continue;
                var otherBody = other.AttachedRigidbody;
                if (ReferenceEquals(otherBody, body) || (otherBody is not null && body.JointPartners.Contains(otherBody))) continue;
                // A sleeping or kinematic neighbour has no state to push, so it takes part as
                // immovable.
                var partner = otherBody is { IsKinematic: false, SolverIndex: >= 0 } ? otherBody.SolverIndex : -1;
                // Two awake bodies can find each other; the lower slot records the pair. Body 2
                // keeps its contacts with 5, and 5 skips 2.
                if (partner >= 0 && partner < index) continue;
                // The woken body still counts as immovable in this step and gets its own slot in
                // the next.
                if (otherBody is { IsKinematic: false, IsSleeping: true }) otherBody.WakeUp();
                _points.Clear();
                ContactGenerator.Generate(shape, other.Shape, margin, _points);
                // A partner's motion is already in its solver state, so only surfaces without a
                // slot pass their velocity along.
                foreach (var p in _points) AddContact(index, partner, p, partner >= 0 ? Vector3.Zero : SurfaceVelocity(other, p.Point));
            }
        }
    }

    private void AddContact(int a, int b, in ContactPoint p, Vector3 surfaceVelocity)
    {
        if (_contactCount == _contacts.Length) Array.Resize(ref _contacts, _contacts.Length * 2);
        _contacts[_contactCount++] = new BodyContact
        {
            A = a,
            B = b,
            Point = p.Point,
            Normal = p.Normal,
            Separation = p.Separation,
            SurfaceVelocity = surfaceVelocity,
        };
    }

    /// <summary>How fast the surface of something immovable moves at a point (a kinematic body, a character, an agent).</summary>
    private static Vector3 SurfaceVelocity(Collider other, Vector3 point) => other.Mover switch
    {
        Rigidbody { IsKinematic: true } k => k.Velocity + Vector3.Cross(k.AngularVelocity, point - k.Transform.Position),
        Rigidbody resting => resting.Velocity,
        CharacterController controller => controller.Velocity,
        NavMeshAgent agent => agent.Velocity,
        _ => Vector3.Zero,
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Finish(ref SolverBody state, float dt)
    {
        var body = state.Body;
        var velocity = ClampLength(state.Velocity, MaxSpeed);
        var angular = ClampLength(state.AngularVelocity, MaxAngularSpeed);
        if (state.Supported) angular /= 1f + ContactAngularDamping * dt;
        // Moves by the solved velocity, not the one the step began with, so the contacts'
        // corrections already shape this move.
        var center = state.CenterOfMass + velocity * dt;
        // Adds half of spin times rotation times dt, with the spin in world axes; the sum is no
        // longer of unit length, hence the normalising.
        var spin = new Quaternion(angular * (0.5f * dt), 0f) * state.Rotation;
        var rotation = Quaternion.Normalize(new Quaternion(
            state.Rotation.X + spin.X, state.Rotation.Y + spin.Y, state.Rotation.Z + spin.Z, state.Rotation.W + spin.W));
        var transform = body.Transform;
        // The solver moves the centre of mass, so the transform's origin is found back from it
        // with the new rotation, the reverse of Begin.
        transform.SetPositionAndRotation(center - Vector3.Transform(body.LocalCenterOfMass, rotation), rotation);
        // Must be read after the write above, or the body's own move would look like an outside
        // one and wake it every step.
        body.WrittenVersion = transform.Version;
        body.SetMotion(velocity, angular);

        var still = velocity.Length() < SleepSpeed
            && angular.Length() < (body.JointPartners.Count > 0 ? JointedSleepAngularSpeed : SleepAngularSpeed);
        // One step above either limit starts the count again; with dt 0.02 sleep takes about 25
        // still steps in a row.
        body.StillTime = still ? body.StillTime + dt : 0f;
    }

    private static Vector3 ClampLength(Vector3 v, float max)
    {
        // Shortens without turning: length 200 with a limit of 100 is halved. A zero vector is
        // returned before any division.
        var length = v.Length();
        return length > max ? v * (max / length) : v;
    }
}
