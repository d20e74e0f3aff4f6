/*
 * Checks how the graphics setting travels between the store, the dropdown and the renderer.
 * GraphicsQuality translates between stored values and quality levels, and the dropdown's entries
 * are the levels themselves. The remaining tests load real title scenes and read the level the
 * renderer ends up with.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Menu;

public class GraphicsSettingsTests
{
    /// <summary>
    /// Stored values and levels swap their first two numbers: stored 0 is level 1, stored 1 is
    /// level 0, and 2 is 2 both ways. Writing a level to the store untranslated would therefore
    /// swap Low and Medium.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void A_stored_value_stands_for_a_level_and_back(int stored, int level)
    {
        Assert.Equal(level, GraphicsQuality.LevelOf(stored));
        Assert.Equal(stored, GraphicsQuality.StoredOf(level));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void Values_outside_the_three_stand_for_nothing(int value)
    {
        Assert.Null(GraphicsQuality.LevelOf(value));
        Assert.Null(GraphicsQuality.StoredOf(value));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void Choosing_an_entry_applies_its_level_at_once_and_stores_it(int entry, int stored)
    {
        // 9 stands for no level, so the menu starts without a usable stored choice.
        var menu = new MenuWorld(p => p.SetInt(SettingsKeys.GraphSettings, 9)).Load(SceneNames.Menu);
        var list = menu.Control<Dropdown>("GraphicsList");
        Assert.Equal(["Low", "Medium", "High"], list.Options);
        list.Value = entry == 0 ? 1 : 0;

        list.Value = entry;

        Assert.Equal(entry, menu.World.Rendering.QualityLevel);
        Assert.Equal(stored, menu.Prefs.GetInt(SettingsKeys.GraphSettings));
    }

    [Fact]
    public void A_level_outside_the_list_is_applied_but_not_stored()
    {
        var menu = new MenuWorld(p => p.SetInt(SettingsKeys.GraphSettings, 2)).Load(SceneNames.Menu);

        menu.Control<graphicsSettings>("GraphicsList").SetQuality(5);

        // SetQuality(5) ends at the highest level there is, and the store keeps its 2 because 5
        // has no stored value.
        Assert.Equal(RenderSettings.QualityLevelCount - 1, menu.World.Rendering.QualityLevel);
        Assert.Equal(2, menu.Prefs.GetInt(SettingsKeys.GraphSettings));
    }

    [Theory]
    [InlineData(SceneNames.Splash)]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Intro)]
    public void A_fresh_installation_runs_every_title_scene_at_the_middle_level(string scene)
    {
        var menu = new MenuWorld();
        // Starting at the highest level shows that the scene itself sets the middle one when
        // nothing is stored.
        menu.World.Rendering.SetQualityLevel(2, applyExpensiveChanges: true);

        menu.Load(scene);

        Assert.Equal(1, menu.World.Rendering.QualityLevel);
    }

    [Fact]
    public void The_menu_shows_and_applies_the_stored_level()
    {
        var menu = new MenuWorld(p => p.SetInt(SettingsKeys.GraphSettings, 1)).Load(SceneNames.Menu);

        // Stored 1 is level 0, so the list shows Low.
        Assert.Equal(0, menu.Control<Dropdown>("GraphicsList").Value);
        Assert.Equal(0, menu.World.Rendering.QualityLevel);
    }
}
