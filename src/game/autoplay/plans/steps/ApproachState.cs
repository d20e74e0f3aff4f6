/*
 * Tells steps how Approach's frame went; Unreachable also covers walking or aiming too long.
 */
namespace FiveDays.Game.Autoplay.Plans;

public enum ApproachState
{
    Walking,
    Aiming,
    Aimed,
    Unreachable,
}
