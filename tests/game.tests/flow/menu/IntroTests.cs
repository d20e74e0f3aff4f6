using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Menu;

public class IntroTests
{
    [Fact]
    public void Escape_goes_straight_into_the_house_with_the_music_silenced()
    {
        var intro = new MenuWorld().Load(SceneNames.Intro);
        // Ten seconds is 500 frames, well past the point where the music starts.
        intro.Run(10f);
        var music = intro.Control<AudioSource>("music");
        Assert.True(music.IsPlaying);

        intro.World.Input.Press(Key.Escape);
        // Leaving takes two frames: the first silences the music and swaps the skip text for the
        // loading text, the second brings the house.
        intro.Tick();

        Assert.False(intro.Object("music").ActiveSelf);
        Assert.False(music.IsPlaying);
        Assert.True(intro.Object("loadingText").ActiveSelf);
        Assert.False(intro.Object("SkipText").ActiveSelf);
        intro.Tick();
        Assert.Equal(SceneNames.House, intro.World.ActiveScene);
    }

    [Fact]
    public void Escape_before_the_music_has_started_still_leaves_for_the_house()
    {
        // Only the first frame has run, so Escape has to work with no music to stop.
        var intro = new MenuWorld().Load(SceneNames.Intro);

        intro.World.Input.Press(Key.Escape);
        intro.Tick(2);

        Assert.Equal(SceneNames.House, intro.World.ActiveScene);
    }

    [Fact]
    public void Left_alone_it_shows_its_three_sets_in_turn_and_then_the_house()
    {
        var intro = new MenuWorld().Load(SceneNames.Intro);
        var black = intro.Control<Image>("blackScreenTexture");
        Assert.False(intro.World.Input.CursorVisible);
        Assert.False(intro.Object("StartCamera").ActiveSelf);
        Assert.True(intro.Object("Scene1").ActiveSelf);
        Assert.Equal(1f, black.FadeAlpha);

        // The waits add up: the checks fall at about 4.1, 10.2, 27.6, 47.6, 71.4 and 71.6 seconds.
        // Changing one wait moves every check after it.
        intro.Run(4.1f);
        Assert.True(intro.Object("music").ActiveSelf);
        intro.Run(6.1f);
        Assert.Equal(0f, black.FadeAlpha);
        Assert.True(intro.Object("Scene1Soundeffects").ActiveSelf);
        Assert.True(intro.Control<AudioSource>("Scene1").Volume > 0.3f);

        intro.Run(17.4f);
        Assert.False(intro.Object("Scene1").ActiveSelf);
        Assert.True(intro.Object("Scene2").ActiveSelf);
        Assert.True(intro.Object("Scene2Soundeffects").ActiveSelf);

        intro.Run(20f);
        Assert.False(intro.Object("Scene2").ActiveSelf);
        Assert.True(intro.Object("Scene3Soundeffects").ActiveSelf);
        Assert.All(["Scene3_1", "Scene3_2", "Scene3_3"], set => Assert.True(intro.Object(set).ActiveSelf));

        // The last two runs bracket the scene change: still the intro at 71.4 seconds, the house
        // ten frames later.
        intro.Run(23.8f);
        Assert.Equal(SceneNames.Intro, intro.World.ActiveScene);
        intro.Run(0.2f);
        Assert.Equal(SceneNames.House, intro.World.ActiveScene);
    }
}
