using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Desktop;

/// <summary>
/// Surface colours (materials, textures, fog) are picked as sRGB; lighting adds up in linear light
/// and the shader encodes once at the end. This is the same curve the shader uses.
/// </summary>
internal static class ColorSpace
{
    public const float Gamma = 2f;

    public static Vector3 ToLinear(Color c) => new(Decode(c.R), Decode(c.G), Decode(c.B));

    /// <summary>0–255 channels of an sRGB colour, alpha opaque; for clearing the screen.</summary>
    public static (byte R, byte G, byte B) ToBytes(Color c) => (Byte(c.R), Byte(c.G), Byte(c.B));

    private static float Decode(float value) => value <= 0f ? 0f : MathF.Pow(value, Gamma);

    private static byte Byte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
