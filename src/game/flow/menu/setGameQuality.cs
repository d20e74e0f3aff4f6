using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Applies the stored graphics quality when its scene starts.</summary>
public sealed class setGameQuality : Behaviour
{
    protected override void Start()
    {
        if (GraphicsQuality.LevelOf(Prefs.GetInt(SettingsKeys.GraphSettings)) is { } level)
            World.Rendering.SetQualityLevel(level, applyExpensiveChanges: true);
    }
}
