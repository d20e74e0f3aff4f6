using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Captions;

/// <summary>
/// The captions' own canvas, apart from the game's texts: a dark band low in the middle of the
/// screen with room for <see cref="LineCount"/> lines. It draws over the play view and under the
/// pause menu and the day's screens.
/// </summary>
public static class CaptionBoardBuilder
{
    public const string CanvasName = "CaptionCanvas";
    public const int SortOrder = 5;
    public const int LineCount = 4;

    /// <summary>Height of a line as a multiple of the text size.</summary>
    public const float LineSpacing = 1.35f;

    private const float Width = 820f;
    private const float BottomGap = 150f;

    public static CaptionBoard Build(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        CaptionBoard? board = null;
        world.Build(() =>
        {
            var canvas = UiFactory.Canvas(world, CanvasName, SortOrder).GameObject;
            var band = UiFactory.Image(canvas, "CaptionBand", Color.Black, UiAnchor.BottomCenter, new Vector2(0f, -BottomGap),
                new Vector2(Width, 0f));
            band.RaycastTarget = false;
            board = canvas.AddComponent<CaptionBoard>();
            board.band = band;
            for (var i = 0; i < LineCount; i++)
            {
                var line = UiFactory.Text(band.GameObject, $"Caption{i + 1}", "", CaptionBoard.FontSizes[1], TextAnchor.MiddleCenter,
                    UiAnchor.BottomCenter, Vector2.Zero, new Vector2(Width, 0f));
                line.RaycastTarget = false;
                line.Wrap = false;
                board.lines.Add(line);
                line.GameObject.SetActive(false);
            }
            band.GameObject.SetActive(false);
        });
        return board!;
    }
}
