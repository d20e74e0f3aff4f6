/*
 * Stands the player at the boat with the start button showing, aims the view at the tank until the
 * fill button shows too, then holds F. The asserts tell the two buttons apart by their effects: a
 * filling bar on one side, a camera change or a refusal text on the other.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Flow.Escapes;

/// <summary>At the boat in the real house the fuel button and the start button share key F: filling wins.</summary>
public class BoatFuelKeyTests
{
    [Fact]
    public void F_at_the_tank_fills_it_and_does_not_start_the_boat()
    {
        var world = EscapeHouse.Awake();
        var exit = world.Exit();
        // Fuel is the one boat part left out, so a start attempt would be refused with
        // CantStartTheBoatYetText; its absence below shows that the start button did not act on F.
        exit.sparkPlugOK = exit.rattBoatOK = exit.grindBoatBort = true;
        world.Get<InventoryController>(HouseNames.GameController).haveboatKey = true;
        world.Get<InventoryController>(HouseNames.GameController).havegasCan = true;
        var player = world.Object(HouseNames.Player);
        player.Transform.Position = world.Object("startBoat").Transform.Position;
        Assert.True(world.RunUntil(() => world.Object("startBoatButton").ActiveSelf, 0.5f));

        LookAt(world, world.Object("GasolinePlace").Transform.Position);
        Assert.True(world.RunUntil(() => world.Object("fillFuelButton").ActiveSelf, 0.5f));
        world.Input.Press(Key.F);
        world.Run(0.5f);
        world.Input.Release(Key.F);
        world.Tick(0.02f);

        Assert.True(player.ActiveSelf);
        Assert.NotEqual(world.Object("playerInBoat").GetComponent<Camera>(), world.Rendering.Registry.ActiveCamera);
        Assert.False(world.Object("CantStartTheBoatYetText").ActiveSelf);
        Assert.True(world.Object("fillFuelButton").GetComponent<pressFueltankButton>()!.filling!.fillFuealBar!.FillAmount > 0f);
    }

    // Turns the player and tilts his view as the mouse would, so the door ray meets the point.
    private static void LookAt(World world, Vector3 point)
    {
        var player = world.Object(HouseNames.Player);
        var camera = world.Object(HouseNames.MainCamera).Transform;
        var flat = point - player.Transform.Position;
        // Dropping Y turns the body about the vertical axis only. The point must not lie straight
        // above or below the player, or there is no direction to normalize.
        player.Transform.Rotation = Rotation3.LookRotation(Vector3.Normalize(flat with { Y = 0f }));
        world.Tick(0.02f);
        var toPoint = point - camera.Position;
        // Positive pitch looks down: a point 1 below the camera and 1 away gives -atan2(-1, 1),
        // which is 45 degrees.
        var pitch = -MathF.Atan2(toPoint.Y, new Vector2(toPoint.X, toPoint.Z).Length()) * 180f / MathF.PI;
        camera.LocalRotation = Rotation3.Euler(pitch, 0f, 0f);
        var controller = player.GetComponent<FirstPersonController_Egen>()!;
        // Comes last because Init is handed both transforms with their new rotations.
        controller.m_MouseLook.Init(player.Transform, camera);
    }
}
