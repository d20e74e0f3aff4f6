using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The shotgun's load, on the game controller. For now it holds what loading writes; the
/// cartridge display comes with the weapons.
/// </summary>
public sealed class checkShotgun : Behaviour
{
    public bool Loaded;
    public float HowMuchAmmo;
}
