/*
 * Feeds Settings floats that are not finite or lie outside the allowed range, first through its
 * reading methods and then through a running house scene. A value that is not finite becomes the
 * default, a finite one moves to the nearest limit, and the log gets one line per key however
 * often it is read.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House;

namespace FiveDays.Game.Tests.Flow;

/// <summary>Stored floats that no control could have set reach the game kept to the controls' ranges.</summary>
public class StoredFloatRangeTests
{
    /// <summary>
    /// Negative infinity gives the default 2, not the lower limit 0.05, because non-finite values
    /// are not clamped. Finite ones are: float.MaxValue becomes 40 and 0.01 becomes 0.05.
    /// </summary>
    [Theory]
    // stored "MouseSens" → read
    [InlineData(float.NaN, 2f)]
    [InlineData(float.PositiveInfinity, 2f)]
    [InlineData(float.NegativeInfinity, 2f)]
    [InlineData(float.MaxValue, 40f)]
    [InlineData(-3f, 0.05f)]
    [InlineData(0.01f, 0.05f)]
    public void A_mouse_sensitivity_out_of_range_is_kept_to_the_controls_wide_range_and_said_once(float stored, float read)
    {
        var store = PrefsStore.InMemory();
        store.SetFloat(SettingsKeys.MouseSens, stored);
        var log = new Log();

        // The same store and log serve all hundred reads, so a warning on each read would leave a
        // hundred lines.
        for (var step = 0; step < 100; step++) Assert.Equal(read, Settings.MouseSensFromStore(store, log));

        var warning = Assert.Single(log.Lines);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("\"MouseSens\"", warning.Text);
        Assert.Contains($"the game uses {read}", warning.Text);
        // Assert.Equal counts NaN as equal to NaN, unlike the == operator, so this check also
        // works for the NaN row.
        Assert.Equal(stored, store.GetFloat(SettingsKeys.MouseSens)); // the store keeps what the file said
    }

    /// <summary>
    /// Negative infinity reads as the default 0, while the finite -1e30 is clamped to -80. For 12
    /// the upper limit happens to be the same number as the default.
    /// </summary>
    [Theory]
    // stored "GameVolume" → read
    [InlineData(float.NaN, 0f)]
    [InlineData(float.PositiveInfinity, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(12f, 0f)]
    [InlineData(-1e30f, -80f)]
    public void A_volume_out_of_range_is_kept_to_the_slider_and_said_once(float stored, float read)
    {
        var store = PrefsStore.InMemory();
        store.SetFloat(SettingsKeys.GameVolume, stored);
        var log = new Log();

        Assert.Equal(read, Settings.VolumeFromStore(store, log));
        Assert.Equal(read, Settings.VolumeFromStore(store, log));
        Assert.Contains("\"GameVolume\"", Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void Values_in_range_read_as_stored_and_log_nothing()
    {
        var store = PrefsStore.InMemory();
        store.SetFloat(SettingsKeys.MouseSens, 7.5f);
        // This is the lower limit itself, so the range includes its ends.
        store.SetFloat(SettingsKeys.GameVolume, -80f);
        var log = new Log();

        Assert.Equal(7.5f, Settings.MouseSensFromStore(store, log));
        Assert.Equal(-80f, Settings.VolumeFromStore(store, log));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void In_the_house_non_finite_stored_values_leave_the_look_turning_and_the_sound_on()
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetFloat(SettingsKeys.MouseSens, float.NaN);
        prefs.SetFloat(SettingsKeys.GameVolume, float.NaN);
        var world = new World(new WorldOptions { Prefs = prefs });
        HouseScene.Register(world);
        world.LoadSceneNow(SceneNames.House);
        // Objects without the component yield null and are filtered out; Single then also requires
        // that the scene holds exactly one controller.
        var controller = world.Objects.Select(o => o.GetComponent<FirstPersonController_Egen>()).Single(c => c is not null)!;
        // The player gets up out of bed first; then the controller steps and reads the store.
        for (var frame = 0; frame < 3000 && !controller.GameObject.ActiveInHierarchy; frame++) world.Tick(0.02f);
        // Getting up may take at most 3000 × 0.02 = 60 s; these frames add 1.2 s of play.
        for (var frame = 0; frame < 60; frame++) world.Tick(0.02f);

        Assert.True(controller.GameObject.ActiveInHierarchy);
        Assert.Equal(Settings.DefaultMouseSens, controller.m_MouseLook.XSensitivity);
        Assert.Equal(Settings.DefaultMouseSens, controller.m_MouseLook.YSensitivity);
        world.Audio.Mixer.GetFloat(AudioMixer.VolumeParameter, out var volume);
        Assert.Equal(0f, volume);
        Assert.Single(world.Log.Lines, l => l.Text.Contains("\"MouseSens\""));
        Assert.Single(world.Log.Lines, l => l.Text.Contains("\"GameVolume\""));
    }
}
