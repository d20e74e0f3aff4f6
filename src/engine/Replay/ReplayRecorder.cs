namespace FiveDays.Engine;

/// <summary>
/// Records a game as it is played: each frame's frame time and the input the host fed, and every
/// <see cref="CheckpointSeconds"/> of play the state's hashes, so a replay can prove it matches.
/// </summary>
public sealed class ReplayRecorder : IFrameTap
{
    /// <summary>Seconds of frame time between two checkpoints.</summary>
    public const float CheckpointSeconds = 2f;

    private readonly ReplayWriter _writer;
    private readonly WorldState _state;
    private float _sinceCheckpoint;
    private long _lastCheckpoint;

    public ReplayRecorder(ReplayWriter writer, WorldState state)
    {
        ArgumentNullException.ThrowIfNull(writer);
        ArgumentNullException.ThrowIfNull(state);
        _writer = writer;
        _state = state;
    }

    public float BeginFrame(World world, float realDelta)
    {
        ArgumentNullException.ThrowIfNull(world);
        _writer.WriteFrame(new RecordedFrame(realDelta, world.Input.ReadFed(ScreenSizes.Of(world))));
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
