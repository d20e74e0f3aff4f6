using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The graphics list: its entries are the quality levels, low to high. A choice applies at once
/// and is stored the way "graphSettings" keeps levels.
/// </summary>
public sealed class graphicsSettings : Behaviour
{
    public Dropdown? qualityList;

    public static IReadOnlyList<string> Labels { get; } = ["Low", "Medium", "High"];

    /// <summary>The list's change handler: applies the level, and stores it if it is one of the three.</summary>
    public void SetQuality(int qualityindex)
    {
        World.Rendering.SetQualityLevel(qualityindex, applyExpensiveChanges: true);
        if (GraphicsQuality.StoredOf(qualityindex) is { } stored) Prefs.SetInt(SettingsKeys.GraphSettings, stored);
    }

    protected override void Awake() => qualityList?.OnValueChanged.Add(SetQuality);

    protected override void Start()
    {
        if (qualityList is not null && GraphicsQuality.LevelOf(Prefs.GetInt(SettingsKeys.GraphSettings)) is { } level)
            qualityList.Value = level;
    }
}
