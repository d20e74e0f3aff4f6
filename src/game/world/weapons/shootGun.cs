using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The shotgun's aim and trigger. For now it holds whether a cartridge is in; firing comes with
/// the weapons.
/// </summary>
public sealed class shootGun : Behaviour
{
    public bool readyToShoot;
}
