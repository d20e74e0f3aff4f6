using FiveDays.Engine;
using FiveDays.Game.Tests.Flow.Day;

namespace FiveDays.Game.Tests.Flow.Escapes;

/// <summary>The three escapes in the real house, their locks and items given by hand.</summary>
public class EscapeHouseTests
{
    [Fact]
    public void The_main_door_with_every_lock_gone_leads_to_the_ending_scene()
    {
        var world = EscapeHouse.Awake();
        var exit = world.Exit();
        exit.StartSequence(exit.openExitdoor());
        world.Tick(DayCycleScene.FrameTime);
        Assert.True(world.Object("CantopenDoorYetText").ActiveSelf);

        exit.plankorBort = exit.hangLockBort = exit.electricityBort = exit.burBort = exit.handtagOK = true;
        exit.StartSequence(exit.openExitdoor());
        world.Tick(DayCycleScene.FrameTime);
        Assert.False(world.Object("HUD").ActiveSelf);
        Assert.True(world.Get<PickUp>(PlayerRig.CameraName).playerTaken);
        Assert.False(world.Get<EnemyAIVekka>("VekkaParent").Enabled);
        Assert.True(world.RunUntil(() => world.ActiveScene == CheckExitDoor.EndScene, 5.2f));
    }

    [Theory]
    [InlineData(SettingsKeys.Difficulty.Normal, "KloakEndCamera", true)]
    [InlineData(SettingsKeys.Difficulty.Practice, "KloakEndCameraPractice", false)]
    public void The_boat_leaves_the_sewer_and_the_ending_returns_to_the_menu(int difficulty, string view, bool watched)
    {
        var world = EscapeHouse.Awake(difficulty);
        var exit = world.Exit();
        exit.gasolineOK = exit.sparkPlugOK = exit.rattBoatOK = exit.grindBoatBort = true;
        world.Get<InventoryController>(DayCycleRig.GameControllerName).haveboatKey = true;
        world.Player().Transform.Position = world.Object("startBoat").Transform.Position;
        Assert.True(world.RunUntil(() => world.Object("startBoatButton").ActiveSelf, 0.5f));
        world.Press(Key.F);

        Assert.False(world.Player().ActiveSelf);
        Assert.Equal(world.Object("playerInBoat").GetComponent<Camera>(), world.Rendering.Registry.ActiveCamera);
        world.Run(5f);
        Assert.Equal(world.Object(view).GetComponent<Camera>(), world.Rendering.Registry.ActiveCamera);
        Assert.Equal(watched, world.Object("VekkaKloakEnd").ActiveSelf);
        Assert.Equal(watched, world.Object("GranpaKloakEnd").ActiveSelf);
        Assert.True(world.RunUntil(() => world.ActiveScene == FetchAds.MenuScene, 15f));
    }
}
