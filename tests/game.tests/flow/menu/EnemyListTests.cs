/*
 * Checks the enemy list of the play panel, the game mode it stores and the two figures standing in
 * the menu room. A choice is stored at once, but the figures, the lock on the list and the effects
 * of a new difficulty are read after a Tick. Difficulty has the last word: hard and extreme force
 * both enemies, and practice hides the choice and the figures altogether.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Menu;

public class EnemyListTests
{
    [Theory]
    [InlineData(SettingsKeys.GameMode.VekkaOnly, true, false)]
    [InlineData(SettingsKeys.GameMode.GrandpaOnly, false, true)]
    public void A_choice_stores_who_plays_and_shows_only_their_figures(int entry, bool vekka, bool grandpa)
    {
        var menu = MenuWorld.PlayPanel();
        Assert.Equal(["Both", "Vekka", "Grandpa"], menu.Enemies.Options);

        // The position in this list is also the stored value, so the same number is set here and
        // expected in the store.
        menu.Enemies.Value = entry;
        Assert.Equal(entry, menu.Prefs.GetInt(SettingsKeys.VekkaGrampsBoth));
        menu.Tick();

        Assert.Equal(vekka, menu.Object("Vekka").ActiveSelf);
        Assert.Equal(grandpa, menu.Object("Grandpa").ActiveSelf);
    }

    [Theory]
    [InlineData(DifficultyList.Hard)]
    [InlineData(DifficultyList.Extreme)]
    public void Hard_and_extreme_force_both_enemies_and_lock_the_list(int difficulty)
    {
        var menu = MenuWorld.PlayPanel();
        // Starting from a single enemy makes the forced change to Both visible in the list, the
        // store and the figures.
        menu.Enemies.Value = SettingsKeys.GameMode.GrandpaOnly;
        menu.Tick();

        menu.Difficulty.Value = difficulty;
        menu.Tick();

        Assert.Equal(SettingsKeys.GameMode.Both, menu.Enemies.Value);
        Assert.False(menu.Enemies.Interactable);
        Assert.Equal(SettingsKeys.GameMode.Both, menu.Prefs.GetInt(SettingsKeys.VekkaGrampsBoth));
        Assert.True(menu.Object("ChooseEnemy").ActiveSelf);
        Assert.True(menu.Object("Vekka").ActiveSelf);
        Assert.True(menu.Object("Grandpa").ActiveSelf);

        // A lighter difficulty unlocks the list. Only the lock is checked here, not which enemy is
        // then chosen.
        menu.Difficulty.Value = DifficultyList.Normal;
        menu.Tick();
        Assert.True(menu.Enemies.Interactable);
    }

    [Fact]
    public void Practice_stores_both_on_the_next_frame_and_hides_the_choice_and_both_figures()
    {
        var menu = MenuWorld.PlayPanel();
        menu.Enemies.Value = SettingsKeys.GameMode.VekkaOnly;
        menu.Tick();

        menu.Difficulty.Value = DifficultyList.Practice;
        // Choosing practice does not touch the game mode by itself: the store still holds
        // VekkaOnly until the next frame writes Both.
        Assert.Equal(SettingsKeys.GameMode.VekkaOnly, menu.Prefs.GetInt(SettingsKeys.VekkaGrampsBoth));
        menu.Tick();

        Assert.Equal(SettingsKeys.GameMode.Both, menu.Prefs.GetInt(SettingsKeys.VekkaGrampsBoth));
        Assert.Equal(SettingsKeys.GameMode.Both, menu.Enemies.Value);
        Assert.False(menu.Object("ChooseEnemy").ActiveSelf);
        Assert.False(menu.Object("Vekka").ActiveSelf);
        Assert.False(menu.Object("Grandpa").ActiveSelf);
    }

    /// <summary>
    /// A mode outside the list, such as 7, shows both figures, as Both would. Practice shows
    /// neither, even with VekkaOnly stored.
    /// </summary>
    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.VekkaOnly, true, false)]
    [InlineData(SettingsKeys.Difficulty.Normal, SettingsKeys.GameMode.GrandpaOnly, false, true)]
    [InlineData(SettingsKeys.Difficulty.Normal, 7, true, true)]
    [InlineData(SettingsKeys.Difficulty.Practice, SettingsKeys.GameMode.VekkaOnly, false, false)]
    public void The_menu_room_opens_with_the_figures_of_whoever_will_play(int diffData, int gameMode, bool vekka, bool grandpa)
    {
        // The play panel stays closed here, so the figures must be right from the menu's first
        // frame and not only once the lists are on screen.
        var menu = new MenuWorld(p =>
        {
            p.SetInt(SettingsKeys.DiffData, diffData);
            p.SetInt(SettingsKeys.VekkaGrampsBoth, gameMode);
        }).Load(SceneNames.Menu);

        Assert.Equal(vekka, menu.Object("Vekka").ActiveSelf);
        Assert.Equal(grandpa, menu.Object("Grandpa").ActiveSelf);
    }

    [Fact]
    public void A_stored_game_mode_no_entry_stands_for_leaves_the_list_alone()
    {
        // 7 matches none of the three entries. The list stays on entry 0 and opening the panel
        // does not overwrite the 7.
        var menu = MenuWorld.PlayPanel(p => p.SetInt(SettingsKeys.VekkaGrampsBoth, 7));

        Assert.Equal(0, menu.Enemies.Value);
        Assert.Equal(7, menu.Prefs.GetInt(SettingsKeys.VekkaGrampsBoth));
    }
}
