using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The brick wall after the car has hit it: the same brickwork with dark cracks wandering across it
/// from the point of impact, a few after the first knock and many after the second.
/// </summary>
public static class CrackedBrick
{
    public const int FewCracks = 4;
    public const int ManyCracks = 11;

    private const int Size = Brick.Size;
    private const int Seed = 67;

    public static Texture Create(int cracks) =>
        Texture.Generated($"BrickCracked{cracks}", Size, Size, () => Paint(cracks));

    private static byte[] Paint(int count)
    {
        var pixels = Brick.Paint(Seed);
        var random = new Random(Seed + count);
        for (var crack = 0; crack < count; crack++)
        {
            // Each crack starts near the middle, where the nose struck, and runs outward with a wobble.
            float x = Size / 2 + random.Next(-20, 21), y = Size / 2 + random.Next(-20, 21);
            var angle = random.NextSingle() * MathF.Tau;
            var length = 60 + random.Next(0, 70);
            for (var step = 0; step < length; step++)
            {
                angle += (random.NextSingle() - 0.5f) * 0.6f;
                x += MathF.Cos(angle);
                y += MathF.Sin(angle);
                var width = step < length / 3 ? 2 : 1;
                for (var dx = 0; dx < width; dx++) Darken(pixels, (int)x + dx, (int)y);
            }
        }
        return pixels;
    }

    private static void Darken(byte[] pixels, int x, int y)
    {
        if (x < 0 || y < 0 || x >= Size || y >= Size) return;
        var i = (y * Size + x) * 4;
        for (var c = 0; c < 3; c++) pixels[i + c] = (byte)(pixels[i + c] / 5);
    }
}
