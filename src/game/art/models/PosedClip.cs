using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// Clips for a jointed figure, keyed as turns from its rest pose. Every clip keys every joint of the
/// rest table (those it leaves alone hold their rest), so a cross-fade between any two never leaves
/// a limb behind.
/// </summary>
public sealed class PosedClip(IReadOnlyDictionary<string, Vector3> rest)
{
    /// <summary>A joint's keys as turns from its rest pose: (time, pitch, yaw, roll) in degrees.</summary>
    public (string Joint, (float, Vector3)[] Keys) Keys(string joint, params (float Time, float Pitch, float Yaw, float Roll)[] keys) =>
        (joint, [.. keys.Select(k => (k.Time, rest[joint] + new Vector3(k.Pitch, k.Yaw, k.Roll)))]);

    /// <summary>The same turn on every joint of <paramref name="joints"/>, the sides mirrored by <paramref name="side"/>.</summary>
    public IEnumerable<(string Joint, (float, Vector3)[] Keys)> Mirrored(IEnumerable<(string Joint, float Side)> joints,
        params (float Time, float Pitch, float Yaw, float Roll)[] keys) =>
        joints.Select(j => Keys(j.Joint, [.. keys.Select(k => (k.Time, k.Pitch, k.Yaw * j.Side, k.Roll * j.Side))]));

    public AnimationClip Build(string name, float length, WrapMode wrap, params IEnumerable<(string Joint, (float, Vector3)[] Keys)> tracks)
    {
        var clip = new AnimationClip(name, length, wrap);
        var keyed = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (joint, keys) in tracks)
        {
            clip.Rotation(joint, Interpolation.Smooth, keys);
            keyed.Add(joint);
        }
        foreach (var (joint, pose) in rest)
        {
            if (!keyed.Contains(joint)) clip.Rotation(joint, Interpolation.Smooth, (0f, pose), (length, pose));
        }
        return clip;
    }
}
