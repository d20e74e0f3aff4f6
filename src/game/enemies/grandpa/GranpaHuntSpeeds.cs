using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// How fast Grandpa hunts and walks to noises, and the walk clip's speed to match: the harder the
/// game, the faster, his stride a little shorter than Vekka's on Easy, Hard and Extreme. With Vekka
/// alone in the house the Normal pace holds whatever the difficulty.
/// </summary>
public static class GranpaHuntSpeeds
{
    public static (float Speed, float AnimSpeed) For(PrefsStore prefs, float designerSpeed, float designerAnimSpeed)
    {
        if (prefs.GetInt(SettingsKeys.VekkaGrampsBoth) == SettingsKeys.GameMode.VekkaOnly) return (4.3f, 2.0f);
        return prefs.GetInt(SettingsKeys.DiffData) switch
        {
            SettingsKeys.Difficulty.Normal or SettingsKeys.Difficulty.Practice => (4.3f, 2.0f),
            SettingsKeys.Difficulty.Easy => (3.0f, 1.4f),
            SettingsKeys.Difficulty.Hard => (5.0f, 2.32f),
            SettingsKeys.Difficulty.Extreme or EnemyAIGrandpa.ExtremeAlias => (7.0f, 3.25f),
            _ => (designerSpeed, designerAnimSpeed),
        };
    }
}
