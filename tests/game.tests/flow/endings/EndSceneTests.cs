/*
 * Checks the end scene: which ending the stored difficulty, enemy mode and teddy flag select, how
 * long it plays and what it leaves behind. Ending fills a store and loads the scene, and the tests
 * then step it at 0.02 s a frame. Two controllers share the scene's work, and only one exists in a
 * given run: EndSceneControll for the who-is-home endings and startEndScene for the farewells.
 * Both finish in the menu, whose arrival SecondsToMenu measures.
 */
using FiveDays.Engine;
using FiveDays.Game.Scenes.EndScene;

namespace FiveDays.Game.Tests.Flow.Endings;

public class EndSceneTests
{
    private const float FrameTime = 0.02f;

    private static World Ending(int difficulty, int mode, int teddy)
    {
        var prefs = PrefsStore.InMemory();
        prefs.SetInt(SettingsKeys.DiffData, difficulty);
        prefs.SetInt(SettingsKeys.VekkaGrampsBoth, mode);
        prefs.SetInt(SettingsKeys.TeddyInPlace, teddy);
        // The menu must be registered as well, because the endings load it when they finish.
        var world = new World(new WorldOptions { Prefs = prefs });
        EndSceneBuilder.Register(world);
        PlaceholderMenuScene.RegisterIfMissing(world);
        world.LoadSceneNow(SceneNames.End);
        return world;
    }

    private static float SecondsToMenu(World world, float limit = 40f)
    {
        for (var t = 0f; t < limit; t += FrameTime)
        {
            world.Tick(FrameTime);
            // The frame just run counts too, so the result is t plus one frame. If the limit
            // passes without the menu, infinity is returned, which fails any range check.
            if (world.ActiveScene == SceneNames.Menu) return t + FrameTime;
        }
        return float.PositiveInfinity;
    }

    /// <summary>
    /// Practice overrides the mode: it is stored with Vekka only, yet gives the nobody-home
    /// variant.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.Both, "Both Home", "GMGPhome")]
    [InlineData(SettingsKeys.Difficulty.Hard, SettingsKeys.GameMode.VekkaOnly, "Vekka Home", "Vekka")]
    [InlineData(SettingsKeys.Difficulty.Easy, SettingsKeys.GameMode.GrandpaOnly, "Granpa Home", "Granpa")]
    [InlineData(SettingsKeys.Difficulty.Practice, SettingsKeys.GameMode.VekkaOnly, "No Home", "GMGPNothome")]
    public void The_who_is_home_ending_shows_its_variant_and_returns_to_the_menu(int difficulty, int mode, string line, string shown)
    {
        var world = Ending(difficulty, mode, teddy: 0);
        Assert.NotNull(world.FindObjectOfType<EndSceneControll>());
        Assert.Null(world.FindObjectOfType<startEndScene>());
        world.Tick(FrameTime);
        Assert.True(world.Log.Contains(line));
        Assert.True(world.Find(shown)!.ActiveSelf);
        // The ending lasts about 17 s. The range tolerates the one frame already run above, which
        // this measurement does not include.
        Assert.InRange(SecondsToMenu(world), 16.9f, 17.2f);
    }

    [Fact]
    public void The_who_is_home_ending_shows_the_end_text_before_leaving()
    {
        var world = Ending(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.Both, teddy: 0);
        for (var t = 0f; t < 5f; t += FrameTime) world.Tick(FrameTime);
        Assert.True(world.Find("Camera")!.GetComponent<Animation>()!.IsPlaying("BothHome"));
        Assert.Null(world.Find("TheEndText"));
        // The end text does not exist at 5 s and is showing at about 12.2 s, well before the scene
        // leaves near 17 s.
        for (var t = 0f; t < 7.2f; t += FrameTime) world.Tick(FrameTime);
        Assert.True(world.Find("TheEndText") is { ActiveSelf: true });
    }

    [Fact]
    public void A_closed_advertisement_leaves_the_ending_at_once()
    {
        var world = Ending(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.Both, teddy: 0);
        world.Tick(FrameTime);
        ((LocalPublisher)world.Publisher).CloseInterstitial();
        // The closed advertisement needs no more than two frames to bring the menu, instead of the
        // usual 17 s.
        world.Tick(FrameTime);
        world.Tick(FrameTime);
        Assert.Equal(SceneNames.Menu, world.ActiveScene);
    }

    /// <summary>
    /// A farewell is chosen either by the stored teddy or by a mode outside the three known ones,
    /// such as 7 without a teddy. Practice takes 23 s instead of 17 and leaves the fog where it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.Both, 1, 17f, true)]
    [InlineData(SettingsKeys.Difficulty.Practice, SettingsKeys.GameMode.Both, 1, 23f, false)]
    [InlineData(SettingsKeys.Difficulty.Normal, 7, 0, 17f, true)]
    public void The_farewell_endings_return_to_the_menu_and_clear_the_teddy(int difficulty, int mode, int teddy, float seconds, bool fog)
    {
        var world = Ending(difficulty, mode, teddy);
        Assert.NotNull(world.FindObjectOfType<startEndScene>());
        Assert.Null(world.FindObjectOfType<EndSceneControll>());
        for (var t = 0f; t < 9.5f; t += FrameTime) world.Tick(FrameTime);
        // By 9.5 s the fog has drawn nearer than its starting distance, except in Practice.
        Assert.Equal(fog, world.Rendering.FogEnd < EndSceneBuilder.StartFogEnd);
        // SecondsToMenu starts from zero, so the 9.5 s already played are added back before
        // comparing with the full length.
        Assert.InRange(SecondsToMenu(world) + 9.5f, seconds - 0.1f, seconds + 0.2f);
        Assert.Equal(0, world.Prefs.GetInt(SettingsKeys.TeddyInPlace));
    }

    [Fact]
    public void The_apparition_fades_in_the_teddy_ending()
    {
        var world = Ending(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.Both, teddy: 1);
        var ending = world.FindObjectOfType<startEndScene>()!;
        // The starting alpha is read before any frame runs, as the check below measures a drop of
        // more than 0.5 from it.
        var start = ending.palloraTexture!.Material.Color.A;
        for (var t = 0f; t < 8f; t += FrameTime) world.Tick(FrameTime);
        Assert.True(ending.palloraFade);
        Assert.True(ending.palloraTexture.Material.Color.A < start - 0.5f);
    }

    [Fact]
    public void The_last_sound_lifts_the_fog()
    {
        // Mode 9 is another unknown mode, which leads to the farewell without a teddy. The fog is
        // still on at 9.5 s and must be off by 10.5 s.
        var world = Ending(SettingsKeys.Difficulty.Normal, 9, teddy: 0);
        for (var t = 0f; t < 9.5f; t += FrameTime) world.Tick(FrameTime);
        Assert.True(world.Rendering.FogEnabled);
        for (var t = 0f; t < 1f; t += FrameTime) world.Tick(FrameTime);
        Assert.False(world.Rendering.FogEnabled);
    }
}
