namespace FiveDays.Engine;

/// <summary>A whole recorded game, read and checked: its start, every frame, and the state's hashes along the way.</summary>
public sealed record ReplayRecording(ReplayHeader Header, IReadOnlyList<RecordedFrame> Frames, IReadOnlyList<StateCheckpoint> Checkpoints);
