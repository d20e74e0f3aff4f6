/*
 * Tests how Vekka handles what bars her way: closed doors, locked ones, those the player locked,
 * and wardrobes. FacingDoor builds a room with a dummy door whose tag picks the case, and returns
 * after her first ticks in front of it; Until then ticks on and counts the seconds to an event.
 * The dummy never changes its own tag, so she keeps facing the same case until the test alters it.
 * One test hangs a real door with DoorRig instead and lets her walk through.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Art;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaDoorTests
{
    [Fact]
    public void A_closed_door_in_her_way_stops_her_and_she_opens_it_after_two_seconds()
    {
        var (room, door) = FacingDoor(DoorTags.Closed);

        Assert.True(room.Ai.vekkaSeeDoor);
        Assert.Equal(0f, room.Agent.Speed);
        // The count starts after FacingDoor's own ticks, so it can fall slightly short of the full
        // wait; the 0.05 margin allows for that.
        var waited = Until(room, () => door.GetComponent<Animation>()!.IsPlaying(DoorClips.Open));

        Assert.InRange(waited, EnemyAIVekka.DoorOpensAfter - 0.05f, EnemyAIVekka.DoorOpensAfter + 0.05f);
    }

    [Fact]
    public void She_rattles_the_locked_door_for_two_seconds_and_opens_it_from_four()
    {
        var (room, door) = FacingDoor(DoorTags.Locked);
        var clips = door.GetComponent<Animation>()!;

        Assert.True(clips.IsPlaying(DoorClips.Locked));
        // The Locked clip is already playing at this point, and Open has to follow at
        // LockedDoorOpensAfter while she still regards the door as locked.
        var waited = Until(room, () => clips.IsPlaying(DoorClips.Open));

        Assert.InRange(waited, EnemyAIVekka.LockedDoorOpensAfter - 0.05f, EnemyAIVekka.LockedDoorOpensAfter + 0.05f);
        Assert.True(room.Ai.vekkaSeeLockedDoor);
    }

    [Fact]
    public void A_locked_door_that_will_not_open_is_given_up_after_ten_seconds_and_forgotten_half_a_second_later()
    {
        // Standing where she is (the door here has no handler to open it), she keeps meeting it.
        var (room, _) = FacingDoor(DoorTags.Locked, prepare: ai => ai.walkSpeed = 0f);

        var waited = Until(room, () => room.Ai.stopSeeLockedDoor);

        Assert.InRange(waited, EnemyAIVekka.LockedDoorGivesUpAfter - 0.05f, EnemyAIVekka.LockedDoorGivesUpAfter + 0.05f);
        Assert.False(room.Ai.vekkaSeeLockedDoor);
        // A fresh count from the moment she gave up, so it measures LockedDoorForgetDelay by
        // itself.
        var forgotten = Until(room, () => !room.Ai.stopSeeLockedDoor);
        Assert.InRange(forgotten, EnemyAIVekka.LockedDoorForgetDelay - 0.05f, EnemyAIVekka.LockedDoorForgetDelay + 0.05f);
    }

    [Fact]
    public void A_door_the_player_locked_is_given_up_after_twelve_seconds_for_one_of_the_first_nine_waypoints()
    {
        var (room, door) = FacingDoor(DoorTags.PlayerLocked);

        // Six seconds in she is still rattling. Those six are added to the later count to get the
        // whole wait: 6 and about 6 more make the twelve.
        room.Run(6f);
        Assert.True(door.GetComponent<Animation>()!.IsPlaying(DoorClips.Locked));
        var waited = 6f + Until(room, () => room.Ai.stopSeeLockedDoor);

        Assert.InRange(waited, EnemyAIVekka.PlayerLockGivesUpAfter - 0.05f, EnemyAIVekka.PlayerLockGivesUpAfter + 0.05f);
        Assert.InRange(room.Ai.number, 1f, EnemyAIVekka.NearDrawTop);
    }

    [Fact]
    public void With_the_baby_shot_she_never_gives_up_on_the_players_lock_and_starts_rattling_again()
    {
        var (room, _) = FacingDoor(DoorTags.PlayerLocked, babyShot: true);

        // Just past the moment she would otherwise give up, her door timer must be back near zero
        // rather than at 12.1; a second later she is at the locked door again.
        room.Run(EnemyAIVekka.PlayerLockGivesUpAfter + 0.1f);

        Assert.False(room.Ai.stopSeeLockedDoor);
        Assert.True(room.Ai.seeClosedDoorTimer < 0.2f);
        room.Run(1f);
        Assert.True(room.Ai.vekkaSeeLockedDoor);
    }

    /// <summary>
    /// Chasing and hiding must both hold: with either one missing, the wardrobe is still shut after
    /// DoorOpensAfter has passed.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void She_opens_a_closed_wardrobe_only_when_she_chases_him_unseen_and_he_hides(bool chasing, bool hiding, bool opens)
    {
        var (room, wardrobe) = FacingDoor("gardedoorclosed", prepare: ai =>
        {
            ai.vekkaIsFollow = chasing;
            ai.playerHiding = hiding;
        });

        room.Run(EnemyAIVekka.DoorOpensAfter + 0.1f);

        Assert.Equal(opens, wardrobe.GetComponent<Animation>()!.IsPlaying(EnemyAIVekka.WardrobeOpenClip));
    }

    [Fact]
    public void She_opens_a_real_door_in_her_way_and_walks_on_through_it()
    {
        var room = new VekkaRoom(furnish: w =>
        {
            Player.Doors.DoorRoom.HangDoor(w, "door1", DoorTags.Closed, new Vector3(-1f, 0f, 2.5f));
            DoorRig.Build(w, new GameSounds());
        }).Started();
        var goal = room.World.CreateObject("Goal").Transform;
        goal.Position = new Vector3(0f, 0f, 12f);
        room.Ai.target = goal;
        room.Ai.waypointStop = false;
        var door = room.World.Find("door1")!;

        Assert.True(room.RunUntil(() => door.Tag == DoorTags.Open, 6f));
        // The door hangs at z 2.5, so z above 4 means she is well through it and not merely
        // standing at it.
        Assert.True(room.RunUntil(() => room.Vekka.Transform.Position.Z > 4f, 8f));
        Assert.False(room.Ai.vekkaSeeDoor);
    }

    [Fact]
    public void A_door_no_longer_closed_lets_her_walk_on_at_her_errands_pace()
    {
        var (room, door) = FacingDoor(DoorTags.Closed);
        // With no handler to change the tag, the test opens the door by hand; one tick must then
        // give her back her walking speed.
        door.Tag = DoorTags.Open;

        room.Tick();

        Assert.False(room.Ai.vekkaSeeDoor);
        Assert.True(room.Ai.vekkaNOTSeeDoor);
        Assert.Equal(VekkaRig.WalkSpeed, room.Agent.Speed);
    }

    [Fact]
    public void In_Practice_she_walks_through_closed_doors()
    {
        // Same door and same ticks as in the closed-door test, yet in Practice she neither reacts
        // to it nor slows down.
        var (room, _) = FacingDoor(DoorTags.Closed, settings: p => p.SetInt(SettingsKeys.DiffData, SettingsKeys.Difficulty.Practice));

        Assert.False(room.Ai.vekkaSeeDoor);
        Assert.Equal(VekkaRig.WalkSpeed, room.Agent.Speed);
    }

    // A door across her way two metres ahead, with every clip the doors have and no handler, so its
    // tag stays what the test gave it. She has just set off, away from her first waypoint.
    private static (VekkaRoom Room, GameObject Door) FacingDoor(string tag, bool babyShot = false,
        Action<EnemyAIVekka>? prepare = null, Action<PrefsStore>? settings = null)
    {
        var room = new VekkaRoom(settings, furnish: w =>
        {
            var door = w.CreateObject("Door");
            door.Tag = tag;
            door.Layer = Openables.Layer;
            door.Transform.Position = new Vector3(0f, 1.4f, 2f);
            door.AddComponent<BoxCollider>().Size = new Vector3(2f, 2.8f, 0.08f);
            var clips = door.AddComponent<Animation>();
            foreach (var name in (string[])[DoorClips.Open, DoorClips.Close, DoorClips.Locked, EnemyAIVekka.WardrobeOpenClip])
            {
                // Both keys hold the door's own position, so a clip plays for 0.6 seconds without
                // moving the door out of her way.
                clips.AddClip(new AnimationClip(name, 0.6f).Position("", Interpolation.Linear, (0f, door.Transform.Position), (0.6f, door.Transform.Position)));
            }
        });
        room.Ai.babyIsShot = babyShot;
        room.Ai.Enabled = true;
        room.Tick();
        // Runs after her first tick, so whatever she sets up on that tick cannot overwrite the
        // prepared values; babyIsShot, by contrast, is in place before it.
        prepare?.Invoke(room.Ai);
        // With the baby shot this second tick is left out, so those tests start one frame earlier
        // than the others.
        if (!babyShot) room.Tick();
        return (room, room.World.Find("Door")!);
    }

    private static float Until(VekkaRoom room, Func<bool> condition)
    {
        var waited = 0f;
        // The condition is checked before ticking, so one that already holds gives 0. The
        // 30-second cap ends a wait that never succeeds, and the 30 returned then fails the
        // caller's range check instead of hanging the test.
        while (!condition() && waited < 30f)
        {
            room.Tick();
            waited += VekkaRoom.Frame;
        }
        return waited;
    }
}
