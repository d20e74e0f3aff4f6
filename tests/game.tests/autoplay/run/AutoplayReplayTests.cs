using System.Text.RegularExpressions;
using FiveDays.Engine;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Autoplay.Run;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Autoplay.Run;

/// <summary>
/// A game the built-in player played, recorded by the recorder as its inner tap, replays without
/// the bot with every state check matching; an altered copy stops at the first check after it.
/// </summary>
public class AutoplayReplayTests
{
    // The wake-up and some twenty seconds of the bot's play.
    private const double Minutes = 0.7;
    // 24 s in at 0.02 s a frame, after the four header lines.
    private const int AfterTheWakeUp = 1200 + 3;

    [Fact]
    public void A_recorded_autoplay_game_replays_without_the_bot_matching_every_hash()
    {
        var recording = ReplayReader.Read(new StringReader(Record()));

        var player = Replay(recording);

        Assert.Null(player.Stopped);
        Assert.Equal(recording.Frames.Count, player.FramesPlayed);
        Assert.Equal(recording.Checkpoints.Count, player.CheckpointsMatched);
        // The bot's keys and mouse are in the file: the checks compared a game being played.
        Assert.Contains(recording.Frames, f => f.Input.KeysHeld.Count > 0);
        Assert.Contains(recording.Frames, f => f.Input.MouseDelta != default);
        Assert.True(recording.Checkpoints.Select(c => c.Parts.Single(p => p.Name == "player").Hash).Distinct().Count() > 2);
    }

    [Fact]
    public void A_recording_of_the_bot_with_one_turn_altered_stops_at_the_next_check_naming_the_frame()
    {
        var lines = Record().Split('\n');
        // A turn of the bot's once he is up and about, made much larger; the line at index i holds frame i - 3.
        var altered = Array.FindIndex(lines, AfterTheWakeUp, l => l.StartsWith("f ", StringComparison.Ordinal) && l.Contains(" d=", StringComparison.Ordinal));
        lines[altered] = Regex.Replace(lines[altered], @" d=\S+", " d=900,0");
        var alteredFrame = altered - 3;
        var recording = ReplayReader.Read(new StringReader(string.Join('\n', lines)));

        var player = Replay(recording);

        var check = recording.Checkpoints.First(c => c.Frame >= alteredFrame);
        Assert.NotNull(player.Stopped);
        Assert.StartsWith($"the replay went apart from the recording at frame {check.Frame} ", player.Stopped);
        Assert.Equal((int)check.Frame, player.FramesPlayed);
    }

    private static string Record()
    {
        var game = new AutoplayGame(AutoplayRoute.Car, Seed: 6) { MinutesLimit = Minutes };
        var world = AutoplayRunner.NewWorld(game);
        var text = new StringWriter();
        var recorder = new ReplayRecorder(new ReplayWriter(text, new ReplayHeader(game.Seed, SceneNames.House, world.Prefs.ToText())),
            GameStateParts.NewWorldState());

        var result = AutoplayRunner.Play(world, game, new AutoplayPilot(game.Route, recorder));
        recorder.Finish(world);

        Assert.Empty(result.Exceptions);
        return text.ToString();
    }

    private static ReplayPlayer Replay(ReplayRecording recording)
    {
        var world = new World(new WorldOptions { Seed = recording.Header.Seed, Prefs = PrefsStore.InMemory(recording.Header.Settings) });
        GameScenes.RegisterAll(world);
        var player = new ReplayPlayer(recording, GameStateParts.NewWorldState());
        world.FrameTap = player;
        world.LoadSceneNow(recording.Header.Scene);
        while (!player.IsDone) world.Tick(1f / 60f);
        return player;
    }
}
