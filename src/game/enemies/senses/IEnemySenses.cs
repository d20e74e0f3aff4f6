namespace FiveDays.Game;

/// <summary>
/// What an enemy's eye and proximity volumes read and write on its behaviour: whether it sees the
/// player, and the two hiding flags that limit what it may see. Vekka's and Grandpa's behaviours
/// expose their fields of these names through it, so one eye serves both.
/// </summary>
public interface IEnemySenses
{
    bool seePlayer { get; set; }

    bool playerHiding { get; }

    bool playerInHole { get; }
}
