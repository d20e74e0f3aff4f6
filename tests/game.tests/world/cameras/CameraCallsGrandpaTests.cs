using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Tests.Enemies.Grandpa;

namespace FiveDays.Game.Tests.Cameras;

/// <summary>Grandpa on guard in the real house, called away by the camera that sees the player.</summary>
public class CameraCallsGrandpaTests
{
    private const int GuardPost = 3;

    [Fact]
    public void A_camera_that_sees_the_player_ends_his_guard_round_and_sends_him_to_the_camera()
    {
        var house = new GranpaHouse().Morning().WithoutVekka();
        var monitor = house.World.Find(HouseNames.GameController)!.GetComponent<cameraController>()!;
        // Out of the house while he walks to his post, so that only the camera finds him.
        house.Player.SetActive(false);
        house.SendTo(GuardPost);
        Assert.True(house.RunUntil(() => house.Ai.granpaGuarding, 120f), "He never sat down to guard.");
        Assert.True(house.RunUntil(() => monitor.cam1Active, 1f), "His switch-on did not bring camera 1 onto the monitor.");
        var eye = house.World.Find("securityCam1")!;
        house.RunUntil(() => false, 2f);

        house.Player.SetActive(true);
        house.Put(CameraPicture.FloorInView(house.World, eye.GetComponent<Camera>()!));
        house.Tick(2);

        Assert.False(house.Ai.granpaGuarding);
        Assert.True(house.Ai.vekkaHearObject);
        var mark = house.World.Find(NoiseMarker.Granpa.Live)!.Transform.Position;
        house.Put(new Vector3(44f, 5.5f, 20f));
        Assert.True(house.RunUntil(() => Flat(house.Granpa.Transform.Position, mark) < 3f, 60f),
            $"He stopped at {house.Granpa.Transform.Position}, not at the camera's mark {mark}.");
    }

    private static float Flat(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));
}
