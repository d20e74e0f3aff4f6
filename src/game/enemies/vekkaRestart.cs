using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// Brings a knocked-out Vekka back. For now it holds the flag a capture raises so that she comes
/// back for the next day; the return timers come with the knock-outs.
/// </summary>
public sealed class vekkaRestart : Behaviour
{
    public bool playerDead;
}
