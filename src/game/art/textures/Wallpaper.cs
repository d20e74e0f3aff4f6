using System.Numerics;
using FiveDays.Engine;
using static FiveDays.Game.Art.TextureNoise;

namespace FiveDays.Game.Art;

/// <summary>
/// Old wallpaper, one metre wide and <see cref="HeightMetres"/> tall so that a wall shows it once
/// from floor to ceiling: faded green-cream with thin stripes and a small half-drop flower, blotchy
/// fading, and damp stains with a tide line near the floor.
/// </summary>
public static class Wallpaper
{
    public const int Width = 256;
    public const int Height = 640;
    public const float HeightMetres = 2.5f;
    private const int Cell = 64;

    private static readonly Vector3 Paper = new(0.70f, 0.70f, 0.57f);
    private static readonly Vector3 Stripe = new(0.54f, 0.59f, 0.47f);
    private static readonly Vector3 Flower = new(0.62f, 0.52f, 0.44f);
    private static readonly Vector3 Damp = new(0.45f, 0.39f, 0.27f);

    public static Texture Create(int seed = 23) => Texture.Generated("Wallpaper", Width, Height, () => Paint(seed));

    private static byte[] Paint(int seed) => new PixelCanvas(Width, Height).Fill((x, y) =>
    {
        var u = x / (float)Width;
        var v = y / (float)Height;
        var colour = Paper;

        var inCell = x % Cell;
        if (inCell is >= 5 and <= 6 or >= 57 and <= 58) colour = Vector3.Lerp(colour, Stripe, 0.75f);

        colour = Vector3.Lerp(colour, Flower, FlowerCover(x, y) * 0.55f);

        var fade = 0.9f + 0.12f * Fractal(u, v, 4, 10, 4, seed);
        colour *= fade * (0.97f + 0.05f * Hash(x, y, seed + 1));

        // Height above the floor in metres: the picture's bottom row is the floor.
        var above = (1f - (y + 0.5f) / Height) * HeightMetres;
        var stainTop = 0.22f + 0.16f * Fractal(u, 0.5f, 5, 1, 3, seed + 2);
        var stain = 1f - SmoothStep(stainTop - 0.12f, stainTop, above);
        var blotch = 0.6f + 0.4f * Fractal(u, v, 8, 20, 3, seed + 3);
        colour = Vector3.Lerp(colour, Damp, 0.5f * stain * blotch);
        var tide = MathF.Exp(-MathF.Pow((above - stainTop) / 0.012f, 2f));
        colour *= 1f - 0.22f * tide;
        if (above < 0.04f) colour *= 0.8f;
        return colour;
    }).ToArray();

    // How much of a small four-petal flower covers the pixel; cells of every other row shift by half.
    private static float FlowerCover(int x, int y)
    {
        var row = y / Cell;
        var shifted = (x + (row % 2) * Cell / 2) % Cell;
        var dx = shifted - Cell / 2 + 0.5f;
        var dy = y % Cell - Cell / 2 + 0.5f;
        var r = MathF.Sqrt(dx * dx + dy * dy);
        var petals = 7f + 4f * MathF.Abs(MathF.Cos(2f * MathF.Atan2(dy, dx)));
        var petal = 1f - SmoothStep(petals - 1f, petals + 0.5f, r);
        var heart = 1f - SmoothStep(2f, 3f, r);
        return MathF.Max(petal * 0.7f, heart);
    }
}
