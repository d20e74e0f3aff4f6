/*
 * Checks the player's torch in two small worlds built by hand, without loading the house. One test
 * crosses the fog settings with whether the torch was found and reads which of two lights is on;
 * the other moves and turns a view and measures how the held torch follows. Both set their objects
 * up inside Build and then tick, since the components do their work in frames.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Items;

public class TorchTests
{
    [Theory]
    [InlineData(0, 0, true, false, true)]
    [InlineData(0, 0, false, false, true)]
    [InlineData(1, 0, true, true, false)]
    [InlineData(0, 1, true, true, false)]
    [InlineData(0, 1, false, false, false)]
    public void The_torch_shines_only_in_the_darker_mode_once_found(int fogOnExtreme, int fogOnOff, bool found, bool torch, bool startLight)
    {
        var world = new World();
        world.Prefs.SetInt(SettingsKeys.FogOnExtreme, fogOnExtreme);
        world.Prefs.SetInt(SettingsKeys.FogOnOff, fogOnOff);
        checkFlashlight lights = null!;
        world.Build(() =>
        {
            var controller = world.CreateObject(HouseNames.GameController);
            controller.AddComponent<CheckExitDoor>().playerHaveFlashlight = found;
            lights = controller.AddComponent<checkFlashlight>();
            lights.CheckFlashlight = controller;
            lights.flashlightPlayer = world.CreateObject("playerFlashlight");
            lights.startlightPlayer = world.CreateObject("playerlight");
            // Switched off beforehand, so a case that expects this light on passes only if the
            // component turned it on.
            lights.startlightPlayer.SetActive(false);
        });

        world.Tick(0.02f);

        Assert.Equal(torch, lights.flashlightPlayer!.ActiveSelf);
        Assert.Equal(startLight, lights.startlightPlayer!.ActiveSelf);
    }

    [Fact]
    public void The_held_torch_keeps_its_offset_and_trails_the_views_turn()
    {
        var world = new World();
        GameObject view = null!;
        GameObject torch = null!;
        world.Build(() =>
        {
            view = world.CreateObject("view");
            view.Transform.Position = new Vector3(1f, 2f, 3f);
            torch = world.CreateObject("torch");
            torch.Transform.Position = new Vector3(1.5f, 1.5f, 3.5f);
            torch.AddComponent<HoldingFlashlightMove>().goFollow = view.Transform;
        });
        // This frame runs with the view still at its start, so the torch can take its offset,
        // (0.5, -0.5, 0.5), before anything moves.
        world.Tick(0.02f);

        view.Transform.Position = new Vector3(10f, 2f, 0f);
        view.Transform.Rotation = Rotation3.Euler(0f, 90f, 0f);
        world.Tick(0.1f);

        // The offset is added unrotated: 10 + 0.5, 2 - 0.5 and 0 + 0.5, although the view has
        // turned by 90 degrees.
        Assert.Equal(new Vector3(10.5f, 1.5f, 0.5f), torch.Transform.Position);
        var turned = Rotation3.Angle(Quaternion.Identity, torch.Transform.Rotation);
        // After 0.1 seconds the torch has made 22.5 to 31.5 of the 90 degrees, so it neither snaps
        // round nor stays behind.
        Assert.InRange(turned, 90f * 0.25f, 90f * 0.35f);

        // Six more seconds with the view at rest let the remaining angle shrink to half a degree
        // or less.
        for (var i = 0; i < 60; i++) world.Tick(0.1f);
        Assert.InRange(Rotation3.Angle(view.Transform.Rotation, torch.Transform.Rotation), 0f, 0.5f);
    }
}
