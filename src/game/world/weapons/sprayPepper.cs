using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The pepper spray. For now only how long the current puff has been spraying, which getting out
/// of the car clears; the puffs come with the weapons.
/// </summary>
public sealed class sprayPepper : Behaviour
{
    public float sprayTime;
}
