using System.Numerics;
using FiveDays.Engine;
using static FiveDays.Game.Art.TextureNoise;

namespace FiveDays.Game.Art;

/// <summary>
/// Floorboards, one metre square: eight boards 12.5 cm wide running along the texture's width, each
/// with its own tone, long grain, a dark seam at its edges and one butt joint somewhere along it.
/// </summary>
public static class WoodPlanks
{
    public const int Size = 256;
    private const int Boards = 8;
    private const int BoardWidth = Size / Boards;

    private static readonly Vector3 Base = new(0.44f, 0.32f, 0.21f);

    public static Texture Create(int seed = 11) => Texture.Generated("WoodPlanks", Size, Size, () => Paint(seed));

    private static byte[] Paint(int seed) => new PixelCanvas(Size, Size).Fill((x, y) =>
    {
        var u = x / (float)Size;
        var v = y / (float)Size;
        var board = y / BoardWidth;
        var across = y % BoardWidth;
        var joint = (int)(Hash(board, 0, seed) * Size);

        var tone = 0.78f + 0.32f * Hash(board, 1, seed);
        var streaks = Fractal(u, v, 2, 64, 3, seed + 1);
        var rings = 0.5f + 0.5f * MathF.Sin((across / (float)BoardWidth * 5f + Fractal(u, v, 3, 8, 3, seed + 2) * 6f) * MathF.Tau);
        var wear = 0.88f + 0.2f * Fractal(u, v, 4, 4, 3, seed + 3);
        var shade = tone * wear * (0.78f + 0.3f * streaks) * (0.93f + 0.09f * rings);

        // Seams: a dark gap along each board's edge, a softer bevel beside it, a dark butt joint.
        if (across == 0) shade *= 0.38f;
        else if (across == 1 || across == BoardWidth - 1) shade *= 0.8f;
        var toJoint = Math.Abs(x - joint);
        if (toJoint == 0) shade *= 0.42f;
        else if (toJoint == 1) shade *= 0.8f;

        return Base * shade;
    }).ToArray();
}
