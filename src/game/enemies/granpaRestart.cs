using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Brings a knocked-out Grandpa back. For now it holds the flag a capture raises so that he comes
/// back for the next day, and whether the player has taken his security key; the return timers come with the knock-outs.
/// </summary>
public sealed class granpaRestart : Behaviour
{
    public bool playerDead;
    public bool SecurityKeyGone;
}
