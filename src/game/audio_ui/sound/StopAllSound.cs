using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>Pauses every sound of the game at once (the listener's pause) and resumes it.</summary>
public sealed class StopAllSound : Behaviour
{
    public void stopSounds() => World.Audio.Paused = true;
    public void startSounds() => World.Audio.Paused = false;
}
