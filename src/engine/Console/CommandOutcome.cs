namespace FiveDays.Engine;

/// <summary>What a carried-out command leaves behind: a checked expectation, or frames to run.</summary>
internal readonly record struct CommandOutcome(Expectation Expectation, FrameRequest? Frames)
{
    public static CommandOutcome Done => default;

    public static CommandOutcome Checked(bool passed) => new(passed ? Expectation.Passed : Expectation.Failed, null);

    public static CommandOutcome RunFrames(FrameRequest request) => new(Expectation.None, request);
}
