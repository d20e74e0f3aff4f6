using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The paused state of the house: time stands still (time scale 0) with the cursor free for the
/// option menu, and the player controller's <c>menuEnabled</c> says so to every key handler. Play
/// resumes at time scale 1 with the cursor held again for mouse look.
/// </summary>
public static class GamePause
{
    public static void Pause(World world, FirstPersonController_Egen? controller)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Time.TimeScale = 0f;
        world.Input.CursorVisible = true;
        world.Input.CursorLock = CursorLock.None;
        if (controller is not null) controller.menuEnabled = true;
    }

    public static void Resume(World world, FirstPersonController_Egen? controller)
    {
        ArgumentNullException.ThrowIfNull(world);
        world.Time.TimeScale = 1f;
        world.Input.CursorVisible = false;
        world.Input.CursorLock = CursorLock.Locked;
        if (controller is not null) controller.menuEnabled = false;
    }
}
