namespace FiveDays.Game;

/// <summary>
/// What the doors ask of the player's inventory: does he carry the security key or a door lock,
/// and the call that clears every "you need …" text before a new one shows.
/// </summary>
public interface IDoorKeyHolder
{
    bool havesecurityKey { get; }

    bool havedoorlock { get; }

    void NoText();
}
