using System.Globalization;

namespace FiveDays.Engine;

/// <summary>
/// Plays a recording back into a world: each frame gets the recorded frame time and input in
/// place of whatever the host fed, and at each recorded checkpoint the state's hashes are
/// compared. At the first difference the replay stops, and <see cref="Stopped"/> says where.
/// </summary>
public sealed class ReplayPlayer(ReplayRecording recording, WorldState state) : IFrameTap
{
    private readonly ReplayRecording _recording = recording ?? throw new ArgumentNullException(nameof(recording));
    private readonly WorldState _state = state ?? throw new ArgumentNullException(nameof(state));
    private int _frame;
    private int _nextCheckpoint;
    private long _lastMatch;

    /// <summary>Frames played so far.</summary>
    public int FramesPlayed => _frame;

    /// <summary>Checkpoints that matched so far.</summary>
    public int CheckpointsMatched => _nextCheckpoint;

    /// <summary>Why the replay stopped before its end: the frame of the first difference and what differed; null while it matches.</summary>
    public string? Stopped { get; private set; }

    /// <summary>True once every frame was played or the replay stopped.</summary>
    public bool IsDone => Stopped is not null || _frame >= _recording.Frames.Count;

    public float BeginFrame(World world, float realDelta)
    {
        ArgumentNullException.ThrowIfNull(world);
        if (IsDone) throw new InvalidOperationException("The replay is over; the world must not run further frames under it.");
        var frame = _recording.Frames[_frame++];
        world.Input.FeedRecorded(frame.Input);
        frame.Input.Screens.ApplyTo(world);
        world.Audio.DeviceMissing = frame.Input.NoAudioDevice;
        return frame.Dt;
    }

    public void EndFrame(World world)
    {
        var checkpoints = _recording.Checkpoints;
        if (_nextCheckpoint >= checkpoints.Count || checkpoints[_nextCheckpoint].Frame != _frame) return;
        var recorded = checkpoints[_nextCheckpoint];
        var differing = _state.Take(world, _frame).Differences(recorded);
        if (differing.Count == 0)
        {
            _nextCheckpoint++;
            _lastMatch = _frame;
            return;
        }
        var seconds = _recording.Frames.Take(_frame).Sum(f => (double)f.Dt);
        var since = _lastMatch == 0 ? "from the start" : $"after frame {_lastMatch.ToString(CultureInfo.InvariantCulture)}, where it still matched";
        Stopped = $"the replay went apart from the recording at frame {_frame.ToString(CultureInfo.InvariantCulture)} " +
                  $"({seconds.ToString("0.00", CultureInfo.InvariantCulture)} s in), {since}: {string.Join(", ", differing)} differ";
    }
}
