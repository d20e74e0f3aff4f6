namespace FiveDays.Game.Autoplay.Run;

/// <summary>How a game of the house ended, as the game itself showed it.</summary>
public enum GameOutcome
{
    /// <summary>Not over yet.</summary>
    Playing,

    /// <summary>An escape's ending began: the main door's end scene, the car's escape view or the boat leaving.</summary>
    Escaped,

    /// <summary>The five days ran out and the game-over ending began.</summary>
    GameOver,

    /// <summary>Neither within the run's time limit: the game was still going on.</summary>
    Unfinished,

    /// <summary>A frame threw; the game was stopped there.</summary>
    Crashed,
}
