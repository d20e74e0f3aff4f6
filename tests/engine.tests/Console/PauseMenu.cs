using FiveDays.Engine;

namespace FiveDays.Engine.Tests.DevConsole;

/// <summary>The example hallway's pause buttons: pausing stops the world's time.</summary>
public sealed class PauseMenu : Behaviour
{
    public bool paused;

    public void Pause()
    {
        paused = true;
        Time.TimeScale = 0f;
    }

    public void Resume()
    {
        paused = false;
        Time.TimeScale = 1f;
    }
}
