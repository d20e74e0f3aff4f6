using System.Numerics;
using FiveDays.Engine;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Flow.Replay;

/// <summary>Recorded games of the real house replay exactly, and an altered recording stops where it goes apart.</summary>
public class HouseReplayTests
{
    private const int Seed = 5;
    private const float Dt = 0.02f;
    // The player is up and walking once the first day's wake-up is over.
    private const int WakeUpFrames = 1100;
    private const int Frames = WakeUpFrames + 400;

    [Fact]
    public void A_recorded_game_of_the_house_records_the_same_twice_and_replays_with_every_hash_matching()
    {
        var first = Record();
        var second = Record();
        Assert.Equal(first, second);

        var recording = ReplayReader.Read(new StringReader(first));
        var player = HouseReplays.Replay(recording);

        Assert.Null(player.Stopped);
        Assert.Equal(Frames, player.FramesPlayed);
        Assert.Equal(recording.Checkpoints.Count, player.CheckpointsMatched);
        Assert.True(recording.Checkpoints.Count >= Frames * Dt / ReplayRecorder.CheckpointSeconds);
        // The scripted walk and look moved the player: the checks compared a game, not a still picture.
        var playerHashes = recording.Checkpoints.Select(c => c.Parts.Single(p => p.Name == "player").Hash).Distinct();
        Assert.True(playerHashes.Count() > 2);
    }

    [Fact]
    public void A_recording_with_one_frame_of_input_altered_stops_at_the_next_check_naming_the_frame() =>
        // The first frame of the look round turns much further.
        HouseReplays.AssertATurnAlteredStopsTheReplayAtTheNextCheck(Record(), fromFrame: 1, delta: "400,0");

    private static World NewHouse(int seed, PrefsStore prefs)
    {
        var world = new World(new WorldOptions { Seed = seed, Prefs = prefs });
        GameScenes.RegisterAll(world);
        return world;
    }

    // A short game: the wake-up, then a walk forward with a run, a look round, a use and a click, and a side step.
    private static string Record()
    {
        var prefs = PrefsStore.InMemory();
        var world = NewHouse(Seed, prefs);
        var text = new StringWriter();
        var recorder = new ReplayRecorder(new ReplayWriter(text, new ReplayHeader(Seed, SceneNames.House, prefs.ToText())),
            GameStateParts.NewWorldState());
        world.FrameTap = recorder;
        world.LoadSceneNow(SceneNames.House);
        var input = world.Input;
        for (var frame = 0; frame < Frames; frame++)
        {
            var walk = frame - WakeUpFrames;
            input.SetKey(Key.W, walk is >= 0 and < 150);
            input.SetKey(Key.LeftShift, walk is >= 50 and < 100);
            input.SetKey(Key.D, walk is >= 250 and < 330);
            if (walk is >= 150 and < 200) input.AddMouseDelta(new Vector2(6f, frame % 3 - 1f));
            if (walk == 210)
            {
                input.Press(Key.E);
                input.Release(Key.E);
            }
            if (walk == 220)
            {
                input.Press(MouseButton.Left);
                input.Release(MouseButton.Left);
            }
            input.SetPointer(new Vector2(640f + frame % 7, 360f));
            world.Tick(Dt);
        }
        recorder.Finish(world);
        return text.ToString();
    }
}
