using System.Numerics;
using System.Reflection;

namespace FiveDays.Engine;

/// <summary>
/// One animated property of one object. Each step, the playing clips add their weighted values;
/// a total weight under 1 leaves the rest to the pose the property already has.
/// </summary>
internal sealed class PoseChannel
{
    private readonly Transform _target;
    private readonly Component? _renderer;
    private readonly MethodInvoker? _materialGetter;
    private Vector4 _sum;

    public PoseChannel(Transform target, TrackProperty property, Component? renderer = null, MethodInvoker? materialGetter = null)
    {
        _target = target;
        Property = property;
        _renderer = renderer;
        _materialGetter = materialGetter;
    }

    public TrackProperty Property { get; }

    public float Weight { get; private set; }

    public bool Targets(Transform target, TrackProperty property) => ReferenceEquals(_target, target) && Property == property;

    public void Clear()
    {
        _sum = Vector4.Zero;
        Weight = 0f;
    }

    public void Add(Vector4 value, float weight)
    {
        // Rotations blend as quaternions on one hemisphere.
        if (Property == TrackProperty.LocalRotation && Weight > 0f && Vector4.Dot(_sum, value) < 0f) value = -value;
        _sum += value * weight;
        Weight += weight;
    }

    public void Apply()
    {
        if (Weight <= 0f) return;
        if (Property == TrackProperty.LocalRotation)
        {
            var blended = AnimationTrack.ToQuaternion(Vector4.Normalize(_sum));
            _target.LocalRotation = Weight >= 1f ? blended : Quaternion.Slerp(_target.LocalRotation, blended, Weight);
            return;
        }
        var value = _sum / Weight;
        if (Weight < 1f) value = Vector4.Lerp(Read(), value, Weight);
        Write(value);
    }

    private Vector4 Read()
    {
        switch (Property)
        {
            case TrackProperty.LocalPosition: return new Vector4(_target.LocalPosition, 0f);
            case TrackProperty.LocalScale: return new Vector4(_target.LocalScale, 0f);
            default:
                var c = CurrentMaterial()?.Color ?? Color.White;
                return new Vector4(c.R, c.G, c.B, c.A);
        }
    }

    private void Write(Vector4 v)
    {
        switch (Property)
        {
            case TrackProperty.LocalPosition: _target.LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case TrackProperty.LocalScale: _target.LocalScale = new Vector3(v.X, v.Y, v.Z); break;
            default:
                var material = CurrentMaterial();
                if (material is not null) material.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
        }
    }

    // Read through the renderer at each sample, so a material swapped in later is the one animated.
    private Material? CurrentMaterial() =>
        _renderer is null || _materialGetter is null ? null : _materialGetter.Invoke(_renderer) as Material;
}
