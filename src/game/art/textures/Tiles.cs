using System.Numerics;
using FiveDays.Engine;
using static FiveDays.Game.Art.TextureNoise;

namespace FiveDays.Game.Art;

/// <summary>
/// Glazed tiles, one metre square: four by four 25 cm tiles in two faded tones, each a little
/// different, with bevelled edges and dirty grout lines between them.
/// </summary>
public static class Tiles
{
    public const int Size = 256;
    private const int Tile = Size / 4;
    private const int GroutWidth = 3;

    private static readonly Vector3 Bone = new(0.82f, 0.81f, 0.75f);
    private static readonly Vector3 Sage = new(0.70f, 0.76f, 0.70f);
    private static readonly Vector3 Grout = new(0.44f, 0.44f, 0.41f);

    public static Texture Create(int seed = 41) => Texture.Generated("Tiles", Size, Size, () => Paint(seed));

    private static byte[] Paint(int seed) => new PixelCanvas(Size, Size).Fill((x, y) =>
    {
        var u = x / (float)Size;
        var v = y / (float)Size;
        // Each grout line is three pixels wide, centred on a tile boundary.
        var lx = (x + 1) % Tile;
        var ly = (y + 1) % Tile;
        if (lx < GroutWidth || ly < GroutWidth)
            return Grout * (0.8f + 0.3f * Fractal(u, v, 16, 16, 2, seed));
        var edge = Math.Min(Math.Min(lx - GroutWidth, Tile - 1 - lx), Math.Min(ly - GroutWidth, Tile - 1 - ly));

        var tx = (x + 1) / Tile % 4;
        var ty = (y + 1) / Tile % 4;
        var colour = (tx + ty) % 2 == 0 ? Bone : Sage;
        colour *= 0.93f + 0.1f * Hash(tx, ty, seed + 1);
        colour *= 0.96f + 0.06f * Fractal(u, v, 8, 8, 3, seed + 2);
        if (edge < 4) colour *= 0.86f + 0.035f * edge;
        return colour;
    }).ToArray();
}
