namespace FiveDays.Game.Autoplay.Knowledge;

/// <summary>How a target is worked once the bot stands at it looking at it.</summary>
public enum JobUse
{
    /// <summary>A tap of the use key (E), again until the target shows it is worked.</summary>
    Tap,

    /// <summary>The fill key (F) held until the tank is full, about ten seconds.</summary>
    HoldFill,

    /// <summary>A tap on each object of that name in turn, until none is left to work (the six screws).</summary>
    EveryOne,

    /// <summary>Only taken: the item must be in the hand for what follows (the car key).</summary>
    Carry,

    /// <summary>The last use: a tap that starts the ending, done once the player is gone from the house.</summary>
    Leave,
}
