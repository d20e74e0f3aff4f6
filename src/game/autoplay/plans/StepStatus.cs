/*
 * A step's result each frame: Running keeps it current, Done or Failed ends it.
 */
namespace FiveDays.Game.Autoplay.Plans;

public enum StepStatus
{
    Running,
    Done,
    Failed,
}
