namespace FiveDays.Engine;

/// <summary>
/// A call made when forward playback crosses <see cref="Time"/>: every behaviour on the animated
/// object with a public method of this name and no parameters gets it, once per loop.
/// </summary>
public sealed record AnimationEvent(float Time, string MethodName);
