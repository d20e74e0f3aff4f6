/*
 * Tests VekkaHear, the creaking board that turns a player's step into a noise Vekka has heard and
 * a marker object at that place. Boards builds a SenseRoom with two boards sharing one marker
 * template, and StepOn moves the player onto one and ticks. The tests then look markers up by
 * their live or stale name, since those names carry the state from one step to the next.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes.House.Rigs;

namespace FiveDays.Game.Tests.Enemies.Senses;

public class VekkaHearTests
{
    private static readonly Vector3 FirstSpot = new(0f, 0.3f, 10f);
    /// <summary>
    /// Six units from the first board; each box is 1.5 wide, so 4.5 units lie between them and a
    /// step on one leaves the other alone.
    /// </summary>
    private static readonly Vector3 SecondSpot = new(6f, 0.3f, 10f);

    [Fact]
    public void Stepping_on_a_creaking_board_makes_her_hear_him_and_marks_the_spot()
    {
        var (room, first, _) = Boards();
        // Both search flags start true so that the creak has something to clear.
        room.Ai.startTimerSearch = true;
        room.Ai.VekkaSearching = true;

        StepOn(room, FirstSpot);

        Assert.True(room.Ai.vekkaHearObject);
        Assert.False(room.Ai.startTimerSearch);
        Assert.False(room.Ai.VekkaSearching);
        var mark = room.World.Find(VekkaNoiseMarker.LiveName)!;
        Assert.Equal(FirstSpot, mark.Transform.Position);
        Assert.Equal(VekkaNoiseMarker.Tag, mark.Tag);
        Assert.Single(first.GetComponent<AudioSource>()!.Voices);
    }

    [Fact]
    public void Two_boards_in_quick_succession_leave_the_first_mark_stale_and_a_new_one_live()
    {
        var (room, _, _) = Boards();
        StepOn(room, FirstSpot);

        StepOn(room, SecondSpot);

        Assert.Equal(FirstSpot, room.World.Find(VekkaNoiseMarker.StaleName)!.Transform.Position);
        Assert.Equal(SecondSpot, room.World.Find(VekkaNoiseMarker.LiveName)!.Transform.Position);
    }

    [Fact]
    public void With_only_a_stale_mark_left_a_board_just_clears_it_silently()
    {
        var (room, _, second) = Boards();
        // A stale mark without a live one is made by hand. The step must remove it, add no new
        // mark and play nothing, yet she still counts as having heard.
        room.World.CreateObject(VekkaNoiseMarker.StaleName);

        StepOn(room, SecondSpot);

        Assert.Null(room.World.Find(VekkaNoiseMarker.StaleName));
        Assert.Null(room.World.Find(VekkaNoiseMarker.LiveName));
        Assert.Empty(second.GetComponent<AudioSource>()!.Voices);
        Assert.True(room.Ai.vekkaHearObject);
    }

    private static (SenseRoom, GameObject, GameObject) Boards()
    {
        var room = new SenseRoom();
        var marker = NoiseMarkerTemplate.Create();
        GameObject Board(Vector3 at)
        {
            var board = Volumes.Box(room.World, VekkaHouseSenses.CreakingSpotName, at, new Vector3(1.5f, 0.6f, 1.5f));
            SoundSources.Placed(board, null, loop: false);
            var hear = board.AddComponent<VekkaHear>();
            hear.Vekka = room.Vekka;
            hear.spawnObject = marker;
            hear.PlayerLjud = new AudioClip("creak", new float[4410], 1, 44100);
            return board;
        }
        return (room, Board(FirstSpot), Board(SecondSpot));
    }

    private static void StepOn(SenseRoom room, Vector3 board)
    {
        // Takes x and z from the board but lifts y to half the standing height, so the capsule
        // stands on the floor, whose top is at y 0.
        room.Player.Transform.Position = board with { Y = PlayerRig.StandingHeight / 2f };
        room.Tick(2);
    }
}
