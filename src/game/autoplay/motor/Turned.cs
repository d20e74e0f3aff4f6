using System.Numerics;

namespace FiveDays.Game.Autoplay.Motor;

/// <summary>How far a hinged thing (a door leaf, the hatch's grille) has turned, as the eye judges it.</summary>
public static class Turned
{
    /// <summary>The angle between two rotations, in degrees.</summary>
    public static float Degrees(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(a, b)), 0f, 1f)) * 180f / MathF.PI;
}
