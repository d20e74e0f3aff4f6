using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Autoplay.Run;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// What the built-in player is doing, small at the bottom centre of the window in the interface's
/// typeface on a dark band, so it reads over any part of the house and stays below the game's own
/// captions.
/// </summary>
internal sealed class AutoplayCaptionOverlay(Log log) : IDisposable
{
    private const float BottomGap = 12f;
    private const float Padding = 6f;
    private static readonly Raylib_cs.Color Band = new(0, 0, 0, 170);
    private static readonly Raylib_cs.Color Ink = new(235, 235, 220, 255);

    private readonly UiFontCache _fonts = new(log);

    public void Draw(World world, int width, int height, long frame)
    {
        if (AutoplayWatch.On(world)?.Pilot.Caption is not { Length: > 0 } caption) return;
        // 20 px at 720 lines, growing with the window so it stays as readable on a large one.
        var size = MathF.Max(14f, height / 36f);
        var font = _fonts.At(size, frame);
        var extent = Raylib.MeasureTextEx(font, caption, size, 0f);
        var at = new Vector2((width - extent.X) / 2f, height - BottomGap - Padding - extent.Y);
        Raylib.DrawRectangleRec(new Rectangle(at.X - Padding * 2f, at.Y - Padding, extent.X + Padding * 4f, extent.Y + Padding * 2f), Band);
        Raylib.DrawTextEx(font, caption, at, size, 0f, Ink);
        _fonts.ForgetUnused(frame);
    }

    public void Dispose() => _fonts.Dispose();
}
