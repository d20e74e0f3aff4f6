/*
 * Tests the trigger boxes that change Vekka's state when a body enters them, plus the follower
 * that keeps an eye on a head. Each volume test starts from Blind, hangs one sensor component on a
 * box at Spot, then moves a body in from outside: Enter brings the player, while a Volumes.Walker
 * with her tag plays Vekka. After two ticks the flags on room.Ai, or the objects the sensor
 * touched, show what it did.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Senses;

public class SensorVolumeTests
{
    /// <summary>
    /// Centre of the boxes and the place bodies are moved to. At size 3 x 2.4 x 3 a box spans y 0
    /// to 2.4 and z 8.5 to 11.5, so the player at z 40 and a walker at z 20 both begin outside.
    /// </summary>
    private static readonly Vector3 Spot = new(0f, 1.2f, 10f);

    [Fact]
    public void A_player_inside_the_close_volume_is_seen()
    {
        var room = Blind();
        Volumes.Box(room.World, "Near", Spot, new Vector3(3f, 2.4f, 3f)).AddComponent<PlayerNearVekka>().Vekka = room.Vekka;

        Enter(room);

        Assert.True(room.Ai.seePlayer);
    }

    /// <summary>
    /// The player enters the box in both cases; playerNearVekka alone differs, and seePlayer must
    /// come out equal to it.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_volume_ahead_sees_him_only_once_she_has_turned_to_him(bool near, bool seen)
    {
        var room = Blind();
        room.Ai.playerNearVekka = near;
        Volumes.Box(room.World, "Ahead", Spot, new Vector3(3f, 2.4f, 3f)).AddComponent<vekkaSeePlayerTrigger>().vekka = room.Vekka;

        Enter(room);

        Assert.Equal(seen, room.Ai.seePlayer);
    }

    [Fact]
    public void The_sensor_by_the_bedroom_door_wakes_her_eye_and_body_once_and_goes()
    {
        var room = Blind();
        var body = room.Vekka.AddComponent<CapsuleCollider>();
        body.IsTrigger = true;
        // Body and eye both begin disabled, so finding them enabled later proves that the sensor
        // did it.
        body.Enabled = false;
        room.Eye.Enabled = false;
        var sensor = Volumes.Box(room.World, VekkaHouseSenses.CloseSensorName, Spot, new Vector3(3f, 2.4f, 3f));
        var close = sensor.AddComponent<VekkaCloseSensor>();
        close.vekka = room.Vekka;
        close.vekkaEye = room.Eye.GameObject;

        Enter(room);

        Assert.True(body.Enabled);
        Assert.True(room.Eye.Enabled);
        Assert.False(sensor.ActiveSelf);
    }

    [Fact]
    public void Walking_into_the_planks_she_knocks_down_those_still_nailed_up_and_the_barrier_is_gone()
    {
        var room = Blind();
        var barrier = Volumes.Box(room.World, VekkaHouseSenses.PlanksStopName, Spot, new Vector3(3f, 2.4f, 3f));
        var stop = barrier.AddComponent<stopVekka>();
        stop.taBortPlanka = new AudioClip("plank", new float[4410], 1, 44100);
        var planks = stopVekka.PlankNames.Select(name =>
        {
            var plank = room.World.CreateObject(name);
            plank.Tag = "planka";
            plank.AddComponent<BoxCollider>();
            plank.AddComponent<Rigidbody>().IsKinematic = true;
            return plank;
        }).ToArray();
        (stop.planka1, stop.planka2, stop.planka3) = (planks[0], planks[1], planks[2]);
        // planka2 still refers to this object, but its name no longer matches PlankNames. It must
        // stay kinematic, so two planks fall and two voices play.
        planks[1].Name = "PlankaTakenOff";
        var vekka = Volumes.Walker(room.World, stopVekka.VekkaTag, new Vector3(0f, 0.8f, 20f));

        vekka.Transform.Position = Spot;
        room.Tick(2);

        Assert.False(planks[0].GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Equal(stopVekka.FallenPlankTag, planks[2].Tag);
        Assert.True(planks[1].GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Equal(2, room.World.Audio.ActiveVoices.Count(v => v.Clip == stop.taBortPlanka));
        Assert.True(barrier.IsDestroyed);
    }

    /// <summary>
    /// Giving up is a bundle: hearing ends, the search starts with its timer at SearchLeft, the
    /// noise object goes inactive and the lamp gets soundOff. In the other two cases none of these
    /// may change, so the timer stays at 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void By_the_prison_door_she_gives_up_her_noise_unless_she_sees_him_or_he_has_been_there(bool sees, bool playerWasThere, bool givesUp)
    {
        var room = Blind();
        var volume = Volumes.Box(room.World, VekkaHouseSenses.PrisonDoorName, Spot, new Vector3(3f, 2.4f, 3f));
        var noise = room.World.CreateObject("noiceObjects");
        var lamp = room.World.CreateObject("camSound").AddComponent<LampStub>();
        var prison = volume.AddComponent<vekkaClosePrisondoor>();
        prison.vekka = room.Vekka;
        prison.noiceObjects = noise;
        prison.camSound = lamp.GameObject;
        room.Ai.vekkaHearObject = true;
        room.Ai.seePlayer = sees;
        room.Ai.playerHiding = true;
        if (playerWasThere)
        {
            // His visit has to come before hers. It clears playerHiding, set just above, which
            // confirms that the volume noticed him.
            Enter(room);
            Assert.False(room.Ai.playerHiding);
        }
        var vekka = Volumes.Walker(room.World, stopVekka.VekkaTag, new Vector3(0f, 0.8f, 20f));

        vekka.Transform.Position = Spot;
        room.Tick(2);

        Assert.Equal(givesUp, !room.Ai.vekkaHearObject);
        Assert.Equal(givesUp, room.Ai.startTimerSearch);
        Assert.Equal(givesUp ? vekkaClosePrisondoor.SearchLeft : 0f, room.Ai.timerSearch);
        Assert.Equal(!givesUp, noise.ActiveSelf);
        Assert.Equal(givesUp, lamp.soundOff);
    }

    [Fact]
    public void The_eye_follows_the_head_it_rides_on()
    {
        var world = new World();
        var head = world.CreateObject("Head");
        var eye = world.CreateObject("Eye").AddComponent<FollowTransform>();
        eye.targetTransform = head.Transform;
        eye.faceForward = true;
        head.Transform.SetPositionAndRotation(new Vector3(1f, 1.6f, 2f), Rotation3.Euler(10f, 40f, 0f));

        world.Tick(0.02f);

        Assert.Equal(head.Transform.Position, eye.Transform.Position);
        // A dot product above 0.9999 allows less than one degree between the two directions, which
        // leaves room for float rounding.
        Assert.True(Vector3.Dot(head.Transform.Forward, eye.Transform.Forward) > 0.9999f);
    }

    // Her eye is shut, so only the volume under test can make her see.
    private static SenseRoom Blind()
    {
        var room = new SenseRoom();
        room.Eye.Enabled = false;
        return room;
    }

    /// <summary>
    /// Moving the player from z 40 straight to Spot makes this an entry into the box; the two ticks
    /// let the trigger report it before the test looks.
    /// </summary>
    private static void Enter(SenseRoom room)
    {
        room.Player.Transform.Position = Spot;
        room.Tick(2);
    }

    private sealed class LampStub : Behaviour, IBlinkingLamp
    {
        public bool soundOff { get; set; }
    }
}
