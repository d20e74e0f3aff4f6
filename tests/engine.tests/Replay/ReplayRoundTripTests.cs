/*
 * Records a session fed with many kinds of input, replays it into a second world built the same
 * way, and compares what a probe component saw in each. The recorder and later the player are
 * attached as the world's FrameTap, so ticking the world drives both. The recording passes between
 * them as text through ReplayWriter and ReplayReader. A second test disturbs the random state
 * midway and checks where the player stops and what it reports.
 */
using System.Numerics;
using FiveDays.Engine;
using FiveDays.Engine.Tests.Input;

namespace FiveDays.Engine.Tests.Replay;

public class ReplayRoundTripTests
{
    [Fact]
    public void A_replayed_world_sees_the_recorded_input_exactly_taps_included_and_its_hashes_match()
    {
        var text = new StringWriter();
        var recorded = NewProbedWorld(out var recordedProbe);
        // The seed and prefs text in the header are those of the recorded world; comparing the
        // header again after the run also requires that the prefs did not change during it.
        var writer = new ReplayWriter(text, new ReplayHeader(7, "Probe", recorded.Prefs.ToText()));
        var recorder = new ReplayRecorder(writer, new WorldState(_ => []));
        recorded.FrameTap = recorder;
        var input = recorded.Input;
        // A tap between two frames, a held key, a mouse click shorter than a frame, the pointer and
        // its movement, a gamepad, a finger, a lost focus and a resized window.
        input.Press(Key.F);
        input.Release(Key.F);
        recorded.Tick(0.02f);
        input.Press(Key.F);
        input.AddMouseDelta(new Vector2(3.5f, -1.25f));
        input.SetPointer(new Vector2(640.5f, 360f));
        recorded.Tick(0.0166f);
        input.Release(Key.F);
        input.Press(MouseButton.Left);
        input.Release(MouseButton.Left);
        input.SetGamepad(new GamepadState(new Vector2(0.5f, -0.7f), new Vector2(0.1f, 0.9f), GamepadButtons.South));
        input.SetTouch(3, new Vector2(10f, 20f));
        recorded.Tick(0.05f);
        input.ReleaseTouch(3);
        input.SetWindowFocused(false);
        recorded.UI.SetScreenSize(1920, 1080);
        recorded.Audio.DeviceMissing = true;
        // These frames carry the session past the first checkpoint, which the assertions below
        // index.
        for (var i = 0; i < 120; i++) recorded.Tick(0.02f);
        recorder.Finish(recorded);

        var recording = ReplayReader.Read(new StringReader(text.ToString()));
        Assert.Equal(new ReplayHeader(7, "Probe", recorded.Prefs.ToText()), recording.Header);
        Assert.Equal([0.02f, 0.0166f, 0.05f], recording.Frames.Take(3).Select(f => f.Dt));
        // The first three steps sum to 0.0866 s, not 0.06, so frame times 0.02 runs 0.0266 s
        // short; the tolerance covers that and the rounding to a whole frame.
        Assert.Equal(ReplayRecorder.CheckpointSeconds, recording.Checkpoints[0].Frame * 0.02f, 0.05f);

        var replayed = NewProbedWorld(out var replayedProbe);
        var player = new ReplayPlayer(recording, new WorldState(_ => []));
        // The 1 s passed to Tick below matches no recorded step, so the hashes can only agree if
        // the player supplies the recorded one.
        replayed.FrameTap = player;
        while (!player.IsDone) replayed.Tick(1f);

        Assert.Null(player.Stopped);
        Assert.Equal(recording.Checkpoints.Count, player.CheckpointsMatched);
        Assert.Equal(recordedProbe.Frames, replayedProbe.Frames);
        // F pressed and released before frame one still shows as down and held. Pressed again
        // before frame two, it stays held with neither edge. Frame three shows its release and the
        // whole short click.
        Assert.Equal(["down,held", "held", "up,fire down,fire held"], replayedProbe.Frames.Take(3));
        Assert.Equal(1920, replayed.UI.ScreenWidth);
        Assert.False(replayed.Input.WindowFocused);
        Assert.True(replayed.Audio.DeviceMissing);
    }

    [Fact]
    public void A_replay_that_draws_other_random_numbers_stops_at_the_next_check_and_names_it()
    {
        var text = new StringWriter();
        var recorded = new World(new WorldOptions { Seed = 3 });
        var recorder = new ReplayRecorder(new ReplayWriter(text, new ReplayHeader(3, "Empty", "{}")), new WorldState(_ => []));
        recorded.FrameTap = recorder;
        for (var i = 0; i < 250; i++) recorded.Tick(0.02f);
        recorder.Finish(recorded);
        var recording = ReplayReader.Read(new StringReader(text.ToString()));

        var replayed = new World(new WorldOptions { Seed = 3 });
        var player = new ReplayPlayer(recording, new WorldState(_ => []));
        replayed.FrameTap = player;
        // The 120 frames put the extra draw after the first checkpoint and before the second,
        // which the expected message relies on.
        for (var i = 0; i < 120; i++) replayed.Tick(1f);
        // Reading Value advances the generator, so the discarded result still changes the state
        // that the next checkpoint compares.
        _ = replayed.Random.Value;
        while (!player.IsDone) replayed.Tick(1f);

        var second = recording.Checkpoints[1].Frame;
        Assert.Equal($"the replay went apart from the recording at frame {second} ({second * 0.02:0.00} s in), " +
                     $"after frame {recording.Checkpoints[0].Frame}, where it still matched: random differ", player.Stopped);
        Assert.Equal((int)second, player.FramesPlayed);
    }

    /// <summary>
    /// Both worlds must be built here: a different seed or object set would make the checkpoints
    /// differ before any input did.
    /// </summary>
    private static World NewProbedWorld(out KeyProbe probe)
    {
        var world = new World(new WorldOptions { Seed = 7 });
        probe = world.CreateObject("Probe").AddComponent<KeyProbe>();
        return world;
    }
}
