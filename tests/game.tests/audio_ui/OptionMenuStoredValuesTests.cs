/*
 * Checks how the menu's settings travel between the preference store, the widgets and the live
 * game. Some tests fill the store through MenuWorld's callback, which runs before the menu is
 * built, and then read the starting values. Others change a widget and read back the store and the
 * object it steers. The moment matters: volume and music act at once, while the mouse look takes a
 * new sensitivity when the menu closes.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.AudioUi;

public class OptionMenuStoredValuesTests
{
    [Theory]
    [InlineData("CloseButton")]
    [InlineData("ResumeButton")]
    public void Leaving_the_menu_stores_the_whole_part_of_the_sensitivity(string button)
    {
        var world = new MenuWorld();
        world.Open();
        // The fraction shows the two forms apart: the live value keeps 123.9, while the store
        // holds an integer cut to 123, where rounding would give 124.
        world.Element("Touch look").GetComponent<SensitivitySlider>()!.hSliderValue = 123.9f;
        world.Tick();
        Assert.Equal(123.9f, world.Sensitivity.sliderValue);

        world.Click(world.Element(button));

        Assert.Equal(123, world.World.Prefs.GetInt(SettingsKeys.SlideData));
        Assert.Equal(123.9f, world.Sensitivity.sliderValue);
    }

    [Theory]
    // stored "slideData" → the slider's start, and what the store holds afterwards
    [InlineData(0, 150f, 150)]
    [InlineData(37, 37f, 37)]
    [InlineData(600, 600f, 600)]
    public void The_sensitivity_slider_starts_from_the_store_and_0_reads_as_150(int stored, float start, int storedAfter)
    {
        // A stored 0 reads as 150 and is replaced by 150 in the store. Other values pass through
        // unchanged, so 37 starts the slider at 37 and stays 37.
        var world = new MenuWorld(prefs => prefs.SetInt(SettingsKeys.SlideData, stored));
        world.Open();
        var slider = world.Element("Touch look").GetComponent<SensitivitySlider>()!;

        Assert.Equal(start, slider.hSliderValue);
        Assert.Equal(storedAfter, world.World.Prefs.GetInt(SettingsKeys.SlideData));
        Assert.Equal(start, world.Sensitivity.sliderValue);
    }

    [Fact]
    public void Dragging_the_touch_look_slider_sets_the_live_sensitivity()
    {
        var world = new MenuWorld();
        world.Open();
        var slider = world.World.UI.ImmediateSliders.Single();
        // This slider is found in the UI's list of immediate sliders, with a rectangle of its own.
        // The comparer allows 0.01 on position and size because the expected numbers are rounded.
        Assert.Equal(new Rect(441.6f, 360f, 388.7f, 36.86747f), slider.Rect, new RectComparer(0.01f));

        var input = world.World.Input;
        // One unit inside the right edge still hits the slider, and that close to the end the
        // value must already be the full MaxValue.
        input.SetPointer(new Vector2(slider.Rect.XMax - 1f, slider.Rect.Center.Y));
        input.Press(MouseButton.Left);
        world.Tick();
        input.Release(MouseButton.Left);
        world.Tick();

        Assert.Equal(SensitivitySlider.MaxValue, world.Sensitivity.sliderValue);
    }

    [Theory]
    // stored "musikOnOff" → toggle, music holder shown (null: left as it was)
    [InlineData(0, true, true)]
    [InlineData(1, false, false)]
    [InlineData(7, true, null)]
    public void The_music_toggle_shows_the_stored_choice(int stored, bool isOn, bool? musicShown)
    {
        var world = new MenuWorld(prefs => prefs.SetInt(SettingsKeys.MusikOnOff, stored));
        world.Open();
        world.Tick();

        Assert.Equal(isOn, world.Element("MusicToggle").GetComponent<Toggle>()!.IsOn);
        // The holder starts out active, so null, meaning untouched, is checked as true. A stored 7
        // is neither on nor off: the toggle stays on, the holder stays active and the 7 is not
        // overwritten.
        Assert.Equal(musicShown ?? true, world.MusicHolder.ActiveSelf);
        Assert.Equal(stored, world.World.Prefs.GetInt(SettingsKeys.MusikOnOff));
    }

    [Fact]
    public void Switching_the_music_stores_1_for_off_and_0_for_on()
    {
        var world = new MenuWorld();
        world.Open();
        var toggle = world.Element("MusicToggle").GetComponent<Toggle>()!;

        world.Tick();
        toggle.Click();
        Assert.False(toggle.IsOn);
        Assert.Equal(1, world.World.Prefs.GetInt(SettingsKeys.MusikOnOff));
        Assert.False(world.MusicHolder.ActiveSelf);

        // Setting IsOn in code must have the same effect as the click above. No tick follows
        // either change, so the store and the holder have to be updated within the call itself.
        toggle.IsOn = true;
        Assert.Equal(0, world.World.Prefs.GetInt(SettingsKeys.MusikOnOff));
        Assert.True(world.MusicHolder.ActiveSelf);
    }

    [Theory]
    // stored "MouseSens" (0: never written) → the slider's start
    [InlineData(0f, 2f)]
    [InlineData(3.5f, 3.5f)]
    public void The_mouse_slider_starts_from_the_store_or_2(float stored, float start)
    {
        // Writing 0 gives the same result as a key that was never written, so the slider falls
        // back to 2; 3.5 is taken as it stands.
        var world = new MenuWorld(prefs => prefs.SetFloat(SettingsKeys.MouseSens, stored));
        world.Open();
        Assert.Equal(start, world.Element("MouseSensitivitySlider").GetComponent<Slider>()!.Value);
    }

    [Fact]
    public void Moving_the_mouse_slider_reaches_the_controller_after_the_menu_closes()
    {
        var world = new MenuWorld();
        world.Open();
        world.Element("MouseSensitivitySlider").GetComponent<Slider>()!.Value = 5f;

        Assert.Equal(5f, world.Controller.mouseSens);
        Assert.Equal(5f, world.World.Prefs.GetFloat(SettingsKeys.MouseSens));
        // The controller's mouseSens and the store already hold 5, but the mouse look still turns
        // at 2. It picks up the new value on both axes when the menu closes, as the asserts after
        // the click show.
        Assert.Equal(2f, world.Controller.m_MouseLook.XSensitivity);

        world.Click(world.Element("CloseButton"));
        Assert.Equal(5f, world.Controller.m_MouseLook.XSensitivity);
        Assert.Equal(5f, world.Controller.m_MouseLook.YSensitivity);
    }

    [Theory]
    // stored "GameVolume" (absent: 0) → the mixer's "Volume" from the house's first frames
    [InlineData(null, 0f)]
    [InlineData(-12f, -12f)]
    public void The_stored_volume_is_heard_before_the_menu_ever_opens(float? stored, float decibels)
    {
        var world = new MenuWorld(prefs =>
        {
            // A null leaves the key out of the store altogether, which must sound the same as 0
            // decibels.
            if (stored is { } value) prefs.SetFloat(SettingsKeys.GameVolume, value);
        });
        // The menu is never opened here; the frames run by MenuWorld's constructor are enough to
        // bring the stored value to the mixer.
        world.World.Audio.Mixer.GetFloat(AudioMixer.VolumeParameter, out var volume);
        Assert.Equal(decibels, volume);
    }

    [Fact]
    public void Moving_the_volume_slider_sets_the_mixer_and_the_store()
    {
        var world = new MenuWorld();
        world.Open();
        world.Element("VolumeSlider").GetComponent<Slider>()!.Value = -30f;

        // There is no tick between moving the slider and this read, so the change has to reach
        // mixer and store straight away.
        world.World.Audio.Mixer.GetFloat(AudioMixer.VolumeParameter, out var volume);
        Assert.Equal(-30f, volume);
        Assert.Equal(-30f, world.World.Prefs.GetFloat(SettingsKeys.GameVolume));
    }
}
