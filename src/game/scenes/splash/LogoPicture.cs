using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.Splash;

/// <summary>
/// The game's name as a picture: rough bone-white letters with dark red running from their feet,
/// on a clear background, and the same picture smeared sideways in torn bands, as if the screen
/// had slipped.
/// </summary>
public static class LogoPicture
{
    public const int Width = 640;
    public const int Height = 160;

    private const int Cell = 12;
    private const int Seed = 7;
    private static readonly Vector3 Bone = new(0.88f, 0.85f, 0.78f);
    private static readonly Vector3 DriedBlood = new(0.42f, 0.04f, 0.03f);

    public static Texture Normal() => Texture.Generated("LogoNormal", Width, Height, () => Paint(Letters()));

    public static Texture Smeared() => Texture.Generated("LogoSmeared", Width, Height, () => Paint(Smear(Letters())));

    // How much of each colour a pixel holds: x ink (letters), y blood (the drips).
    private static Vector2[] Letters()
    {
        var map = new Vector2[Width * Height];
        var textWidth = (LogoGlyphs.Name.Length * (LogoGlyphs.Columns + 1) - 1) * Cell;
        var left = (Width - textWidth) / 2;
        var top = (Height - LogoGlyphs.Rows * Cell) / 2;
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // A wobbly sample point makes the strokes' edges look brushed rather than cut.
                var wobbleX = (TextureNoise.Value(x / 9f, y / 9f, 1 << 10, 1 << 10, Seed) - 0.5f) * 6f;
                var wobbleY = (TextureNoise.Value(x / 9f, y / 9f, 1 << 10, 1 << 10, Seed + 1) - 0.5f) * 6f;
                var ink = InkAt(x - left + wobbleX, y - top + wobbleY);
                map[y * Width + x] = new Vector2(ink ? 1f : 0f, 0f);
            }
        }
        AddDrips(map, left, top + 7 * Cell);
        return map;
    }

    private static bool InkAt(float x, float y)
    {
        if (x < 0f || y < 0f) return false;
        var column = (int)(x / Cell);
        var letter = column / (LogoGlyphs.Columns + 1);
        if (letter >= LogoGlyphs.Name.Length) return false;
        return LogoGlyphs.Ink(LogoGlyphs.Name[letter], column % (LogoGlyphs.Columns + 1), (int)(y / Cell));
    }

    // Under some of the strokes that end on the baseline a thin line of blood runs down and thins out.
    private static void AddDrips(Vector2[] map, int left, int baseline)
    {
        for (var x = 0; x < Width; x += 3)
        {
            if (!InkAt(x - left, 6.5f * Cell) || TextureNoise.Hash(x, 0, Seed + 3) > 0.25f) continue;
            var length = 8 + (int)(TextureNoise.Hash(x, 1, Seed + 3) * 28f);
            for (var d = 0; d < length && baseline + d < Height; d++)
            {
                var half = 2f * (1f - d / (float)length) + 0.6f;
                for (var dx = -2; dx <= 2; dx++)
                {
                    if (MathF.Abs(dx) > half || x + dx is < 0 or >= Width) continue;
                    var i = (baseline + d) * Width + x + dx;
                    map[i] = new Vector2(map[i].X, 1f);
                }
            }
        }
    }

    // Torn bands of rows slide sideways and streak out to one side.
    private static Vector2[] Smear(Vector2[] map)
    {
        var smeared = new Vector2[map.Length];
        for (var y = 0; y < Height; y++)
        {
            var band = y / 9;
            var shift = (int)((TextureNoise.Hash(band, 0, Seed + 4) - 0.5f) * 60f);
            var streak = 6 + (int)(TextureNoise.Hash(band, 1, Seed + 4) * 30f);
            for (var x = 0; x < Width; x++)
            {
                var sum = Vector2.Zero;
                for (var s = 0; s < streak; s++) sum += Sample(map, x - shift + s, y) * (1f - s / (float)streak);
                smeared[y * Width + x] = sum * (2f / streak);
            }
        }
        return smeared;
    }

    private static Vector2 Sample(Vector2[] map, int x, int y) => x is < 0 or >= Width ? Vector2.Zero : map[y * Width + x];

    // Ink covers blood; where neither is, the picture is clear. A fine grain keeps the bone white from looking printed.
    private static byte[] Paint(Vector2[] map)
    {
        var rgba = new byte[Width * Height * 4];
        for (var i = 0; i < map.Length; i++)
        {
            var ink = MathF.Min(map[i].X, 1f);
            var blood = MathF.Min(map[i].Y, 1f) * (1f - ink);
            var cover = ink + blood;
            var grain = 0.78f + 0.22f * TextureNoise.Value(i % Width / 2f, i / Width / 2f, 1 << 10, 1 << 10, Seed + 2);
            var colour = cover > 0f ? (Bone * grain * ink + DriedBlood * blood) / cover : Vector3.Zero;
            rgba[i * 4] = ToByte(colour.X);
            rgba[i * 4 + 1] = ToByte(colour.Y);
            rgba[i * 4 + 2] = ToByte(colour.Z);
            rgba[i * 4 + 3] = ToByte(cover);
        }
        return rgba;
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
