/*
 * Tests special doors and locks: a security door that shuts behind an enemy, a trigger that the
 * player switches off, tunnel bars that lift, and a lock that breaks. The furnish callback creates
 * plain objects under the names the door rig knows, and the behaviour on them, such as
 * moveTunnellock, is in place when the test looks. Tests set positions directly instead of
 * walking, then tick so that physics notices the overlap. The breaking lock needs no room and runs
 * in a bare world.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Player.Doors;

public class DoorKindsTests
{
    [Fact]
    public void An_enemy_leaving_the_corridor_shuts_the_open_security_door_behind_them()
    {
        var room = new DoorRoom(furnish: w =>
        {
            var volume = w.CreateObject(DoorRig.CloseSecurityDoorName);
            volume.Transform.Position = new Vector3(10f, 1.2f, 6f);
            volume.Layer = LayerMask.IgnoreCastsLayer;
            var box = volume.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(3f, 2.4f, 2f);
            w.CreateObject("landarTrigger");
        });
        var door = room.World.Find(DoorRig.SecurityDoorName)!;
        // Tagged open by hand, so the test does not have to go through the opening first.
        door.Tag = DoorTags.Open;
        var vekka = Walker(room.World, stopVekka.VekkaTag, new Vector3(10f, 0.8f, 6f));
        // The walker has to be registered inside the volume, z 5 to 7, before it can leave. Moving
        // it to z = 12 without these ticks would give no exit to react to.
        room.Tick(2);

        vekka.Transform.Position = new Vector3(10f, 0.8f, 12f);
        room.Tick();

        Assert.True(room.Clips(door).IsPlaying(DoorClips.Close));
    }

    [Fact]
    public void The_player_coming_through_switches_off_the_landing_trigger()
    {
        var room = new DoorRoom(furnish: w =>
        {
            var volume = w.CreateObject(DoorRig.CloseSecurityDoorName);
            volume.Transform.Position = new Vector3(0f, 1.2f, -6f);
            var box = volume.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(3f, 2.4f, 2f);
            w.CreateObject("landarTrigger");
        });

        // Puts him at the centre of the volume, which reaches from z = -7 to -5.
        room.Player.Transform.Position = new Vector3(0f, PlayerRig.StandingHeight / 2f, -6f);
        room.Tick(2);

        // Looked up in the object list, which still holds it when inactive. Single also fails if
        // there were two of them.
        Assert.False(room.World.Objects.Single(o => o.Name == "landarTrigger").ActiveSelf);
    }

    [Fact]
    public void The_tunnel_bars_lift_for_the_player_let_him_through_and_are_gone_twenty_seconds_later()
    {
        var room = new DoorRoom(furnish: w =>
        {
            var bars = w.CreateObject(DoorRig.TunnelLockName);
            bars.Transform.Position = new Vector3(0f, 0f, -8f);
            bars.AddComponent<BoxCollider>().Center = new Vector3(0f, 1.4f, 0f);
            // The clip lifts the bars 2.7 m in 2 s, starting from the position set above, so that
            // position must be set first.
            bars.AddComponent<Animation>().AddClip(new AnimationClip(moveTunnellock.LiftClip, 2f)
                .Position("", Interpolation.Linear, (0f, bars.Transform.Position), (2f, bars.Transform.Position + new Vector3(0f, 2.7f, 0f))));
        });
        var bars = room.World.Find(DoorRig.TunnelLockName)!;
        // Trigger colliders are skipped: the collision to be ignored is the one with the solid
        // part, and there must be exactly one.
        var solid = bars.GetComponents<Collider>().Single(c => !c.IsTrigger);

        room.Player.Transform.Position = new Vector3(0f, PlayerRig.StandingHeight / 2f, -7f);
        room.Tick(2);

        Assert.True(bars.GetComponent<moveTunnellock>()!.LockMoved);
        Assert.True(room.Clips(bars).IsPlaying(moveTunnellock.LiftClip));
        // He can pass as soon as the lift starts, because this pair of colliders is ignored while
        // the bars are still moving.
        Assert.True(room.World.Physics.GetIgnoreCollision(solid, room.Player.GetComponent<CharacterController>()!));
        Assert.Single(bars.GetComponent<AudioSource>()!.Voices);
        // The extra 0.1 s steps past the limit, so frame rounding cannot leave the bars standing.
        room.Run(moveTunnellock.GoneAfter + 0.1f);
        Assert.True(bars.IsDestroyed);
    }

    [Fact]
    public void A_lock_that_breaks_cracks_and_is_gone_five_seconds_later()
    {
        var world = new World();
        var lockObject = world.CreateObject("woodlock");
        lockObject.AddComponent<BoxCollider>();
        lockObject.AddComponent<Rigidbody>();
        var source = lockObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        var breaking = lockObject.AddComponent<breakLock>();
        breaking.torque = 2f;
        breaking.breakSound = new AudioClip("crack", new float[4410], 1, 44100);

        // Acts as a request: the next tick carries it out and clears it, so the crack is heard
        // once.
        breaking.breaking = true;
        world.Tick(0.02f);

        Assert.False(breaking.breaking);
        Assert.Single(source.Voices);
        // The test never assigns objectRB, so the component must have found the body on its own
        // object.
        Assert.Same(lockObject.GetComponent<Rigidbody>(), breaking.objectRB);
        // 251 frames are 5.02 s, just past the five seconds.
        for (var i = 0; i < 251; i++) world.Tick(0.02f);
        Assert.True(lockObject.IsDestroyed);
    }

    private static GameObject Walker(World world, string tag, Vector3 at)
    {
        var walker = world.CreateObject(tag + "Walker");
        walker.Tag = tag;
        walker.Transform.Position = at;
        walker.AddComponent<BoxCollider>().Size = new Vector3(0.6f, 1.6f, 0.6f);
        walker.AddComponent<Rigidbody>().IsKinematic = true;
        return walker;
    }
}
