/*
 * Drags the volume slider in the full house scene and counts how often the settings file is
 * written. Unlike the MenuWorld tests, it uses a store opened on a real file in a temporary
 * folder, so the result can be read back from disk.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.AudioUi;

public class OptionMenuVolumeWriteTests : IDisposable
{
    private const float Frame = 0.02f;

    /// <summary>
    /// xUnit makes a new instance for each test and disposes it afterwards, so the folder lives as
    /// long as one test.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("fivedays-volume-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string SettingsPath => Path.Combine(_folder, "settings.json");

    [Fact]
    public void Dragging_the_volume_slider_in_the_house_for_100_frames_writes_the_file_a_few_times_and_keeps_the_last_value()
    {
        var world = new World(new WorldOptions { Prefs = PrefsStore.Open(SettingsPath, new Log()) });
        HouseScene.Register(world);
        world.LoadSceneNow(SceneNames.House);
        var player = world.Objects.First(o => o.Name == HouseNames.Player);
        // Waits at most 30 seconds of game time for the player to become active, as the option
        // button is clicked right after.
        for (var t = 0f; t < 30f && !player.ActiveInHierarchy; t += Frame) world.Tick(Frame);
        world.Tick(Frame);
        world.Objects.First(o => o.Name == "optionButton").GetComponent<Button>()!.Click();
        world.Tick(Frame);
        var slider = world.Objects.First(o => o.Name == "VolumeSlider");
        var rect = world.UI.ScreenRectOf(slider);
        var writesBefore = world.Prefs.WriteCount;

        var input = world.Input;
        input.SetPointer(new Vector2(rect.X + 1f, rect.Center.Y));
        input.Press(MouseButton.Left);
        for (var i = 0; i < 100; i++)
        {
            // Sweeps from one unit inside the left edge at i = 0 to one unit inside the right edge
            // at i = 99, so the value keeps changing during the drag.
            input.SetPointer(new Vector2(rect.X + 1f + (rect.Width - 2f) * i / 99f, rect.Center.Y));
            world.Tick(Frame);
        }
        input.Release(MouseButton.Left);
        var last = world.Prefs.GetFloat(SettingsKeys.GameVolume);
        for (var i = 0; i < 30; i++) world.Tick(Frame);

        // The 30 frames after the release give a delayed write 0.6 seconds to land. One hundred
        // slider positions may cost at most 6 writes, but at least 1.
        Assert.InRange(world.Prefs.WriteCount - writesBefore, 1, 6);
        Assert.Equal(InGameOptionMenu.VolumeMax, last);
        Assert.Equal(last, PrefsStore.Open(SettingsPath, new Log()).GetFloat(SettingsKeys.GameVolume));
    }
}
