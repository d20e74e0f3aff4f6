using System.Numerics;

namespace FiveDays.Engine;

/// <summary>A box turned with its object: centre and size in the object's own space.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; ShapeEdited(); }
    }

    public Vector3 Size
    {
        get => _size;
        set { _size = value; ShapeEdited(); }
    }

    internal override WorldShape BuildShape(Transform transform) =>
        WorldShape.Box(transform.TransformPoint(_center), transform.Rotation, _size * 0.5f * Vector3.Abs(transform.LossyScale));
}
