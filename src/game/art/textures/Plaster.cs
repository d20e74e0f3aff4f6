/*
 * Blends two paint colours by thresholded noise, then scales the result by broad mottling and
 * per-pixel grain, each on its own seed offset so the patterns differ.
 */
using System.Numerics;
using FiveDays.Engine;
using static FiveDays.Game.Art.TextureNoise;

namespace FiveDays.Game.Art;

/// <summary>Painted plaster for ceilings, one metre square: off-white, mottled, with faint yellowed patches.</summary>
public static class Plaster
{
    public const int Size = 256;

    private static readonly Vector3 Paint = new(0.74f, 0.72f, 0.66f);
    private static readonly Vector3 Yellowed = new(0.66f, 0.60f, 0.47f);

    public static Texture Create(int seed = 37) => Texture.Generated("Plaster", Size, Size, () => Draw(seed));

    private static byte[] Draw(int seed) => new PixelCanvas(Size, Size).Fill((x, y) =>
    {
        var u = x / (float)Size;
        var v = y / (float)Size;
        var mottle = 0.9f + 0.14f * Fractal(u, v, 4, 4, 5, seed);
        // Noise up to 0.62 leaves plain paint; 0.685, halfway up the ramp, gives patch 0.5 and so
        // a 25% blend; from 0.75 the blend stays at 50%.
        var patch = SmoothStep(0.62f, 0.75f, Fractal(u, v, 2, 2, 3, seed + 1));
        var colour = Vector3.Lerp(Paint, Yellowed, patch * 0.5f);
        return colour * mottle * (0.98f + 0.04f * Hash(x, y, seed + 2));
    }).ToArray();
}
