/*
 * Tells the caller how one frame of movement ended.
 */
namespace FiveDays.Game.Autoplay.Motor;

public enum MotorStatus
{
    Moving,
    Arrived,
    Stuck,
    /// <summary>
    /// No plan came out; a door's approach treats it like Arrived.
    /// </summary>
    NoPath,
}
