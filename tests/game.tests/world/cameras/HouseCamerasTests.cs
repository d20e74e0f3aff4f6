/*
 * Runs the security cameras inside the full house: picture, alarm, switch, change button and the
 * lamp by the prison door. Each test builds its own VekkaHouse and advances it in ticks. OnScreen
 * puts a camera on the monitor by writing the controller's fields, while AimAt and Press work the
 * switch and button through the player's view and key input. Checks are tied to the tick they
 * follow, so placing, ticking and asserting must keep their order.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;
using FiveDays.Game.Tests.Enemies.House;

namespace FiveDays.Game.Tests.Cameras;

/// <summary>
/// The five cameras of the real house, each brought onto the monitor and shown the player: the
/// alarm leaves Grandpa's mark on the floor in front of the camera, whatever the ground there.
/// </summary>
public class HouseCamerasTests
{
    public static TheoryData<int> Numbers() => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void A_camera_on_the_monitor_shows_its_picture_and_raises_the_alarm_on_the_player_it_sees(int number)
    {
        var house = new VekkaHouse().Morning();
        var monitor = house.World.Find(HouseNames.GameController)!.GetComponent<cameraController>()!;
        var eye = house.World.Objects.First(o => o.Name == $"securityCam{number}");
        var screen = house.World.Objects.First(o => o.Name == $"securityCam{number}Screen");
        var see = eye.GetComponent<SecurityCamSee>()!;
        OnScreen(monitor, number);

        // Two seconds pass before the player is put in view, so the check that nothing is seen
        // shows that the later alarm comes from moving him.
        Run(house, 2f);
        Assert.True(eye.ActiveSelf && screen.ActiveSelf);
        Assert.False(see.seePlayer);
        // Single throws unless exactly one registered camera has a target texture, so this also
        // fails if a second camera is drawing to one.
        Assert.Same(eye.GetComponent<Camera>(), house.World.Rendering.Registry.Cameras.Single(c => c.TargetTexture is not null));

        house.Put(CameraPicture.FloorInView(house.World, eye.GetComponent<Camera>()!));
        house.Tick();

        Assert.True(see.seePlayer);
        Assert.True(see.noiceObject!.ActiveSelf);
        Assert.False(monitor.AllCamsOn);
        Assert.True(house.World.Find(CameraRig.SwitchName)!.GetComponent<Animation>()!.IsPlaying(cameraController.SwitchDownClip));
        // Grandpa's mark is looked up one tick after the noise object is seen active, and must lie
        // within 0.01 of it.
        house.Tick();
        var mark = house.World.Find(NoiseMarker.Granpa.Live);
        Assert.NotNull(mark);
        Assert.True(Vector3.Distance(mark.Transform.Position, see.noiceObject.Transform.Position) < 0.01f);

        // The extra tenth of a second carries the run past the end of the alarm, so the check does
        // not sit on the boundary frame.
        Run(house, SecurityCamSee.AlarmTime + 0.1f);
        Assert.False(eye.ActiveSelf || screen.ActiveSelf || see.noiceObject.ActiveSelf);
    }

    [Fact]
    public void The_switch_starts_the_round_on_camera_one_and_the_change_button_steps_to_camera_two()
    {
        var house = new VekkaHouse().Morning();
        var monitor = house.World.Find(HouseNames.GameController)!.GetComponent<cameraController>()!;
        var switchBox = house.World.Find(CameraRig.SwitchName)!;
        // Aiming comes before the key press, since the press is meant for whatever the player is
        // looking at.
        AimAt(house, switchBox);
        Press(house, Key.E);

        Assert.True(monitor.AllCamsOn && monitor.cam1Active);
        Assert.Equal(GameObject.Untagged, switchBox.Tag);
        var change = house.World.Find(CameraRig.ChangeButtonName);
        Assert.NotNull(change);

        AimAt(house, change);
        Press(house, Key.E);

        Assert.True(monitor.cam2Active);
        Assert.False(monitor.cam1Active);
        Assert.True(house.World.Objects.First(o => o.Name == "securityCam2Screen").ActiveSelf);
        Assert.False(house.World.Objects.First(o => o.Name == "securityCam1Screen").ActiveSelf);
    }

    [Fact]
    public void The_lamp_by_the_prison_door_is_the_one_vekka_quiets_and_blinks_until_then()
    {
        var house = new VekkaHouse();
        var holder = house.World.Find(CameraRig.PrisonLampName)!;
        var lamp = holder.GetComponent<camLampBlink>()!;
        // Reaches the lamp a second way, through the door's camSound, to prove that the door
        // quiets this very lamp and not another one.
        Assert.Same(lamp, house.World.Find(VekkaHouseSenses.PrisonDoorName)!.GetComponent<vekkaClosePrisondoor>()!.camSound!.GetComponent<IBlinkingLamp>());
        var lens = holder.GetComponentInChildren<MeshRenderer>()!.Material;
        var seen = new HashSet<Texture?>();
        for (var i = 0; i < 60; i++)
        {
            house.Tick();
            seen.Add(lens.MainTexture);
        }
        // False sorts before true, so grey comes first and red last. The set keeps one of each
        // texture, so this passes only if both appeared during the 60 ticks and no third did.
        Assert.Equal([lamp.grey, lamp.red], seen.Where(t => t is not null).OrderBy(t => t == lamp.red));

        lamp.soundOff = true;
        Run(house, 1.5f);
        Assert.Same(lamp.grey, lens.MainTexture);
    }

    /// <summary>
    /// Rounds up to whole frames, so a time that falls between two frames runs slightly long and
    /// never short.
    /// </summary>
    private static void Run(VekkaHouse house, float seconds) => house.Tick((int)MathF.Ceiling(seconds / VekkaHouse.Frame));

    /// <summary>
    /// The second tick lets the house see the key released, so the next Press starts from a key
    /// that is up.
    /// </summary>
    private static void Press(VekkaHouse house, Key key)
    {
        house.World.Input.Press(key);
        house.Tick();
        house.World.Input.Release(key);
        house.Tick();
    }

    /// <summary>
    /// Sets all five flags, so exactly one is true for a number from 1 to 5 and whichever camera
    /// was active before is cleared.
    /// </summary>
    private static void OnScreen(cameraController monitor, int number)
    {
        monitor.AllCamsOn = true;
        monitor.Guardingtimer = cameraController.FirstRound;
        monitor.Camtimer = 0f;
        monitor.cam1Active = number == 1;
        monitor.cam2Active = number == 2;
        monitor.cam3Active = number == 3;
        monitor.cam4Active = number == 4;
        monitor.cam5Active = number == 5;
    }

    // Stands the player at Grandpa's guard post and turns his body and view onto the target.
    private static void AimAt(VekkaHouse house, GameObject target)
    {
        var view = house.World.Objects.First(o => o.Name == HouseNames.MainCamera).Transform;
        // The player is moved and a tick run before the view's position is read, because the
        // direction to the target is measured from where the view ends up.
        house.Put(house.World.Find("Nav3Grandpa")!.Transform.Position);
        house.Tick();
        var look = target.Transform.Position - view.Position;
        // The body turns only sideways, so height is dropped here and goes into the view's pitch.
        house.Player.Transform.Rotation = Rotation3.LookRotation(look with { Y = 0f });
        // The sign is flipped so that a target below gives a positive pitch: one unit down and one
        // ahead gives an angle of -45 degrees, and so a pitch of 45.
        var pitch = -MathF.Atan2(look.Y, new Vector2(look.X, look.Z).Length()) * Rotation3.Rad2Deg;
        view.LocalRotation = Rotation3.Euler(pitch, 0f, 0f);
        // Init comes last because it is handed both transforms and must find them already turned.
        house.Player.GetComponent<FirstPersonController_Egen>()!.m_MouseLook.Init(house.Player.Transform, view);
    }
}
