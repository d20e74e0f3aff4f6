using FiveDays.Game;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// The brightness setting drawn over the finished 3D view (before the interface): a multiply for
/// the scale and an add for the lift, exactly <see cref="PictureBrightness"/>.
/// </summary>
internal static class BrightnessOverlay
{
    public static void Draw(int width, int height, float brightness)
    {
        var scale = PictureBrightness.Scale(brightness);
        if (scale < 1f)
        {
            var shade = (byte)MathF.Round(scale * 255f);
            Raylib.BeginBlendMode(BlendMode.Multiplied);
            Raylib.DrawRectangle(0, 0, width, height, new Color(shade, shade, shade, (byte)255));
            Raylib.EndBlendMode();
        }
        var lift = PictureBrightness.Lift(brightness);
        if (lift > 0f)
        {
            var shade = (byte)MathF.Round(lift * 255f);
            Raylib.BeginBlendMode(BlendMode.Additive);
            Raylib.DrawRectangle(0, 0, width, height, new Color(shade, shade, shade, (byte)255));
            Raylib.EndBlendMode();
        }
    }
}
