/*
 * Tests Vekka's piano chore: how it starts, and three things that end it, namely time, the sight
 * of the player and a knock-out. AtThePiano returns with her already playing, so each test begins
 * there, and the later ones change one thing and run on. Whether pianoSound is active shows if the
 * music goes on.
 */
using System.Numerics;
using FiveDays.Engine;

namespace FiveDays.Game.Tests.Enemies.Vekka;

public class VekkaChoreTests
{
    [Fact]
    public void At_the_piano_she_faces_it_lifts_its_lid_the_first_time_and_plays()
    {
        var room = AtThePiano();

        Assert.True(room.Ai.vekkaPlayPiano);
        Assert.True(room.Ai.pianoSound!.ActiveSelf);
        Assert.Equal(180f, room.Vekka.Transform.EulerAngles.Y, 1);
        Assert.True(room.Ai.pianoLuckaOpen);
        Assert.Equal(GameObject.Untagged, room.Ai.pianoLucka!.Tag);
        Assert.True(room.Ai.pianoLucka.GetComponent<Animation>()!.IsPlaying(EnemyAIVekka.PianoLidClip));
    }

    [Fact]
    public void After_thirty_seconds_at_the_piano_she_goes_on_to_one_of_the_last_nine_waypoints()
    {
        var room = AtThePiano();

        // Runs 0.1 seconds past the length of the chore so that it has ended; the waypoint she
        // goes to next can vary, so a range is checked.
        room.Run(EnemyAIVekka.ChoreSeconds + 0.1f);

        Assert.False(room.Ai.vekkaPlayPiano);
        Assert.False(room.Ai.pianoSound!.ActiveSelf);
        Assert.InRange(room.Ai.number, EnemyAIVekka.AfterPianoFrom, EnemyAIVekka.DrawTop);
    }

    [Fact]
    public void Seeing_the_player_ends_her_chore_and_starts_the_hunt()
    {
        var room = AtThePiano();

        room.Ai.seePlayer = true;
        room.Tick();

        Assert.False(room.Ai.vekkaPlayPiano);
        Assert.False(room.Ai.pianoSound!.ActiveSelf);
        Assert.True(room.Ai.huntPlayer);
        Assert.Same(room.Player.Transform, room.Ai.target);
    }

    [Fact]
    public void A_knock_out_at_the_piano_stops_its_music_at_once()
    {
        var room = AtThePiano();

        room.Ai.hitByArrow = true;
        room.Tick();

        Assert.False(room.Ai.pianoSound!.ActiveSelf);
        Assert.False(room.Vekka.GetComponent<Animation>()!.IsPlaying(VekkaClips.Piano));
    }

    private static VekkaRoom AtThePiano()
    {
        var room = new VekkaRoom(furnish: w =>
        {
            // Starts inactive, so finding it active later proves that she started the music.
            w.CreateObject(HouseNames.PianoSound).SetActive(false);
            var lid = w.CreateObject("PianoLid");
            lid.Tag = "pianolucka";
            lid.AddComponent<Animation>().AddClip(new AnimationClip(EnemyAIVekka.PianoLidClip, 1f)
                .Rotation("", Interpolation.Linear, (0f, Vector3.Zero), (1f, new Vector3(-90f, 0f, 0f))));
        });
        room.Vekka.Transform.Position = VekkaRoom.WaypointAt(7) + new Vector3(0.1f, 0f, 0f);
        // Position and number are set before she is enabled, so her first ticks find her 0.1 off
        // the waypoint and the chore begins without a walk across the room.
        room.Ai.number = 13f;
        room.Ai.Enabled = true;
        room.Tick(2);
        return room;
    }
}
