using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>
/// The main menu's board. Arriving at the menu undoes whatever the last game left behind: a pause
/// (time scale 0), paused sound or a silenced listener.
/// </summary>
public sealed class soundEffectsMenu : SoundBehaviour
{
    public AudioClip? knappLjud;

    protected override void Start()
    {
        Time.TimeScale = 1f;
        World.Audio.Paused = false;
        World.Audio.Volume = 1f;
    }

    public void buttonClick() => PlayOnce(knappLjud);
}
