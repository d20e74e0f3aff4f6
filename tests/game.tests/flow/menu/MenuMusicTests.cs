/*
 * Checks the menu music, its toggle and its controller against the stored setting, and then the
 * room's light and the global state on arrival. The music setting is stored the other way round
 * from the option toggles: 0 means playing and 1 means off. Values passed to MenuWorld are written
 * before the menu loads, so those tests see what it makes of an existing store.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Menu;

public class MenuMusicTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_menu_opens_with_the_music_as_stored(int stored, bool playing)
    {
        var menu = new MenuWorld(p => p.SetInt(SettingsKeys.MusikOnOff, stored)).Load(SceneNames.Menu);

        Assert.Equal(playing, menu.Control<AudioSource>("musicHolder").IsPlaying);
        Assert.Equal(playing, menu.Control<Toggle>("MusicToggle").IsOn);
    }

    [Fact]
    public void The_music_toggle_stores_the_choice_and_stops_and_starts_the_music()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        var music = menu.Control<AudioSource>("musicHolder");

        // With nothing stored the menu starts with music, so the first click switches it off and
        // stores 1. The second click reverses both.
        menu.ClickOn("MusicToggle");
        Assert.Equal(1, menu.Prefs.GetInt(SettingsKeys.MusikOnOff));
        Assert.False(music.IsPlaying);

        menu.ClickOn("MusicToggle");
        Assert.Equal(0, menu.Prefs.GetInt(SettingsKeys.MusikOnOff));
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void Another_stored_music_value_leaves_the_toggle_as_it_is_and_the_music_off()
    {
        // 3 is neither on nor off. The toggle stays unticked, the music stays silent, and the
        // value is left in the store instead of being tidied to 0 or 1.
        var menu = new MenuWorld(p => p.SetInt(SettingsKeys.MusikOnOff, 3)).Load(SceneNames.Menu);

        Assert.False(menu.Control<Toggle>("MusicToggle").IsOn);
        Assert.False(menu.Control<AudioSource>("musicHolder").IsPlaying);
        Assert.Equal(3, menu.Prefs.GetInt(SettingsKeys.MusikOnOff));
    }

    [Fact]
    public void The_controller_switches_the_music_off_and_on_for_other_controls()
    {
        var menu = new MenuWorld().Load(SceneNames.Menu);
        var controller = menu.Control<musicControll>("MenuController");
        var music = menu.Control<AudioSource>("musicHolder");

        // Called directly, the controller must write the store and drive the same audio source as
        // a click on the toggle does.
        controller.setMusicOff();
        Assert.Equal(1, menu.Prefs.GetInt(SettingsKeys.MusikOnOff));
        Assert.False(music.IsPlaying);

        controller.setMusicOn();
        Assert.Equal(0, menu.Prefs.GetInt(SettingsKeys.MusikOnOff));
        Assert.True(music.IsPlaying);
    }

    /// <summary>
    /// The difficulty decides which key darkens the room: FogOnOff on normal, FogOnExtreme on
    /// extreme.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.FogOnOff)]
    [InlineData(SettingsKeys.Difficulty.Extreme, SettingsKeys.FogOnExtreme)]
    public void The_darker_house_opens_the_menu_in_moonlight(int diffData, string darkerKey)
    {
        var menu = new MenuWorld(p =>
        {
            p.SetInt(SettingsKeys.DiffData, diffData);
            p.SetInt(darkerKey, 1);
        }).Load(SceneNames.Menu);

        Assert.False(menu.Object("MainLight").ActiveSelf);
        Assert.True(menu.Object("DarkerLight").ActiveSelf);
    }

    [Fact]
    public void Arriving_at_the_menu_undoes_a_paused_or_silenced_game()
    {
        var menu = new MenuWorld();
        // Time scale, volume and pause belong to the world and not to a scene, so a value left by
        // the game would last into the menu unless the menu resets it. The time scale of 0 also
        // shows that the reset does not wait for game time to pass.
        menu.World.Time.TimeScale = 0f;
        menu.World.Audio.Volume = 0.2f;
        menu.World.Audio.Paused = true;

        menu.Load(SceneNames.Menu);

        Assert.Equal(1f, menu.World.Time.TimeScale);
        Assert.Equal(1f, menu.World.Audio.Volume);
        Assert.False(menu.World.Audio.Paused);
    }
}
