using FiveDays.Engine;
using FiveDays.Game;

namespace FiveDays.Desktop;

/// <summary>
/// The run's recording (--record) or replay (--replay): hung on the world before the first frame,
/// and at the end the recording closed or the replay's verdict given.
/// </summary>
internal sealed class ReplaySession : IDisposable
{
    private readonly World _world;
    private readonly ReplayPlayer? _player;
    private readonly ReplayRecorder? _recorder;
    private readonly ReplayWriter? _writer;
    private readonly string _path;
    private readonly Log _log;
    private readonly TextWriter _standardError;

    private ReplaySession(World world, string path, Log log, TextWriter standardError, ReplayPlayer? player, ReplayWriter? writer)
    {
        _world = world;
        _path = path;
        _log = log;
        _standardError = standardError;
        _player = player;
        _writer = writer;
        if (writer is not null) _recorder = new ReplayRecorder(writer, GameStateParts.NewWorldState());
        world.FrameTap = (IFrameTap?)_player ?? _recorder;
    }

    /// <summary>True when the recording could not be opened; nothing must play.</summary>
    public bool Failed => _player is null && _writer is null;

    /// <summary>True once a replay has played its last frame or stopped at a difference.</summary>
    public bool IsDone => _player?.IsDone ?? false;

    /// <summary>Starts what the options ask for, or returns null when they ask for neither.</summary>
    public static ReplaySession? Start(World world, HostOptions options, int seed, ReplayRecording? recording, Log log, TextWriter standardError)
    {
        if (recording is not null)
        {
            var path = options.ReplayPath!;
            log.Info($"Replaying {path}: {recording.Frames.Count} frames, {recording.Checkpoints.Count} state checks.");
            return new ReplaySession(world, path, log, standardError, new ReplayPlayer(recording, GameStateParts.NewWorldState()), null);
        }
        if (options.RecordPath is not { } recordPath) return null;
        try
        {
            var writer = new ReplayWriter(File.CreateText(recordPath), new ReplayHeader(seed, options.Scene, world.Prefs.ToText()));
            log.Info($"Recording the game to {recordPath}.");
            return new ReplaySession(world, recordPath, log, standardError, null, writer);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            standardError.WriteLine($"fivedays: cannot record to {recordPath}: {e.Message}");
            return new ReplaySession(world, recordPath, log, standardError, null, null);
        }
    }

    /// <summary>The run's exit code: a replay that went apart from its recording fails the run.</summary>
    public int Outcome(int exitCode)
    {
        if (_player is null) return exitCode;
        if (_player.Stopped is { } why)
        {
            _log.Error($"Replay of {_path} stopped: {why}.");
            _standardError.WriteLine($"fivedays: replay of {_path} stopped: {why}.");
            return 1;
        }
        _log.Info($"Replay of {_path} matched its recording: {_player.FramesPlayed} frames, {_player.CheckpointsMatched} state checks.");
        return exitCode;
    }

    public void Dispose()
    {
        _world.FrameTap = null;
        if (_recorder is null) return;
        _recorder.Finish(_world);
        _writer!.Dispose();
        _log.Info($"Recorded {_writer.Frames} frames to {_path}.");
    }
}
