namespace FiveDays.Game;

/// <summary>
/// How "graphSettings" stores a quality level: 0 means level 1, 1 means level 0, 2 means level 2,
/// so a fresh installation (0) runs at the middle level. The graphics list's entries are the levels.
/// </summary>
public static class GraphicsQuality
{
    /// <summary>The level a stored value stands for, or null for a value that stands for none.</summary>
    public static int? LevelOf(int stored) => stored switch
    {
        0 => 1,
        1 => 0,
        2 => 2,
        _ => null,
    };

    /// <summary>The stored value for a level, or null for a level that is not stored.</summary>
    public static int? StoredOf(int level) => level switch
    {
        1 => 0,
        0 => 1,
        2 => 2,
        _ => null,
    };
}
