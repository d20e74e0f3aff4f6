using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FiveDays.Engine;

/// <summary>
/// Tracks which trigger volumes overlap which colliders, once per physics step, and raises enter,
/// stay (every step after the first) and exit. A pair needs a trigger and a moving side: a rigid
/// body, character body or agent meets anything; a bodiless trigger that an animation or code moved
/// lately (a car's sensors driven by its clips) meets the trigger volumes standing still. Bodiless
/// colliders standing still never pair with each other, nor do two moving at the same time (the
/// parts of one animated thing), and a moving bodiless trigger does not report the floors and walls
/// it sweeps through. A collider that is switched off or destroyed simply drops out of its pairs
/// without an exit.
/// </summary>
internal sealed class TriggerTracker(PhysicsWorld physics)
{
    private enum Phase { Exit, Enter, Stay }

    // A value, so that pairs coming and going allocate nothing.
    private struct Pair(Collider a, Collider b, long seenAtStep)
    {
        public readonly Collider A = a;
        public readonly Collider B = b;
        public long SeenAtStep = seenAtStep;
    }

    private readonly record struct TriggerEvent(Phase Phase, Collider A, Collider B);

    private readonly Dictionary<long, Pair> _pairs = [];
    private readonly List<Collider> _candidates = [];
    private readonly List<TriggerEvent> _events = [];
    private readonly List<long> _doomed = [];
    private readonly List<long> _forgotten = [];
    private readonly List<Component> _receivers = [];
    private readonly List<Collider> _movedStatics = [];
    private long _step;

    public void Step()
    {
        _step++;
        Detect();
        foreach (var (key, pair) in _pairs)
        {
            if (pair.SeenAtStep == _step) continue;
            // A pair of bodiless colliders lasts while they overlap, even after both came to rest.
            if (pair.A.IsStatic && pair.B.IsStatic && Overlapping(pair.A, pair.B))
            {
                _events.Add(new TriggerEvent(Phase.Stay, pair.A, pair.B));
                continue;
            }
            _doomed.Add(key);
            _events.Add(new TriggerEvent(Phase.Exit, pair.A, pair.B));
        }
        foreach (var key in _doomed) _pairs.Remove(key);
        _doomed.Clear();
        _events.Sort(static (x, y) =>
        {
            var byPhase = ((int)x.Phase).CompareTo((int)y.Phase);
            if (byPhase != 0) return byPhase;
            var byFirst = x.A.Order.CompareTo(y.A.Order);
            return byFirst != 0 ? byFirst : x.B.Order.CompareTo(y.B.Order);
        });
        foreach (var e in _events) Dispatch(e);
        _events.Clear();
    }

    /// <summary>Drops every pair of a collider that left the world, without an exit.</summary>
    public void Forget(Collider collider)
    {
        if (_pairs.Count == 0) return;
        foreach (var (key, pair) in _pairs)
        {
            if (ReferenceEquals(pair.A, collider) || ReferenceEquals(pair.B, collider)) _forgotten.Add(key);
        }
        foreach (var key in _forgotten) _pairs.Remove(key);
        _forgotten.Clear();
    }

    private void Detect()
    {
        var colliders = physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var moving = colliders[i];
            var mover = moving.Mover;
            if (mover is null) continue;
            physics.Query(moving.Shape.Bounds, _candidates);
            foreach (var other in _candidates)
            {
                if (ReferenceEquals(other, moving) || (!moving.IsTrigger && !other.IsTrigger)) continue;
                var otherMover = other.Mover;
                if (otherMover is not null && (ReferenceEquals(otherMover, mover) || other.Id < moving.Id)) continue;
                if (Overlapping(moving, other)) See(moving, other);
            }
        }
        DetectMovedStatics();
        _candidates.Clear();
    }

    // Bodiless triggers that moved lately meet the volumes standing still; moving bodies found them above.
    private void DetectMovedStatics()
    {
        physics.RecentlyMoved.CopyTo(_movedStatics);
        foreach (var moving in _movedStatics)
        {
            if (!moving.IsTrigger || !moving.IsRegistered || !moving.IsStatic) continue;
            physics.Query(moving.Shape.Bounds, _candidates);
            foreach (var other in _candidates)
            {
                if (ReferenceEquals(other, moving) || !other.IsTrigger || !other.IsStatic || other.MovedLately) continue;
                if (Overlapping(moving, other)) See(moving, other);
            }
        }
        _movedStatics.Clear();
    }

    private bool Overlapping(Collider a, Collider b) =>
        a.IsRegistered && b.IsRegistered && !physics.Ignores(a, b) && ShapeOverlap.Overlaps(a.Shape, b.Shape);

    private void See(Collider x, Collider y)
    {
        var key = PhysicsWorld.PairKey(x, y);
        ref var pair = ref CollectionsMarshal.GetValueRefOrNullRef(_pairs, key);
        if (!Unsafe.IsNullRef(ref pair))
        {
            pair.SeenAtStep = _step;
            _events.Add(new TriggerEvent(Phase.Stay, pair.A, pair.B));
            return;
        }
        var (a, b) = Trigger(x, y);
        _pairs[key] = new Pair(a, b, _step);
        _events.Add(new TriggerEvent(Phase.Enter, a, b));
    }

    // The trigger goes first so events read "volume, visitor"; both sides hear of it either way.
    private static (Collider, Collider) Trigger(Collider x, Collider y) => x.IsTrigger ? (x, y) : (y, x);

    private void Dispatch(TriggerEvent e)
    {
        if (e.Phase != Phase.Exit && (!e.A.IsRegistered || !e.B.IsRegistered)) return;
        Deliver(e.Phase, e.A, e.B);
        Deliver(e.Phase, e.B, e.A);
    }

    // To the behaviours of the collider's object, and of its rigid body's object when that is another.
    private void Deliver(Phase phase, Collider own, Collider other)
    {
        Deliver(phase, own.GameObject, other);
        var body = own.AttachedRigidbody;
        if (body is not null && !ReferenceEquals(body.GameObject, own.GameObject)) Deliver(phase, body.GameObject, other);
    }

    private void Deliver(Phase phase, GameObject target, Collider other)
    {
        if (target.IsDestroyed || !target.ActiveInHierarchy) return;
        _receivers.Clear();
        target.Components.CopyTo(_receivers);
        foreach (var component in _receivers)
        {
            if (component is not Behaviour behaviour || behaviour.IsDestroyed || !target.ActiveInHierarchy) continue;
            switch (phase)
            {
                case Phase.Enter: behaviour.OnTriggerEnter(other); break;
                case Phase.Stay: behaviour.OnTriggerStay(other); break;
                case Phase.Exit: behaviour.OnTriggerExit(other); break;
            }
        }
        _receivers.Clear();
    }
}
