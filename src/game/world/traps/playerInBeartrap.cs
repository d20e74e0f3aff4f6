using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The blood screen shown when the player is hit or held by a trap. For now it holds whether a
/// bear trap holds him; the overlays that the three operations show come with the traps.
/// </summary>
public sealed class playerInBeartrap : Behaviour
{
    public bool playerIsStuck;

    public void playerStuck() { }

    public void playerHit() { }

    public void playerGranpaHit() { }
}
