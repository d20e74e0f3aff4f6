using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The domed lens of a small warning lamp: its colour brightest at the centre, darker at the rim,
/// with a glint at the upper left where the room's light catches the glass.
/// </summary>
public static class LampLens
{
    public const int Size = 32;

    public static readonly Vector3 Red = new(0.95f, 0.08f, 0.05f);
    public static readonly Vector3 Grey = new(0.32f, 0.31f, 0.30f);

    public static Texture Create(string name, Vector3 colour) => Texture.Generated(name, Size, Size, () => Paint(colour));

    private static byte[] Paint(Vector3 colour) => new PixelCanvas(Size, Size).Fill((x, y) =>
    {
        var u = (x + 0.5f) / Size * 2f - 1f;
        var v = (y + 0.5f) / Size * 2f - 1f;
        var rim = MathF.Sqrt(u * u + v * v);
        var glint = MathF.Max(0f, 1f - Vector2.Distance(new Vector2(u, v), new Vector2(-0.35f, -0.35f)) * 4f);
        var shade = colour * (1.1f - 0.55f * MathF.Min(rim, 1f));
        return Vector3.Lerp(shade, Vector3.One, glint * 0.8f);
    }).ToArray();
}
