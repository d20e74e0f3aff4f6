/*
 * Builds an animation clip through chained calls that each check their input, store it and return
 * the same clip. The key methods split their keys into parallel arrays of times and Vector4
 * values, so vectors, rotations and colours share one track form, and Add validates and stores
 * them. Events go into a separate list kept in time order. Key and event times are checked against
 * Length, which is fixed at construction.
 */
using System.Numerics;

namespace FiveDays.Engine;

/// <summary>
/// A named clip built in code: key frames on the animated object and its children (by path), and
/// events at given times. Build it completely before it is played.
/// <code>
/// var open = new AnimationClip("HouseDoorOpen", 1.2f)
///     .Rotation("Hinge", Interpolation.Smooth, (0f, Vector3.Zero), (1.2f, new Vector3(0f, 95f, 0f)))
///     .Event(0.1f, "creak");
/// </code>
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = [];
    private readonly List<AnimationEvent> _events = [];

    public AnimationClip(string name, float length, WrapMode wrapMode = WrapMode.Once)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        // The negated comparison also rejects NaN, which fails every ordering test; infinity needs
        // the second check.
        if (!(length > 0f) || !float.IsFinite(length))
            throw new ArgumentOutOfRangeException(nameof(length), length, "A clip lasts longer than zero seconds.");
        Name = name;
        Length = length;
        WrapMode = wrapMode;
    }

    public string Name { get; }

    /// <summary>Length in seconds at speed 1.</summary>
    public float Length { get; }

    /// <summary>The wrap mode each animation's state of this clip starts with.</summary>
    public WrapMode WrapMode { get; }

    /// <summary>
    /// This is the live list, so tracks added later show up in a reference taken earlier.
    /// </summary>
    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public AnimationClip Position(string path, Interpolation interpolation, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        AddVectors(path, TrackProperty.LocalPosition, interpolation, keys);

    public AnimationClip Scale(string path, Interpolation interpolation, params ReadOnlySpan<(float Time, Vector3 Value)> keys) =>
        AddVectors(path, TrackProperty.LocalScale, interpolation, keys);

    /// <summary>Local rotation keys as Euler degrees (the transform's convention).</summary>
    public AnimationClip Rotation(string path, Interpolation interpolation, params ReadOnlySpan<(float Time, Vector3 Degrees)> keys)
    {
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            // Degrees become a quaternion here, so both Rotation overloads store the same kind of
            // value. A turn is therefore kept as an orientation: keys of 0 and 360 degrees
            // describe the same pose.
            values[i] = AnimationTrack.ToVector(Rotation3.Euler(keys[i].Degrees));
        }
        return Add(path, TrackProperty.LocalRotation, interpolation, times, values);
    }

    public AnimationClip Rotation(string path, Interpolation interpolation, params ReadOnlySpan<(float Time, Quaternion Value)> keys)
    {
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            // The caller's quaternion may have any length, while a rotation needs unit length, so
            // it is normalised before storing.
            values[i] = AnimationTrack.ToVector(Rotation3.Normalised(keys[i].Value));
        }
        return Add(path, TrackProperty.LocalRotation, interpolation, times, values);
    }

    /// <summary>Keys on the colour of the target's material.</summary>
    public AnimationClip MaterialColor(string path, Interpolation interpolation, params ReadOnlySpan<(float Time, Color Value)> keys)
    {
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            var c = keys[i].Value;
            times[i] = keys[i].Time;
            values[i] = new Vector4(c.R, c.G, c.B, c.A);
        }
        return Add(path, TrackProperty.MaterialColor, interpolation, times, values);
    }

    /// <summary>Calls <paramref name="methodName"/> on the animated object's behaviours at that time.</summary>
    public AnimationClip Event(float time, string methodName)
    {
        ArgumentException.ThrowIfNullOrEmpty(methodName);
        CheckTime(time, nameof(time));
        // Searches from the end, so events added in time order need no shifting. With events at
        // 0.1 and 0.5, a new one at 0.3 goes to index 1, and another at 0.5 goes to index 2, after
        // its equal: events at the same time keep the order they were added in.
        var at = _events.Count;
        while (at > 0 && _events[at - 1].Time > time) at--;
        _events.Insert(at, new AnimationEvent(time, methodName));
        return this;
    }

    public override string ToString() => $"AnimationClip \"{Name}\" ({Length} s, {WrapMode})";

    private AnimationClip AddVectors(string path, TrackProperty property, Interpolation interpolation, ReadOnlySpan<(float Time, Vector3 Value)> keys)
    {
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].Time;
            // The fourth component is only padding for positions and scales.
            values[i] = new Vector4(keys[i].Value, 0f);
        }
        return Add(path, property, interpolation, times, values);
    }

    private AnimationClip Add(string path, TrackProperty property, Interpolation interpolation, float[] times, Vector4[] values)
    {
        ArgumentNullException.ThrowIfNull(path);
        // An empty key list is refused, so a stored track has at least one key.
        if (times.Length == 0) throw new ArgumentException($"A track of clip \"{Name}\" needs at least one key.", nameof(times));
        for (var i = 0; i < times.Length; i++)
        {
            CheckTime(times[i], "keys");
            // Equal times are refused too, so neighbouring keys are always a positive time apart:
            // 0, 0.5, 0.5 fails at the third key.
            if (i > 0 && times[i] <= times[i - 1])
                throw new ArgumentException($"Keys of clip \"{Name}\" at \"{path}\" must be in rising time order.", "keys");
        }
        // Reached only when all checks have passed, so a rejected call leaves the clip's tracks
        // unchanged.
        _tracks.Add(new AnimationTrack(path, property, interpolation, times, values));
        return this;
    }

    private void CheckTime(float time, string parameter)
    {
        // Both ends are allowed, so a 1.2 s clip accepts 0 and 1.2. Written as a negation so that
        // NaN is rejected as well.
        if (!(time >= 0f && time <= Length))
            throw new ArgumentOutOfRangeException(parameter, time, $"Times of clip \"{Name}\" lie within 0 to {Length} s.");
    }
}
