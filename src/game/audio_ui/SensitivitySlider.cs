using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The touch-look sensitivity slider, drawn from code every frame at a fixed place of the screen
/// (range 10 to 600). It starts from the stored "slideData" (storing 150 when none is stored) and
/// hands its value to <see cref="saveSensitivityData.sliderValue"/> every frame.
/// </summary>
public sealed class SensitivitySlider : Behaviour
{
    public const float MinValue = 10f;
    public const float MaxValue = 600f;

    public float hSliderValue;
    public GameObject? savedValue;

    protected override void Start()
    {
        var stored = Prefs.GetInt(SettingsKeys.SlideData);
        if (stored == 0)
        {
            stored = (int)Settings.DefaultSliderValue;
            Prefs.SetInt(SettingsKeys.SlideData, stored);
        }
        hSliderValue = stored;
    }

    protected override void Update()
    {
        var ui = World.UI;
        var hw = ui.ScreenWidth / 2;
        var hh = ui.ScreenHeight / 2;
        var rect = new Rect(0.69f * hw, hh, 0.60732985f * hw, 0.10240964f * hh);
        hSliderValue = ui.HorizontalSlider(rect, hSliderValue, MinValue, MaxValue, 0.06f * hw);
        if (savedValue?.GetComponent<saveSensitivityData>() is { } data) data.sliderValue = hSliderValue;
    }
}
