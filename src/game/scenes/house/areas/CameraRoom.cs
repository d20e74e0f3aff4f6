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
            var x = -1.8f + 0.9f * i;
            var screen = Fixtures.Screen(area, $"securityCam{i + 1}Screen", desk + new Vector3(x, 0f, -0.1f), 0f, new Vector2(0.75f, 0.56f), i % 2 == 0 ? 0.95f : 1.7f, f);
            var glass = screen.Transform.Find("Glass")!.GameObject.GetComponent<MeshRenderer>()!;
            glass.Material = new Material(Shader.Unlit) { MainTexture = feeds[i], Color = new Color(0.7f, 0.8f, 0.75f) };
            glass.Static = false;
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
        Props.Target(area, "camChange", "camchange", desk + new Vector3(1.2f, 1f, 0.2f), new Vector3(0.2f, 0.08f, 0.2f), f[Finish.Blood]);
        Lamps.Bare(area, "CameraRoomBulb", room.Center with { Y = room.FloorY + HouseLevels.CeilingHeight }, f, 7f, 0.6f);

        var plan = house.Plan;
        var spots = new (Vector3 At, float Yaw)[]
        {
            (plan.Ground.Room('h').FromNorthWest(9f, 0.3f, 3.3f), 200f),
            (plan.Upper.Room('h').FromSouthWest(0.3f, 1f, 3.3f), 30f),
            (plan.Ground.Room('k').FromSouthEast(0.3f, 0.3f, 3.3f), -45f),
            (plan.Yard.Room('g').FromSouthEast(5f, 0.5f, 2.7f), -20f),
            (plan.Cellar.Room('f').FromSouthWest(0.3f, 0.3f, 3.3f), 30f),
        };
        for (var i = 0; i < CameraCount; i++) SecurityCamera(area, i + 1, spots[i].At, spots[i].Yaw, feeds[i], f);
    }

    private static void SecurityCamera(GameObject area, int number, Vector3 at, float yaw, Texture feed, Finishes f)
    {
        var mount = Props.Marker(area, $"securityCam{number}Mount", at, yaw);
        var camera = Props.Marker(mount, $"securityCam{number}", Vector3.Zero);
        Blocks.Box(camera, "Housing", new Vector3(0f, -0.1f, 0.1f), new Vector3(0.2f, 0.18f, 0.4f), f[Finish.Porcelain], solid: false, isStatic: false);
        Blocks.Box(camera, "Lamp", new Vector3(0.07f, -0.02f, 0.3f), new Vector3(0.04f, 0.04f, 0.02f), f[Finish.Blood], solid: false, isStatic: false);
        var lens = Props.Marker(camera, "Lens", new Vector3(0f, -0.1f, 0.32f));
        lens.Transform.LocalRotation = Rotation3.Euler(25f, 0f, 0f);
        var view = lens.AddComponent<Camera>();
        view.TargetTexture = feed;
        view.FarClipPlane = 30f;
        view.Enabled = false;
        Props.Marker(camera, "noiceObject", new Vector3(0f, -2f, 1f));
        camera.AddComponent<Animation>().AddClip(new AnimationClip("SecCamAnim", 8f, WrapMode.Loop)
            .Rotation("", Interpolation.Smooth, (0f, new Vector3(0f, -40f, 0f)), (4f, new Vector3(0f, 40f, 0f)), (8f, new Vector3(0f, -40f, 0f))));
    }
}
