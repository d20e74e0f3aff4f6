using System.Numerics;

namespace FiveDays.Game.Autoplay.Threat;

/// <summary>
/// What tells a player he is hunted, short of the chase music: a walking enemy in sight not far
/// off who faces him or comes at him, or steps heard close by coming at a hunter's pace.
/// </summary>
public static class HuntCues
{
    public const float SeenRange = 16f;
    public const float HeardRange = 12f;

    /// <summary>Her patrol walk is 2 m/s; a hunt runs at twice that or more.</summary>
    public const float ChasePace = 3f;

    // Cosine of the angle within which a figure faces him: 50 degrees either side.
    private const float FacingCosine = 0.64f;

    private const float Approaching = 1f;

    public static bool IsHunter(ThreatKind kind) => kind is ThreatKind.Vekka or ThreatKind.Grandpa;

    public static bool Hunting(ThreatKind kind, EnemyMemory memory, Vector3 me)
    {
        if (!IsHunter(kind) || !memory.Known) return false;
        var offset = me - memory.Place;
        var distance = offset.Length();
        var flat = offset with { Y = 0f };
        if (flat.LengthSquared() < 1e-4f) return true;
        var towardMe = Vector3.Normalize(flat);
        var closing = Vector3.Dot(memory.Velocity, towardMe);
        if (memory.SeenNow && distance < SeenRange)
        {
            var facing = memory.Facing.LengthSquared() > 1e-4f ? Vector3.Dot(Vector3.Normalize(memory.Facing), towardMe) : 0f;
            if (facing > FacingCosine || closing > Approaching) return true;
        }
        return memory.HeardNow && distance < HeardRange && closing > ChasePace;
    }
}
