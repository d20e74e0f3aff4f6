/*
 * Keeps a sphere's local centre and radius, calls ShapeEdited after each is set, and builds the
 * world shape from them and the transform.
 */
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>A sphere; its radius grows with the object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; ShapeEdited(); }
    }

    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeEdited(); }
    }

    internal override WorldShape BuildShape(Transform transform)
    {
        // Mirrored axes count by size: scale (1, -3, 2) turns radius 0.5 into 1.5.
        var scale = Vector3.Abs(transform.LossyScale);
        var largest = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return WorldShape.Sphere(transform.TransformPoint(_center), _radius * largest);
    }
}
