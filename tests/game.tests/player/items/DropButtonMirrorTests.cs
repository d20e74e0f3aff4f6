/*
 * Covers two ways in which the drop button copies the state of another HUD element. DropText acts
 * as its own object is switched on or off, with no frame between, while ImageActivationCheck needs
 * a tick to see that the image component was disabled.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Items;

public class DropButtonMirrorTests
{
    [Fact]
    public void The_drop_button_shows_and_hides_with_the_object_of_its_text()
    {
        var world = new World();
        GameObject text = null!;
        GameObject button = null!;
        world.Build(() =>
        {
            button = world.CreateObject("dropObjectButton");
            // Starts off, so finding it on after the first tick proves that DropText did it.
            button.SetActive(false);
            text = world.CreateObject("dropText");
            text.AddComponent<DropText>().dropButton = button;
        });
        world.Tick(0.02f);
        Assert.True(button.ActiveSelf);

        text.SetActive(false);
        Assert.False(button.ActiveSelf);
        text.SetActive(true);
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void The_drop_button_follows_whether_the_image_is_switched_on()
    {
        var world = new World();
        Image image = null!;
        GameObject button = null!;
        world.Build(() =>
        {
            button = world.CreateObject("dropObjectButton");
            var canvas = UiFactory.Canvas(world, "HUD").GameObject;
            image = UiFactory.Image(canvas, "dropImage", Color.White, UiAnchor.Center, default, new(10f, 10f));
            image.GameObject.AddComponent<ImageActivationCheck>().dropButton = button;
        });
        world.Tick(0.02f);
        Assert.True(button.ActiveSelf);

        // Disables the component and leaves its object active, so the button must follow the image
        // itself.
        image.Enabled = false;
        world.Tick(0.02f);

        Assert.False(button.ActiveSelf);
    }
}
