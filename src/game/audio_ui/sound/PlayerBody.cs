using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The sound triggers react to the player's body alone, which carries this tag.</summary>
public static class PlayerBody
{
    public static bool Is(Collider other) => other.CompareTag(HouseNames.PlayerTag);
}
