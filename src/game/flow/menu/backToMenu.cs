using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Arriving at the menu, time runs again and everything is heard at full volume.</summary>
public sealed class backToMenu : Behaviour
{
    protected override void Start()
    {
        Time.TimeScale = 1f;
        World.Audio.Volume = 1f;
    }
}
