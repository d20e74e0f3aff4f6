using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The menu's little picture of a rusty bear trap on black: set (seen from above, jaws flat and
/// teeth pointing in) and snapped shut (seen from the side, teeth locked together).
/// </summary>
public static class BearTrapPicture
{
    public const int Width = 160;
    public const int Height = 100;

    private const int Seed = 19;
    private const int Teeth = 14;
    private static readonly Vector3 Rust = new(0.46f, 0.26f, 0.15f);
    private static readonly Vector3 Iron = new(0.3f, 0.29f, 0.28f);

    public static Texture Open() => Texture.Generated("BearTrapOpen", Width, Height, () => Paint(OpenShape));

    public static Texture Closed() => Texture.Generated("BearTrapClosed", Width, Height, () => Paint(ClosedShape));

    // Seen from above: the ring of the jaws, teeth pointing to the middle, the plate that springs it.
    private static bool OpenShape(float x, float y)
    {
        var offset = new Vector2(x - 80f, y - 50f);
        var r = offset.Length();
        if (MathF.Abs(r - 38f) < 3f) return true;
        if (r is > 26f and < 38f)
        {
            var along = (MathF.Atan2(offset.Y, offset.X) / MathF.Tau * Teeth % 1f + 1f) % 1f;
            var halfWidth = 0.4f * (r - 26f) / 12f;
            if (MathF.Abs(along - 0.5f) < halfWidth) return true;
        }
        if (MathF.Abs(offset.X) < 9f && MathF.Abs(offset.Y) < 9f) return true;
        // The chain that holds it to the floor runs out to the right.
        return x > 118f && MathF.Abs(y - 50f) < 2f + MathF.Abs(MathF.Sin(x * 0.6f));
    }

    // Seen from the side: two jaws closed into an arch over the base, their teeth interlocked.
    private static bool ClosedShape(float x, float y)
    {
        var offset = new Vector2(x - 80f, y - 80f);
        var r = offset.Length();
        if (y < 80f && MathF.Abs(r - 38f) < 3.5f) return true;
        if (y is > 42f and < 80f)
        {
            var zig = MathF.Abs((y / 8f % 1f) - 0.5f) * 2f;
            if (MathF.Abs(x - 80f) < 2f + 5f * zig) return true;
        }
        if (y is >= 78f and < 86f && x is > 36f and < 124f) return true;
        return y is > 80f and < 84f && x is > 14f and < 146f;
    }

    private static byte[] Paint(Func<float, float, bool> shape) =>
        new PixelCanvas(Width, Height).Fill((x, y) =>
        {
            if (!shape(x + 0.5f, y + 0.5f)) return Vector3.Zero;
            var rust = TextureNoise.Value(x / 4f, y / 4f, 64, 64, Seed);
            var pits = TextureNoise.Hash(x, y, Seed) * 0.25f + 0.75f;
            return Vector3.Lerp(Iron, Rust, rust) * pits;
        }).ToArray();
}
