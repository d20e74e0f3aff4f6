/*
 * Connects the camera room's placed objects to the components that run them, finding each by name.
 * Build checks its arguments and hands over to Wire, which makes one shared alarm object, puts the
 * monitor on the game controller, then calls Camera once per number and PrisonLamp last. The alarm
 * object and the noise template are made once and passed to each camera. A missing object leaves
 * its reference null or ends that step early instead of throwing.
 */
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Areas;

namespace FiveDays.Game.Scenes.House.Rigs;

/// <summary>
/// Puts the security cameras to work: the monitor on "GameController", the shared alarm state
/// beside the switch, each camera's eye with its lamp, swing, picture and the noise that calls
/// Grandpa to it (a mark only he hears, left on the floor in front of the camera), and the warning
/// lamp by the prison door. Call it once the camera room, the prison cell and the player are placed.
/// </summary>
public static class CameraRig
{
    public const string ControllerName = "camController";
    public const string SwitchName = "camButton";
    public const string ChangeButtonName = "camChange";
    public const string PrisonLampName = "camSound";
    public const string NoiseObjectName = "noiceObject";

    public static void Build(World world, GameSounds sounds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(sounds);
        world.Build(() => Wire(new SceneObjects(world), sounds));
    }

    private static void Wire(SceneObjects s, GameSounds sounds)
    {
        var switchBox = s.Named(SwitchName);
        // The alarm object becomes a sibling of the switch, or gets a null parent when there is no
        // switch. It is made before the controller check below, so it exists even when that check
        // ends the wiring.
        var shared = s.World.CreateObject(ControllerName, switchBox?.Transform.Parent?.GameObject);
        shared.AddComponent<camController>().switchButton = switchBox;

        if (s.Named(HouseNames.GameController) is not { } controller) return;
        var monitor = controller.AddComponent<cameraController>();
        monitor.camButton = switchBox;
        monitor.camSwitchButton = switchBox;
        monitor.camChangeButton = s.Named(ChangeButtonName);
        // One template serves all the cameras; the tag is set on the root of what is built from
        // it.
        var granpaMark = new Template(NoiseMarker.Granpa.TemplateName, root => root.Tag = NoiseMarker.Granpa.Tag);
        for (var n = 1; n <= CameraRoom.CameraCount; n++) Camera(s, monitor, n, shared, granpaMark, sounds);
        PrisonLamp(s, sounds);
    }

    private static void Camera(SceneObjects s, cameraController monitor, int n, GameObject shared, Template granpaMark, GameSounds sounds)
    {
        // Names are built from the camera number: for n = 3 these are "securityCam3",
        // "securityCam3Screen" and "securityCamAnim3".
        var eye = s.Named($"securityCam{n}");
        var screen = s.Named($"securityCam{n}Screen");
        var swing = s.Named($"securityCamAnim{n}");
        var lamp = swing?.Transform.Find("Lamp")?.GameObject.GetComponent<MeshRenderer>();
        // The monitor has a separate set of fields for each camera, five sets in all. Any number
        // outside 1 to 4 lands in the fifth set, so a larger CameraCount needs new fields and a
        // new case here.
        switch (n)
        {
            case 1: (monitor.securityCam1, monitor.securityCam1Screen, monitor.securityCamAnim1, monitor.lamp1) = (eye, screen, swing, lamp); break;
            case 2: (monitor.securityCam2, monitor.securityCam2Screen, monitor.securityCamAnim2, monitor.lamp2) = (eye, screen, swing, lamp); break;
            case 3: (monitor.securityCam3, monitor.securityCam3Screen, monitor.securityCamAnim3, monitor.lamp3) = (eye, screen, swing, lamp); break;
            case 4: (monitor.securityCam4, monitor.securityCam4Screen, monitor.securityCamAnim4, monitor.lamp4) = (eye, screen, swing, lamp); break;
            default: (monitor.securityCam5, monitor.securityCam5Screen, monitor.securityCamAnim5, monitor.lamp5) = (eye, screen, swing, lamp); break;
        }
        // The monitor's fields are filled by now, so a camera without an eye still hands over its
        // screen, swing and lamp; only the watching part is skipped.
        if (eye is null) return;
        SoundSources.Placed(eye, null, loop: false);
        var see = eye.AddComponent<SecurityCamSee>();
        see.Granpa = s.Named(HouseNames.Granpa);
        see.gameController = monitor.GameObject;
        see.myTransform = eye.Transform;
        see.target = s.Point(HouseNames.Player);
        see.lamp = lamp;
        see.camAnim = swing;
        // Searched for beside this camera's swing and not through the whole scene, because the
        // name carries no camera number.
        see.noiceObject = swing?.Transform.Parent?.Find(NoiseObjectName)?.GameObject;
        if (see.noiceObject?.AddComponent<NoiceObjectGranpa>() is { } noise)
        {
            noise.Granpa = see.Granpa;
            noise.spawnObjectGranpa = granpaMark;
        }
        see.camScreen = screen;
        see.camController = shared;
        see.pipLjud = sounds.Get("cameraBeep");
        see.varningLjud = sounds.Get("cameraWarning");
    }

    private static void PrisonLamp(SceneObjects s, GameSounds sounds)
    {
        // Without the holder there is no warning lamp, and the cameras wired before this are
        // unaffected.
        if (s.Named(PrisonLampName) is not { } holder) return;
        SoundSources.Placed(holder, null, loop: false);
        var blink = holder.AddComponent<camLampBlink>();
        blink.red = LampLens.Create("LampLensRed", LampLens.Red);
        blink.grey = LampLens.Create("LampLensGrey", LampLens.Grey);
        blink.pipljud = sounds.Get("cameraBeep");
    }
}
