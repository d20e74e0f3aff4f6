/*
 * Tells ShootPlateStep how PlateShot's frame went; Aiming also covers walking there and watching
 * after firing.
 */
namespace FiveDays.Game.Autoplay.Plans.Boat;

public enum ShotResult
{
    Aiming,
    Hit,
    Missed,
    CannotReach,
}
