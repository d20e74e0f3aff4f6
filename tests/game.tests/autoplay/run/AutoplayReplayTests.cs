using FiveDays.Engine;
using FiveDays.Game.Autoplay;
using FiveDays.Game.Autoplay.Run;
using FiveDays.Game.Scenes;
using FiveDays.Game.Tests.Flow.Replay;

namespace FiveDays.Game.Tests.Autoplay.Run;

/// <summary>
/// A game the built-in player played, recorded by the recorder as its inner tap, replays without
/// the bot with every state check matching; an altered copy stops at the first check after it.
/// </summary>
public class AutoplayReplayTests
{
    // The wake-up and some twenty seconds of the bot's play.
    private const double Minutes = 0.7;
    // 24 s in at 0.02 s a frame: he is up and about.
    private const int AfterTheWakeUp = 1200;

    [Fact]
    public void A_recorded_autoplay_game_replays_without_the_bot_matching_every_hash()
    {
        var recording = ReplayReader.Read(new StringReader(Record()));

        var player = HouseReplays.Replay(recording);

        Assert.Null(player.Stopped);
        Assert.Equal(recording.Frames.Count, player.FramesPlayed);
        Assert.Equal(recording.Checkpoints.Count, player.CheckpointsMatched);
        // The bot's keys and mouse are in the file: the checks compared a game being played.
        Assert.Contains(recording.Frames, f => f.Input.KeysHeld.Count > 0);
        Assert.Contains(recording.Frames, f => f.Input.MouseDelta != default);
        Assert.True(recording.Checkpoints.Select(c => c.Parts.Single(p => p.Name == "player").Hash).Distinct().Count() > 2);
    }

    [Fact]
    public void A_recording_of_the_bot_with_one_turn_altered_stops_at_the_next_check_naming_the_frame() =>
        HouseReplays.AssertATurnAlteredStopsTheReplayAtTheNextCheck(Record(), AfterTheWakeUp, delta: "900,0");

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
}
