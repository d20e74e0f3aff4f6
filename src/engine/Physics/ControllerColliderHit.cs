using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A collider touched by a character body during one move. A value, so that reporting the contacts
/// of every move allocates nothing.
/// </summary>
public readonly struct ControllerColliderHit
{
    public required CharacterController Controller { get; init; }
    public required Collider Collider { get; init; }
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;

    /// <summary>The other side's rigid body, if it has one (the thing a push would move).</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>Where they touched, on the other collider's surface.</summary>
    public Vector3 Point { get; init; }

    /// <summary>The surface normal there, pointing toward the character body.</summary>
    public Vector3 Normal { get; init; }

    /// <summary>The direction of the whole move (unit length, or zero for an empty move).</summary>
    public Vector3 MoveDirection { get; init; }

    public float MoveLength { get; init; }
}
