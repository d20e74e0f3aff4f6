using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Art;

/// <summary>
/// The faces of the on-screen hiding and crouching buttons: a pale disc with a dark sign on it, so
/// the button says what the next press does. Hide: a bed with a body under it; come out: an arrow
/// out from under the bed; stand (shown while standing, to crouch): a tall figure; crouched: a
/// low one.
/// </summary>
public static class ControlIcons
{
    public const int Size = 64;

    private static readonly Vector3 Face = new(0.92f, 0.92f, 0.9f);
    private static readonly Vector3 Sign = new(0.12f, 0.12f, 0.14f);

    public static Texture Hide() => Icon("hideTexture", (x, y) => Bed(x, y) || Box(x, y, 20f, 40f, 44f, 44f));

    public static Texture Unhide() => Icon("UnhideTexture", (x, y) => Bed(x, y) || Box(x, y, 30f, 12f, 34f, 28f) || Arrowhead(x, y));

    public static Texture Standing() => Icon("crouchStand", (x, y) => Figure(x, y, top: 12f));

    public static Texture Crouching() => Icon("crouchDown", (x, y) => Figure(x, y, top: 30f));

    private static Texture Icon(string name, Func<float, float, bool> sign) =>
        Texture.Generated(name, Size, Size, () => Paint(sign));

    // The frame and the mattress of a bed seen from its side, standing on four short legs.
    private static bool Bed(float x, float y) =>
        Box(x, y, 12f, 32f, 52f, 36f) || Box(x, y, 12f, 24f, 16f, 48f) || Box(x, y, 48f, 28f, 52f, 48f);

    private static bool Arrowhead(float x, float y) => y is >= 6f and <= 14f && MathF.Abs(x - 32f) <= (y - 6f) * 0.9f;

    // A head and a body from the given top down to the feet at the bottom.
    private static bool Figure(float x, float y, float top)
    {
        var head = Vector2.Distance(new Vector2(x, y), new Vector2(32f, top + 5f)) < 5f;
        return head || Box(x, y, 28f, top + 11f, 36f, 52f);
    }

    private static bool Box(float x, float y, float left, float top, float right, float bottom) =>
        x >= left && x <= right && y >= top && y <= bottom;

    private static byte[] Paint(Func<float, float, bool> sign)
    {
        var pixels = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(Size * 0.5f));
                var alpha = Math.Clamp(Size * 0.5f - distance, 0f, 1f);
                var colour = sign(x + 0.5f, y + 0.5f) ? Sign : Face;
                var i = (y * Size + x) * 4;
                pixels[i] = (byte)(colour.X * 255f);
                pixels[i + 1] = (byte)(colour.Y * 255f);
                pixels[i + 2] = (byte)(colour.Z * 255f);
                pixels[i + 3] = (byte)MathF.Round(alpha * 0.6f * 255f);
            }
        }
        return pixels;
    }
}
