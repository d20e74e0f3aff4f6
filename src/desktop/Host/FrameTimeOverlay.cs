using System.Diagnostics;
using System.Globalization;
using FiveDays.Engine;
using Raylib_cs;

namespace FiveDays.Desktop;

/// <summary>
/// The frame-time overlay: F3 (or the console's "frametimes") shows the last frame's time, the
/// median and slowest of the last second's worth, and the renderer's draws, triangles, lights and
/// the rooms the view sees through the portals in a corner; "frametimes log" writes the same line to the log once.
/// </summary>
internal sealed class FrameTimeOverlay
{
    public const string Command = "frametimes";
    private const int Window = 120;
    private const int FontSize = 18;

    private readonly double[] _recent = new double[Window];
    private readonly double[] _sorted = new double[Window];
    private readonly Stopwatch _sinceLast = new();
    private int _count;
    private int _next;

    public bool IsShown { get; private set; }

    /// <summary>Handles the console lines that belong to the overlay; false for every other line.</summary>
    public bool TryRun(string line, RenderStats stats, Action<string> print, Log log)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || words[0] != Command) return false;
        if (words.Length == 1) IsShown = !IsShown;
        else if (words is [_, "log"]) log.Info($"{Figures(stats)} | {Rooms(stats)}");
        else print($"usage: {Command} [log]  (F3 shows and hides the overlay)");
        return true;
    }

    /// <summary>Call once a frame, after the frame is shown: it times the frame just gone.</summary>
    public void EndFrame()
    {
        if (_sinceLast.IsRunning)
        {
            _recent[_next] = _sinceLast.Elapsed.TotalMilliseconds;
            _next = (_next + 1) % Window;
            _count = Math.Min(_count + 1, Window);
        }
        _sinceLast.Restart();
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) IsShown = !IsShown;
    }

    public void Draw(RenderStats stats, int width)
    {
        if (!IsShown) return;
        DrawLine(Figures(stats), width, 0);
        // The rooms go on a line of their own: a view down the stairs names a good many.
        if (stats.RoomsSeen > 0) DrawLine(Rooms(stats), width, 1);
    }

    private static void DrawLine(string text, int width, int row)
    {
        var textWidth = Raylib.MeasureText(text, FontSize);
        var x = Math.Max(12, width - textWidth - 12);
        var y = 10 + row * (FontSize + 10);
        Raylib.DrawRectangle(x - 6, y - 4, textWidth + 12, FontSize + 8, new Raylib_cs.Color(0, 0, 0, 190));
        Raylib.DrawText(text, x, y, FontSize, new Raylib_cs.Color(200, 255, 200, 255));
    }

    private static string Rooms(RenderStats stats) => $"rooms {stats.RoomsSeen}: {stats.RoomNames}";

    private string Figures(RenderStats stats)
    {
        var last = _count == 0 ? 0 : _recent[(_next + Window - 1) % Window];
        Array.Copy(_recent, _sorted, _count);
        Array.Sort(_sorted, 0, _count);
        var median = _count == 0 ? 0 : _sorted[_count / 2];
        var slowest = _count == 0 ? 0 : _sorted[_count - 1];
        return string.Create(CultureInfo.InvariantCulture,
            $"frame {last:0.0} ms (median {median:0.0}, max {slowest:0.0}) | draws {stats.Draws} | triangles {stats.Triangles} | lights {stats.Lights} ({stats.LightTurns} loop turns)");
    }
}
