namespace FiveDays.Engine;

/// <summary>One frame of a recording: the frame time the host asked for and the input it fed.</summary>
public sealed record RecordedFrame(float Dt, InputFrame Input);
