using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// A bear trap. For now it holds the flag a shot raises; catching and springing come with its own
/// behaviour.
/// </summary>
public sealed class BearTrap : Behaviour
{
    public bool beartrapShot;
}
