/*
 * Tests that the sensitivity slider's value is read from the stored settings, written back as a
 * whole number, and kept alive across scene loads.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow;

public class SaveSensitivityDataTests
{
    [Theory]
    [InlineData(0, 150f)]
    [InlineData(37, 37f)]
    public void It_starts_from_the_stored_slider_value_or_150(int stored, float expected)
    {
        var world = new World();
        // A stored value of 0 stands for a key that was never written, which gives the default of
        // 150.
        if (stored != 0) world.Prefs.SetInt(SettingsKeys.SlideData, stored);
        var data = world.CreateObject("SaveSensitivity").AddComponent<saveSensitivityData>();
        Assert.Equal(expected, data.sliderValue);
        Assert.True(data.GameObject.IsPersistent);
    }

    [Fact]
    public void It_stores_the_whole_part_and_survives_a_scene_load()
    {
        var world = new World();
        world.Scenes.Register("Menu", _ => { });
        var data = world.CreateObject("SaveSensitivity").AddComponent<saveSensitivityData>();
        data.sliderValue = 123.9f;
        data.StoreSliderValue();
        // The fraction is cut off, not rounded: 123.9 is stored as 123, while the live object
        // keeps 123.9.
        Assert.Equal(123, world.Prefs.GetInt(SettingsKeys.SlideData));

        world.LoadSceneNow("Menu");
        Assert.False(data == null);
        Assert.Equal(123.9f, data.sliderValue);
    }
}
