/*
 * Checks the difficulty list of the menu's play panel in both directions: what a choice writes to
 * the store and the option flags, and what the list shows when the menu loads with a value already
 * stored. Each test builds its own MenuWorld, so no stored value carries over from one to the
 * next. A choice is stored as soon as Value is set, while the toggles and lights are checked only
 * after a Tick.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Menu;

public class DifficultyListTests
{
    [Fact]
    public void The_list_runs_from_the_hardest_to_practice()
    {
        var menu = MenuWorld.PlayPanel();
        Assert.Equal(["Extreme", "Hard", "Normal", "Easy", "Practice"], menu.Difficulty.Options);
    }

    /// <summary>
    /// entry is a position in the list and diffData the value stored for it. The two are separate
    /// numberings, so a test must not use one in place of the other.
    /// </summary>
    [Theory]
    [InlineData(0, SettingsKeys.Difficulty.Extreme, 1)]
    [InlineData(1, SettingsKeys.Difficulty.Hard, 0)]
    [InlineData(2, SettingsKeys.Difficulty.Normal, 0)]
    [InlineData(3, SettingsKeys.Difficulty.Easy, 0)]
    [InlineData(4, SettingsKeys.Difficulty.Practice, 0)]
    public void A_choice_stores_its_difficulty_and_whether_extreme_darkness_is_forced(int entry, int diffData, int fogOnExtreme)
    {
        var menu = MenuWorld.PlayPanel();
        // Step to another entry first, so the choice is a change whatever the list showed.
        menu.Difficulty.Value = entry == 0 ? 1 : 0;
        menu.Difficulty.Value = entry;

        Assert.Equal(diffData, menu.Prefs.GetInt(SettingsKeys.DiffData));
        Assert.Equal(fogOnExtreme, menu.Prefs.GetInt(SettingsKeys.FogOnExtreme));
        var options = menu.Control<dropDownOptions>("MenuController");
        // The expected flags run easy, normal, hard, extreme, practise, so entry 3 (Easy) gives
        // true followed by four times false. Checking all five shows that the flag of the entry
        // stepped from was cleared too.
        Assert.Equal([entry == 3, entry == 2, entry == 1, entry == 0, entry == 4],
            [options.easyModeOn, options.normalModeOn, options.hardModeOn, options.extremeModeOn, options.practiseModeOn]);
    }

    [Fact]
    public void Leaving_extreme_hands_the_darkness_back_to_the_players_own_toggle()
    {
        var menu = MenuWorld.PlayPanel();
        menu.Difficulty.Value = DifficultyList.Extreme;
        menu.Tick();
        Assert.Equal(1, menu.Prefs.GetInt(SettingsKeys.FogOnExtreme));
        Assert.True(menu.Control<Toggle>("DarkerToggle").IsOn);

        // The toggle's own key was never written in this world, so once extreme stops forcing it
        // the toggle falls back to off and the main light returns.
        menu.Difficulty.Value = DifficultyList.Easy;
        menu.Tick();

        Assert.Equal(0, menu.Prefs.GetInt(SettingsKeys.FogOnExtreme));
        Assert.False(menu.Control<Toggle>("DarkerToggle").IsOn);
        Assert.True(menu.Object("MainLight").ActiveSelf);
        Assert.False(menu.Object("DarkerLight").ActiveSelf);
    }

    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, DifficultyList.Normal)]
    [InlineData(SettingsKeys.Difficulty.Easy, DifficultyList.Easy)]
    [InlineData(SettingsKeys.Difficulty.Hard, DifficultyList.Hard)]
    [InlineData(SettingsKeys.Difficulty.Extreme, DifficultyList.Extreme)]
    [InlineData(SettingsKeys.Difficulty.Practice, DifficultyList.Practice)]
    public void The_menu_opens_on_the_stored_difficulty(int stored, int entry)
    {
        var menu = new MenuWorld(p => p.SetInt(SettingsKeys.DiffData, stored)).Load(SceneNames.Menu);

        Assert.Equal(entry, menu.Difficulty.Value);
        Assert.Equal(DifficultyList.Labels[entry], menu.Difficulty.CaptionText!.Content);
        // Showing the stored difficulty must not count as a choice that writes something else
        // back.
        Assert.Equal(stored, menu.Prefs.GetInt(SettingsKeys.DiffData));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    public void A_stored_difficulty_no_entry_stands_for_leaves_the_list_and_the_store_alone(int stored)
    {
        var menu = new MenuWorld(p => p.SetInt(SettingsKeys.DiffData, stored)).Load(SceneNames.Menu);

        // Entry 0 is Extreme, yet the list resting there is no choice: the odd value stays stored
        // and the forced darkness key is never written.
        Assert.Equal(0, menu.Difficulty.Value);
        Assert.Equal(stored, menu.Prefs.GetInt(SettingsKeys.DiffData));
        Assert.False(menu.Prefs.HasKey(SettingsKeys.FogOnExtreme));
    }

    [Fact]
    public void The_menu_frees_the_pointer_and_runs_time_from_its_first_frame()
    {
        var menu = new MenuWorld();
        // The state is set the wrong way round before loading, so the values below can only come
        // from the menu. Load runs a single frame, which is all the time it gets.
        menu.World.Input.CursorVisible = false;
        menu.World.Input.CursorLock = CursorLock.Locked;
        menu.World.Time.TimeScale = 0f;

        menu.Load(SceneNames.Menu);

        Assert.True(menu.World.Input.CursorVisible);
        Assert.Equal(CursorLock.None, menu.World.Input.CursorLock);
        Assert.Equal(1f, menu.World.Time.TimeScale);
    }
}
