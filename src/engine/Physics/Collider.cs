using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A collision shape on an object, solid or a trigger volume, on its object's layer. A collider
/// belongs to the nearest rigid body, character body or navigation agent on its object or above it
/// (several child colliders make one compound body); a collider with none of them is static.
/// Disabled colliders and colliders of inactive objects take no part in anything.
/// </summary>
public abstract class Collider : Component
{
    private WorldShape _shape;
    private int _shapeTransformVersion = -1;
    private int _shapeEdits;
    private int _shapeEditsSeen = -1;
    private int _attachmentVersion = -1;
    private int _attachmentEpoch = -1;
    private Rigidbody? _body;
    private Component? _mover;
    private int _id;

    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The rigid body this collider moves with, if any.</summary>
    public Rigidbody? AttachedRigidbody
    {
        get { RefreshAttachment(); return _body; }
    }

    /// <summary>Casts a ray against this collider alone (no layer mask, triggers included).</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var length = direction.Length();
        if (length < 1e-12f || !float.IsFinite(length)) return false;
        var unit = direction / length;
        if (!RayTests.Ray(Shape, origin, unit, maxDistance, out var distance, out var normal)) return false;
        hit = new RaycastHit(origin + unit * distance, normal, distance, this);
        return true;
    }

    internal int Id => _id != 0 ? _id : _id = World.Physics.NextColliderId();

    /// <summary>Position in the physics world's list while registered, else -1.</summary>
    internal int Slot { get; set; } = -1;

    internal bool IsRegistered => Slot >= 0;

    internal GridCells Cells { get; set; }

    /// <summary>Transform version the broad phase last filed this collider at.</summary>
    internal int GridVersion { get; set; } = -1;

    /// <summary>Frame the broad phase last saw this collider move, or -1 when it has been still a while.</summary>
    internal long MovedAtFrame { get; set; } = -1;

    internal bool MovedLately => MovedAtFrame >= 0;

    /// <summary>Its transform moved since the broad phase last filed it.</summary>
    internal bool AwaitsRefile { get; set; }

    /// <summary>Marks a collider already gathered by the query in progress.</summary>
    internal int QueryStamp { get; set; }

    /// <summary>The world-space box around the collider as it stands now.</summary>
    public Bounds Bounds => new(Shape.Bounds.Min, Shape.Bounds.Max);

    internal ref readonly WorldShape Shape
    {
        get
        {
            var version = Transform.Version;
            if (version != _shapeTransformVersion || _shapeEdits != _shapeEditsSeen)
            {
                _shape = BuildShape(Transform);
                _shapeTransformVersion = version;
                _shapeEditsSeen = _shapeEdits;
            }
            return ref _shape;
        }
    }

    /// <summary>The rigid body, character body or agent that moves this collider, or null when static.</summary>
    internal Component? Mover
    {
        get { RefreshAttachment(); return _mover; }
    }

    internal bool IsStatic => Mover is null;

    internal abstract WorldShape BuildShape(Transform transform);

    /// <summary>Designer fields that change the shape call this so caches and the broad phase follow.</summary>
    private protected void ShapeEdited()
    {
        _shapeEdits++;
        if (IsRegistered) World.Physics.OnShapeEdited(this);
    }

    private void RefreshAttachment()
    {
        var version = Transform.Version;
        var epoch = World.Physics.AttachmentEpoch;
        if (version == _attachmentVersion && epoch == _attachmentEpoch) return;
        _attachmentVersion = version;
        _attachmentEpoch = epoch;
        _body = GameObject.GetComponentInParent<Rigidbody>();
        _mover = _body ?? (Component?)GameObject.GetComponentInParent<CharacterController>()
            ?? GameObject.GetComponentInParent<NavMeshAgent>();
    }

    protected internal override void OnEnable() => World.Physics.Register(this);

    protected internal override void OnDisable() => World.Physics.Unregister(this);

    protected internal override void OnDestroy() => World.Physics.Forget(this);
}
