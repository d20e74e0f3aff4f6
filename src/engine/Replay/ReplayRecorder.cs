namespace FiveDays.Engine;

/// <summary>
/// Records a game as it is played: each frame's frame time and the input the host fed, and every
/// <see cref="CheckpointSeconds"/> of play the state's hashes, so a replay can prove it matches.
/// </summary>
public sealed class ReplayRecorder(ReplayWriter writer, WorldState state) : IFrameTap
{
    /// <summary>Seconds of frame time between two checkpoints.</summary>
    public const float CheckpointSeconds = 2f;

    private readonly ReplayWriter _writer = writer ?? throw new ArgumentNullException(nameof(writer));
    private readonly WorldState _state = state ?? throw new ArgumentNullException(nameof(state));
    private float _sinceCheckpoint;
    private long _lastCheckpoint;

    public float BeginFrame(World world, float realDelta)
    {
        ArgumentNullException.ThrowIfNull(world);
        var input = world.Input.ReadFed(ScreenSizes.Of(world)) with { NoAudioDevice = world.Audio.DeviceMissing };
        _writer.WriteFrame(new RecordedFrame(realDelta, input));
        _sinceCheckpoint += realDelta;
        return realDelta;
    }

    public void EndFrame(World world)
    {
        if (_sinceCheckpoint < CheckpointSeconds) return;
        Checkpoint(world);
    }

    /// <summary>Ends the recording with the state as the last frame left it.</summary>
    public void Finish(World world)
    {
        if (_writer.Frames > _lastCheckpoint) Checkpoint(world);
        _writer.Finish();
    }

    private void Checkpoint(World world)
    {
        _writer.WriteCheckpoint(_state.Take(world, _writer.Frames));
        _lastCheckpoint = _writer.Frames;
        _sinceCheckpoint = 0f;
    }
}
