namespace FiveDays.Game;

/// <summary>
/// What the brightness setting does to a shade of the 3D picture (0 black … 1 white): below 1 it
/// scales every shade down, above 1 it lifts the dark ones by up to <see cref="LiftAtMost"/>. The
/// desktop draws exactly this over the picture, and the brightness screen shows its mark through it.
/// </summary>
public static class PictureBrightness
{
    /// <summary>How far the brightest setting lifts black.</summary>
    public const float LiftAtMost = 0.15f;

    public static float Scale(float brightness) => Math.Clamp(brightness, 0f, 1f);

    public static float Lift(float brightness) =>
        Math.Clamp(brightness - 1f, 0f, OwnSettings.Brightness.Max - 1f) / (OwnSettings.Brightness.Max - 1f) * LiftAtMost;

    public static float Apply(float shade, float brightness) => Math.Clamp(shade * Scale(brightness) + Lift(brightness), 0f, 1f);
}
