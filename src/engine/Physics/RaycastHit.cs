using System.Numerics;

namespace FiveDays.Engine;

/// <summary>The nearest hit of a cast: where, facing which way, how far along, and what.</summary>
public readonly struct RaycastHit(Vector3 point, Vector3 normal, float distance, Collider collider)
{
    public Vector3 Point { get; } = point;
    public Vector3 Normal { get; } = normal;

    /// <summary>Distance along the cast's direction, in world units.</summary>
    public float Distance { get; } = distance;

    public Collider Collider { get; } = collider;
    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;
}
