using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Colliders, bodies, casts and trigger events of a world. Each physics step moves the free rigid
/// bodies, then raises trigger enter / stay / exit for every trigger overlapping a moving body
/// (rigid body, character body or navigation agent), however either of them got there.
/// </summary>
public sealed partial class PhysicsWorld
{
    // How many frames a collider counts as lately moved after its last move (bodiless triggers pair then).
    private const int RecentFrames = 60;

    private readonly World _world;
    private readonly List<Collider> _colliders = [];
    private readonly List<Rigidbody> _bodies = [];
    private readonly BroadPhaseGrid _grid = new();
    private readonly HashSet<long> _ignored = [];
    private readonly List<Collider> _recentlyMoved = [];
    private readonly List<Collider> _movedSinceSync = [];
    private readonly TriggerTracker _triggers;
    private readonly RigidbodySimulation _simulation;
    private int _nextColliderId;
    private long _syncedFrame = -1;
    private long _syncedStep = -1;
    private bool _syncedInStep;
    private bool _moved;

    internal PhysicsWorld(World world)
    {
        _world = world;
        _triggers = new TriggerTracker(this);
        _simulation = new RigidbodySimulation(this);
        Motor = new CharacterMotor(this);
    }

    /// <summary>Acceleration of free bodies that use gravity.</summary>
    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    internal World World => _world;

    internal CharacterMotor Motor { get; }

    internal ListView<Collider> Colliders => new(_colliders);

    internal ListView<Rigidbody> Bodies => new(_bodies);

    /// <summary>Colliders the broad phase saw move in the last frames, however they were moved.</summary>
    internal ListView<Collider> RecentlyMoved => new(_recentlyMoved);

    /// <summary>Bumped when bodies, character bodies or agents come and go, so colliders re-resolve what moves them.</summary>
    internal int AttachmentEpoch { get; private set; }

    /// <summary>
    /// Stops or restores collisions between two colliders, and trigger events between them. The
    /// choice lasts until undone, through deactivation and re-activation of either.
    /// </summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (ReferenceEquals(a, b)) return;
        if (ignore) _ignored.Add(PairKey(a, b));
        else _ignored.Remove(PairKey(a, b));
    }

    public bool GetIgnoreCollision(Collider a, Collider b) => _ignored.Count > 0 && _ignored.Contains(PairKey(a, b));

    /// <summary>Moves bodies by one physics step and raises trigger events.</summary>
    internal void Step(float dt)
    {
        SyncAll();
        _simulation.Step(dt);
        SyncAll();
        _triggers.Step();
    }

    internal int NextColliderId() => ++_nextColliderId;

    internal static long PairKey(Collider a, Collider b)
    {
        var x = a.Id;
        var y = b.Id;
        return x < y ? ((long)x << 32) | (uint)y : ((long)y << 32) | (uint)x;
    }

    internal bool Ignores(Collider a, Collider b) => _ignored.Count > 0 && _ignored.Contains(PairKey(a, b));

    internal void Register(Collider collider)
    {
        if (collider.IsRegistered) return;
        collider.Slot = _colliders.Count;
        _colliders.Add(collider);
        collider.Transform.ColliderCount++;
        collider.GridVersion = collider.Transform.Version;
        _grid.Insert(collider);
        collider.AttachedRigidbody?.OnCollidersChanged();
    }

    internal void Unregister(Collider collider)
    {
        if (!collider.IsRegistered) return;
        _grid.Remove(collider);
        var last = _colliders[^1];
        _colliders[collider.Slot] = last;
        last.Slot = collider.Slot;
        _colliders.RemoveAt(_colliders.Count - 1);
        collider.Slot = -1;
        collider.Transform.ColliderCount--;
        _triggers.Forget(collider);
        collider.AttachedRigidbody?.OnCollidersChanged();
    }

    internal void Forget(Collider collider)
    {
        if (_ignored.Count == 0) return;
        _ignored.RemoveWhere(key => (int)(key >> 32) == collider.Id || (int)key == collider.Id);
    }

    internal void OnShapeEdited(Collider collider)
    {
        _grid.Update(collider);
        collider.AttachedRigidbody?.OnCollidersChanged();
    }

    internal void Register(Rigidbody body)
    {
        _bodies.Add(body);
        AttachmentEpoch++;
    }

    internal void Unregister(Rigidbody body)
    {
        _bodies.Remove(body);
        AttachmentEpoch++;
    }

    /// <summary>A character body or agent appeared or went: colliders re-resolve what moves them.</summary>
    internal void OnMoversChanged() => AttachmentEpoch++;

    /// <summary>Something the engine moves (a character body, an agent) changed its transform.</summary>
    internal void MarkMoved() => _moved = true;

    internal void Query(in Aabb box, List<Collider> into)
    {
        SyncIfStale();
        _grid.Query(box, into);
    }

    /// <summary>A transform carrying colliders moved: they are re-filed before the next query.</summary>
    internal void OnTransformMoved(GameObject go)
    {
        foreach (var component in go.Components)
        {
            if (component is not Collider { IsRegistered: true, AwaitsRefile: false } c) continue;
            c.AwaitsRefile = true;
            _movedSinceSync.Add(c);
        }
    }

    /// <summary>
    /// Brings the broad phase up to date with transforms: colliders whose transforms moved since
    /// the last query are re-filed, so a cast right after code moved something sees it at its new
    /// place. Once per phase of the frame (and again after the engine itself moved something)
    /// every collider is checked as well.
    /// </summary>
    internal void SyncIfStale()
    {
        var clock = _world.Time;
        if (_moved || clock.FrameCount != _syncedFrame || clock.FixedStepCount != _syncedStep || clock.InFixedStep != _syncedInStep)
        {
            SyncAll();
            return;
        }
        RefileMovedSinceSync();
    }

    private void SyncAll()
    {
        var clock = _world.Time;
        _syncedFrame = clock.FrameCount;
        _syncedStep = clock.FixedStepCount;
        _syncedInStep = clock.InFixedStep;
        _moved = false;
        RefileMovedSinceSync();
        foreach (var c in _colliders)
        {
            if (Refile(c)) NoteMoved(c);
        }
        for (var i = _recentlyMoved.Count - 1; i >= 0; i--)
        {
            var c = _recentlyMoved[i];
            if (c.IsRegistered && clock.FrameCount - c.MovedAtFrame < RecentFrames) continue;
            c.MovedAtFrame = -1;
            _recentlyMoved.RemoveAt(i);
        }
    }

    private void RefileMovedSinceSync()
    {
        foreach (var c in _movedSinceSync)
        {
            c.AwaitsRefile = false;
            if (Refile(c)) NoteMoved(c);
        }
        _movedSinceSync.Clear();
    }

    private void NoteMoved(Collider c)
    {
        var frame = _world.Time.FrameCount;
        if (c.MovedAtFrame == frame) return;
        if (c.MovedAtFrame < 0) _recentlyMoved.Add(c);
        c.MovedAtFrame = frame;
    }

    private bool Refile(Collider c)
    {
        var version = c.Transform.Version;
        if (version == c.GridVersion || !c.IsRegistered) return false;
        c.GridVersion = version;
        _grid.Update(c);
        return true;
    }
}
