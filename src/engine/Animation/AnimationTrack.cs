using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// Key frames of one property of one object under the animated object. Values are kept as four
/// floats whatever the property: a position or scale uses three, a colour four, a rotation is a
/// quaternion (x, y, z, w) and is turned along the shorter way between keys.
/// </summary>
public sealed class AnimationTrack
{
    private readonly float[] _times;
    private readonly Vector4[] _values;
    private readonly Vector4[] _tangents;

    internal AnimationTrack(string path, TrackProperty property, Interpolation interpolation, float[] times, Vector4[] values)
    {
        Path = path;
        Property = property;
        Interpolation = interpolation;
        _times = times;
        _values = values;
        if (property == TrackProperty.LocalRotation) AlignHemispheres(values);
        _tangents = interpolation == Interpolation.Smooth ? SmoothTangents(times, values) : [];
    }

    /// <summary>Slash-separated child path from the animated object; empty for the object itself.</summary>
    public string Path { get; }

    public TrackProperty Property { get; }

    public Interpolation Interpolation { get; }

    public int KeyCount => _times.Length;

    internal Vector4 Evaluate(float time)
    {
        var last = _times.Length - 1;
        if (time <= _times[0]) return _values[0];
        if (time >= _times[last]) return _values[last];

        var next = Array.BinarySearch(_times, time);
        if (next >= 0) return _values[next];
        next = ~next;
        var previous = next - 1;
        var span = _times[next] - _times[previous];
        var u = (time - _times[previous]) / span;
        var a = _values[previous];
        var b = _values[next];

        if (Interpolation == Interpolation.Linear)
        {
            return Property == TrackProperty.LocalRotation
                ? ToVector(Quaternion.Slerp(ToQuaternion(a), ToQuaternion(b), u))
                : Vector4.Lerp(a, b, u);
        }

        // Cubic Hermite segment.
        var u2 = u * u;
        var u3 = u2 * u;
        var value = (2 * u3 - 3 * u2 + 1) * a
            + (u3 - 2 * u2 + u) * span * _tangents[previous]
            + (-2 * u3 + 3 * u2) * b
            + (u3 - u2) * span * _tangents[next];
        return Property == TrackProperty.LocalRotation ? Vector4.Normalize(value) : value;
    }

    internal static Quaternion ToQuaternion(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    internal static Vector4 ToVector(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    // q and -q are the same rotation; flipping keys onto one side makes every segment the short way.
    private static void AlignHemispheres(Vector4[] values)
    {
        for (var i = 1; i < values.Length; i++)
        {
            if (Vector4.Dot(values[i - 1], values[i]) < 0f) values[i] = -values[i];
        }
    }

    // End keys start and stop at rest. An inner key takes the slope of its neighbours, per channel,
    // except where the channel turns or pauses there, which stays flat so the curve never overshoots.
    private static Vector4[] SmoothTangents(float[] times, Vector4[] values)
    {
        var tangents = new Vector4[values.Length];
        for (var i = 1; i < values.Length - 1; i++)
        {
            var into = values[i] - values[i - 1];
            var outOf = values[i + 1] - values[i];
            var slope = (values[i + 1] - values[i - 1]) / (times[i + 1] - times[i - 1]);
            tangents[i] = new Vector4(
                into.X * outOf.X > 0f ? slope.X : 0f,
                into.Y * outOf.Y > 0f ? slope.Y : 0f,
                into.Z * outOf.Z > 0f ? slope.Z : 0f,
                into.W * outOf.W > 0f ? slope.W : 0f);
        }
        return tangents;
    }
}
