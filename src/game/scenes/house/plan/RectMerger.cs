namespace FiveDays.Game.Scenes.House.Plan;

/// <summary>
/// Covers the chosen cells of a grid with few rectangles (greedy: widest run first, then as many
/// rows down as fit), so a long wall becomes one box rather than a box per cell.
/// </summary>
public static class RectMerger
{
    public static List<CellRect> Merge(int cols, int rows, Func<int, int, bool> include)
    {
        var taken = new bool[cols, rows];
        var rects = new List<CellRect>();
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col < cols; col++)
            {
                if (taken[col, row] || !include(col, row)) continue;
                var width = 1;
                while (col + width < cols && !taken[col + width, row] && include(col + width, row)) width++;
                var height = 1;
                while (row + height < rows && RowFree(col, row + height, width)) height++;
                for (var r = row; r < row + height; r++)
                {
                    for (var c = col; c < col + width; c++) taken[c, r] = true;
                }
                rects.Add(new CellRect(col, row, width, height));
            }
        }
        return rects;

        bool RowFree(int col, int row, int width)
        {
            for (var c = col; c < col + width; c++)
            {
                if (taken[c, row] || !include(c, row)) return false;
            }
            return true;
        }
    }
}
