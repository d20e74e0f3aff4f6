using FiveDays.Engine;

namespace FiveDays.Game;

/// <summary>The sound under each day's title as the player wakes in bed.</summary>
public sealed class SoundEffectsPlayerInBed : SoundBehaviour
{
    public AudioClip? startText;

    public void startTextSound() => PlayInstead(startText);
}
