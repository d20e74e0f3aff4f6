namespace FiveDays.Game;

/// <summary>
/// How far the enemies see, as a squared distance: the harder the game the further, and a player
/// who crouches or hides (or both) is seen only from nearer.
/// </summary>
public static class SightRange
{
    public static float Squared(bool crouching, bool hiding, int difficulty)
    {
        var cover = (crouching ? 1 : 0) + (hiding ? 1 : 0);
        return difficulty switch
        {
            SettingsKeys.Difficulty.Hard or SettingsKeys.Difficulty.Extreme => cover switch { 2 => 400f, 1 => 600f, _ => 800f },
            SettingsKeys.Difficulty.Normal => cover switch { 2 => 300f, 1 => 500f, _ => 700f },
            _ => cover switch { 2 => 100f, 1 => 150f, _ => 200f },
        };
    }
}
