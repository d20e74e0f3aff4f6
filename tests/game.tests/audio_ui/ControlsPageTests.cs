/*
 * Drives the controls page through a MenuWorld: open the options, click a binding, press a key,
 * then reset. The result is checked in the live bindings, in the stored preferences and in the
 * texts on the page.
 */
using FiveDays.Engine;
using FiveDays.Game.Options;

namespace FiveDays.Game.Tests.AudioUi;

public class ControlsPageTests
{
    [Fact]
    public void A_binding_clicked_takes_the_next_key_stores_it_shows_the_clash_and_reset_undoes_it()
    {
        var world = new MenuWorld();
        world.Open();
        world.Click(world.Element("OptionsButton"));
        var screen = world.Menu.Canvas.Transform.Find(OptionsScreenBuilder.Name)!.GameObject;
        var page = screen.Transform.Find("ControlsPage")!;
        var hideKey = page.Find("HidePrimaryBinding")!.GameObject;

        world.Click(hideKey);
        Assert.Equal(BindingsList.Waiting, Label(hideKey));
        // The press and the release each get a frame, so the key is taken while down and is no
        // longer held at the next click.
        world.World.Input.Press(Key.E);
        world.Tick();
        world.World.Input.Release(Key.E);
        world.Tick();

        Assert.Equal(InputControl.Of(Key.E), world.World.Input.Bindings.Get(InputAction.Hide, BindingSlot.Primary));
        Assert.Equal(InputControl.Of(Key.E).Code, ControlSettings.Binding(InputAction.Hide, BindingSlot.Primary).ReadWhole(world.World.Prefs, world.World.Log));
        // Use keeps E as well: the clash is reported, not resolved by taking the key away.
        Assert.Equal("E does Use and Hide", page.Find("ConflictNote")!.GameObject.GetComponent<Text>()!.Content);
        Assert.True(screen.ActiveSelf); // the key that was bound did nothing else

        world.Click(page.Find("ResetBindingsButton")!.GameObject);
        // R is the binding Hide returns to on reset.
        Assert.Equal("R", Label(hideKey));
        Assert.Equal("", page.Find("ConflictNote")!.GameObject.GetComponent<Text>()!.Content);
    }

    private static string Label(GameObject button) => button.Transform.Find("Label")!.GameObject.GetComponent<Text>()!.Content;
}
