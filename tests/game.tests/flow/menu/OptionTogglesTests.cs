/*
 * Checks the darker, extra locks and nightmare toggles of the play panel, with the lights and
 * texts that depend on them. Values pass both ways: a change to a toggle writes its key at once,
 * and each frame the panel sets the toggles again from the store and the difficulty. The ticks
 * between the steps let that second half run, so a check after one shows what survives it.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Flow.Menu;

public class OptionTogglesTests
{
    [Theory]
    [InlineData("DarkerToggle", SettingsKeys.FogOnOff)]
    [InlineData("ExtraLocksToggle", SettingsKeys.TwoLocksOnOff)]
    public void Without_extreme_a_toggle_stores_1_when_on_and_0_when_off(string toggleName, string key)
    {
        var menu = MenuWorld.PlayPanel();
        var toggle = menu.Control<Toggle>(toggleName);

        // The key is checked straight after the click and the toggle again a frame later, when it
        // would have jumped back if the store had not taken the change.
        toggle.Click();
        Assert.Equal(1, menu.Prefs.GetInt(key));
        menu.Tick();
        Assert.True(toggle.IsOn);

        toggle.Click();
        Assert.Equal(0, menu.Prefs.GetInt(key));
        menu.Tick();
        Assert.False(toggle.IsOn);
    }

    [Theory]
    [InlineData("DarkerToggle", SettingsKeys.FogOnOff)]
    [InlineData("ExtraLocksToggle", SettingsKeys.TwoLocksOnOff)]
    public void With_extreme_forcing_them_the_toggles_store_nothing_when_on_and_0_when_off(string toggleName, string key)
    {
        var menu = MenuWorld.PlayPanel();
        menu.Difficulty.Value = DifficultyList.Extreme;
        menu.Tick();
        var toggle = menu.Control<Toggle>(toggleName);

        Assert.True(toggle.IsOn);
        Assert.False(toggle.Interactable);
        // Extreme shows the toggle as on without writing the player's own key, so the choice made
        // before extreme is not lost.
        Assert.False(menu.Prefs.HasKey(key));

        // The toggle is locked, so the test sets IsOn directly. Switching it off still stores 0,
        // but extreme turns it on again in the next frame.
        toggle.IsOn = false;
        Assert.Equal(0, menu.Prefs.GetInt(key));
        Assert.True(menu.Prefs.HasKey(key));
        menu.Tick();
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void Extreme_darkens_the_room_and_a_lighter_difficulty_frees_the_toggles_again()
    {
        var menu = MenuWorld.PlayPanel();
        menu.Difficulty.Value = DifficultyList.Extreme;
        menu.Tick();
        Assert.False(menu.Object("MainLight").ActiveSelf);
        Assert.True(menu.Object("DarkerLight").ActiveSelf);
        Assert.True(menu.Object("diffExtremeText").ActiveSelf);

        // Going back to normal has to undo the lock on both toggles and swap the description text.
        menu.Difficulty.Value = DifficultyList.Normal;
        menu.Tick();

        Assert.True(menu.Control<Toggle>("DarkerToggle").Interactable);
        Assert.True(menu.Control<Toggle>("ExtraLocksToggle").Interactable);
        Assert.True(menu.Object("diffNormalText").ActiveSelf);
        Assert.False(menu.Object("diffExtremeText").ActiveSelf);
    }

    [Fact]
    public void The_darker_toggle_darkens_the_room_and_follows_the_store_every_frame()
    {
        var menu = MenuWorld.PlayPanel();
        var darker = menu.Control<Toggle>("DarkerToggle");

        // No Tick follows the click: the lights change within it, without waiting for the next
        // frame.
        darker.Click();
        Assert.False(menu.Object("MainLight").ActiveSelf);
        Assert.True(menu.Object("DarkerLight").ActiveSelf);

        // Writing the key behind the toggle's back shows that the store leads: one frame later the
        // toggle is off and the main light is back.
        menu.Prefs.SetInt(SettingsKeys.FogOnOff, 0);
        menu.Tick();
        Assert.False(darker.IsOn);
        Assert.True(menu.Object("MainLight").ActiveSelf);
    }

    [Fact]
    public void The_panel_opens_with_the_stored_options_shown()
    {
        // The three keys are stored before the menu loads, so the toggles, the warning text and
        // the light must all come from the store without a click.
        var menu = MenuWorld.PlayPanel(p =>
        {
            p.SetInt(SettingsKeys.FogOnOff, 1);
            p.SetInt(SettingsKeys.TwoLocksOnOff, 1);
            p.SetInt(SettingsKeys.NightMareOnOff, 1);
        });

        Assert.True(menu.Control<Toggle>("DarkerToggle").IsOn);
        Assert.True(menu.Control<Toggle>("ExtraLocksToggle").IsOn);
        Assert.True(menu.Control<Toggle>("NightmareToggle").IsOn);
        Assert.True(menu.Object("extraScaryText").ActiveSelf);
        Assert.True(menu.Object("DarkerLight").ActiveSelf);
    }

    [Fact]
    public void The_nightmare_toggle_stores_its_choice_and_shows_its_warning_while_on()
    {
        var menu = MenuWorld.PlayPanel();
        var nightmare = menu.Control<Toggle>("NightmareToggle");
        Assert.False(menu.Object("extraScaryText").ActiveSelf);

        nightmare.Click();
        Assert.Equal(1, menu.Prefs.GetInt(SettingsKeys.NightMareOnOff));
        // The warning appears and disappears within the click itself, with no frame in between.
        Assert.True(menu.Object("extraScaryText").ActiveSelf);

        nightmare.Click();
        Assert.Equal(0, menu.Prefs.GetInt(SettingsKeys.NightMareOnOff));
        Assert.False(menu.Object("extraScaryText").ActiveSelf);
    }

    [Fact]
    public void Any_stored_nightmare_value_but_0_counts_as_on()
    {
        var menu = MenuWorld.PlayPanel();
        // The panel is already open when 2 is written, so the per-frame reading has to pick it up.
        // The darker and extra locks toggles are tested only with 0 and 1.
        menu.Prefs.SetInt(SettingsKeys.NightMareOnOff, 2);
        menu.Tick();

        Assert.True(menu.Control<Toggle>("NightmareToggle").IsOn);
        Assert.True(menu.Object("extraScaryText").ActiveSelf);
    }
}
