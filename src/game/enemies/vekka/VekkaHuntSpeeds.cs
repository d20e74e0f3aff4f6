using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// How fast Vekka hunts and walks to noises, and the walk clip's speed to match: the harder the
/// game, the faster. With Grandpa alone in the house the Normal pace holds whatever the difficulty.
/// </summary>
public static class VekkaHuntSpeeds
{
    public static (float Speed, float AnimSpeed) For(PrefsStore prefs, float designerSpeed, float designerAnimSpeed)
    {
        if (prefs.GetInt(SettingsKeys.VekkaGrampsBoth) == SettingsKeys.GameMode.GrandpaOnly) return (4.3f, 2.0f);
        return prefs.GetInt(SettingsKeys.DiffData) switch
        {
            SettingsKeys.Difficulty.Normal or SettingsKeys.Difficulty.Practice => (4.3f, 2.0f),
            SettingsKeys.Difficulty.Easy => (3.0f, 1.5f),
            SettingsKeys.Difficulty.Hard => (5.0f, 2.7f),
            SettingsKeys.Difficulty.Extreme or EnemyAIVekka.ExtremeAlias => (7.0f, 3.3f),
            _ => (designerSpeed, designerAnimSpeed),
        };
    }
}
