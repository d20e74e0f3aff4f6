/*
 * Multiplies one base colour by a per-pixel brightness from seeded noise, so the same seed
 * repaints the same opaque, seamlessly tiling picture.
 */
using System.Numerics;
using FiveDays.Engine;
using static FiveDays.Game.Art.TextureNoise;

namespace FiveDays.Game.Art;

/// <summary>Bare concrete, one metre square: grey-green, blotchy, speckled with dark grit and pale flecks.</summary>
public static class Concrete
{
    public const int Size = 256;

    private static readonly Vector3 Base = new(0.50f, 0.52f, 0.48f);

    public static Texture Create(int seed = 53) => Texture.Generated("Concrete", Size, Size, () => Paint(seed));

    private static byte[] Paint(int seed) => new PixelCanvas(Size, Size).Fill((x, y) =>
    {
        var u = x / (float)Size;
        var v = y / (float)Size;
        var shade = 0.82f + 0.3f * Fractal(u, v, 4, 4, 5, seed);
        shade *= 0.94f + 0.12f * Fractal(u, v, 64, 64, 2, seed + 1);
        var grit = Hash(x, y, seed + 2);
        // The hash spreads over 0 to 1, so about 1.5% of pixels darken to grit and about 1.2%
        // lighten to flecks.
        if (grit > 0.985f) shade *= 0.62f;
        else if (grit < 0.012f) shade *= 1.18f;
        return Base * shade;
    }).ToArray();
}
