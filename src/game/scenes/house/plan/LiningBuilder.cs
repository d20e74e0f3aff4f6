using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;

namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// Dresses the wall faces of indoor rooms: a thin lining in the room's own wall finish (so one wall
/// can be tiled on the bathroom side and papered on the hall side) and a skirting board along its
/// foot. Wallpaper is hung to its own height under a picture rail, with plaster above, so its
/// pattern is never cut or stretched. Faces are gathered into runs along each wall, one lining per run.
/// </summary>
public static class LiningBuilder
{
    private const float LiningThickness = 0.02f;
    private const float SkirtingHeight = 0.16f;
    private const float SkirtingThickness = 0.05f;
    private const float RailHeight = 0.08f;
    private const float RailThickness = 0.06f;

    public static void Build(HouseBuild house, StoreyPlan plan, GameObject root)
    {
        foreach (var (dc, dr) in StoreyPlan.Neighbours)
        {
            var alongX = dr != 0;
            var lines = alongX ? plan.Rows : plan.Cols;
            var length = alongX ? plan.Cols : plan.Rows;
            for (var line = 0; line < lines; line++)
            {
                var start = 0;
                while (start < length)
                {
                    var style = FaceStyle(plan, alongX, line, start, dc, dr);
                    if (style is null) { start++; continue; }
                    var end = start + 1;
                    while (end < length && FaceStyle(plan, alongX, line, end, dc, dr) == style) end++;
                    Dress(house, plan, root, style, alongX, line, start, end, dc, dr);
                    start = end;
                }
            }
        }
    }

    /// <summary>The indoor room whose cell faces a wall in direction (dc, dr), or null.</summary>
    private static RoomStyle? FaceStyle(StoreyPlan plan, bool alongX, int line, int at, int dc, int dr)
    {
        var (col, row) = alongX ? (at, line) : (line, at);
        if (plan.KindAt(col, row) != CellKind.Room || plan.KindAt(col + dc, row + dr) != CellKind.Wall) return null;
        return plan.RoomAt(col, row) is { Outdoor: false } style ? style : null;
    }

    private static void Dress(HouseBuild house, StoreyPlan plan, GameObject root, RoomStyle style, bool alongX,
        int line, int start, int end, int dc, int dr)
    {
        var floor = plan.FloorY + style.FloorOffset;
        // The wall face lies on the cell edge toward the wall; the lining sits just inside the room.
        float faceAt = alongX
            ? (dr < 0 ? plan.CellNorth(line) : plan.CellNorth(line + 1))
            : (dc < 0 ? plan.CellWest(line) : plan.CellWest(line + 1));
        var inward = alongX ? dr : -dc;
        var from = alongX ? plan.CellWest(start) : plan.CellNorth(end);
        var to = alongX ? plan.CellWest(end) : plan.CellNorth(start);

        var walls = style.Walls!.Value;
        var ceiling = floor + style.CeilingHeight;
        var paperTop = floor + Wallpaper.HeightMetres;
        if (IsWallpaper(walls) && ceiling > paperTop)
        {
            Panel(root, "Lining", house.Finishes[walls], alongX, from, to, faceAt, inward, LiningThickness, floor, paperTop);
            Panel(root, "Lining", house.Finishes[Finish.Plaster], alongX, from, to, faceAt, inward, LiningThickness, paperTop, ceiling);
            Panel(root, "PictureRail", house.Finishes[Finish.DarkWood], alongX, from, to, faceAt, inward, RailThickness,
                paperTop - RailHeight / 2f, paperTop + RailHeight / 2f);
        }
        else
        {
            Panel(root, "Lining", house.Finishes[walls], alongX, from, to, faceAt, inward, LiningThickness, floor, ceiling);
        }
        if (style.Skirting)
        {
            Panel(root, "Skirting", house.Finishes[Finish.DarkWood], alongX, from, to, faceAt, inward,
                LiningThickness + SkirtingThickness, floor, floor + SkirtingHeight);
        }
    }

    private static bool IsWallpaper(Finish finish) => finish is Finish.WallpaperGreen or Finish.WallpaperCream or Finish.WallpaperRose;

    private static void Panel(GameObject root, string name, Material material, bool alongX, float from, float to,
        float faceAt, int inward, float thickness, float bottom, float top)
    {
        var across = faceAt + inward * thickness / 2f;
        var center = alongX
            ? new Vector3((from + to) / 2f, (bottom + top) / 2f, across)
            : new Vector3(across, (bottom + top) / 2f, (from + to) / 2f);
        var size = alongX
            ? new Vector3(to - from, top - bottom, thickness)
            : new Vector3(thickness, top - bottom, to - from);
        Blocks.Box(root, name, center, size, material, solid: false);
    }
}
