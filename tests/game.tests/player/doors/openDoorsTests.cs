/*
 * Drives the openDoors ray on the main camera: a test aims the player at a target, presses E and
 * reads the clip, tag, button or stub that results. The doors come from DoorRoom, while drawers,
 * windows, buttons and levers are added through its furnish callback, which runs before the door
 * rig is built. PressOpen takes two frames, key down and key up, so what follows it sees the state
 * after both. The stubs at the end stand behind the interfaces for the window jump, the crouch
 * state and the camera switch.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Player.Doors;

public class openDoorsTests
{
    [Fact]
    public void Aiming_at_a_closed_door_shows_the_open_button_and_pressing_opens_it()
    {
        var room = new DoorRoom();
        // The tick in the room's constructor has already aimed the ray: the player looks along +Z
        // at the door three metres ahead, so the button shows before any press.
        Assert.True(room.Ray.openDoorButton!.ActiveSelf);

        room.PressOpen();

        Assert.True(room.Clips(room.Door).IsPlaying(DoorClips.Open) || room.Door.Tag == DoorTags.Open);
        Assert.Equal(GameObject.Untagged, room.Door.Tag);
    }

    [Fact]
    public void While_the_door_swings_it_cannot_be_worked_and_then_a_new_press_closes_it()
    {
        var room = new DoorRoom();
        room.PressOpen();
        // By the second frame of the press the door is untagged, so the button is gone and the
        // request has been dropped.
        Assert.False(room.Ray.openDoorButton!.ActiveSelf);
        Assert.False(room.Ray.openTheDoor);

        room.Run(1.2f);
        // The open leaf no longer stands straight ahead. Its hinge is at (-1, 0, 3), so he turns
        // to a point one metre nearer to him than the hinge, where the leaf now is.
        room.Face(new Vector3(-1f, 0f, 2f));
        Assert.Equal(DoorTags.Open, room.Door.Tag);
        Assert.True(room.Ray.openDoorButton.ActiveSelf);

        room.PressOpen();
        Assert.True(room.Clips(room.Door).IsPlaying(DoorClips.Close));
    }

    [Fact]
    public void Without_the_key_the_security_door_rattles_once_a_press_and_says_so_for_three_seconds()
    {
        var room = new DoorRoom();
        var door = room.World.Find(DoorRig.SecurityDoorName)!;
        AtSecurityDoor(room);

        room.PressOpen();
        // Ten more frames of aiming without a press: one single voice shows that the rattle does
        // not repeat by itself.
        room.Tick(10);

        Assert.Single(door.GetComponent<AudioSource>()!.Voices, v => v.Clip.Name == "doorLocked");
        Assert.True(room.Ray.NeedsecurityKeyText!.ActiveSelf);
        Assert.Equal(DoorTags.Locked, door.Tag);
        // Earlier clears are taken as the baseline, since only the end of this text may add one.
        // The text came up about 12 frames ago, so a run of the full TextSeconds passes its end.
        var cleared = room.Keys.TextsCleared;
        room.Run(openDoors.TextSeconds);
        Assert.Equal(cleared + 1, room.Keys.TextsCleared);
    }

    [Fact]
    public void With_the_key_the_security_door_opens_and_stays_unlocked_for_good()
    {
        var room = new DoorRoom();
        var door = room.World.Find(DoorRig.SecurityDoorName)!;
        AtSecurityDoor(room);
        room.Keys.SecurityKey = true;

        room.PressOpen();
        room.Run(2f);
        Assert.Equal(DoorTags.Open, door.Tag);
        // tagName holds the tag the door takes when it is shut, so it has to change from locked to
        // closed here for the unlocking to last.
        Assert.Equal(DoorTags.Closed, door.GetComponent<OpenCloseSecDoor>()!.tagName);

        room.Clips(door).Play(DoorClips.Close);
        room.Run(2f);
        Assert.Equal(DoorTags.Closed, door.Tag);

        // The key is taken away again, so the second opening can only come from what the door
        // itself remembers.
        room.Keys.SecurityKey = false;
        AtSecurityDoor(room);
        room.PressOpen();
        // Untagged means that it swings; a door that only rattles keeps its locked tag.
        Assert.Equal(GameObject.Untagged, door.Tag);
    }

    [Fact]
    public void A_door_with_the_players_lock_only_rattles()
    {
        var room = new DoorRoom();
        // The tag alone decides: it is set by hand, with no lock placed at a lock point.
        room.Door.Tag = DoorTags.PlayerLocked;

        room.PressOpen();

        Assert.True(room.Clips(room.Door).IsPlaying(DoorClips.Locked));
        Assert.False(room.Door.GetComponent<OpenCloseDoors>()!.DoorOpen);
    }

    [Fact]
    public void Working_a_drawer_uses_the_request_up_but_a_door_keeps_it_armed()
    {
        var room = new DoorRoom(furnish: w =>
        {
            var drawer = Openables.Sliding(w.CreateObject("Dresser"), "loda1", "drawerclosed", new Vector3(4f, 2.5f, 2f),
                new Vector3(1f, 0.3f, 0.5f), new Material(Shader.Standard), "drawerOpen", "drawerClose", 0.4f);
            drawer.Transform.LocalPosition = new Vector3(4f, 2.5f, 2f);
        });
        // Face ignores height and turns only the body, so the drawer has to hang where a level
        // view meets it, here at Y 2.5.
        room.Face(new Vector3(4f, 0f, 2f));

        room.PressOpen();

        Assert.True(room.Clips(room.World.Find("loda1")!).IsPlaying("drawerOpen"));
        Assert.False(room.Ray.openTheDoor);

        room.Face(new Vector3(0f, 0f, 3f));
        // Pressed by hand for a single frame, because PressOpen ticks a second one, after which
        // the request is gone for a door too.
        room.World.Input.Press(Key.E);
        room.Tick();
        Assert.True(room.Ray.openTheDoor);
    }

    [Fact]
    public void Nothing_opens_while_the_player_is_being_taken()
    {
        var room = new DoorRoom();
        // Set after the constructor's tick has shown the button, so the press frames also have to
        // hide it.
        room.Ray.playerTaken = true;

        room.PressOpen();

        Assert.False(room.Ray.openDoorButton!.ActiveSelf);
        Assert.Equal(DoorTags.Closed, room.Door.Tag);
    }

    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void The_window_is_jumped_through_only_standing_at_it(bool crouched, bool atWindow, bool jumps)
    {
        // At Z 2 the window stands between the player and door1 at Z 3, so the ray meets it first.
        // The other targets placed at this spot rely on the same.
        var room = new DoorRoom(furnish: w => Target(w, "Window", "window", new Vector3(0f, 2.6f, 2f)));
        var jump = room.World.CreateObject("winController").AddComponent<WindowJumpStub>();
        var crouch = room.World.CreateObject("CrouchButton").AddComponent<CrouchStub>();
        crouch.Crouching = crouched;
        // Both stubs are made after the rig has run, so they are handed to the ray here.
        room.Ray.winController = jump.GameObject;
        room.Ray.checkPcrouch = crouch.GameObject;
        room.Ray.canJumpOut = atWindow;
        // The button starts in the state the last lines expect, shown when crouched and hidden
        // otherwise: a press at the window must leave it as it was.
        room.Ray.openDoorButton!.SetActive(crouched);

        room.PressOpen();

        Assert.Equal(jumps ? 1 : 0, jump.Outs);
        Assert.Equal(jumps, room.Player.GetComponent<FirstPersonController_Egen>()!.playerInhole);
        Assert.Equal(crouched, room.Ray.openDoorButton.ActiveSelf);
        // A jump switches the crouch button off; a refused one leaves it on.
        Assert.Equal(!jumps, crouch.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_camera_switch_puts_the_first_camera_on_screen_for_a_guard_round()
    {
        var room = new DoorRoom(furnish: w =>
        {
            Target(w, "camButton", "cambutton", new Vector3(0f, 2.6f, 2f));
            Cameras(w);
        });
        // Added after the rig has run and never handed to the ray, so the ray has to look it up on
        // the game controller later than that.
        var cameras = room.World.Find(HouseNames.GameController)!.AddComponent<CameraSwitchStub>();

        room.PressOpen();

        Assert.True(cameras.AllCamsOn);
        Assert.Equal(openDoors.GuardRound, cameras.Guardingtimer);
        Assert.True(cameras.cam1Active);
        Assert.True(room.World.Find("securityCam1Screen")!.ActiveSelf);
        Assert.Equal(GameObject.Untagged, room.World.Find("camButton")!.Tag);
    }

    /// <summary>
    /// The numbers are indexes from zero: 0 to 1 goes from camera 1 to camera 2, 4 to 0 wraps from
    /// the fifth to the first, and -1 stands for no camera on.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 0)]
    [InlineData(-1, -1)]
    public void The_change_button_steps_to_the_next_camera_and_does_nothing_with_none_on(int active, int next)
    {
        var room = new DoorRoom(furnish: w =>
        {
            Target(w, "camChange", "camchange", new Vector3(0f, 2.6f, 2f));
            Cameras(w);
        });
        var cameras = room.World.Find(HouseNames.GameController)!.AddComponent<CameraSwitchStub>();
        if (active >= 0) cameras.Active[active] = true;
        // Any value but zero would do: a step sets the timer back to 0, while a press with no
        // camera on must leave the 7.
        cameras.Camtimer = 7f;

        room.PressOpen();

        Assert.Equal(next < 0 ? [] : [next], Enumerable.Range(0, 5).Where(i => cameras.Active[i]));
        Assert.Equal(next < 0 ? 7f : 0f, cameras.Camtimer);
        if (next >= 0) Assert.True(room.World.Find($"securityCam{next + 1}Screen")!.ActiveSelf);
    }

    [Fact]
    public void The_torture_lever_snaps_the_iron_lady_shut_and_can_be_pulled_again_three_seconds_later()
    {
        var room = new DoorRoom(furnish: w =>
        {
            var lever = Target(w, HouseNames.TortureLever, "tortyrspak", new Vector3(0f, 2.6f, 2f));
            lever.AddComponent<Animation>().AddClip(new AnimationClip("Spak", 0.5f).Rotation("", Interpolation.Linear, (0f, Vector3.Zero), (0.5f, Vector3.UnitX)));
            w.CreateObject(HouseNames.TortureLeverCollider, lever);
        });
        var collider = room.World.Find(HouseNames.TortureLeverCollider)!;

        room.PressOpen();
        Assert.False(collider.ActiveSelf);
        Assert.True(room.Clips(room.World.Find(HouseNames.TortureLever)!).IsPlaying("Spak"));

        // The pause has been running since the press, so a run of its full length passes its end.
        room.Run(openDoors.TortureLeverPause);
        Assert.True(collider.ActiveSelf);
    }

    private static void AtSecurityDoor(DoorRoom room)
    {
        // One metre along from the hinge is the middle of the two-metre leaf, and the identity
        // rotation looks along +Z, straight at it from three metres.
        room.Player.Transform.SetPositionAndRotation(new Vector3(DoorRoom.SecurityDoorHinge.X + 1f, PlayerRig.StandingHeight / 2f, 0f), Quaternion.Identity);
        room.Tick();
    }

    /// <summary>
    /// Makes something the ray can work: a collider to hit, the layer of the openables, and the tag
    /// that selects what a press does.
    /// </summary>
    private static GameObject Target(World world, string name, string tag, Vector3 at)
    {
        var target = world.CreateObject(name);
        target.Tag = tag;
        target.Layer = Openables.Layer;
        target.Transform.Position = at;
        target.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 0.6f, 0.2f);
        return target;
    }

    private static void Cameras(World world)
    {
        // Numbered from 1 and all switched off, so a screen found on afterwards was turned on by
        // the press.
        for (var n = 1; n <= 5; n++)
        {
            world.CreateObject($"securityCam{n}").SetActive(false);
            world.CreateObject($"securityCam{n}Screen").SetActive(false);
        }
    }

    private sealed class WindowJumpStub : Behaviour, IWindowJump
    {
        public int Outs;
        public int Ins;

        public void jumpOut() => Outs++;

        public void jumpIn() => Ins++;
    }

    private sealed class CrouchStub : Behaviour, ICrouchState
    {
        public bool Crouching;

        public bool PlayerHukarSig => Crouching;
    }

    private sealed class CameraSwitchStub : Behaviour, ISecurityCameraSwitch
    {
        /// <summary>
        /// The five named flags are views on this array, so a theory can set and read them by
        /// index; cam1Active is index 0.
        /// </summary>
        public readonly bool[] Active = new bool[5];

        public bool AllCamsOn { get; set; }
        public float Guardingtimer { get; set; }
        public float Camtimer { get; set; }
        public bool cam1Active { get => Active[0]; set => Active[0] = value; }
        public bool cam2Active { get => Active[1]; set => Active[1] = value; }
        public bool cam3Active { get => Active[2]; set => Active[2] = value; }
        public bool cam4Active { get => Active[3]; set => Active[3] = value; }
        public bool cam5Active { get => Active[4]; set => Active[4] = value; }
    }
}
