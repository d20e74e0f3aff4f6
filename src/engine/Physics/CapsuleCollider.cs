using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A capsule along the object's up axis: <see cref="Height"/> is the whole length, caps included
/// (a height below twice the radius gives a sphere).
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;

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

    public float Height
    {
        get => _height;
        set { _height = value; ShapeEdited(); }
    }

    internal override WorldShape BuildShape(Transform transform)
    {
        var scale = Vector3.Abs(transform.LossyScale);
        var radius = _radius * MathF.Max(scale.X, scale.Z);
        var half = MathF.Max(0f, _height * scale.Y * 0.5f - radius);
        var center = transform.TransformPoint(_center);
        var axis = transform.Up * half;
        return WorldShape.Capsule(center - axis, center + axis, radius);
    }
}
