namespace FiveDays.Game;

/// <summary>
/// How long a knocked-out enemy stays away once its ragdoll has faded, by difficulty: an arrow,
/// the spikes or a break are over sooner than a shot. Practice (and anything else) keeps whatever
/// time was set last.
/// </summary>
public static class KnockOutTimes
{
    /// <summary>Seconds a ragdoll lies on Extreme before it fades, whatever its own setting.</summary>
    public const float ExtremeLyingSeconds = 15f;

    public static float? Arrow(int difficulty) => difficulty switch
    {
        SettingsKeys.Difficulty.Normal => 30f,
        SettingsKeys.Difficulty.Easy => 90f,
        SettingsKeys.Difficulty.Hard => 0f,
        SettingsKeys.Difficulty.Extreme => 0f,
        _ => null,
    };

    public static float? Gun(int difficulty) => difficulty switch
    {
        SettingsKeys.Difficulty.Normal => 60f,
        SettingsKeys.Difficulty.Easy => 120f,
        SettingsKeys.Difficulty.Hard => 30f,
        SettingsKeys.Difficulty.Extreme => 15f,
        _ => null,
    };

    /// <summary>How long a ragdoll lies before it fades.</summary>
    public static float LyingSeconds(int difficulty, float fadeStartTime) =>
        difficulty == SettingsKeys.Difficulty.Extreme ? ExtremeLyingSeconds : fadeStartTime;
}
