using FiveDays.Engine;
using Raylib_cs;
using Color = Raylib_cs.Color;

namespace FiveDays.Desktop;

/// <summary>
/// The stand-in for a rewarded video: a dark screen counting down the seconds until the local
/// publisher grants the reward.
/// </summary>
internal sealed class PlaceholderScreen
{
    private const int TitleSize = 40;
    private const int CountSize = 28;
    private const string Title = "Video";

    // One label per whole second left, made once so a frame allocates nothing.
    private readonly string[] _countdown = Enumerable.Range(0, (int)MathF.Ceiling(LocalPublisher.PlaceholderSeconds) + 1)
        .Select(s => $"{s}").ToArray();

    public void Draw(World world, int width, int height)
    {
        if (world.Publisher is not LocalPublisher { PlaceholderShowing: true } publisher) return;
        Raylib.DrawRectangle(0, 0, width, height, new Color(0, 0, 0, 235));
        var seconds = Math.Clamp((int)MathF.Ceiling(publisher.PlaceholderSecondsLeft), 0, _countdown.Length - 1);
        var offWhite = new Color(226, 222, 212, 255);
        Raylib.DrawText(Title, (width - Raylib.MeasureText(Title, TitleSize)) / 2, height / 2 - TitleSize, TitleSize, offWhite);
        var count = _countdown[seconds];
        Raylib.DrawText(count, (width - Raylib.MeasureText(count, CountSize)) / 2, height / 2 + CountSize / 2, CountSize, offWhite);
    }
}
