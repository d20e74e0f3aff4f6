/*
 * Checks how the OpenCloseDoors handler on a door follows the door's animation. The tests start a
 * clip straight on the Animation, with no aiming and no key press, tick the room, and then read
 * the tag, the handler's flags, the carving obstacle and the lock points. Each test builds its own
 * DoorRoom, whose constructor loads the scene and ticks one frame.
 */
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Player.Doors;

public class OpenCloseDoorsTests
{
    [Fact]
    public void Opening_a_door_makes_it_untagged_while_it_swings_then_open_and_carved_out()
    {
        var room = new DoorRoom();
        var handler = room.Door.GetComponent<OpenCloseDoors>()!;

        room.Clips(room.Door).Play(DoorClips.Open);
        room.Tick();

        Assert.True(handler.DoorOpen);
        Assert.True(handler.DoorMoving);
        Assert.Equal(GameObject.Untagged, room.Door.Tag);
        Assert.True(handler.Innerdoor!.Carving);
        Assert.All(LockPoints(room), p => Assert.Equal(GameObject.Untagged, p.Tag));
        Assert.Single(room.Door.GetComponent<AudioSource>()!.Voices);

        // The frame ticked above counts towards the swing, so this stops about 0.03 s before its
        // end, and the 0.1 s that follows (5 frames) crosses it.
        room.Run(OpenCloseDoors.Swing - 0.05f);
        Assert.Equal(GameObject.Untagged, room.Door.Tag);
        room.Run(0.1f);
        Assert.Equal(DoorTags.Open, room.Door.Tag);
        Assert.False(handler.DoorMoving);
    }

    [Fact]
    public void Closing_it_again_gives_back_the_closed_tag_the_walkable_floor_and_the_lock_points()
    {
        var room = new DoorRoom();
        var handler = room.Door.GetComponent<OpenCloseDoors>()!;
        room.Clips(room.Door).Play(DoorClips.Open);
        // Sixty frames let the opening swing end before the closing clip starts.
        room.Run(1.2f);

        room.Clips(room.Door).Play(DoorClips.Close);
        room.Tick();
        Assert.False(handler.DoorOpen);
        Assert.Equal(GameObject.Untagged, room.Door.Tag);

        room.Run(OpenCloseDoors.Swing + 0.05f);
        Assert.Equal(DoorTags.Closed, room.Door.Tag);
        Assert.False(handler.Innerdoor!.Carving);
        Assert.All(LockPoints(room), p => Assert.Equal(DoorTags.LockPoint, p.Tag));
    }

    [Fact]
    public void A_rattled_door_sounds_locked_at_most_once_a_second()
    {
        var room = new DoorRoom();
        var handler = room.Door.GetComponent<OpenCloseDoors>()!;
        var rattles = 0;

        // The clip is restarted on each of about 105 frames (2.1 s). With a second between sounds,
        // they fall near 0, 1 and 2 s, which makes three.
        for (var t = 0f; t < 2.1f; t += DoorRoom.Frame)
        {
            // Read before the tick, so that only the frame on which the flag goes from false to
            // true is counted.
            var before = handler.doorLocked;
            room.Clips(room.Door).Play(DoorClips.Locked);
            room.Tick();
            if (!before && handler.doorLocked) rattles++;
        }

        Assert.Equal(3, rattles);
        Assert.False(handler.DoorOpen);
    }

    [Theory]
    [InlineData(SettingsKeys.Difficulty.Practice, false)]
    [InlineData(SettingsKeys.Difficulty.Normal, true)]
    public void In_Practice_nobody_walks_round_the_doors(int difficulty, bool obstacle)
    {
        // The difficulty is written before the scene loads, so it is already there when the door
        // is built.
        var room = new DoorRoom(p => p.SetInt(SettingsKeys.DiffData, difficulty));

        Assert.Equal(obstacle, room.Door.GetComponent<OpenCloseDoors>()!.obs!.Enabled);
    }

    [Fact]
    public void The_player_passes_through_a_swinging_door_and_is_stopped_by_a_still_one()
    {
        var room = new DoorRoom();
        // Single also demands that the door has exactly one solid collider beside its triggers.
        var leaf = room.Door.GetComponents<Collider>().Single(c => !c.IsTrigger);
        var body = room.Player.GetComponent<CharacterController>()!;
        // Half a metre short of the door plane at Z 3, level with the middle of the leaf.
        room.Player.Transform.Position = room.Player.Transform.Position with { Z = 2.5f };
        room.Tick();
        Assert.False(room.World.Physics.GetIgnoreCollision(leaf, body));

        room.Clips(room.Door).Play(DoorClips.Open);
        room.Tick(2);
        Assert.True(room.World.Physics.GetIgnoreCollision(leaf, body));
    }

    private static IEnumerable<GameObject> LockPoints(DoorRoom room) => room.World.Objects.Where(o => o.Name == "door1LockPoint");
}
