namespace FiveDays.Game;

/// <summary>
/// The difficulty list's entries, hardest first, and how each maps to the stored "DiffData"
/// (0 Normal, 1 Easy, 2 Hard, 3 Extreme, 4 Practice).
/// </summary>
public static class DifficultyList
{
    public const int Extreme = 0;
    public const int Hard = 1;
    public const int Normal = 2;
    public const int Easy = 3;
    public const int Practice = 4;

    public static IReadOnlyList<string> Labels { get; } = ["Extreme", "Hard", "Normal", "Easy", "Practice"];

    /// <summary>The "DiffData" an entry stores.</summary>
    public static int DiffDataOf(int entry) => entry switch
    {
        Extreme => SettingsKeys.Difficulty.Extreme,
        Hard => SettingsKeys.Difficulty.Hard,
        Normal => SettingsKeys.Difficulty.Normal,
        Easy => SettingsKeys.Difficulty.Easy,
        Practice => SettingsKeys.Difficulty.Practice,
        _ => throw new ArgumentOutOfRangeException(nameof(entry), entry, "The list has five entries."),
    };

    /// <summary>The entry showing a stored "DiffData", or null for a value no entry stands for.</summary>
    public static int? EntryOf(int diffData) => diffData switch
    {
        SettingsKeys.Difficulty.Normal => Normal,
        SettingsKeys.Difficulty.Easy => Easy,
        SettingsKeys.Difficulty.Hard => Hard,
        SettingsKeys.Difficulty.Extreme => Extreme,
        SettingsKeys.Difficulty.Practice => Practice,
        _ => null,
    };
}
