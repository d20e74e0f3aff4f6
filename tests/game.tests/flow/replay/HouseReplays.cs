using System.Text.RegularExpressions;
using FiveDays.Engine;
using FiveDays.Game.Scenes;

namespace FiveDays.Game.Tests.Flow.Replay;

/// <summary>Replaying recordings of the real house, and the altered copy that must stop where it goes apart.</summary>
public static class HouseReplays
{
    // The four header lines come first: the line at index i holds frame i - 3.
    private const int HeaderLines = 4;

    /// <summary>Plays a recording back into a new house world until it ends or stops.</summary>
    public static ReplayPlayer Replay(ReplayRecording recording)
    {
        ArgumentNullException.ThrowIfNull(recording);
        var world = new World(new WorldOptions { Seed = recording.Header.Seed, Prefs = PrefsStore.InMemory(recording.Header.Settings) });
        GameScenes.RegisterAll(world);
        var player = new ReplayPlayer(recording, GameStateParts.NewWorldState());
        world.FrameTap = player;
        world.LoadSceneNow(recording.Header.Scene);
        while (!player.IsDone) world.Tick(1f / 60f);
        return player;
    }

    /// <summary>
    /// Makes the first turn of the mouse from frame <paramref name="fromFrame"/> on much larger,
    /// replays the copy and checks that it stops at the first state check after it, naming that frame.
    /// </summary>
    public static void AssertATurnAlteredStopsTheReplayAtTheNextCheck(string recorded, int fromFrame, string delta)
    {
        ArgumentNullException.ThrowIfNull(recorded);
        var lines = recorded.Split('\n');
        var altered = Array.FindIndex(lines, fromFrame + HeaderLines - 1,
            l => l.StartsWith("f ", StringComparison.Ordinal) && l.Contains(" d=", StringComparison.Ordinal));
        lines[altered] = Regex.Replace(lines[altered], @" d=\S+", $" d={delta}");
        var alteredFrame = altered - (HeaderLines - 1);
        var recording = ReplayReader.Read(new StringReader(string.Join('\n', lines)));

        var player = Replay(recording);

        var check = recording.Checkpoints.First(c => c.Frame >= alteredFrame);
        Assert.NotNull(player.Stopped);
        Assert.StartsWith($"the replay went apart from the recording at frame {check.Frame} ", player.Stopped);
        Assert.Contains("player", player.Stopped, StringComparison.Ordinal);
        Assert.Equal((int)check.Frame, player.FramesPlayed);
    }
}
