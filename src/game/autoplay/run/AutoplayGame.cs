namespace FiveDays.Game.Autoplay.Run;

/// <summary>One headless game for the built-in player: the way out it goes for and the game it plays.</summary>
/// <param name="Difficulty">One of <see cref="SettingsKeys.Difficulty"/>.</param>
/// <param name="Mode">One of <see cref="SettingsKeys.GameMode"/>: both enemies, or one alone.</param>
public sealed record AutoplayGame(AutoplayRoute Route, int Seed, int Difficulty = SettingsKeys.Difficulty.Normal,
    int Mode = SettingsKeys.GameMode.Both)
{
    /// <summary>The frame time the game is ticked at, as in the tests.</summary>
    public const float DefaultFrameTime = 0.02f;

    /// <summary>
    /// An escape takes minutes and a capture ends a day sooner; a bot still playing after an hour
    /// has lost its way (nothing in the house ends a day by the clock), and the run stops there
    /// rather than tick for ever.
    /// </summary>
    public const double DefaultMinutesLimit = 60;

    public float FrameTime { get; init; } = DefaultFrameTime;

    /// <summary>Simulated minutes after which a game still going on stops as <see cref="GameOutcome.Unfinished"/>.</summary>
    public double MinutesLimit { get; init; } = DefaultMinutesLimit;
}
