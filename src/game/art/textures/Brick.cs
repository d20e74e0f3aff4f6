using System.Numerics;
using FiveDays.Engine;
using static FiveDays.Game.Art.TextureNoise;

namespace FiveDays.Game.Art;

/// <summary>
/// Brickwork in running bond, one metre square: sixteen courses of 25 cm bricks, each course shifted
/// by half a brick, in worn red-browns of varying firing, with pale mortar joints.
/// </summary>
public static class Brick
{
    public const int Size = 256;
    private const int BrickLength = 64;
    private const int Course = 16;
    private const int Joint = 2;

    private static readonly Vector3 Fired = new(0.50f, 0.30f, 0.23f);
    private static readonly Vector3 Mortar = new(0.60f, 0.58f, 0.52f);

    public static Texture Create(int seed = 67) => Texture.Generated("Brick", Size, Size, () => Paint(seed));

    /// <summary>The brickwork's pixels, for textures painted over it.</summary>
    public static byte[] Paint(int seed) => new PixelCanvas(Size, Size).Fill((x, y) =>
    {
        var u = x / (float)Size;
        var v = y / (float)Size;
        var course = y / Course;
        var along = (x + (course % 2) * BrickLength / 2) % Size;
        var inBrickX = along % BrickLength;
        var inBrickY = y % Course;
        if (inBrickX < Joint || inBrickY < Joint)
            return Mortar * (0.85f + 0.25f * Fractal(u, v, 32, 32, 2, seed));

        var brick = along / BrickLength;
        var tone = 0.72f + 0.38f * Hash(brick, course, seed + 1);
        var surface = 0.85f + 0.25f * Fractal(u, v, 16, 32, 3, seed + 2);
        var edge = Math.Min(Math.Min(inBrickX - Joint, BrickLength - 1 - inBrickX), Math.Min(inBrickY - Joint, Course - 1 - inBrickY));
        var bevel = edge < 2 ? 0.82f + 0.08f * edge : 1f;
        return Fired * tone * surface * bevel;
    }).ToArray();
}
