namespace FiveDays.Game.Scenes.Splash;

/// <summary>
/// The letters of the game's name as small grids, five columns by nine rows: capitals fill rows 0
/// to 6, small letters rows 2 to 6, and the tail of the y reaches rows 7 and 8.
/// </summary>
public static class LogoGlyphs
{
    public const string Name = "FiveDays";
    public const int Columns = 5;
    public const int Rows = 9;

    /// <summary>Whether a letter has ink at a column and row; outside the grid there is none.</summary>
    public static bool Ink(char letter, int column, int row)
    {
        if (column is < 0 or >= Columns || row is < 0 or >= Rows) return false;
        var rows = Grid(letter);
        return row < rows.Length && rows[row][column] == '#';
    }

    private static string[] Grid(char letter) => letter switch
    {
        'F' => ["#####", "#....", "#....", "####.", "#....", "#....", "#...."],
        'i' => ["..#..", ".....", ".##..", "..#..", "..#..", "..#..", ".###."],
        'v' => [".....", ".....", "#...#", "#...#", "#...#", ".#.#.", "..#.."],
        'e' => [".....", ".....", ".###.", "#...#", "#####", "#....", ".###."],
        'D' => ["####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####."],
        'a' => [".....", ".....", ".###.", "....#", ".####", "#...#", ".####"],
        'y' => [".....", ".....", "#...#", "#...#", "#...#", ".####", "....#", "#...#", ".###."],
        's' => [".....", ".....", ".####", "#....", ".###.", "....#", "####."],
        _ => throw new ArgumentOutOfRangeException(nameof(letter), letter, $"The logo has only the letters of \"{Name}\"."),
    };
}
