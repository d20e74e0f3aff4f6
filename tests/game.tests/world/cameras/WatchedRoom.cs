/*
 * Builds a small world for camera tests and steps it frame by frame. The constructor makes the
 * floor, the player, the monitor and the shared controller inside one Build call, then adds the
 * cameras, each wired to those three objects. A test moves the player with PlayerAhead, advances
 * time with Tick or Run, and reads the outcome from the exposed components and LampColour.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Cameras;

/// <summary>
/// A floor, the player, the monitor on a stand-in game controller and security cameras on
/// screen at the player's chest height looking along +Z, side by side 1 m apart, each with its
/// lamp, swing, picture and (switched off) noise object. Ticked at 0.02 s frames.
/// </summary>
internal sealed class WatchedRoom
{
    public const float Frame = 0.02f;
    private static readonly float ChestHeight = PlayerRig.StandingHeight / 2f;

    public WatchedRoom(int cameras = 1)
    {
        World = new World();
        World.Build(() =>
        {
            var floor = World.CreateObject("Floor");
            // The box is 1 m thick and centred at -0.5, so its top face lies at y = 0 and a
            // standing player's centre belongs at ChestHeight.
            floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
            floor.AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 100f);
            Player = PlayerRig.Build(World, new Vector3(0f, ChestHeight, 40f), 180f);
            Monitor = World.CreateObject(HouseNames.GameController).AddComponent<cameraController>();
            Shared = World.CreateObject(CameraRig.ControllerName).AddComponent<camController>();
            // The cameras come last because Camera reads Monitor, Player and Shared, which are
            // null until the lines above have run.
            for (var i = 0; i < cameras; i++) Cameras.Add(Camera(i));
        });
    }

    public World World { get; }
    public GameObject Player { get; private set; } = null!;
    public cameraController Monitor { get; private set; } = null!;
    public camController Shared { get; private set; } = null!;
    public List<SecurityCamSee> Cameras { get; } = [];

    /// <summary>
    /// Throws when the room was built with cameras: 0.
    /// </summary>
    public SecurityCamSee First => Cameras[0];

    /// <summary>Puts the player's capsule centre straight ahead of the first camera, at that distance.</summary>
    public void PlayerAhead(float distance) => Player.Transform.Position = new Vector3(0f, ChestHeight, distance);

    public void Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Tick(Frame);
    }

    /// <summary>
    /// Rounds up to whole frames, so at least the asked time passes: 0.05 s is 2.5 frames and gives
    /// 3 ticks.
    /// </summary>
    public void Run(float seconds) => Tick((int)MathF.Ceiling(seconds / Frame));

    public static Color LampColour(SecurityCamSee camera) => camera.lamp!.Material.Color;

    private SecurityCamSee Camera(int index)
    {
        // Names count from 1 while positions count from 0: index 0 is securityCam1 at x = 0. Lamp,
        // noise object and eye are children of the swing, but the screen is not.
        var swing = World.CreateObject($"securityCamAnim{index + 1}");
        swing.Transform.Position = new Vector3(index, ChestHeight, 0f);
        swing.AddComponent<Animation>().AddClip(new AnimationClip(openDoors.CameraSwingClip, 8f, WrapMode.Loop));
        var lamp = World.CreateObject("Lamp", swing).AddComponent<MeshRenderer>();
        var noise = World.CreateObject("noiceObject", swing);
        noise.SetActive(false);
        var screen = World.CreateObject($"securityCam{index + 1}Screen");
        var eye = World.CreateObject($"securityCam{index + 1}", swing);
        eye.AddComponent<Camera>().TargetTexture = Texture.RenderTarget($"Feed{index + 1}", 320, 240);
        eye.AddComponent<AudioSource>();
        var see = eye.AddComponent<SecurityCamSee>();
        see.gameController = Monitor.GameObject;
        see.myTransform = eye.Transform;
        see.target = Player.Transform;
        see.lamp = lamp;
        see.camAnim = swing;
        see.noiceObject = noise;
        see.camScreen = screen;
        see.camController = Shared.GameObject;
        // 80000 samples at 8000 a second last 10 s, the warning's 8000 just 1 s.
        see.pipLjud = new AudioClip("beep", new float[80000], 1, 8000);
        see.varningLjud = new AudioClip("warning", new float[8000], 1, 8000);
        return see;
    }
}
