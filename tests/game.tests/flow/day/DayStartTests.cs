/*
 * Checks what the first morning does to the house, from the black screen to the player waking, and
 * how stored settings shape it. A test loads the day-cycle scene, puts any settings into an
 * in-memory store before loading, advances the world by simulated seconds or one frame, then reads
 * objects by name. The settings tests need just one frame, because the choices are made in the
 * first one. The timing tests sample moments on either side of a change, so their numbers depend
 * on the length of the black, title and waking phases.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Flow.Day;

public class DayStartTests
{
    /// <summary>5 s of black, the title in (~1 s), held 2 s, out (~1 s), then 11 s of waking.</summary>
    private const float FirstWakeUp = 20.5f;

    [Fact]
    public void The_first_day_wakes_the_player_in_bed_after_its_title()
    {
        var world = DayCycleScene.Load();
        var player = world.Object("Player");
        var days = world.Get<startNewDay>("daysCountHolder");
        var black = days.blackScreenTexture!;
        Assert.False(player.ActiveSelf);
        Assert.Equal(1f, black.FadeAlpha);

        // At 6.5 s the 5 s of black and the 1 s fade-in are over and the 2 s hold is running, so
        // the title must be almost opaque while the player still sleeps.
        world.Run(6.5f);
        Assert.InRange(days.day1!.Color.A, 0.9f, 1f);
        Assert.Equal(1f, days.daysCounter);
        Assert.False(player.ActiveSelf);

        // Only the remaining 14 s are run, which brings the total to 20.5 s: the phases add up to
        // about 20 s, with half a second to spare.
        world.Run(FirstWakeUp - 6.5f);
        Assert.True(player.ActiveSelf);
        Assert.False(world.Object("playerInBed").ActiveSelf);
        Assert.False(days.day1Text!.ActiveSelf);
        Assert.Equal(0f, black.FadeAlpha);
        Assert.True(world.Object("mittPrick").ActiveSelf);
        Assert.True(world.Object("CrouchButtonParent").ActiveSelf);
        Assert.True(world.Get<EnemyAIVekka>("VekkaParent").Enabled);
        var granpa = world.Get<EnemyAIGrandpa>("GranpaParent");
        Assert.True(granpa.Enabled);
        // The morning's long wait sent him off from his start at once.
        Assert.True(granpa.waypointStart);
        Assert.False(granpa.waypointStop);
        Assert.Equal(CursorLock.Locked, world.Input.CursorLock);
        Assert.False(world.Input.CursorVisible);
    }

    [Fact]
    public void The_house_fades_in_and_the_music_starts_as_the_player_wakes()
    {
        var world = DayCycleScene.Load();
        // The fade falls between two samples: 7.5 s is still inside the title's hold, which ends
        // near 8 s, and 9.5 s is just past its fade-out. Volume and music must change between
        // them.
        world.Run(7.5f);
        Assert.False(world.Object("musicHolder").ActiveSelf);
        Assert.Equal(0f, world.Get<AudioSource>("backgroundSound").Volume);
        world.Run(2f);
        Assert.True(world.Get<AudioSource>("backgroundSound").Volume > 0f);
        Assert.True(world.Object("musicHolder").ActiveSelf);
        Assert.False(world.Object("musicHolderNightmare").ActiveSelf);
    }

    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, true, false, false)]
    [InlineData(SettingsKeys.Difficulty.Easy, false, false, false)]
    [InlineData(SettingsKeys.Difficulty.Hard, true, false, false)]
    [InlineData(SettingsKeys.Difficulty.Extreme, false, true, false)]
    [InlineData(SettingsKeys.Difficulty.Practice, true, false, true)]
    [InlineData(5, false, false, false)]
    public void The_difficulty_chooses_the_creaking_floors(int difficulty, bool creaking, bool extremeCreaking, bool message)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.DiffData, difficulty);
        var world = DayCycleScene.Load(prefs);
        // One frame is enough for the difficulty to be applied. The stored value 5 gives neither
        // floor nor message, the same result as Easy.
        world.Tick(DayCycleScene.FrameTime);
        Assert.Equal(creaking, world.Object("KnarrandeGolv").ActiveSelf);
        Assert.Equal(extremeCreaking, world.Object("KnarrandeGolvExtreme").ActiveSelf);
        Assert.Equal(message, world.Object("VekkaMessage").ActiveSelf);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    public void Darker_mode_gives_the_player_the_torch_instead_of_his_light(bool darker, bool torch, bool light)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.FogOnOff, darker ? 1 : 0);
        var world = DayCycleScene.Load(prefs);
        foreach (var name in (string[])["playerFlashlight", "playerlight", "flashlightFloor"])
        {
            // All three start inactive, so whichever is active afterwards was switched on by the
            // day's first frame.
            world.CreateObject(name).SetActive(false);
        }
        var days = world.Get<startNewDay>("daysCountHolder");
        days.playerFlashlight = world.Object("playerFlashlight");
        days.playerlight = world.Object("playerlight");
        days.flashlightFloor = world.Object("flashlightFloor");
        world.Tick(DayCycleScene.FrameTime);
        Assert.Equal(torch, days.playerFlashlight.ActiveSelf);
        Assert.Equal(light, days.playerlight.ActiveSelf);
        Assert.Equal(torch, days.flashlightFloor.ActiveSelf);
    }

    [Theory]
    [InlineData(321, 321f)]
    [InlineData(0, 150f)]
    public void The_first_day_reads_the_stored_sensitivity_into_the_slider_value(int stored, float expected)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.SlideData, stored);
        var world = DayCycleScene.Load(prefs);
        var saved = world.Get<saveSensitivityData>(SensitivityHolder.ObjectName);
        // The 10 differs from both expected values, so a pass proves the slider was overwritten. A
        // stored 321 comes through unchanged, while a stored 0 gives 150.
        saved.sliderValue = 10f;
        world.Tick(DayCycleScene.FrameTime);
        Assert.Equal(expected, saved.sliderValue);
    }
}
