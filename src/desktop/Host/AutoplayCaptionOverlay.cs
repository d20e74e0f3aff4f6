using FiveDays.Engine;
using FiveDays.Game.Autoplay.Run;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// What the built-in player is doing, small at the bottom centre of the window on a dark band, so
/// it reads over any part of the house and stays below the game's own captions.
/// </summary>
internal static class AutoplayCaptionOverlay
{
    private const int BottomGap = 12;
    private const int Padding = 6;
    private static readonly Raylib_cs.Color Band = new(0, 0, 0, 170);
    private static readonly Raylib_cs.Color Ink = new(235, 235, 220, 255);

    public static void Draw(World world, int width, int height)
    {
        if (AutoplayWatch.On(world)?.Pilot.Caption is not { Length: > 0 } caption) return;
        // 18 px at 720 lines, growing with the window so it stays as readable on a large one.
        var size = Math.Max(14, height / 40);
        var textWidth = Raylib.MeasureText(caption, size);
        var x = (width - textWidth) / 2;
        var y = height - BottomGap - size - Padding;
        Raylib.DrawRectangle(x - Padding * 2, y - Padding, textWidth + Padding * 4, size + Padding * 2, Band);
        Raylib.DrawText(caption, x, y, size, Ink);
    }
}
