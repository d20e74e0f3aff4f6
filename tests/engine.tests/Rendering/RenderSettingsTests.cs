/*
 * Checks which render settings survive a scene load and how the quality level is limited. Two
 * small scenes are registered, one that changes the look and one that changes nothing, so what
 * remains after the second load is the load's own doing.
 */
using FiveDays.Engine;

namespace FiveDays.Engine.Tests.Rendering;

public class RenderSettingsTests
{
    [Fact]
    public void A_scene_load_puts_fog_ambient_and_blur_back_but_keeps_quality_and_screen_size()
    {
        var world = new World();
        world.Scenes.Register("Foggy", w =>
        {
            w.Rendering.FogEnabled = true;
            w.Rendering.FogEnd = 9f;
            w.Rendering.AmbientLight = Color.Black;
            w.Rendering.DepthOfField = true;
        });
        world.Scenes.Register("Plain", _ => { });
        world.LoadSceneNow("Foggy");
        // Quality and screen size are set after the first load, so the second is the one they have
        // to survive.
        world.Rendering.SetQualityLevel(0, applyExpensiveChanges: true);
        world.Rendering.SetScreenSize(800, 600);

        world.LoadSceneNow("Plain");

        // A new instance supplies the expected defaults, so the test holds if those values change.
        var fresh = new RenderSettings();
        Assert.Equal((fresh.FogEnabled, fresh.FogEnd, fresh.AmbientLight, fresh.DepthOfField),
            (world.Rendering.FogEnabled, world.Rendering.FogEnd, world.Rendering.AmbientLight, world.Rendering.DepthOfField));
        Assert.Equal((0, 800, 600), (world.Rendering.QualityLevel, world.Rendering.ScreenWidth, world.Rendering.ScreenHeight));
    }

    /// <summary>
    /// Values outside 0 to 2 move to the nearest end: -1 becomes 0 and 7 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(7, 2)]
    public void Quality_levels_are_clamped_to_the_three_there_are(int asked, int set)
    {
        var settings = new RenderSettings();
        settings.SetQualityLevel(asked, applyExpensiveChanges: false);
        Assert.Equal(set, settings.QualityLevel);
    }
}
