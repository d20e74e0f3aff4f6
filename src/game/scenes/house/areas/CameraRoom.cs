using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Plan;

namespace FiveDays.Game.Scenes.House.Areas;

/// <summary>
/// The camera room, Grandpa's guard post ("Nav3Grandpa" in front of the desk): five monitors along the
/// north wall, the switch that turns the cameras on and the button that steps through them. The five
/// security cameras hang round the house; each can draw into its monitor's picture.
/// </summary>
public static class CameraRoom
{
    public const int CameraCount = 5;
    private const int FeedWidth = 320;
    private const int FeedHeight = 240;
    private const float NoiseAhead = 2f;
    private static readonly Vector2 ScreenSize = new(0.75f, 0.56f);

    public static void Build(HouseBuild house)
    {
        var f = house.Finishes;
        var room = house.Plan.Ground.Room('m');
        var area = house.Group("CameraRoom");

        var desk = room.FromSouthWest(room.Width / 2f, 0.6f);
        Furniture.Table(area, "MonitorDesk", desk, 0f, new Vector2(4.5f, 1f), f);
        Furniture.Chair(area, "GuardChair", desk + new Vector3(0.9f, 0f, 1.4f), 180f, f);
        Props.Marker(area, "Nav3Grandpa", desk + new Vector3(0f, 0f, 1.5f), 180f);

        var feeds = new Texture[CameraCount];
        for (var i = 0; i < CameraCount; i++)
        {
            feeds[i] = Texture.RenderTarget($"securityCam{i + 1}Feed", FeedWidth, FeedHeight);
            // Numbered from left to right as the guard sees them, facing the desk.
            var x = 1.8f - 0.9f * i;
            var height = i % 2 == 0 ? 0.95f : 1.7f;
            var monitor = Fixtures.Screen(area, $"securityCam{i + 1}Monitor", desk + new Vector3(x, 0f, -0.1f), 0f, ScreenSize, height, f);
            // The camera's picture lies on the dark glass, shown only while that camera is on.
            var picture = Blocks.Box(monitor, $"securityCam{i + 1}Screen", new Vector3(0f, height + ScreenSize.Y / 2f, 0.075f),
                new Vector3(ScreenSize.X, ScreenSize.Y, 0.005f), new Material(Shader.Unlit) { MainTexture = feeds[i], Color = new Color(0.7f, 0.8f, 0.75f) },
                solid: false, isStatic: false);
            picture.SetActive(false);
        }

        var switchBox = Props.Marker(area, "camButton", desk + new Vector3(2.6f, 1.4f, -0.35f));
        switchBox.Tag = "cambutton";
        switchBox.Layer = Props.ItemLayer;
        switchBox.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 0.4f, 0.15f);
        Blocks.Box(switchBox, "SwitchPlate", Vector3.Zero, new Vector3(0.3f, 0.4f, 0.08f), f[Finish.Iron], solid: false, isStatic: false);
        var lever = Props.Marker(switchBox, "camSwitchButton", new Vector3(0f, 0f, 0.06f));
        Blocks.Box(lever, "Lever", new Vector3(0f, 0.08f, 0f), new Vector3(0.05f, 0.16f, 0.05f), f[Finish.Chrome], solid: false, isStatic: false);
        var switchAnimation = switchBox.AddComponent<Animation>();
        switchAnimation.AddClip(new AnimationClip("camSwitchUP", 0.3f)
            .Rotation("camSwitchButton", Interpolation.Smooth, (0f, new Vector3(40f, 0f, 0f)), (0.3f, new Vector3(-40f, 0f, 0f))));
        switchAnimation.AddClip(new AnimationClip("camSwitchDown", 0.3f)
            .Rotation("camSwitchButton", Interpolation.Smooth, (0f, new Vector3(-40f, 0f, 0f)), (0.3f, new Vector3(40f, 0f, 0f))));
        // The step button shows only while the cameras run.
        Props.Target(area, "camChange", "camchange", desk + new Vector3(1.2f, 1f, 0.2f), new Vector3(0.2f, 0.08f, 0.2f), f[Finish.Blood])
            .SetActive(false);
        Lamps.Bare(area, "CameraRoomBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 7f, 0.6f);

        var plan = house.Plan;
        var spots = new (Vector3 At, float Yaw, float Height)[]
        {
            (plan.Ground.Room('h').FromNorthWest(9f, 0.3f, 3.3f), 200f, 3.3f),
            (plan.Upper.Room('h').FromSouthWest(0.3f, 1f, 3.3f), 30f, 3.3f),
            (plan.Ground.Room('k').FromSouthEast(0.3f, 0.3f, 3.3f), -45f, 3.3f),
            (plan.Yard.Room('g').FromSouthEast(5f, 0.5f, 2.7f), -20f, 2.7f),
            (plan.Cellar.Room('f').FromSouthWest(0.3f, 0.3f, 3.3f), 30f, 3.3f),
        };
        for (var i = 0; i < CameraCount; i++) SecurityCamera(area, i + 1, spots[i].At, spots[i].Yaw, spots[i].Height, feeds[i], f);
    }

    // The housing swings on its mount; the camera's eye inside it is switched on only while its
    // picture is on the monitor. The noise it raises lies on the floor in front of it, on a little
    // board that sounds like a floor whatever the ground there is, so Grandpa comes to the spot.
    private static void SecurityCamera(GameObject area, int number, Vector3 at, float yaw, float height, Texture feed, Finishes f)
    {
        var mount = Props.Marker(area, $"securityCam{number}Mount", at, yaw);
        Blocks.Box(mount, "Bracket", new Vector3(0f, 0.1f, 0f), new Vector3(0.06f, 0.2f, 0.06f), f[Finish.Iron], solid: false);
        var swing = Props.Marker(mount, $"securityCamAnim{number}", Vector3.Zero);
        Blocks.Box(swing, "Housing", new Vector3(0f, -0.1f, 0.1f), new Vector3(0.2f, 0.18f, 0.4f), f[Finish.Porcelain], solid: false, isStatic: false);
        Blocks.Box(swing, "Lamp", new Vector3(0.07f, -0.02f, 0.3f), new Vector3(0.04f, 0.04f, 0.02f), new Material(Shader.Unlit) { Color = Color.Black },
            solid: false, isStatic: false);
        swing.AddComponent<Animation>().AddClip(new AnimationClip(openDoors.CameraSwingClip, 8f, WrapMode.Loop)
            .Rotation("", Interpolation.Smooth, (0f, new Vector3(0f, -40f, 0f)), (4f, new Vector3(0f, 40f, 0f)), (8f, new Vector3(0f, -40f, 0f))));
        var eye = Props.Marker(swing, $"securityCam{number}", new Vector3(0f, -0.1f, 0.32f));
        eye.Transform.LocalRotation = Rotation3.Euler(25f, 0f, 0f);
        var view = eye.AddComponent<Camera>();
        view.TargetTexture = feed;
        view.FarClipPlane = 30f;
        eye.SetActive(false);

        var floor = new Vector3(0f, -height, NoiseAhead);
        var board = Props.Volume(mount, "noiceFloor", floor + new Vector3(0f, 0.1f, 0f), new Vector3(0.6f, 0.2f, 0.6f), SurfaceTags.Floor);
        board.Transform.Rotation = Quaternion.Identity;
        var noise = Props.Volume(mount, "noiceObject", floor + new Vector3(0f, 0.2f, 0f), new Vector3(0.3f, 0.2f, 0.3f));
        noise.Transform.Rotation = Quaternion.Identity;
        noise.AddComponent<Rigidbody>().IsKinematic = true;
        noise.SetActive(false);
    }
}
