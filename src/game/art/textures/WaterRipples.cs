using System.Numerics;
using FiveDays.Engine;
using static FiveDays.Game.Art.TextureNoise;

namespace FiveDays.Game.Art;

/// <summary>
/// Dark still water, one metre square: a deep green-black with slow swells and thin pale glints
/// where ripples catch the light. It tiles, so a drifting offset makes the surface seem to flow.
/// </summary>
public static class WaterRipples
{
    public const int Size = 256;

    private static readonly Vector3 Deep = new(0.10f, 0.16f, 0.16f);
    private static readonly Vector3 Glint = new(0.45f, 0.55f, 0.55f);

    public static Texture Create(int seed = 71) => Texture.Generated("WaterRipples", Size, Size, () => Paint(seed));

    private static byte[] Paint(int seed) => new PixelCanvas(Size, Size).Fill((x, y) =>
    {
        var u = x / (float)Size;
        var v = y / (float)Size;
        var swell = Fractal(u, v, 3, 3, 4, seed);
        var ripple = Fractal(u, v, 24, 12, 3, seed + 1);
        // Glints sit on the narrow crests where the fine ripples peak.
        var crest = MathF.Max(0f, ripple - 0.72f) / 0.28f;
        return Vector3.Lerp(Deep * (0.75f + 0.5f * swell), Glint, crest * crest * 0.8f);
    }).ToArray();
}
